namespace Hallowmark.Tests;

/// <summary>A test that lays a <see cref="ScratchDisk"/> over a folder.</summary>
public sealed class DiskFactAttribute : FactAttribute
{
    public DiskFactAttribute() => Skip = ScratchDisk.CanBeMounted ? null : "Mounting a disk of its own needs root";
}
