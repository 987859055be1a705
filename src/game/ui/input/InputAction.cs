namespace HM;

/// <summary>The numbers of the game's actions. <c>content/config/bindings.yaml</c> binds each by its name here.</summary>
public static class InputAction
{
    public const int Options = 0;
    public const int Up = 1;

    /// <summary>Closes what is on top, and pauses when nothing is.</summary>
    public const int Escape = 2;
    public const int Confirm = 4;
    public const int Go = 5;
    public const int Bless = 6;
    public const int Curse = 7;
    public const int Trance = 8;
    public const int RunAway = 9;
    public const int Down = 10;
    public const int Left = 11;
    public const int Right = 12;
    public const int Scroll = 13;
    public const int LeftButton = 14;
    public const int MiddleButton = 15;
    public const int RightButton = 16;
    public const int Drag = 17;
    public const int Rotate = 18;
    public const int DragDelayed = 19;
    public const int DragMap = 20;
    public const int PointerX = 21;
    public const int PointerY = 22;
    public const int PointerWheel = 23;
    public const int PanX = 24;
    public const int PanY = 25;
    public const int RotateForward = 29;
    public const int RotateBackward = 30;
    public const int RadialMenu = 31;
    public const int RadialX = 32;
    public const int RadialY = 33;
    public const int GoOrPause = 34;
    public const int ToggleZoom = 35;
    public const int SpeedUp = 36;

    /// <summary>Closes what is on top, but never pauses.</summary>
    public const int Back = 37;
    public const int ConfirmName = 38;
}
