namespace Hallowmark.Engine;

// There is one pointer, moved by the mouse, by the first finger on the screen, or by a pad's stick.
public static partial class Input
{
    private const float WindowPixelsPerSecond = 900;
    private const float PinchPixelsPerNotch = 60;

    private static readonly Vector2 ScreenCorner = Viewport.Screen.Max;
    private static readonly List<Touch> touches = [];
    private static long pointingFinger;
    private static (int Horizontal, int Vertical) steering;

    /// <summary>In interface space: design pixels from the centre of the screen, y up.</summary>
    public static Vector2 Pointer { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>A finger put the pointer where it is.</summary>
    public static bool PointerIsFinger { get; private set; }

    /// <summary>How fast a stick moves the pointer: 1 is 900 of the window's pixels a second.</summary>
    public static float PointerSpeed { get; set; }

    /// <summary>The fingers on the screen, in the order they landed.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>Lets the axes of two actions move the pointer.</summary>
    public static void SteerPointerWith(int horizontal, int vertical) => steering = (horizontal, vertical);

    /// <summary>Moves the pointer, and the system's cursor with it.</summary>
    public static void MovePointerTo(Vector2 at)
    {
        Pointer = Vector2.Clamp(at, -ScreenCorner, ScreenCorner);
        PointerIsFinger = false;
        Platform.WarpCursor(Pointer);
    }

    private static void SteerPointer(float seconds)
    {
        var push = new Vector2(Axis(steering.Horizontal), Axis(steering.Vertical));
        if (push == Vector2.Zero || PointerSpeed <= 0)
            return;
        var designPerWindowPixel = Viewport.Height / Math.Max(1, Platform.WindowSize.Height);
        MovePointerTo(Pointer + push * (PointerSpeed * WindowPixelsPerSecond * designPerWindowPixel * seconds));
    }

    private static void PutFingerDown(Touch touch)
    {
        touches.Add(touch);
        if (touches.Count > 1)
            return;
        pointingFinger = touch.Finger;
        Mouse.Set(Control.MouseLeft, 1);
    }

    private static void MoveFinger(Touch touch)
    {
        LastActive = Mouse;
        if (touches.Count == 0 || (touches.Count == 1 && touch.Finger == pointingFinger))
            (Pointer, PointerIsFinger) = (touch.At, true);

        var index = IndexOfFinger(touch.Finger);
        if (index < 0)
            return;
        var before = Spread();
        touches[index] = touch;
        var notches = (Spread() - before) / PinchPixelsPerNotch;
        if (notches != 0)
            Mouse.Turn(notches > 0 ? Control.PinchOut : Control.PinchIn, Math.Abs(notches));
    }

    private static void LiftFinger(long finger)
    {
        if (IndexOfFinger(finger) is >= 0 and var index)
            touches.RemoveAt(index);
        if (finger == pointingFinger)
            Mouse.Set(Control.MouseLeft, 0);
    }

    private static float Spread() => touches.Count < 2 ? 0 : Vector2.Distance(touches[0].At, touches[1].At);

    private static int IndexOfFinger(long finger)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != finger)
            index--;
        return index;
    }

    private static void ResetPointer()
    {
        touches.Clear();
        (Pointer, PointerDelta, PointerIsFinger) = (default, default, false);
        (PointerSpeed, steering) = (1, (-1, -1));
    }
}
