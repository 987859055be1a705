namespace HM;

/// <summary>Finds the button under the pointer, tells it what the pointer does, and lets a pad's stick move the pointer.</summary>
public sealed class CursorManager : Component
{
    public enum CursorMode
    {
        DefaultHardware,
        CustomSoftware,
    }

    public const int UICamLayerMask = 1 << (int)Layer.Interface;
    public const int UIWorldCamLayerMask = 1 << (int)Layer.WorldInterface;
    public const int MainCamLayerMask = 1 << (int)Layer.World;

    private const float softwarePointerSpeed = 0.75f;
    private const float HeightAtWhichSpeedIsTrue = 675;

    private SpriteButton? pressed;

    // A mouse left lying while the keys are used, or the place a finger last touched, must not take the focus
    // from under the player whenever a button happens to appear there.
    private bool pointerInUse;

    // A button that appears under a pointer at rest lights up, but its tooltip waits for the pointer to move: it
    // would otherwise cover whatever the new screen came to show.
    private SpriteButton? tooltipWaits;

    /// <summary>The pointer that the player sees is always the system's.</summary>
    public CursorMode Mode => CursorMode.DefaultHardware;
    public bool IsVisible { get; private set; } = true;
    public bool IsActive { get; private set; } = true;
    public SpriteButton? CurrHitSpriteButton { get; private set; }

    /// <summary>The player's pad sensitivity, from 0 to 1.</summary>
    public float SoftwarePointerSpeedMultiplier { get; set; } = 0.5f;

    public bool IsOverInterface { get; private set; }

    public override int UpdateOrder => UpdateOrders.Cursor;

    /// <summary>Null also where something that is no button lies on top.</summary>
    public SpriteButton? GetCurrHitSpriteButton()
    {
        var hit = Picking.At(Input.Pointer)?.Node;
        IsOverInterface = hit is not null && UICamLayerMask.Contains(hit.ShownLayer);
        return hit?.Get<SpriteButton>();
    }

    public void SetPointerSpeed() =>
        Input.PointerSpeed =
            (SoftwarePointerSpeedMultiplier + 0.5f)
            * softwarePointerSpeed
            * Platform.WindowSize.Height
            / HeightAtWhichSpeedIsTrue;

    public void ResumePointer() => SetPointerSpeed();

    public void RefreshPointerSpeed() => SetPointerSpeed();

    public void StopPointer() => Input.PointerSpeed = 0;

    /// <summary>Concerns a cursor that the game draws; the system's stays as it is.</summary>
    public void Show()
    {
        if (Mode == CursorMode.DefaultHardware)
            return;
        IsVisible = IsActive = true;
        ResumePointer();
    }

    /// <inheritdoc cref="Show"/>
    public void Hide(bool andDeactivate, bool setAtCentre)
    {
        if (Mode == CursorMode.DefaultHardware)
            return;
        (IsVisible, IsActive) = (false, !andDeactivate);
        StopPointer();
        InputManager.SetMousePosition(setAtCentre ? Vector2.Zero : Viewport.Screen.Max);
    }

    protected override void OnStart()
    {
        Platform.CursorVisible = true;
        Input.SteerPointerWith(InputAction.PointerX, InputAction.PointerY);
        Platform.SizeChanged += RefreshPointerSpeed;
        SetPointerSpeed();
    }

    protected override void OnUpdate()
    {
        var steppedAway = InputManager.DirectionPressed != SelectablesGroupManager.MoveDirection.NONE;
        pointerInUse =
            !steppedAway && (pointerInUse || InputManager.PointerMoved || InputManager.IsAnyMouseButtonPressed);
        Hover(pointerInUse && IsActive ? GetCurrHitSpriteButton() : null, keepFocus: steppedAway);
        if (tooltipWaits is { } waiting && InputManager.PointerMoved)
        {
            tooltipWaits = null;
            if (waiting == CurrHitSpriteButton)
                TooltipManager.I?.MouseEnter(waiting);
        }

        if (Input.Pressed(InputAction.LeftButton))
        {
            (pressed = CurrHitSpriteButton)?.EnforcePress();
            // The cover takes every press while a scene comes or goes; the button it hides says that it was not taken.
            if (pressed is null)
                TransitionManager.ButtonUnderCover(Input.Pointer)?.Refuse();
        }
        if (!Input.Released(InputAction.LeftButton))
        {
            if (pressed is not null && pressed == CurrHitSpriteButton)
                pressed.StillHeld();
            return;
        }
        // Only the button that was pressed is released, so a drag that ends over another launches nothing.
        var released = pressed;
        pressed = null;
        pointerInUse &= !Input.PointerIsFinger;
        released?.LetGo(stillOnIt: released == CurrHitSpriteButton);
    }

    protected override void OnDestroy() => Platform.SizeChanged -= RefreshPointerSpeed;

    private void Hover(SpriteButton? button, bool keepFocus)
    {
        var previous = CurrHitSpriteButton;
        if (button == previous)
            return;
        CurrHitSpriteButton = button;
        previous.IfAlive()?.PointerLeft(keepFocus);
        button?.PointerEntered();
        tooltipWaits = InputManager.PointerMoved ? null : button;
        if (tooltipWaits is not null)
            TooltipManager.I?.MouseExit(tooltipWaits);
    }
}
