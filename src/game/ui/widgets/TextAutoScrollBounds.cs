namespace HM;

/// <summary>Rolls the text that it is put on upwards, over and over, as credits do. A drag anywhere on the screen moves it.</summary>
public sealed class TextAutoScrollBounds : Component
{
    private float startY;
    private float startMouse;
    private float startDragY;
    private bool pointerDown;
    private bool dragging;

    /// <summary>The text's units a second.</summary>
    public float scrollSpeed { get; init; } = 0.5f;

    /// <summary>The text's units for each pixel dragged.</summary>
    public float dragSpeed { get; init; } = 0.01f;

    /// <summary>Pixels that the pointer travels before it drags.</summary>
    public float dragThreshold { get; init; } = 5;

    protected override void OnWake() => startY = Node.Y;

    protected override void OnUpdate()
    {
        if (Input.Pressed(InputAction.LeftButton))
            (pointerDown, startMouse, startDragY) = (true, InputManager.MousePosition.Y, Node.Y);
        pointerDown &= InputManager.GetButton(InputAction.LeftButton);
        var travelled = InputManager.MousePosition.Y - startMouse;
        dragging = pointerDown && (dragging || Math.Abs(travelled) > dragThreshold);

        Node.Y = dragging ? startDragY + travelled * dragSpeed : Node.Y + scrollSpeed * Clock.Delta;
        if (!dragging && Node.Y > startY + ((Text)Node).Bounds.Height)
            Node.Y = startY;
    }

    protected override void OnDisable() => (Node.Y, pointerDown, dragging) = (startY, false, false);
}
