/*
 * Turns the board while the player holds a rotation and lets it settle when released.
 * StartRotation stops competing movement, UpdateRotation accumulates a desired heading and eases
 * towards it, and StopRotation hands over to a tween that ends on a step or at the desired
 * heading. The average of recent speeds decides whether the release counts as a flick.
 */
namespace HM;

public sealed partial class BoardNavigator
{
    /// <summary>Degrees a frame; let go while turning faster than this, the board goes on to the next step.</summary>
    private const float FlickSpeed = 0.12f;

    private readonly Queue<float> rotationDragSpeedStorage = [];
    private bool isRotatingCW;
    private float currRotationDesiredDeg;
    private float currRotationDragSpeed;
    private Tween? rotationTween;

    /// <summary>The player has begun to turn the board.</summary>
    public event Action? OnRotationStart;

    public bool AllowRotation { get; set; }

    /// <summary>The board comes to rest on a multiple of this many degrees; at 0 or less, anywhere.</summary>
    public int RotationStep { get; init; } = 45;
    public int RotationSpeed { get; init; } = 50;

    /// <summary>The turn about the board's up axis.</summary>
    private float Heading
    {
        get => BoardLayout == Layout.XZ ? vcController.Rotation.Y : vc.Angle;
        set
        {
            if (BoardLayout == Layout.XZ)
                vcController.Rotation = vcController.Rotation with { Y = value };
            else
                vc.Angle = value;
        }
    }

    public bool IsRotationAllowed() => AllowRotation && !rotateDisabledByFocus;

    public void StartRotation()
    {
        // Other movement ends before ROTATING is set, since these calls may put NavState back to
        // IDLE. Starting from the present Heading avoids a jump in the first update.
        StopDragOrPan();
        CancelZoom();
        CancelFocus();
        rotationTween?.Kill();
        (currRotationDesiredDeg, currRotationDragSpeed, NavState) = (Heading, 0, State.ROTATING);
        OnRotationStart?.Invoke();
    }

    public void UpdateRotation()
    {
        var step =
            Device == ControllerKind.Pad
                ? (InputManager.GetButton(InputAction.RotateForward) ? 3 : -3) * Clock.Delta
                : PointerMove.X * 0.003f;
        // At the default speed of 50 a pad turns 150 degrees a second, and a pointer move of 10
        // turns 1.5 degrees.
        step *= RotationSpeed;
        // A frame without movement keeps the last direction, which SnapToStep needs after release.
        if (step != 0)
            isRotatingCW = step > 0;
        RefreshRotationDragSpeed(MathF.Abs(step));
        currRotationDesiredDeg += step;
        // Covers a sixth of the remaining angle in a frame of 1/60 second; the cap at 1 stops a
        // frame longer than 0.1 seconds from overshooting.
        Heading += Angles.Between(Heading, currRotationDesiredDeg) * Math.Min(1, Clock.Delta * 10);
    }

    public void RefreshRotationDragSpeed(float absDragDiff)
    {
        // Keeps at most 11 samples: one is removed at 11 before the next is added.
        if (rotationDragSpeedStorage.Count > 10)
            rotationDragSpeedStorage.Dequeue();
        rotationDragSpeedStorage.Enqueue(absDragDiff);
        currRotationDragSpeed = rotationDragSpeedStorage.Average();
    }

    public void StopRotation()
    {
        rotationTween?.Kill();
        // The average stays in currRotationDragSpeed, where SnapToStep still reads it.
        rotationDragSpeedStorage.Clear();
        rotationTween = RotationStep <= 0 ? TurnTo(currRotationDesiredDeg, 0.35f, Ease.OutQuad) : SnapToStep();
        if (NavState == State.ROTATING)
            NavState = State.IDLE;
    }

    private Tween SnapToStep()
    {
        var angle = Angles.Wrap(Heading);
        var past = angle % RotationStep;
        var flicked = currRotationDragSpeed > FlickSpeed;
        // With steps of 45 and a heading of 50, past is 5: a clockwise flick goes on to 90, while
        // a counterclockwise flick or a slow release returns to 45. A slow release at 70 goes to
        // 90, as 25 exceeds 22.5.
        var goesOn = flicked ? isRotatingCW && past > 0 : past > RotationStep * 0.5f;
        var seconds = Math.Clamp(RotationStep * 0.01f, 0.3f, 0.65f);
        return TurnTo(angle - past + (goesOn ? RotationStep : 0), seconds, flicked ? Ease.OutCubic : Ease.InOutQuad);
    }

    /// <summary>
    /// The goal is the current heading plus a difference, not the wrapped angle itself, so a turn
    /// across the full circle need not run all the way back.
    /// </summary>
    private Tween TurnTo(float degrees, float seconds, Ease ease) =>
        Tweens
            .To(
                () => Heading,
                value => Heading = value,
                MathF.Round(Heading + Angles.Between(Heading, degrees), 2),
                seconds
            )
            .Eased(ease)
            .OwnedBy(this);
}
