namespace Hallowmark.Playtesting;

/// <summary>The one device that a scripted player uses.</summary>
public enum Hands
{
    Mouse,
    Touch,
    Keyboard,
    Pad,
}
