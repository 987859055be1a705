/*
 * Skips a theory, with all its rows, anywhere but on Linux.
 */
namespace Hallowmark.Tests;

public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server of its own";
}
