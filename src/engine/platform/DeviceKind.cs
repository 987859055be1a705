/*
 * Names the machine kinds a host reports and Platform.Device passes on.
 */
namespace Hallowmark.Engine;

public enum DeviceKind
{
    Desktop,

    /// <summary>Tablets too.</summary>
    Phone,
    Console,
    HandheldPc,
}
