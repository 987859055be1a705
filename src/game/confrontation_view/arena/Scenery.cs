namespace HM;

/// <summary>
/// A house, a tree or a bystander round the square. It thins away when the board is turned so that it would hide the
/// fight, and beyond the meadow's end it dwindles into the hills. All of that is worked out as it is drawn.
/// </summary>
public sealed class Scenery : Sprite
{
    public const int GroundOrder = -30;
    public const int PavingOrder = -20;

    /// <summary>The pictures are drawn for the battle's usual zoom.</summary>
    private const float PixelsPerUnit = 135;

    /// <summary>Behind everything on the board, so that it can be kept as one picture with the ground.</summary>
    private const int BackdropOrder = -12;
    private const float Ghostly = 0.12f;
    private const float OutOfSight = 5.5f;

    public Scenery(string pictureId)
        : base(pictureId) =>
        (Size, Standing, FacesCamera, Still, Order) = (Picture!.Size / PixelsPerUnit, true, true, true, BackdropOrder);

    public static Sprite Flat(string pictureId, int order = GroundOrder) =>
        new Sprite(pictureId)
        {
            Size = Pictures.Get(pictureId).Size / PixelsPerUnit,
            Order = order,
            Still = true,
        }.OnGround();

    /// <summary>A creature or a person, who shifts about a little.</summary>
    public static Scenery Alive(string pictureId, bool facesLeft = false) =>
        new(pictureId) { FlipX = facesLeft, Sway = 2.5f };

    /// <summary>How many degrees it rocks to either side. Only for what stands at the very edge of the square.</summary>
    public float Sway { get; init; }

    // It turns with the camera and sways with the clock.
    protected override bool AddLook(ref HashCode look) => false;

    protected override void Paint(Painter painter)
    {
        if (Picture is null || Camera.Main is not { } camera)
            return;
        var away = Vector3.Normalize(camera.Forward with { Y = 0 });
        var (feet, scale) = (WorldPosition, WorldScale.Y);
        var beyond = Math.Max(0, Vector3.Dot(feet, away) - Horizon.Distance);
        var alpha = Math.Clamp(OutOfSight - beyond, 0, 1) * Solidity(feet, away, Size * scale);
        if (alpha <= 0)
            return;

        var size = Size / Picture.Size / (1 + beyond * 0.07f) * new Vector2(FlipX ? -1 : 1, 1);
        // To move it must leave the backdrop, and so be painted over all of that: right on the square's far side alone.
        Still = Sway == 0 || Vector3.Dot(feet, away) < 0;
        Order = Still ? BackdropOrder : 0;
        var rocking = (Still ? 0 : Sway) * MathF.Sin(Clock.Time * 1.7f + feet.X * 5 + feet.Z * 3);
        var placement =
            Matrix3x2.CreateTranslation((Picture.Pivot - (Pivot ?? Picture.Pivot)) * Picture.Size)
            * Matrix3x2.CreateScale(size)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(rocking))
            * Matrix3x2.CreateTranslation(0, -beyond * 0.78f * Horizon.Foreshortening / scale);
        painter.Draw(Picture, placement, Colour.WithAlpha(Alpha * alpha));
    }

    /// <summary>1 while the ground that it hides is clear of the board, and next to nothing once it reaches well in.</summary>
    private static float Solidity(Vector3 feet, Vector3 away, Vector2 size)
    {
        var top = away * (size.Y / Horizon.Foreshortening);
        var shoulder = new Vector3(away.Z, 0, -away.X) * size.X * 0.25f;
        var waist = feet + top * 0.5f;
        var clearance = Math.Min(
            OffBoard(feet + top * 0.9f),
            Math.Min(OffBoard(waist + shoulder), OffBoard(waist - shoulder))
        );
        return float.Lerp(Ghostly, 1, Math.Clamp(2.2f + clearance * 4, 0, 1));

        static float OffBoard(Vector3 point) =>
            Math.Max(MathF.Abs(point.X) - Arena.HalfBoard.X, MathF.Abs(point.Z) - Arena.HalfBoard.Y);
    }
}
