/*
 * Composes emblem picture ids from a trait and a look, and reads trait names from one shared label
 * family.
 */
namespace HM;

/// <summary>The emblem and the name of each trait.</summary>
public sealed class SpritesForPersonalities
{
    public enum ImageType
    {
        TRANSPARENT,
        FILLED,
        BLACK,
    }

    private static readonly LabelFamily Names = LabelFamily.Of<PlayerState.PersonalityConstant>();

    /// <summary>
    /// FILLED ends the id in -filled and TRANSPARENT adds nothing; no check is made that the
    /// picture exists.
    /// </summary>
    public string GetSpriteForPersonality(PlayerState.PersonalityConstant type, ImageType imageType) =>
        PictureNames.In("emblems", imageType == ImageType.TRANSPARENT ? $"{type}" : $"{type}_{imageType}");

    public string GetPersonalityName(PlayerState.PersonalityConstant type) => Names.Text(type);
}
