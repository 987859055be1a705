namespace HM;

/// <summary>The pad's way to the controls: hold a trigger, lean the stick towards one, let go.</summary>
public sealed class RadialController : Component
{
    public required RadialControllerIndicator indicator;

    /// <summary>Where each button stands in the ring, seen from the indicator.</summary>
    public required IReadOnlyDictionary<SpriteButton, Vector2> validSpriteBts;

    public float selectionGracePeriod = 0.35f;
    public float regainControlGracePeriod = 0.35f;

    /// <summary>Compared with the square of the stick's tilt.</summary>
    public float minStickInclination = 0.2f;

    private bool isSelectionGracePeriod;
    private SpriteButton? currIndicatedBt;
    private Routine? coClose;
    private bool hasClosedIcons;

    public static bool IsOpen { get; private set; }
    public static bool IsOpenOrJustStartedClosing
    {
        get => InputManager.CategoryIsFrozen;
        private set => InputManager.CategoryIsFrozen = value;
    }

    private static ControlsManager Controls => ControlsManager.I;
    private static bool PointerLeads =>
        InputManager.LastInputCategory == InputManager.InputCategory.MouseOrGamepadMouse;

    /// <summary>From straight up, anticlockwise: left is 90, right -90 and down 180.</summary>
    public static float AngleOf(Vector2 stick) => float.RadiansToDegrees(MathF.Atan2(0 - stick.X, stick.Y));

    public void Open()
    {
        hasClosedIcons = Controls.ControllerIcons.Any(icon => icon.Active);
        Controls.ShowControllerIcons(false);
        coClose?.Stop();
        IsOpen = IsOpenOrJustStartedClosing = true;
        InputManager.Cursor.Hide(false, true);
        Controls.PauseNoGray();
        indicator.Show();
        Controls.ControlsRadialAnim.PlayForward();
    }

    public void Close()
    {
        if (hasClosedIcons)
            Controls.ShowControllerIcons(true);
        IsOpen = false;
        isSelectionGracePeriod = selectionGracePeriod > 0;
        Controls.PlayNoGray();
        // A power that asks for a unit hands the ring to one, and a stick still leaning must not take it back.
        if (FireEventualAction())
            isSelectionGracePeriod = false;
        DeIndicateAll();
        indicator.Hide();
        if (PointerLeads)
        {
            InputManager.Cursor.Show();
            InputManager.Cursor.StopPointer();
        }
        Controls.ControlsRadialAnim.PlayBackwards();
        coClose?.Stop();
        coClose = Run(Closing());
    }

    /// <summary>
    /// Each button owns an equal slice of the ring, so that no lean of the stick points at nothing. A power greyed only
    /// for want of a unit still answers, as its key does, by asking for one.
    /// </summary>
    public SpriteButton? GetIndicatedButton(float x, float y)
    {
        var lean = AngleOf(new(x, y));
        foreach (var (button, place) in validSpriteBts)
            if (Math.Abs(Angles.Between(lean, AngleOf(place))) <= 180f / validSpriteBts.Count)
                return !button.Disabled || BlessCurseTranceHelper.WouldAskForTarget(button) ? button : null;
        return null;
    }

    public void IndicateButton(SpriteButton bt)
    {
        if (bt == currIndicatedBt)
            return;
        DeIndicateAll();
        currIndicatedBt = bt;
        bt.Selected(false);
    }

    public void DeIndicateAll()
    {
        currIndicatedBt?.UnSelected();
        currIndicatedBt = null;
    }

    /// <summary>Returns whether it asked for a unit for a power, instead of pressing a button.</summary>
    public bool FireEventualAction()
    {
        if (currIndicatedBt is not { Node.IsShown: true } button || Controls.IsCovered)
            return false;
        if (!button.Disabled)
        {
            button.onClick?.Invoke();
            return false;
        }
        if (!BlessCurseTranceHelper.WouldAskForTarget(button))
            return false;
        BlessCurseTranceHelper.AskForTarget(button);
        return true;
    }

    protected override void OnUpdate()
    {
        if (InputManager.GetButtonDown(InputAction.RadialMenu) && !Controls.IsCovered)
            Open();
        else if (IsOpen && !InputManager.GetButton(InputAction.RadialMenu))
            Close();
        if (IsOpen || isSelectionGracePeriod)
            Follow(new(InputManager.GetAxis(InputAction.RadialX), InputManager.GetAxis(InputAction.RadialY)));
    }

    // The battle can end, and take the controls away, with the trigger still held.
    protected override void OnDisable()
    {
        if (IsOpen && IsAlive)
            Close();
    }

    protected override void OnDestroy()
    {
        IsOpen = IsOpenOrJustStartedClosing = false;
        InputManager.Cursor.ResumePointer();
    }

    private void Follow(Vector2 stick)
    {
        var leans = stick.LengthSquared() >= minStickInclination;
        if (leans)
            indicator.PointAt(AngleOf(stick));
        else
            indicator.NoPointer();

        if (leans && GetIndicatedButton(stick.X, stick.Y) is { } button)
            IndicateButton(button);
        else
            DeIndicateAll();
    }

    private IEnumerable<Wait> Closing()
    {
        yield return Wait.Frame;
        IsOpenOrJustStartedClosing = false;
        yield return Wait.Seconds(selectionGracePeriod);
        isSelectionGracePeriod = false;
        DeIndicateAll();
        if (regainControlGracePeriod > selectionGracePeriod)
            yield return Wait.Seconds(regainControlGracePeriod - selectionGracePeriod);
        InputManager.Cursor.ResumePointer();
    }
}
