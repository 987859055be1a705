namespace HM;

/// <summary>
/// Lets the player drag, pan, turn and zoom the map or the battle's board. It never moves the camera itself, only
/// the controller that its shot follows. This file reads the input; each kind of move has a file beside it.
/// </summary>
public sealed partial class BoardNavigator(BoardNavigator.Mode mode, Shot vc, Node vcController) : Component
{
    private VCWrapper vcWrapper = null!;
    private BoardNavigatorHelper helper = null!;
    private Plane mapPlane;
    private Tween clearDampingTween = null!;

    public enum Mode
    {
        Map,
        Confrontation,
    }

    public enum Layout
    {
        XY,
        XZ,
    }

    public enum State
    {
        IDLE,
        WAITING_TO_VALIDATE_DRAG,
        DRAGGING,
        PANNING,
        ZOOMING,
        ROTATING,
    }

    public static BoardNavigator? I
    {
        get => field.IfAlive();
        private set;
    }

    public State NavState { get; private set; }
    public Vector3 VcOriginalPosition { get; private set; }

    private Layout BoardLayout => mode == Mode.Map ? Layout.XY : Layout.XZ;

    private static bool HasPanInput => PanInput != Vector2.Zero;

    private static Vector2 PanInput =>
        new(InputManager.GetAxis(InputAction.PanX), InputManager.GetAxis(InputAction.PanY));

    private static bool HasRotateInput =>
        InputManager.GetButton(InputAction.RotateForward) || InputManager.GetButton(InputAction.RotateBackward);

    private static Vector2 PointerMove => InputManager.MousePosition - InputManager.PrevMousePosition;

    private static ControllerKind? Device => InputManager.CurrController?.Kind;

    /// <summary>Lets the camera follow the controller at once, for as long as the navigator moves it.</summary>
    public void ClearVcDamping(bool animate = false)
    {
        if (animate)
            clearDampingTween.Restart();
        else
            clearDampingTween.Complete();
    }

    public void ResetVcDamping() => clearDampingTween.Rewind();

    public void ResetVcControllerPosition() => vcController.WorldPosition = VcOriginalPosition;

    /// <summary>Puts the controller on what the camera is looking at, which stops the camera where it is.</summary>
    public void RecenterVcController()
    {
        if (!vcWrapper.IsLive)
            return;
        var centre = helper.GetScreenCenterOnBoard(mapPlane);
        // Over the map, the controller's depth is the zoom of the buttons.
        vcController.WorldPosition =
            BoardLayout == Layout.XY ? centre with { Z = vcController.WorldPosition.Z } : centre;
    }

    // On wake rather than start, so that a scene's own start may already focus the camera.
    protected override void OnWake()
    {
        I = this;
        vcWrapper = new(vc, mode == Mode.Map ? VCWrapper.VCType.PERSPECTIVE : VCWrapper.VCType.ORTHO);
        helper = new(vcWrapper.MainCam);
        var damping = vc.Damping;
        clearDampingTween = Tweens
            .To(() => damping, value => vc.Damping = value, Vector3.Zero, 0.45f)
            .Eased(Ease.OutCubic)
            .OwnedBy(this)
            .Kept()
            .Pause();
        FindBoard();
    }

    protected override void OnStart() => FindBoard();

    protected override void OnUpdate()
    {
        var device = mode == Mode.Confrontation && !vcWrapper.IsLive ? null : Device;
        // A drag ends with its button whatever has happened meanwhile, or the towns would never be clickable again.
        if (NavState == State.DRAGGING && !InputManager.GetButton(currDragKey))
            StopDragOrPan();
        else if (device == ControllerKind.Pad)
            PadStep();
        else if (device == ControllerKind.Mouse)
            MouseStep();
    }

    private void FindBoard()
    {
        VcOriginalPosition = vcController.WorldPosition;
        var normal = BoardLayout == Layout.XY ? -Vector3.UnitZ : Vector3.UnitY;
        mapPlane = new(normal, -Vector3.Dot(normal, VcOriginalPosition));
    }

    private void MouseStep()
    {
        switch (NavState)
        {
            case State.ROTATING when InputManager.GetButton(InputAction.Rotate):
                UpdateRotation();
                break;
            case State.ROTATING:
                StopRotation();
                break;
            case State.DRAGGING:
                UpdateDragOrPan();
                break;
            case State.WAITING_TO_VALIDATE_DRAG:
                if (!InputManager.GetButton(currDragKey))
                    NavState = State.IDLE;
                if (PointerMove.Length() >= MinPixelsToStartDrag)
                    StartDragOrPan(isMouseDrag: true);
                break;
            default:
                BeginMouseMove();
                break;
        }
    }

    private void BeginMouseMove()
    {
        if (IsDragAllowed() && InputManager.GetButtonDown(InputAction.DragDelayed))
            BeginWaitingToValidateDrag(InputAction.DragDelayed);
        else if (IsDragAllowed() && InputManager.GetButtonDown(InputAction.Drag))
            BeginWaitingToValidateDrag(InputAction.Drag, andImmediatelyStartDrag: true);
        else if (IsDragAllowed() && mode == Mode.Map && InputManager.GetButtonDown(InputAction.DragMap))
            BeginWaitingToValidateDrag(InputAction.DragMap, andImmediatelyStartDrag: true);
        else if (IsRotationAllowed() && InputManager.GetButtonDown(InputAction.Rotate))
            StartRotation();
        else if (IsZoomAllowed() && InputManager.Scroll != 0)
            ZoomByOneTick(zoomIn: InputManager.Scroll > 0);
    }

    private void PadStep()
    {
        switch (NavState)
        {
            case State.ROTATING when HasRotateInput:
                UpdateRotation();
                break;
            case State.ROTATING:
                StopRotation();
                break;
            case State.PANNING when HasPanInput:
                UpdateDragOrPan();
                break;
            case State.PANNING:
                StopDragOrPan();
                break;
            default:
                BeginPadMove();
                break;
        }
    }

    private void BeginPadMove()
    {
        if (HasPanInput && IsDragAllowed())
            StartDragOrPan(isMouseDrag: false);
        else if (HasRotateInput && IsRotationAllowed())
            StartRotation();
        else if (IsZoomAllowed() && InputManager.GetButtonDown(InputAction.ToggleZoom))
            ToggleZoom();
    }
}
