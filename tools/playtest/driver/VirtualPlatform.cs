namespace Hallowmark.Playtesting;

/// <summary>A machine that exists only for one playtest. Set what it should claim; read what the game asked of it.</summary>
public sealed class VirtualPlatform : IPlatform
{
    private string? temporaryFolder;

    /// <summary>Unless set, a new folder that is deleted when the playtest ends.</summary>
    public string UserFolder
    {
        get => field ??= temporaryFolder = NewFolder();
        init => field = Directory.CreateDirectory(value).FullName;
    }

    public string SystemLanguage { get; set; } = "en";
    public string SystemDescription { get; set; } = "Playtest";
    public DeviceKind Device { get; set; }

    /// <summary>Moves on with every step.</summary>
    public DateTime Now { get; set; } = new(2026, 10, 4, 9, 0, 0);
    public int Seed { get; set; } = 1;

    public PixelSize WindowSize { get; set; } = new(1920, 1080);
    public IReadOnlyList<PixelSize> Resolutions { get; set; } = [new(1280, 720), new(1600, 900), new(1920, 1080)];
    public PixelSize Resolution { get; set; } = new(1920, 1080);
    public bool FullScreen { get; set; }
    public bool VSync { get; set; } = true;
    public int FrameLimit { get; set; }
    public bool KeepAwake { get; set; }
    public bool CursorVisible { get; set; } = true;
    public bool TextEntry { get; set; }

    public Vector2? WarpedTo { get; private set; }
    public int Vibrations { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public bool QuitWanted { get; private set; }

    public void WarpCursor(Vector2 at) => WarpedTo = at;

    public void Vibrate(int pad, float strength, float seconds) => Vibrations++;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => QuitWanted = true;

    // Every save is flushed to the disk before it counts, and a disk that others are busy with makes each flush wait.
    // A folder in memory, which every Linux has, takes the same files, renames and flushes without the wait.
    private static string NewFolder()
    {
        var memory = new DirectoryInfo("/dev/shm");
        return OperatingSystem.IsLinux() && memory.Exists
            ? memory.CreateSubdirectory($"hallowmark-{Path.GetRandomFileName()}").FullName
            : Directory.CreateTempSubdirectory("hallowmark-").FullName;
    }

    internal void DeleteTemporaryFolder()
    {
        if (Directory.Exists(temporaryFolder))
            Directory.Delete(temporaryFolder, recursive: true);
    }
}
