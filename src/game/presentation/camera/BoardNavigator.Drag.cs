namespace HM;

public sealed partial class BoardNavigator
{
    private int currDragKey;
    private bool dragTookTheClicks;
    private Routine? coStopDrag;

    /// <summary>A drag or a pan has begun.</summary>
    public event Action? OnDragStart;

    public bool AllowDrag { get; set; } = true;
    public float PanSpeed { get; init; } = 1;

    /// <summary>How far the pointer must move within one frame to turn a press into a drag.</summary>
    public int MinPixelsToStartDrag { get; init; } = 8;

    /// <summary>Switches the board's buttons off and on, so that a drag that ends over a town does not click it.</summary>
    public Action<bool>? SetMapInteractable { get; init; }

    public bool IsDragAllowed() => AllowDrag && !dragDisabledByFocus;

    public void BeginWaitingToValidateDrag(int dragStarterKey, bool andImmediatelyStartDrag = false)
    {
        (currDragKey, NavState) = (dragStarterKey, State.WAITING_TO_VALIDATE_DRAG);
        if (andImmediatelyStartDrag)
            StartDragOrPan(isMouseDrag: true);
    }

    public void StartDragOrPan(bool isMouseDrag)
    {
        CancelZoom();
        StopRotation();
        if (!zoomDisabledByFocus)
            CancelFocus();
        NavState = isMouseDrag ? State.DRAGGING : State.PANNING;
        ClearVcDamping(animate: true);
        if (isMouseDrag)
        {
            dragTookTheClicks = true;
            SetMapInteractable?.Invoke(false);
        }
        vcController.Get<TransformConfiner>()?.SetMode(TransformConfiner.Mode.Dragged);
        OnDragStart?.Invoke();
    }

    public void UpdateDragOrPan()
    {
        if (NavState == State.PANNING)
        {
            var pixels = (mode == Mode.Confrontation ? 1500 : 500) * PanSpeed * Clock.Delta;
            vcController.WorldPosition += OnBoard(PanInput * pixels) - OnBoard(Vector2.Zero);
        }
        else if (NavState == State.DRAGGING)
            vcController.WorldPosition -= OnBoard(InputManager.MousePosition) - OnBoard(InputManager.PrevMousePosition);
    }

    public void StopDragOrPan() => this.RestartRoutine(ref coStopDrag, StopDrag());

    private IEnumerable<Wait> StopDrag()
    {
        RecenterVcController();
        ResetVcDamping();
        vcController.Get<TransformConfiner>()?.SetMode(TransformConfiner.Mode.Default);
        if (NavState is State.WAITING_TO_VALIDATE_DRAG or State.DRAGGING or State.PANNING)
            NavState = State.IDLE;
        // The release that ends a drag is still under way during this frame.
        yield return Wait.Frame;
        if (dragTookTheClicks && NavState != State.DRAGGING)
        {
            dragTookTheClicks = false;
            SetMapInteractable?.Invoke(true);
        }
    }

    private Vector3 OnBoard(Vector2 screenPoint) => helper.GetMousePointOnBoardPlane(mapPlane, screenPoint);
}
