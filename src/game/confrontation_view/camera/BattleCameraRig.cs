namespace HM;

/// <summary>The battle's camera: a shot that looks down on a pivot, the navigator that moves the pivot, and the director.</summary>
public static class BattleCameraRig
{
    /// <summary>The zoom's limits, as half the height of the view.</summary>
    public const float Closest = 2.5f;
    public const float Farthest = 7;
    public const float Pitch = 35;

    /// <summary>
    /// The fight is seen closer than the deployment, and a little lower on the screen, so that the back row's heads and
    /// words clear the score along the top while the front row stays above the buttons.
    /// </summary>
    public const float Fight = 4;
    public static readonly Vector3 FightOffset = new(0, 0.42f, 0);

    /// <summary>Seen squarely, each rank would hide the one behind it.</summary>
    private const float Slant = 14;

    public static ConfrontationDirector Build(Node world, Camera camera)
    {
        camera.Background = Arena.Meadow;
        var pivot = new Node("Camera pivot")
        {
            new TransformConfiner
            {
                Min = new(-4, 0, -3.5f),
                Max = new(4, 0, 3.5f),
                SoftFraming = new(1.5f, 0, 1.5f),
            },
        };
        var shot = new Shot("Battle")
        {
            Follow = pivot,
            Rotation = new(Pitch, Slant, 0),
            Size = Farthest,
            Offset = new(0, 0.12f, 0),
            Damping = new(0.4f),
        };
        var navigator = new BoardNavigator(BoardNavigator.Mode.Confrontation, shot, pivot)
        {
            AllowRotation = true,
            MinMaxZoomDistance = (Closest, Farthest),
            ZoomStepFactor = 0.4f,
            ExtraZoomFactorXDistance = 0.5f,
        };
        // The buttons and the navigator turn the same pivot, so each goes on from where the other left it.
        var director = new ConfrontationDirector
        {
            CameraRoot = pivot,
            VcController = pivot,
            Vc = shot,
            BlurVolume = new("Blur"),
        };
        world.Add(new Node("Camera rig") { pivot.With(shot), director.BlurVolume, director, navigator });
        return director;
    }
}
