/*
 * Skips a theory, giving the reason, where ScratchDisk cannot be mounted.
 */
namespace Hallowmark.Tests;

/// <inheritdoc cref="DiskFactAttribute"/>
public sealed class DiskTheoryAttribute : TheoryAttribute
{
    public DiskTheoryAttribute() => Skip = ScratchDisk.CanBeMounted ? null : "Mounting a disk of its own needs root";
}
