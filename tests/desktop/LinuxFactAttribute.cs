/*
 * Skips a fact anywhere but on Linux; a null Skip lets it run.
 */
namespace Hallowmark.Tests;

public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server of its own";
}
