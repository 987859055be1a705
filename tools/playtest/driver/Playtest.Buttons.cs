using static HM.SelectablesGroupManager;

namespace Hallowmark.Playtesting;

// Pressing buttons as a person would, through input events alone. What is hidden, covered, disabled or out of the
// focus's reach stalls the playtest.
public sealed partial class Playtest
{
    private const float ButtonPatience = 30;
    private const int FramesBetweenLooks = 6;
    private const int MostReplans = 12;

    // A person who has pressed this many arrows without reaching a button stops trying; so does one who has waited
    // this often for a screen to offer a way.
    private const int MostArrows = 30;
    private const int MostWaits = 8;
    private const int MostLooks = 40;
    private const float ReadingSeconds = 0.3f;

    // Any button of the main road is this few arrows from where the ring stands, and a list costs one more for each
    // of its items passed on the way.
    public const int FairArrows = 6;

    public Hands Hands { get; private set; }

    private bool Points => Hands is Hands.Mouse or Hands.Touch;

    private Control SubmitKey => Hands == Hands.Pad ? Control.PadSouth : Control.Enter;

    /// <summary>
    /// The keys are worked by eye: towards where a button is drawn, from where the ring is seen, with no knowledge of
    /// where each arrow leads.
    /// </summary>
    public bool Sighted { get; set; }

    /// <summary>Every key and pad button pressed, and what each walk of the ring cost.</summary>
    public PressTally Tally { get; } = new();

    public Playtest Using(Hands hands)
    {
        Hands = hands;
        return this;
    }

    /// <summary>The buttons that these hands could press now.</summary>
    public List<SpriteButton> Buttons() => Stage.FindAll<SpriteButton>(includeInactive: false).FindAll(CanPress);

    /// <summary>The button of this name, if it could be pressed now.</summary>
    public SpriteButton? Button(string name) =>
        Stage
            .FindAll<SpriteButton>(includeInactive: false)
            .Find(button => button.Node.Name == name && CanPress(button));

    public bool CanPress(SpriteButton button) =>
        TransitionManager.I is not { IsCovered: true }
        && button is { IsInPlay: true, Disabled: false, Node.ShownOpacity: > 0 }
        && (Points ? ExposedPointOf(button) is not null : IsInFocusGroup(button));

    /// <summary>Waits until the button can be pressed, and hands it over.</summary>
    public SpriteButton Await(string name) => Await(() => Button(name), name);

    public Playtest Click(Label label) => Click(label.ToString());

    public Playtest Click(string name) => Click(Await(name));

    public Playtest Click(SpriteButton button) => Hold(button).LetGo();

    /// <summary>Brings the pointer or the ring to the button if it is there, at rest and within reach.</summary>
    private bool TryReach([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SpriteButton? button) =>
        button is not null && !button.IsInhibited && CanPress(button) && (Points ? TryAimAt(button) : TryFocus(button));

    /// <summary>Clicks the button if it is there, at rest and within reach; otherwise gives up at once.</summary>
    public bool TryClick(SpriteButton? button)
    {
        if (!TryReach(button))
            return false;
        if (Hands == Hands.Touch)
            TapAt(ExposedPointOf(button)!.Value);
        else
            Press(Points ? Control.MouseLeft : SubmitKey);
        return true;
    }

    /// <summary>
    /// Holds the button down until there is enough, as a person holds a key that repeats, and lets go at once then. Gives
    /// up at once if the button is not there, at rest and within reach.
    /// </summary>
    public bool TryHoldUntil(SpriteButton? button, Func<bool> enough)
    {
        if (!TryReach(button))
            return false;
        Hold(button);
        for (var since = Seconds; !enough() && CanPress(button) && Seconds - since < ButtonPatience; )
            Step();
        LetGo();
        return true;
    }

    /// <summary>The second click follows at once, whatever has become of the button.</summary>
    public Playtest DoubleClick(string name) => Click(name).PressAgain();

    /// <summary>Presses wherever the pointer or the focus is.</summary>
    public Playtest PressAgain() =>
        Hands == Hands.Touch ? TapAt(Input.Pointer) : Press(Points ? Control.MouseLeft : SubmitKey);

    /// <summary>Brings the pointer or the focus to the button, without pressing it.</summary>
    public Playtest PointAt(SpriteButton button) => Points ? MoveMouse(AwaitPointOn(button)) : BringFocusTo(button);

    /// <summary>Presses the button and keeps it down until <see cref="LetGo"/>.</summary>
    public Playtest Hold(SpriteButton button)
    {
        Await(() => !button.IsInhibited && CanPress(button) ? button : null, button.Node.Name);
        return Hands == Hands.Touch
            ? Send(InputEvent.FingerDown(0, AwaitPointOn(button)))
            : PointAt(button).Hold(Points ? Control.MouseLeft : SubmitKey);
    }

    public Playtest LetGo() =>
        Hands == Hands.Touch ? Send(InputEvent.FingerUp(0)) : Release(Points ? Control.MouseLeft : SubmitKey);

    /// <summary>The back key: a pad's own, else Escape.</summary>
    public Playtest Back() => Press(Hands == Hands.Pad ? Control.PadEast : Control.Escape);

    /// <summary>Replaces what the text field holds, with the keyboard on screen where these hands bring one up.</summary>
    public Playtest Write(string text, string? fieldName = null)
    {
        var button = Await(
            () => Buttons().Find(b => b.Node is TextField && (fieldName ?? b.Node.Name) == b.Node.Name),
            "a text field"
        );
        var field = (TextField)button.Node;
        if (TextField.Focused != field || Hands is Hands.Pad or Hands.Touch)
            Click(button);
        if (!OnScreenKeyboard.IsOpen)
            return Type(new string('\b', field.Value.Length) + text);

        for (var left = field.Value.Length; left > 0; left--)
            Click("Erase");
        foreach (var letter in text)
        {
            var key = Await($"Key {char.ToLowerInvariant(letter)}");
            if (char.IsLetter(letter) && key.GetLabel()!.Value != letter.ToString())
                Click("Shift");
            Click(key);
        }
        return Click(Label.KEYBOARD_DONE);
    }

    // How far off the straight way an item of a list may stand and still be passed on it.
    private const float Beside = 40;

    private static bool IsInFocusGroup(SpriteButton button) =>
        IsValidSelectableForSelection(button.Selectable)
        && GroupsInPlay.Exists(group => group.Contains(button.Selectable) && !group.ButtonsToIgnore.Contains(button));

    /// <summary>
    /// The centre of the button, or failing that some other part of it that nothing covers. The paving of a cell may be
    /// hidden by the figures that stand on it, and a person then picks the unit out by them.
    /// </summary>
    private static Vector2? ExposedPointOf(SpriteButton button)
    {
        if (button.Node.Get<HitArea>() is not { IsInPlay: true } area)
            return null;
        var bounds = area.Area;
        ReadOnlySpan<float> shares = [0, -0.3f, 0.3f];
        foreach (var y in shares)
        foreach (var x in shares)
        {
            var point = View.PointOf(button.Node, new(bounds.Centre + bounds.Size * new Vector2(x, y), 0));
            if (Picking.At(point)?.Node == button.Node && IsMeantFor(button, point))
                return point;
        }
        return
            button.Node.FindAbove<CellForUnit>()?.GetUnitDrawer() is { Hotspot.Button: var standing }
            && standing != button
            ? ExposedPointOf(standing)
            : null;
    }

    /// <summary>Where figures overlap, a person aims at a figure of the unit, and not at one in front of it.</summary>
    private static bool IsMeantFor(SpriteButton button, Vector2 point) =>
        button.Node.Get<UnitHotspot>() is not { } hotspot
        || UnitHotspot.UnitDrawnAt(point) == hotspot.Node.FindAbove<UnitDrawerInBattle>()?.Usi;

    private SpriteButton Await(Func<SpriteButton?> look, string name)
    {
        for (var since = Seconds; Seconds - since < ButtonPatience; Step(FramesBetweenLooks))
            if (look() is { } button)
                return button;
        throw Unreachable(name, "never became usable");
    }

    /// <summary>Nobody aims at a button that is still sliding into place, but a unit on the march is pressed as it goes.</summary>
    private Vector2 AwaitPointOn(SpriteButton button)
    {
        var since = Seconds;
        if (button.Node.Get<UnitHotspot>() is not null)
        {
            Await(() => ExposedPointOf(button) is null ? null : button, button.Node.Name);
            return ExposedPointOf(button)!.Value;
        }
        for (var before = ExposedPointOf(button); Seconds - since < ButtonPatience; )
        {
            Step();
            var now = ExposedPointOf(button);
            if (now is { } point && before is { } earlier && Vector2.Distance(point, earlier) < 2)
                return point;
            before = now;
        }
        throw Unreachable(button.Node.Name, "never stood still under the pointer");
    }

    private bool TryAimAt(SpriteButton button)
    {
        var aim = ExposedPointOf(button)!.Value;
        _ = Hands == Hands.Mouse ? MoveMouse(aim) : Step();
        return CanPress(button) && Vector2.Distance(ExposedPointOf(button)!.Value, aim) < 2;
    }

    private Playtest BringFocusTo(SpriteButton button) =>
        TryFocus(button)
            ? this
            : throw Unreachable(button.Node.Name, $"cannot be reached from {Focus?.Transform.Name ?? "nowhere"}");

    // The screen may move or change on the way, so the route is worked out again whenever a press lands elsewhere.
    private bool TryFocus(SpriteButton button)
    {
        if (Sighted)
            return WalkTo(button);
        for (var attempt = 0; attempt < MostReplans && button.IsAlive; attempt++)
        {
            if (Focus is not { } from)
                Nudge(MoveDirection.DOWN);
            else if (FocusRoute.Between(from, button.Selectable) is not { } route)
                Run(0.25f);
            else
                while (route.TryPop(out var press) && Nudge(press.Way) == press.To) { }
            if (Focus == button.Selectable)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Presses the arrow that points most nearly at the button, sees where the ring went, and goes on from there. An
    /// arrow that led nowhere new from one place is not pressed there again, until the screen has had time to change.
    /// </summary>
    private bool WalkTo(SpriteButton button)
    {
        var goal = button.Selectable;
        var fair = FairArrows + ItemsBetween(Focus, goal);
        var tried = new HashSet<(SelectableObjData, MoveDirection)>();
        var (arrows, waits) = (0, 0);
        // Nobody aims on at a button that has gone, or that something has come to cover.
        while (Focus != goal && CanPress(button) && arrows < MostArrows && waits < MostWaits)
        {
            AwaitStillness(goal);
            if (Focus == goal)
                break;
            // Nobody reads a screen faster than this; who sees no ring gives it that moment to appear.
            if (Focus is null && arrows == 0)
                Run(ReadingSeconds);
            if (Focus is not { } from)
            {
                // Any arrow shows the ring; one that shows nothing means that the screen is not ready yet.
                arrows++;
                if (Nudge(MoveDirection.DOWN) is null)
                    (waits, _) = (waits + 1, Run(0.25f));
                continue;
            }
            var offset = goal.GetScreenPosition() - from.GetScreenPosition();
            var untried = Ways.OrderByDescending(way => Vector2.Dot(offset, Towards(way)))
                .Where(way => !tried.Contains((from, way)))
                .ToList();
            if (untried is not [var way, ..])
            {
                tried.Clear();
                (waits, _) = (waits + 1, Run(0.25f));
                continue;
            }
            tried.Add((from, way));
            arrows++;
            Nudge(way);
        }
        var arrived = Focus == goal;
        Tally.Walked(button.Node.Name, arrows, fair, arrived, gone: !arrived && !CanPress(button));
        return arrived;
    }

    /// <summary>A person looks where the ring and the button are once they have come to rest.</summary>
    private void AwaitStillness(SelectableObjData goal)
    {
        (Vector2, Vector2) Places() =>
            (goal.GetScreenPosition(), SpriteButton.lastSelected?.Selectable.GetScreenPosition() ?? default);
        for (var (before, looks) = (Places(), 0); looks < MostLooks; looks++)
        {
            Step(FramesBetweenLooks / 2);
            var now = Places();
            if (Vector2.Distance(now.Item1, before.Item1) < 2 && Vector2.Distance(now.Item2, before.Item2) < 2)
                return;
            before = now;
        }
    }

    private static readonly MoveDirection[] Ways =
    [
        MoveDirection.UP,
        MoveDirection.DOWN,
        MoveDirection.LEFT,
        MoveDirection.RIGHT,
    ];

    private static Vector2 Towards(MoveDirection way) =>
        way switch
        {
            MoveDirection.UP => Vector2.UnitY,
            MoveDirection.DOWN => -Vector2.UnitY,
            MoveDirection.LEFT => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };

    /// <summary>The other buttons of the goal's list that lie between the ring and the goal.</summary>
    private static int ItemsBetween(SelectableObjData? from, SelectableObjData goal)
    {
        if (from is null || GetButtonGroupFromSelectable(goal) is not { } list || !list.Contains(from))
            return 0;
        var (a, b) = (from.GetScreenPosition(), goal.GetScreenPosition());
        var (low, high) = (Vector2.Min(a, b) - new Vector2(Beside), Vector2.Max(a, b) + new Vector2(Beside));
        return list.Elements.Count(element =>
            element != from
            && element != goal
            && IsValidSelectableForSelection(element)
            && element.GetScreenPosition() is var at
            && at.X >= low.X
            && at.Y >= low.Y
            && at.X <= high.X
            && at.Y <= high.Y
        );
    }

    private SelectableObjData? Nudge(MoveDirection way)
    {
        var (key, padButton) = way switch
        {
            MoveDirection.UP => (Control.Up, Control.PadUp),
            MoveDirection.DOWN => (Control.Down, Control.PadDown),
            MoveDirection.LEFT => (Control.Left, Control.PadLeft),
            _ => (Control.Right, Control.PadRight),
        };
        Press(Hands == Hands.Pad ? padButton : key);
        return Focus;
    }

    private StalledException Unreachable(string name, string why) =>
        new(
            $"Stalled in {Stage.SceneName}: by {Hands}, \"{name}\" {why}. Usable: {string.Join(", ", Buttons().Select(b => b.Node.Name))}"
        );
}
