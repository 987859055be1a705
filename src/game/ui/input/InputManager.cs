namespace HM;

/// <summary>
/// Where the game reads its input, by the numbers of <see cref="InputAction"/>. Positions are those of the interface:
/// design pixels from the centre of the screen, y up.
/// </summary>
public sealed partial class InputManager : Service<InputManager>
{
    private const float softScrollInterval = 0.1f;

    private static float lastSoftScrollTime = float.NegativeInfinity;

    /// <summary>Until this holds, every query answers false or 0.</summary>
    public static bool IsReady { get; private set; }
    public static CursorManager Cursor { get; private set; } = null!;
    public static Vector2 MousePosition { get; private set; }
    public static Vector2 PrevMousePosition { get; private set; }
    public static float Scroll { get; private set; }
    public static bool HasScrolled { get; private set; }

    /// <summary>As <see cref="HasScrolled"/>, but at most ten times a second.</summary>
    public static bool HasSoftScrolled { get; private set; }
    public static bool IsAnyKeyModifierPressed { get; private set; }
    public static bool IsAnyMouseButtonPressed { get; private set; }

    /// <summary>The scene has an interface for the pointer to be over.</summary>
    public static bool UIPresent { get; private set; }
    public static bool IsPointerOverUI => UIPresent && Cursor.IsOverInterface;

    public override int UpdateOrder => UpdateOrders.Input;

    public static bool IsInteractable() => IsReady;

    /// <summary>A mouse press that lands on the interface belongs to the interface, and is not reported here.</summary>
    public static bool GetButtonDown(int action) => IsReady && Input.Pressed(action) && !IsKeptFromTheGame(action);

    public static bool GetButtonUp(int action) =>
        IsReady && Input.Released(action) && !IsMousePressOrReleaseOverUI(action);

    public static bool GetButton(int action) => IsReady && Input.Held(action);

    public static float GetAxis(int action) => IsReady ? Input.Axis(action) : 0;

    public static bool IsMousePressOrReleaseOverUI(int action) =>
        IsAnyMouseButtonPressed && Input.SourceOf(action) == Input.Mouse && IsPointerOverUI;

    public static bool GetAnyWASDDown() =>
        CurrController is { Kind: ControllerKind.Keyboard } keys
        && (keys.Pressed(Control.W) || keys.Pressed(Control.A) || keys.Pressed(Control.S) || keys.Pressed(Control.D));

    public static Vector2 GetCenteredMousePosition(bool asClampedPercentage = false) =>
        asClampedPercentage
            ? Vector2.Clamp(MousePosition / Viewport.Screen.Max, -Vector2.One, Vector2.One)
            : MousePosition;

    /// <summary>Degrees anticlockwise from the axis (straight up unless given) to the pointer, seen from the centre.</summary>
    public static float GetCenteredMouseAngle(Vector2? axis = null)
    {
        var (from, to) = (axis ?? Vector2.UnitY, MousePosition);
        return from.LengthSquared() * to.LengthSquared() < 1e-15f
            ? 0
            : float.RadiansToDegrees(MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)));
    }

    /// <summary>The system's own cursor is never taken out of the player's hand.</summary>
    public static void SetMousePosition(Vector2 position)
    {
        if (Cursor.Mode == CursorManager.CursorMode.CustomSoftware)
            Input.MovePointerTo(position);
    }

    public static void RefreshScene() => UIPresent = CameraManager.HasUICam;

    protected override void OnBecameTheOne()
    {
        Cursor = Node.Get<CursorManager>()!;
        Input.PadDisconnected += OnControllerDisconnected;
    }

    protected override void OnStart()
    {
        Input.Bind(ActionBindings.Load());
        Log.Info("The input is ready");
        RefreshScene();
        RefreshControllerType(Input.LastActive);
        Stage.SceneChanged += OnSceneLoaded;
        Input.LastActiveChanged += OnLastActiveControllerChanged;
        IsReady = true;
    }

    protected override void OnUpdate()
    {
        (PrevMousePosition, MousePosition) = (MousePosition, Input.Pointer);
        Scroll = GetAxis(InputAction.Scroll);
        HasScrolled = Scroll != 0;
        HasSoftScrolled = HasScrolled && Clock.Time - lastSoftScrollTime >= softScrollInterval;
        if (HasSoftScrolled)
            lastSoftScrollTime = Clock.Time;
        IsAnyKeyModifierPressed = Input.ModifierHeld;
        IsAnyMouseButtonPressed =
            GetButton(InputAction.LeftButton)
            || GetButton(InputAction.RightButton)
            || GetButton(InputAction.MiddleButton);

        if (heldBackController is { AnyPressed: true } controller)
            OnLastActiveControllerChanged(controller);
        DirectionPressed = ReadDirection();
        RefreshInputCategory();
        AnswerBackAndPause();
    }

    protected override void OnDestroy()
    {
        if (Exists)
            return;
        IsReady = false;
        Input.PadDisconnected -= OnControllerDisconnected;
        Input.LastActiveChanged -= OnLastActiveControllerChanged;
        Stage.SceneChanged -= OnSceneLoaded;
    }

    private static void OnSceneLoaded(string previous, string next) => RefreshScene();

    // While a name is being typed, P is a letter and not the pause key.
    private static bool IsKeptFromTheGame(int action) =>
        IsMousePressOrReleaseOverUI(action)
        || (TextField.Focused is not null && Input.SourceOf(action) == Input.Keyboard && IsLetterDown());

    private static bool IsLetterDown()
    {
        for (var key = Control.A; key <= Control.Digit9; key++)
        {
            if (Input.Keyboard.Pressed(key))
                return true;
        }
        return Input.Keyboard.Pressed(Control.Space);
    }

    private static void AnswerBackAndPause()
    {
        var back = GetButtonDown(InputAction.Back) || GetButtonDown(InputAction.Escape);
        if (back && CloseWhatIsOnTop())
            return;
        if (!GetButtonDown(back ? InputAction.Escape : InputAction.Options) || !TransitionManager.Exists)
            return;
        if (!HMManager.IsIn(HMManager.Scene.Start))
            TransitionManager.I.TogglePause();
        else if (StartManager.I is not { Leaving.Active: true })
            TransitionManager.I.OpenSettings();
    }

    private static bool CloseWhatIsOnTop()
    {
        // The evening's panels are steps of a sequence and cannot be backed out of, but the menus above them can.
        if (ModalPanel.Top is { } top && (top.Tier > Tier.Dialogs || !HMManager.IsIn(HMManager.Scene.Party)))
        {
            var refuses = top.closeBehaviour == ModalPanel.CloseBehaviour.DontCloseAndSendEvent;
            ModalPanel.CloseTopPanel();
            if (!refuses)
                return true;
        }
        if (!SelectablesGroupManager.IsInputFieldSelectedAndFocused(out var field))
            return false;
        field.Deactivate();
        return true;
    }
}
