/*
 * Picks one picture at random when its node starts; with an empty list it logs an error and leaves
 * the sprite's picture alone.
 */
namespace HM;

/// <summary>Gives a sprite one of several pictures.</summary>
public sealed class RandomSpriteDrawer(Sprite randomImage, IReadOnlyList<Picture> sprites) : Component
{
    protected override void OnStart()
    {
        if (sprites.Count == 0)
            Log.Error($"No sprites assigned to the RandomSpriteDrawer script on {Node.Name}!");
        else
            randomImage.Picture = Chance.Looks.Pick(sprites);
    }
}
