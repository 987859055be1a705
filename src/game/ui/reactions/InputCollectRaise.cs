/*
 * On each update, every action that has just gone down is raised as one event. All subscribed
 * tables hear it, and each compares itself with the top of the stack kept here before it reacts.
 * SetCurrentConfig puts a table on top and gives it a focus, and RemoveConfig takes it out and may
 * hand the top back after a short wait. SuspendListening stops the raising but leaves the stack as
 * it is.
 */
namespace HM;

/// <summary>Turns pressed actions into events for the scene's reaction tables, and keeps those tables in a stack.</summary>
public sealed class InputCollectRaise : Singleton<InputCollectRaise>
{
    /// <summary>Each value is the number of its action.</summary>
    public enum InputTypeEvent
    {
        NONE = -1,
        OPTIONS = InputAction.Options,
        UP = InputAction.Up,
        ESCAPE = InputAction.Escape,
        CONFIRM = InputAction.Confirm,
        GO = InputAction.Go,
        BLESS = InputAction.Bless,
        CURSE = InputAction.Curse,
        TRANCE = InputAction.Trance,
        RUNAWAY = InputAction.RunAway,
        DOWN = InputAction.Down,
        LEFT = InputAction.Left,
        RIGHT = InputAction.Right,
        SCROLL = InputAction.Scroll,
        LMB = InputAction.LeftButton,
        MMB = InputAction.MiddleButton,
        RMB = InputAction.RightButton,
        DRAG = InputAction.Drag,
        ROTATE = InputAction.Rotate,
        DRAG_DELAYED = InputAction.DragDelayed,
    }

    /// <summary>
    /// NONE is left out because -1 is not the number of an action to ask about.
    /// </summary>
    private static readonly InputTypeEvent[] Raised =
    [
        .. Enum.GetValues<InputTypeEvent>().Where(e => e != InputTypeEvent.NONE),
    ];

    /// <summary>
    /// SetCurrentConfig sets it and RemoveConfig clears it, so the delayed step there can tell
    /// whether another table has taken over meanwhile.
    /// </summary>
    private bool currentlyFocusedOnAConfig;

    public event Action<InputTypeEvent>? GameEvent;

    public bool DebugLogEvents { get; set; }
    public bool SuspendListening { get; set; }

    /// <summary>The last is the current one. A table may stand here more than once.</summary>
    public List<InputReactionConfig> HistoryOfThisSceneConfigs { get; } = [];

    /// <summary>The stack in words, for a debugger.</summary>
    public string InputDebug =>
        GetCurrentConfig() is not { } top
            ? "NO CONFIGS"
            : $"All configs in scene:\n{string.Concat(HistoryOfThisSceneConfigs.Select(config => config.Node.Name + ", "))}\n\nCurrent:{top.Node.Name} focused: {top.FocusedEventInfo()} DCSU: {currentlyFocusedOnAConfig}";

    public InputReactionConfig? GetCurrentConfig() => HistoryOfThisSceneConfigs is [.., var top] ? top : null;

    public void SetCurrentConfig(InputReactionConfig? config)
    {
        // RemoveConfig pauses what it removes, so a table just taken out is refused here until its
        // pause ends.
        if (config is null || config.Paused)
            return;
        // A table already on top is only focused again. One lower down is added a second time: A
        // on top of [A, B] gives [A, B, A].
        if (GetCurrentConfig() != config)
        {
            GetCurrentConfig()?.Deselect();
            HistoryOfThisSceneConfigs.Add(config);
        }
        currentlyFocusedOnAConfig = true;
        config.SetFocusedDefault();
    }

    /// <param name="createAConfig">Unless another table takes over soon, the one below becomes current again.</param>
    public void RemoveConfig(InputReactionConfig? config, bool createAConfig)
    {
        if (config is null)
            throw new InvalidOperationException("config to remove is null");
        // Takes out every entry of the table, so [A, B, A] without A leaves [B].
        if (HistoryOfThisSceneConfigs.RemoveAll(entry => entry == config) == 0)
            return;
        config.Deselect();
        config.Pause();
        currentlyFocusedOnAConfig = false;
        // The top is looked up when the 0.35 seconds are over, not now. On an empty stack it is
        // null, which SetCurrentConfig ignores.
        if (createAConfig)
            this.After(0.35f, () => SetCurrentConfig(currentlyFocusedOnAConfig ? null : GetCurrentConfig()));
    }

    public void GetMappedInput()
    {
        // Two actions in one frame are two events, and the first may change which table answers
        // the second.
        foreach (var e in Raised)
        {
            if (!InputManager.GetButtonDown((int)e))
                continue;
            if (DebugLogEvents)
                Log.Info("ICR Raised", e.ToString());
            GameEvent?.Invoke(e);
        }
    }

    /// <summary>Focuses a button in whichever table holds it, and makes that table current.</summary>
    public void MouseClicked(Node button)
    {
        if (
            button.Get<SpriteButton>() is not { } clicked
            || HistoryOfThisSceneConfigs.Find(config => config.ContainsButton(clicked)) is not { } holder
        )
            return;
        // This must come first, since it picks a default focus that the clicked button then
        // replaces.
        SetCurrentConfig(holder);
        holder.SetFocused(clicked);
    }

    public void Vibrate(float duration)
    {
        if (!BuildKind.IsDevelopment)
            Platform.Vibrate(1, duration);
    }

    public void ShowMouse() => Platform.CursorVisible = true;

    public void HideMouse()
    {
        if (!SuspendListening)
            Platform.CursorVisible = false;
    }

    protected override void OnUpdate()
    {
        if (!SuspendListening && (GameEvent is not null || DebugLogEvents))
            GetMappedInput();
    }
}
