namespace HM;

/// <summary>
/// The hills and the gold sky. An orthographic camera has no horizon, so this one is a panorama that always stands a
/// little way behind the square, and scrolls as the board is turned.
/// </summary>
public sealed class Horizon : Visual
{
    /// <summary>How far behind the middle of the square the meadow ends.</summary>
    public const float Distance = 4.9f;

    private const float HalfWidth = 30;
    private const float SkyHeight = 16;
    private const float HazeHeight = 6;

    private static readonly Vector2 PanoramaSize = new(20, 3.2f);

    private Picture panorama = Pictures.Get("arena/horizon");

    public Horizon()
        : base(nameof(Horizon))
    {
        (FacesCamera, Still, Order) = (true, true, Scenery.GroundOrder + 5);
        // The colour of the panorama's top edge.
        var sky = Shape.Box(HalfWidth * 2, SkyHeight, Colour.Rgb(0xD9A93C));
        Add(sky.Placed(0, Bounds.Max.Y - 0.05f + SkyHeight / 2));
    }

    /// <summary>How high on the screen a step away from the viewer comes.</summary>
    public static float Foreshortening { get; } = MathF.Sin(float.DegreesToRadians(BattleCameraRig.Pitch));

    public override Rect Bounds =>
        new(new(-HalfWidth, Distance * Foreshortening), new(HalfWidth, Distance * Foreshortening + PanoramaSize.Y));

    /// <summary>The skyline of the town's kind: hills, the sea, peaks, a plain or the Campagna.</summary>
    public string Panorama
    {
        get => panorama.Id;
        set => panorama = Pictures.Get(value);
    }

    /// <summary>Veils the hills, and thins out over the meadow at their feet.</summary>
    public void Mist(Colour colour) =>
        Add(
            new Sprite("arena/haze")
            {
                Size = new(HalfWidth * 2, HazeHeight),
                Colour = colour,
                Y = Bounds.Min.Y - 0.5f + HazeHeight / 2,
            }
        );

    protected override void Paint(Painter painter)
    {
        var yaw = Angles.FromQuaternion(Camera.Main!.WorldRotation).Y;
        // Twice round for one turn of the board, which is about the pace of the nearest trees.
        painter.DrawTiled(panorama, Bounds, PanoramaSize, new(yaw / 180, 0), Colour);
    }
}
