namespace HM;

// Which device the player holds, and whether they point with it or step from button to button.
public sealed partial class InputManager
{
    public enum InputCategory
    {
        Other,
        MouseOrGamepadMouse,
        KeyboardOrDPadNavigation,
    }

    private static Controller? heldBackController;

    /// <summary>The previous controller and the new one.</summary>
    public static event Action<Controller?, Controller>? OnControllerChanged;

    /// <summary>The previous category and the new one.</summary>
    public static event Action<InputCategory, InputCategory>? OnInputCategoryChanged;

    public static Controller? CurrController { get; private set; }
    public static bool UsingPad => CurrController?.Kind == ControllerKind.Pad;
    public static InputCategory LastInputCategory { get; private set; }

    /// <summary>
    /// The player steps from button to button instead of pointing, so a screen shows its focus as soon as it opens. A
    /// click comes once the pointer is still, and counts as another kind of input, but it is still pointing.
    /// </summary>
    public static bool Steps =>
        LastInputCategory switch
        {
            InputCategory.MouseOrGamepadMouse => false,
            InputCategory.Other => CurrController?.Kind != ControllerKind.Mouse,
            _ => true,
        };

    /// <summary>Set by the radial menu while its stick must not count as another way of playing.</summary>
    public static bool CategoryIsFrozen { get; set; }

    internal static bool PointerMoved => MousePosition != PrevMousePosition;

    private static void RefreshInputCategory()
    {
        if (CategoryIsFrozen)
            return;
        var previous = LastInputCategory;
        if (DirectionPressed != SelectablesGroupManager.MoveDirection.NONE)
            LastInputCategory = InputCategory.KeyboardOrDPadNavigation;
        else if (PointerMoved || GetAxis(InputAction.PointerX) != 0 || GetAxis(InputAction.PointerY) != 0)
            LastInputCategory = InputCategory.MouseOrGamepadMouse;
        else if (CurrController is { AnyPressed: true })
            LastInputCategory = InputCategory.Other;
        if (LastInputCategory != previous)
            OnInputCategoryChanged?.Invoke(previous, LastInputCategory);
    }

    private static void OnLastActiveControllerChanged(Controller controller)
    {
        heldBackController = null;
        RefreshControllerType(controller);
    }

    private static void RefreshControllerType(Controller controller)
    {
        // Reaching over to press Escape is not putting the pad down.
        if (
            controller.Kind == ControllerKind.Keyboard
            && (Input.Held(InputAction.Escape) || Input.Released(InputAction.Escape))
        )
            heldBackController = controller;
        else if (CurrController != controller)
        {
            var previous = CurrController;
            CurrController = controller;
            OnControllerChanged?.Invoke(previous, controller);
        }
    }

    private static void OnControllerDisconnected(Controller pad)
    {
        if (TransitionManager.I is { IsCovered: false } scene && !HMManager.IsIn(HMManager.Scene.Start))
            scene.JustPause();
        Log.Info($"A controller was disconnected! Name = {pad.Name} Id = {pad.Id} Type = {pad.Kind}");
    }
}
