using static HM.SelectablesGroupManager;

namespace HM;

// The arrow keys and the pad's cross. One that is held steps again and again, as a key does in a text.
public sealed partial class InputManager
{
    // A button that repeats while held keeps the same time as a held arrow.
    internal const float SecondsBeforeRepeating = 0.4f;
    internal const float SecondsBetweenRepeats = 0.12f;

    private static readonly (int Action, MoveDirection Way)[] Arrows =
    [
        (InputAction.Up, MoveDirection.UP),
        (InputAction.Down, MoveDirection.DOWN),
        (InputAction.Left, MoveDirection.LEFT),
        (InputAction.Right, MoveDirection.RIGHT),
    ];

    private static (int Action, MoveDirection Way)? heldArrow;
    private static float secondsToNextStep;

    /// <summary>The way in which the focus is asked to step in this frame.</summary>
    internal static MoveDirection DirectionPressed { get; private set; }

    private static MoveDirection ReadDirection()
    {
        foreach (var arrow in Arrows)
        {
            if (!GetButtonDown(arrow.Action))
                continue;
            (heldArrow, secondsToNextStep) = (arrow, SecondsBeforeRepeating);
            return arrow.Way;
        }

        if (heldArrow is not { } held || !GetButton(held.Action))
        {
            heldArrow = null;
            return MoveDirection.NONE;
        }
        secondsToNextStep -= Clock.RealDelta;
        if (secondsToNextStep > 0)
            return MoveDirection.NONE;
        secondsToNextStep = SecondsBetweenRepeats;
        return held.Way;
    }
}
