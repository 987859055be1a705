using System.Diagnostics;

namespace Hallowmark.Tests;

/// <summary>
/// A small disk of its own, in memory, laid over a folder: it fills up and turns read-only as a real disk does, which
/// no permission can imitate for a test that runs as root. Mounting it needs root; the tests that use one say so.
/// </summary>
public sealed class ScratchDisk : IDisposable
{
    public enum Fault
    {
        Full,
        ReadOnly,
    }

    private readonly string folder;

    /// <summary>
    /// Lays a disk over the folder, with the files that the folder held, room for a new copy of each, and this much to
    /// spare.
    /// </summary>
    public ScratchDisk(string folder, int spareKilobytes = 100)
    {
        this.folder = folder;
        var held = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        var kilobytes = 2 * held.Values.Sum(bytes => bytes.Length / 1024 + 4) + spareKilobytes;
        Mount("-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0777", "tmpfs", folder);
        try
        {
            foreach (var (name, bytes) in held)
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static bool CanBeMounted => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public void Break(Fault fault)
    {
        if (fault == Fault.Full)
            Fill();
        else
            Mount("-o", "remount,ro", folder);
    }

    public void Mend(Fault fault)
    {
        if (fault == Fault.Full)
            File.Delete(Path.Combine(folder, "ballast"));
        else
            Mount("-o", "remount,rw", folder);
    }

    public void Dispose() => Run("umount", "-l", folder);

    /// <summary>Takes up every byte that is left.</summary>
    private void Fill()
    {
        using var ballast = new FileStream(Path.Combine(folder, "ballast"), FileMode.Create);
        var block = new byte[4096];
        try
        {
            while (true)
                ballast.Write(block);
        }
        catch (IOException) { }
    }

    private static void Mount(params string[] arguments) => Run("mount", arguments);

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {complaint}");
    }
}
