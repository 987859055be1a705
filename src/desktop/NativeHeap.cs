using System.Runtime.InteropServices;

namespace Hallowmark.Desktop;

/// <summary>
/// The C library of most Linux systems keeps what is freed between blocks still in use, so the pixels of past scenes
/// would add up to hundreds of megabytes. Other systems give such memory back by themselves.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int ArenaCountOption = -8;

    /// <summary>
    /// The library gives each thread that allocates a heap of its own, up to eight for each core, and the software
    /// OpenGL drivers run a thread for each core. What one of those heaps frees, no other can use, so each keeps its
    /// own holes. Two serve the game's few busy threads as well.
    /// </summary>
    private const int MostArenas = 2;

    /// <summary>Blocks of this size and more are mapped from the system, and unmapped when freed.</summary>
    private const int LeastMappedBytes = 128 << 10;

    private static readonly nint trim = Export("malloc_trim");
    private static readonly nint options = Export("mallopt");

    public static void GiveBackUnused()
    {
        if (trim != 0)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>
    /// Left to itself, the library raises the size from which blocks are mapped whenever a mapped block is freed, so
    /// that once a texture has come and gone, every block of pixels up to its size lies in the heap, and the scene
    /// that follows leaves holes there which no trim can give back. A size that stays put keeps them out.
    /// </summary>
    public static void KeepPixelsOutOfTheHeap()
    {
        if (options != 0)
        {
            ((delegate* unmanaged<int, int, int>)options)(MapThresholdOption, LeastMappedBytes);
            ((delegate* unmanaged<int, int, int>)options)(ArenaCountOption, MostArenas);
        }
    }

    private static nint Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var at)
            ? at
            : 0;
}
