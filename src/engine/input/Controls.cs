/*
 * Sorts controls by comparing their enum values, so the declared order of Control matters:
 * keyboard first, then mouse, then pad, with the sticks last.
 */
namespace Hallowmark.Engine;

public static class Controls
{
    /// <summary>
    /// Controller sizes its arrays by this and indexes them by control, so the values must run from
    /// 0 without gaps.
    /// </summary>
    internal static readonly int Count = Enum.GetValues<Control>().Length;

    public static ControllerKind KindOf(Control control) =>
        control switch
        {
            < Control.MouseLeft => ControllerKind.Keyboard,
            < Control.PadSouth => ControllerKind.Mouse,
            _ => ControllerKind.Pad,
        };

    internal static bool IsModifier(Control control) => control is >= Control.LeftShift and <= Control.RightCommand;

    internal static bool IsMouseButton(Control control) => control is >= Control.MouseLeft and <= Control.MouseRight;

    internal static bool IsStick(Control control) => control >= Control.LeftStickLeft;

    internal static bool LastsOneFrame(Control control) => control is >= Control.WheelUp and <= Control.PinchIn;
}
