using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hallowmark.Desktop;

/// <summary>
/// Wine cannot map one page of memory twice, writable and runnable, as the runtime does by default for the code it
/// makes while the game plays; soon after the title it fails in a finaliser and takes the game down. Under Wine the game
/// therefore starts itself again with that guard off. Windows itself is never told apart, and nothing changes there.
/// </summary>
internal static class UnderWine
{
    private const string Guard = "DOTNET_EnableWriteXorExecute";

    public static bool MustStartAgain() =>
        OperatingSystem.IsWindows() && Environment.GetEnvironmentVariable(Guard) != "0" && IsWine();

    /// <summary>Plays in a second process, and returns how it ended.</summary>
    public static int StartAgain(string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        start.Environment[Guard] = "0";
        using var game = Process.Start(start)!;
        game.WaitForExit();
        return game.ExitCode;
    }

    // Wine's own system library names its version; Windows' has no such entry.
    private static bool IsWine() =>
        NativeLibrary.TryLoad("ntdll.dll", out var system)
        && NativeLibrary.TryGetExport(system, "wine_get_version", out _);
}
