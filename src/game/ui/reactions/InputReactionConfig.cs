using InputTypeEvent = HM.InputCollectRaise.InputTypeEvent;

namespace HM;

/// <summary>How one panel reacts to input events. Only the table on top of the scene's stack does.</summary>
public sealed class InputReactionConfig : Component
{
    public enum WhenBecomesCurrent
    {
        /// <summary>Once it has started.</summary>
        DEFAULT,

        /// <summary>Each time it is shown.</summary>
        ON_ENABLE,

        /// <summary>Only when code or a row says so.</summary>
        PILOTED,
    }

    private EventsReaction? focusedEvent;
    private bool addedToListeners;
    private bool listenedOnce;
    private string lastHandled = "";

    public float DelayInBecomingCurrent { get; init; }
    public WhenBecomesCurrent WhenBecomesCurrentType { get; init; }

    /// <summary>While this node is active, every event is ignored.</summary>
    public Node? DisableIfActive { get; init; }
    public List<EventsReaction> EventsInThisContext { get; } = [];

    /// <summary>Tabbing wraps round at both ends.</summary>
    public bool CircleFocused { get; init; }
    public bool UpDownForTabbing { get; init; }
    public bool UpDownForTabbingSwitchDirection { get; init; }
    public bool Paused { get; private set; }

    /// <summary>The rows in words, for a debugger.</summary>
    public string ReactionsDebug =>
        $"Reactions: {string.Concat(EventsInThisContext.Select(row => row.Info() + ", "))}\nFocusedEvent {FocusedEventInfo()}\n{lastHandled}";

    public static bool IsDirection(InputTypeEvent e) =>
        e is InputTypeEvent.UP or InputTypeEvent.DOWN or InputTypeEvent.LEFT or InputTypeEvent.RIGHT;

    public bool IsPreviousTabbing(InputTypeEvent e) =>
        e == InputTypeEvent.LEFT
        || (UpDownForTabbing && e == (UpDownForTabbingSwitchDirection ? InputTypeEvent.DOWN : InputTypeEvent.UP));

    public bool IsNextTabbing(InputTypeEvent e) =>
        e == InputTypeEvent.RIGHT
        || (UpDownForTabbing && e == (UpDownForTabbingSwitchDirection ? InputTypeEvent.UP : InputTypeEvent.DOWN));

    public EventsReaction? GetFocused() => focusedEvent;

    public string FocusedEventInfo() => focusedEvent?.Info() ?? "NO FOCUSED";

    public EventsReaction? EventForButton(SpriteButton button) =>
        EventsInThisContext.Find(row => row.LaunchedSpriteButton == button);

    public bool ContainsButton(SpriteButton button) => EventForButton(button) is not null;

    public List<EventsReaction> FillTabbing() =>
        EventsInThisContext.FindAll(row => row.BelongsToRoll && (!row.ExcludeFromRollIfDisabled || row.SeemsEnabled()));

    public void Setup()
    {
        if (!addedToListeners)
            InputCollectRaise.I.GameEvent += GameEventHappened;
        addedToListeners = listenedOnce = true;
    }

    public void SetAsCurrent() => InputCollectRaise.I.SetCurrentConfig(this);

    /// <summary>For half a second it ignores events and cannot become current.</summary>
    public void Pause()
    {
        Paused = true;
        this.After(0.5f, () => Paused = false);
    }

    public void TurnOff()
    {
        if (!addedToListeners || !InputCollectRaise.Exists)
            return;
        addedToListeners = false;
        InputCollectRaise.I.GameEvent -= GameEventHappened;
        if (WhenBecomesCurrentType != WhenBecomesCurrent.DEFAULT)
            InputCollectRaise.I.RemoveConfig(this, createAConfig: true);
    }

    public void Deselect() => EventsInThisContext.ForEach(row => row.LaunchedSpriteButton?.UnSelected());

    public void SetFocused(SpriteButton button) => SetFocused(EventForButton(button));

    public void SetFocused(EventsReaction? row)
    {
        if (row is null)
            return;
        foreach (var other in EventsInThisContext.Where(other => other != row))
            other.LaunchedSpriteButton?.UnSelected();
        focusedEvent = row;
        row.SetFocused();
    }

    /// <summary>
    /// Where the focus goes when the table comes on top. The table chooses it by itself, so the ring is only wished
    /// for there: shown at once to a player who steps from button to button, and at the first arrow or Enter to one
    /// who points.
    /// </summary>
    public void SetFocusedDefault(SpriteButton? jumpFocusTo = null)
    {
        var wanted =
            jumpFocusTo is not null ? EventForButton(jumpFocusTo)
            : focusedEvent is { BelongsToRoll: true } && focusedEvent.SeemsEnabled() ? focusedEvent
            : null;
        var row =
            wanted
            ?? EventsInThisContext.Find(other => other.FocusOnThis && other.SeemsEnabled())
            ?? EventsInThisContext.Find(other => other.BelongsToRoll && other.SeemsEnabled());
        if (row is null)
            return;
        focusedEvent = row;
        if (row.LaunchedSpriteButton is { } button)
            SelectablesGroupManager.FocusWhenInReach(button);
    }

    public void GameEventHappened(InputTypeEvent e)
    {
        if (Paused || !IsMineToHandle(e))
            return;
        // The options key opens the settings through the pause handling; here it is only kept from the rows.
        if (e == InputTypeEvent.OPTIONS && SettingsManager.Exists)
            SettingsManager.I.OpenCloseSettings();
        else if (IsPreviousTabbing(e) || IsNextTabbing(e))
            Tab(forward: IsNextTabbing(e));
        else if (
            (focusedEvent?.FiringEvent == e ? focusedEvent : EventsInThisContext.Find(row => row.FiringEvent == e)) is
            { } match
        )
            Launch(match);
        else
            Debug(nameof(GameEventHappened), $"Nothing matched: {e}");
    }

    public void Launch(EventsReaction row)
    {
        lastHandled = "Event managed by " + row.Info();
        if (row.MoveFocus)
        {
            SetFocused(row.LaunchedSpriteButton is { } button ? EventForButton(button) : row);
            return;
        }
        try
        {
            row.Fire();
        }
        catch (Exception e)
        {
            Log.Error("Launch: ", e);
        }
    }

    internal void BecomeCurrent()
    {
        Setup();
        SetAsCurrent();
    }

    protected override void OnStart()
    {
        if (WhenBecomesCurrentType == WhenBecomesCurrent.DEFAULT)
            this.After(DelayInBecomingCurrent, BecomeCurrent);
    }

    protected override void OnEnable()
    {
        // A table that keeps its place in the stack while hidden, as the battle's shortcuts do behind a lesson, must
        // hear the keys again once it is shown.
        if (WhenBecomesCurrentType == WhenBecomesCurrent.DEFAULT && listenedOnce)
            Setup();
        if (WhenBecomesCurrentType != WhenBecomesCurrent.ON_ENABLE)
            return;
        this.After(
            DelayInBecomingCurrent,
            () =>
            {
                if (Node.IsShown)
                    BecomeCurrent();
            }
        );
    }

    protected override void OnDisable() => TurnOff();

    private static void Debug(string sender, string message)
    {
        if (InputCollectRaise.I.DebugLogEvents)
            Log.Info(sender, message);
    }

    private bool IsMineToHandle(InputTypeEvent e)
    {
        var objection =
            DisableIfActive is { Active: true } ? "but inhibited"
            : InputCollectRaise.I.GetCurrentConfig() != this ? "but not current config"
            : null;
        Debug("Catched by " + Node.Name, $"{e} {objection}");
        if (objection is null)
            Debug("Managed by " + Node.Name, e.ToString());
        return objection is null;
    }

    private void Tab(bool forward)
    {
        var roll = FillTabbing();
        if (roll.Count == 0 || focusedEvent is null)
            return;
        var index = roll.IndexOf(focusedEvent);
        if (index < 0 && forward && focusedEvent.LaunchedSpriteButton is { } button)
            index = roll.FindIndex(row => row.LaunchedSpriteButton == button);
        index += forward ? 1 : -1;
        var last = roll.Count - 1;
        SetFocused(
            roll[
                index < 0 ? (CircleFocused ? last : 0)
                : index > last ? (CircleFocused ? 0 : last)
                : index
            ]
        );
    }
}
