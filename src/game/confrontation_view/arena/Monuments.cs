/*
 * Builds the node for a monument from its type and picture id. Create chooses the build: a
 * platform is put together from four sides and a flat top, while the rest are one upright picture
 * scaled to a set width, the fountain with a spray of drops added. No state is kept between calls.
 */
using static HM.TownPatternConfig;

namespace HM;

/// <summary>The things that stand on cells, each with its foot on its node.</summary>
public static class Monuments
{
    public const float PlatformHeight = 0.155f;

    private const float PlatformWidth = 1.12f;
    /// <summary>
    /// Over the backdrop scenery at -12 and the paving at -20, but under whatever is drawn at 0.
    /// </summary>
    private const int PlatformOrder = -7;

    public static Node Create(MonumentType type, string pictureId) =>
        type switch
        {
            MonumentType.PLATFORM => Platform(pictureId),
            MonumentType.FOUNTAIN => Upright(pictureId, width: 1.1f).With(Spray()),
            _ => Upright(pictureId, width: 0.78f),
        };

    private static Node Upright(string pictureId, float width)
    {
        // One factor scales both sides, so the proportions hold: 200 by 300 at width 0.78 becomes
        // 0.78 by 1.17.
        var size = Pictures.Get(pictureId).Size;
        return new Sprite(pictureId) { Size = size * (width / size.X) }.Upright();
    }

    private static Particles Spray() =>
        new Particles("arena/drop")
        {
            PlaysWhenShown = true,
            Rate = 14,
            Lifetime = (0.6f, 0.75f),
            StartSize = (0.04f, 0.06f),
            StartSpeed = (0.25f, 0.4f),
            Drift = new(0, 0.7f, 0),
            Gravity = new(0, -3.6f, 0),
        }.Placed(0, 0.95f);

    /// <summary>A true box, since people stand on it and it must turn with the paving.</summary>
    private static Node Platform(string pictureId)
    {
        var platform = new Node("Platform") { Order = PlatformOrder };
        for (var side = 0; side < 4; side++)
        {
            var face = new Sprite("arena/platform-side")
            {
                Size = new(PlatformWidth, PlatformHeight),
                OneSided = true,
                Colour = side % 2 == 0 ? Colour.White : new(0.78f, 0.74f, 0.72f),
            };
            // The face sits half a width out from a holder at the platform's middle, so a quarter
            // turn of the holder carries it to the next edge.
            platform.Add(
                new Node
                {
                    Rotation = new(0, side * 90, 0),
                    Holds = { face.Placed(0, PlatformHeight / 2, -PlatformWidth / 2) },
                }
            );
        }
        return platform.With(
            new Sprite(pictureId) { Size = new(PlatformWidth) }
                .OnGround()
                .Placed(0, PlatformHeight)
        );
    }
}
