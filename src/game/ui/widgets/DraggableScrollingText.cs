namespace HM;

/// <summary>Moves a text up and down: dragged on this node's hit area, by the wheel over it, or while up or down is held.</summary>
public sealed class DraggableScrollingText : Component
{
    private const float SecondsPerNotch = 0.12f;

    private bool isDragging;
    private float offset;
    private float originalY;

    /// <summary>The node that moves. Speeds and limits are in its parent's units.</summary>
    public required Node textWrapper { get; init; }
    public float keyboardMoveSpeed { get; set; } = 5;
    public bool autoScrollEnabled { get; init; }
    public Timeline? autoScrollTweenClip { get; init; }

    /// <summary>With <see cref="maxScrollLimit"/>, how far the keys and the wheel reach.</summary>
    public float minScrollLimit { get; set; } = -5;
    public float maxScrollLimit { get; set; } = 5;

    /// <summary>With <see cref="maxY"/>, how far a drag reaches.</summary>
    public float minY { get; set; }
    public float maxY { get; set; } = 10;

    /// <summary>Called before each frame's move, for a text whose length sets the limits.</summary>
    public Action? Measure { get; init; }

    private float PointerY => View.LocalPoint(textWrapper.Parent!, InputManager.MousePosition)?.Y ?? 0;

    private bool IsUnderPointer => Picking.At(InputManager.MousePosition)?.Node == Node;

    public void StartAutoScroll() => autoScrollTweenClip?.Play();

    protected override void OnWake() => originalY = textWrapper.Y;

    protected override void OnStart()
    {
        if (autoScrollEnabled)
            StartAutoScroll();
    }

    protected override void OnUpdate()
    {
        Measure?.Invoke();
        if (Input.Pressed(InputAction.LeftButton) && IsUnderPointer)
            (isDragging, offset) = (true, textWrapper.Y - PointerY);
        isDragging &= InputManager.GetButton(InputAction.LeftButton);

        var seconds = (Held(InputAction.Down) - Held(InputAction.Up)) * Clock.RealDelta;
        if (InputManager.HasScrolled && IsUnderPointer)
            seconds -= InputManager.Scroll * SecondsPerNotch;
        if (isDragging)
            MoveTo(Math.Clamp(PointerY + offset, minY, maxY));
        else if (seconds != 0)
            MoveTo(Math.Clamp(textWrapper.Y + keyboardMoveSpeed * seconds, minScrollLimit, maxScrollLimit));
    }

    protected override void OnDisable()
    {
        isDragging = false;
        MoveTo(originalY);
    }

    private static int Held(int action) => InputManager.GetButton(action) ? 1 : 0;

    private void MoveTo(float y)
    {
        autoScrollTweenClip?.Stop();
        textWrapper.Y = y;
    }
}
