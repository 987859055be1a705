using static Hallowmark.Engine.InputEvent;

namespace Hallowmark.Engine;

// The game looks at its input once a frame, but a touch pad presses and releases within a millisecond. So events
// wait in a queue, and a frame takes only as many as the game can tell apart: a tap is always seen as hover, press
// and release on three successive frames, and every one of a burst of taps counts.
public static partial class Input
{
    private static readonly Queue<InputEvent> queue = [];
    private static bool wasBusy;

    /// <summary>Some posted events have not reached the game yet.</summary>
    public static bool Pending => queue.Count > 0;

    /// <summary>
    /// When the latest press that the game has taken was made, by the real clock. A press may have waited behind others
    /// made in the same moment, as each of a burst of clicks does, and so be taken some while after it was made.
    /// </summary>
    public static float PressMadeAt { get; private set; }

    /// <summary>For hosts.</summary>
    public static void Post(InputEvent happened)
    {
        happened = happened with { MadeAt = Clock.RealTime };
        // A finger lands without having hovered there.
        if (happened.Kind == Kinds.FingerDown)
            queue.Enqueue(FingerMoved(happened.Id, happened.At) with { MadeAt = happened.MadeAt });
        queue.Enqueue(happened);
    }

    private static void TakeEvents()
    {
        var wasAt = Pointer;
        var first = true;
        while (queue.TryPeek(out var next) && (first || FitsInThisFrame(next, pointerMoved: Pointer != wasAt)))
        {
            Apply(queue.Dequeue());
            first = false;
        }
    }

    private static bool FitsInThisFrame(InputEvent next, bool pointerMoved)
    {
        var clicked =
            Mouse.Changed(Control.MouseLeft) || Mouse.Changed(Control.MouseMiddle) || Mouse.Changed(Control.MouseRight);
        return next.Kind switch
        {
            Kinds.MouseMoved or Kinds.FingerMoved => !clicked,
            Kinds.FingerDown or Kinds.FingerUp => !clicked && !pointerMoved,
            Kinds.Control when Controls.IsMouseButton(next.Control) => !Mouse.Changed(next.Control) && !pointerMoved,
            Kinds.Control when Controls.LastsOneFrame(next.Control) => true,
            // A key waits for the text typed before it, so that Enter confirms the whole name.
            Kinds.Control => Typed.Length == 0 && !ChangesTwice(next),
            Kinds.FocusLost or Kinds.PadRemoved => false,
            _ => true,
        };
    }

    private static bool ChangesTwice(InputEvent next) =>
        OwnerOf(next) is { } owner && owner.Changed(next.Control) && owner.WouldChange(next.Control, next.Value);

    private static void Apply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case Kinds.Control when OwnerOf(happened) is { } owner:
                if (Controls.LastsOneFrame(happened.Control))
                    owner.Turn(happened.Control, happened.Value);
                else
                    owner.Set(happened.Control, happened.Value);
                if (happened.Value > 0)
                    (LastActive, PressMadeAt) = (owner, happened.MadeAt);
                break;
            case Kinds.MouseMoved:
                (Pointer, PointerIsFinger, LastActive) = (happened.At, false, Mouse);
                break;
            case Kinds.FingerDown:
                PutFingerDown(new Touch(happened.Id, happened.At));
                PressMadeAt = happened.MadeAt;
                break;
            case Kinds.FingerMoved:
                MoveFinger(new Touch(happened.Id, happened.At));
                break;
            case Kinds.FingerUp:
                LiftFinger(happened.Id);
                break;
            case Kinds.Text:
                Typed += happened.Text;
                break;
            case Kinds.PadAdded when FindPad(happened.Id) is null:
                controllers.Add(new Controller(ControllerKind.Pad, (int)happened.Id, happened.Text));
                Announce(PadConnected, controllers[^1]);
                break;
            case Kinds.PadRemoved when FindPad(happened.Id) is { } pad:
                controllers.Remove(pad);
                if (LastActive == pad)
                    LastActive = Mouse;
                Announce(PadDisconnected, pad);
                break;
            case Kinds.FocusLost:
                touches.Clear();
                foreach (var controller in controllers)
                    controller.ReleaseAll();
                break;
        }
    }

    private static Controller? OwnerOf(InputEvent happened) =>
        Controls.KindOf(happened.Control) switch
        {
            ControllerKind.Keyboard => Keyboard,
            ControllerKind.Mouse => Mouse,
            _ => FindPad(happened.Id),
        };

    private static Controller? FindPad(long id)
    {
        foreach (var controller in controllers)
        {
            if (controller.Kind == ControllerKind.Pad && controller.Id == id)
                return controller;
        }
        return null;
    }
}
