using System.Runtime.InteropServices;

namespace Hallowmark.Desktop;

/// <summary>
/// The C library of most Linux systems keeps what is freed between blocks still in use, so the pixels of past scenes
/// would add up to hundreds of megabytes. Other systems give such memory back by themselves.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly nint trim =
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)
            ? address
            : 0;

    public static void GiveBackUnused()
    {
        if (trim != 0)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
