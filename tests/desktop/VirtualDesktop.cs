using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Hallowmark.Tests;

/// <summary>An X server of our own, with a window manager unless told otherwise, to run the real window in.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1366;
    public const int Height = 900;
    private const string GameWindowTitle = "Hallowmark";

    private readonly string folder = Directory.CreateTempSubdirectory("hallowmark-desktop-").FullName;
    private readonly List<RunningProgram> programs = [];
    private readonly string display = "";
    private readonly bool managed;

    public VirtualDesktop(bool managed = true, int width = Width, int height = Height)
    {
        var server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-noreset",
            "-fbdir",
            folder
        );
        display = ":" + server.AwaitLine("");
        this.managed = managed;
        if (managed)
            Start("openbox", "--sm-disable", "--startup", "echo managing").AwaitLine("managing");
    }

    public string UserFolder => Path.Combine(folder, "Hallowmark");

    /// <summary>Starts a program on this desktop. The environment's changes are made last; null unsets.</summary>
    public RunningProgram Start(ProcessStartInfo start, params (string Name, string? Value)[] environment)
    {
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = folder;
        start.Environment["XDG_CONFIG_HOME"] = start.Environment["XDG_CACHE_HOME"] = folder;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        programs.Add(new RunningProgram(start));
        return programs[^1];
    }

    /// <summary>Waits for the game's window, gives it the keyboard where a window manager can, and returns its id.</summary>
    public string AwaitWindow()
    {
        var window = Do("search --sync --onlyvisible --name ^Hallowmark$")[0];
        if (managed)
            Do($"windowactivate --sync {window}");
        return window;
    }

    /// <summary>
    /// Waits until a message box of the program's has the keyboard, as a new one has under a window manager, and
    /// returns its id. The system's boxes go by the game's name, but, unlike its window, name no process.
    /// </summary>
    public string AwaitAlert(RunningProgram from)
    {
        string? box = null;
        from.Await("a message box", () => (box = ActiveBox()) is not null);
        return box!;

        string? ActiveBox()
        {
            var active = Start("xdotool", "getactivewindow", "getwindowname", "getwindowpid");
            active.AwaitExit();
            return active.Output is [GameWindowTitle] ? Do("getactivewindow")[0] : null;
        }
    }

    /// <summary>Where the window stands and how large it is, as the X server has it.</summary>
    public (int X, int Y, int Width, int Height) Geometry(string window)
    {
        var shell = Do($"getwindowgeometry --shell {window}");
        return (Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT"));

        int Value(string name) => int.Parse(shell.First(line => line.StartsWith(name + "="))[(name.Length + 1)..]);
    }

    /// <summary>
    /// Where the inside of the window stands on the screen and how large it is. Unlike xdotool's answer, this does not
    /// count the window manager's frame in once more.
    /// </summary>
    public (int X, int Y, int Width, int Height) Inside(string window)
    {
        var tool = Start("xwininfo", "-id", window);
        Assert.Equal(0, tool.AwaitExit());
        return (Value("Absolute upper-left X"), Value("Absolute upper-left Y"), Value("Width"), Value("Height"));

        int Value(string name) =>
            int.Parse(tool.Output.First(line => line.Trim().StartsWith(name + ":")).Split(':')[1].Trim());
    }

    /// <summary>How far the window manager's frame reaches beyond the window: left, right, top and bottom.</summary>
    public (int Left, int Right, int Top, int Bottom) Frame(string window)
    {
        var tool = Start("xprop", "-id", window, "_NET_FRAME_EXTENTS");
        Assert.Equal(0, tool.AwaitExit());
        var sides = tool.Output[0].Split('=')[1].Split(',').Select(side => int.Parse(side.Trim())).ToArray();
        return (sides[0], sides[1], sides[2], sides[3]);
    }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public IReadOnlyList<string> Do(string commands)
    {
        var tool = Start("xdotool", commands.Split(' '));
        Assert.Equal(0, tool.AwaitExit());
        return tool.Output;
    }

    /// <summary>
    /// Asks the window manager to close the program's window, as Alt+F4 does, and returns the program's exit code. On
    /// a loaded machine the shortcut can be lost before the window manager sees it, so it is asked again a few times
    /// while the program plays on; a program that hears the request and does not end still fails.
    /// </summary>
    public int Close(RunningProgram program)
    {
        for (var asked = 0; asked < 3; asked++)
        {
            Do("key alt+F4");
            if (program.HasEnded(TimeSpan.FromSeconds(15)))
                break;
        }
        return program.AwaitExit();
    }

    /// <summary>The whole screen, read from the dump that the server keeps of it.</summary>
    public SKBitmap Screenshot()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var (headerBytes, width, height, colours) = (Field(0), Field(4), Field(5), Field(19));
        var screen = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(headerBytes + 12 * colours, screen.ByteCount).CopyTo(screen.GetPixelSpan());
        return screen;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    /// <summary>
    /// The share of the window, or of a part of it, that has about the expected colour. Clouds and birds move, so
    /// never all.
    /// </summary>
    public double Likeness(string window, SKBitmap expected, SKRectI? part = null)
    {
        var corner = Do($"mousemove --window {window} 0 0 getmouselocation --shell");
        var (left, top) = (int.Parse(corner[0]["X=".Length..]), int.Parse(corner[1]["Y=".Length..]));
        var area = part ?? expected.Info.Rect;
        using var screen = Screenshot();
        var (alike, all) = (0, 0);
        for (var y = area.Top; y < area.Bottom; y += 4)
        for (var x = area.Left; x < area.Right; x += 4, all++)
        {
            var (a, b) = (expected.GetPixel(x, y), screen.GetPixel(left + x, top + y));
            alike += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 30 ? 1 : 0;
        }
        return (double)alike / all;
    }

    public void Dispose()
    {
        foreach (var program in Enumerable.Reverse(programs))
            program.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private RunningProgram Start(string program, params string[] arguments) =>
        Start(new ProcessStartInfo(program, arguments));
}
