/*
 * Moves the camera to a node, optionally zooming, and limits what the player may do until the
 * focus is released. FocusOn halts all other movement, sets the locks and starts one tween;
 * Unfocus zooms back if needed and then lifts the locks. The three lock flags are read by the
 * drag, rotation and zoom checks of the other partial parts.
 */
namespace HM;

public sealed partial class BoardNavigator
{
    private const float FocusSeconds = 1.5f;

    private bool dragDisabledByFocus;
    private bool rotateDisabledByFocus;
    private bool zoomDisabledByFocus;
    private bool focusHadZoomChange;
    private float zoomValueBeforeFocus;
    private Tween? focusTween;

    public enum FocusState
    {
        FOCUSING,
        FOCUSED,
        UNFOCUSING,
        UNFOCUSED,
    }

    /// <summary>
    /// Ordered from strictest to loosest; Halt compares the values with &lt;, so a new mode must be
    /// placed by how much it allows.
    /// </summary>
    public enum FocusMode
    {
        DISABLE_ALL_NAV_UNTIL_UNFOCUSED,
        ALLOW_DRAG,
        ALLOW_DRAG_OR_ROTATE,
        ALLOW_DRAG_OR_ROTATE_OR_ZOOM,
    }

    public FocusState Focus { get; private set; } = FocusState.UNFOCUSED;

    public void FocusOn(Node? target, FocusMode focusMode) => FocusOn(target, null, focusMode);

    /// <summary>Glides to the target and withholds what <paramref name="focusMode"/> forbids until <see cref="Unfocus"/>.</summary>
    public void FocusOn(Node? target, float? zoomValue = null, FocusMode focusMode = FocusMode.ALLOW_DRAG)
    {
        if (target is not { IsAlive: true })
        {
            Log.Error("BoardNavigator.FocusOn ► target can't be null: ignoring");
            return;
        }
        // Moving from one target straight to another keeps the first saved zoom, so Unfocus
        // returns to the view from before the whole chain.
        if (Focus == FocusState.UNFOCUSED)
            zoomValueBeforeFocus = vcWrapper.Zoom;
        Halt(FocusState.FOCUSING, focusMode);

        var (there, here) = (target.WorldPosition, vcController.WorldPosition);
        // The axis that points away from the board keeps the camera's own value, so the glide
        // stays parallel to the board.
        var goal = BoardLayout == Layout.XZ ? there with { Y = here.Y } : there with { Z = here.Z };
        var glide = new Sequence(this).Then(vcController.MoveInWorldTo(goal, FocusSeconds).Eased(Ease.OutQuint));
        if (zoomValue is { } zoom)
        {
            focusHadZoomChange = true;
            glide.Also(ZoomTo(zoom, FocusSeconds).Eased(Ease.OutCubic));
        }
        focusTween = glide.OnComplete(ResetVcDamping).OnComplete(() => Focus = FocusState.FOCUSED);
    }

    public void Unfocus()
    {
        if (NavState == State.IDLE)
            ClearVcDamping(animate: true);
        focusTween?.Kill();
        // Without a zoom to undo there is nothing to wait for, so the locks go at once; otherwise
        // they hold until the one-second zoom back has completed.
        if (!focusHadZoomChange)
        {
            Unlock();
            return;
        }
        Focus = FocusState.UNFOCUSING;
        focusTween = ZoomTo(zoomValueBeforeFocus, 1).Eased(Ease.OutCubic).OnComplete(CancelFocus).OnComplete(Unlock);
    }

    /// <summary>Ends the glide but keeps the locks.</summary>
    public void CancelFocus()
    {
        focusTween?.Kill();
        Focus = FocusState.UNFOCUSED;
        if (NavState == State.IDLE)
            ResetVcDamping();
    }

    /// <summary>Freezes the camera until <see cref="Unfocus"/>.</summary>
    public void StopAll() => Halt(FocusState.FOCUSED, FocusMode.DISABLE_ALL_NAV_UNTIL_UNFOCUSED);

    // For trying the moves out from a debugger: each runs once the game has been going again for a moment.
    public void TestRecenterVcController() => this.After(0.1f, RecenterVcController);

    public void TestFocus(Node target, FocusMode focusMode = FocusMode.ALLOW_DRAG) =>
        this.After(0.1f, () => FocusOn(target, focusMode));

    public void TestFocusZoom(Node target, float zoomValue = 5, FocusMode focusMode = FocusMode.ALLOW_DRAG) =>
        this.After(0.1f, () => FocusOn(target, zoomValue, focusMode));

    public void TestUnfocus() => this.After(0.1f, Unfocus);

    private void Halt(FocusState state, FocusMode allowed)
    {
        // The old tween goes first, so that its completion cannot overwrite the new state.
        focusTween?.Kill();
        Focus = state;
        StopDragOrPan();
        CancelZoom();
        StopRotation();
        // Comes after CancelZoom, which resets the damping and would undo this.
        ClearVcDamping();
        // ALLOW_DRAG, for example, leaves dragging free but locks rotation and zoom. Because of
        // |=, a looser second focus does not lift the locks of a stricter first one; Unlock does
        // that.
        dragDisabledByFocus |= allowed < FocusMode.ALLOW_DRAG;
        rotateDisabledByFocus |= allowed < FocusMode.ALLOW_DRAG_OR_ROTATE;
        zoomDisabledByFocus |= allowed < FocusMode.ALLOW_DRAG_OR_ROTATE_OR_ZOOM;
    }

    private void Unlock()
    {
        dragDisabledByFocus = rotateDisabledByFocus = zoomDisabledByFocus = false;
        Focus = FocusState.UNFOCUSED;
    }
}
