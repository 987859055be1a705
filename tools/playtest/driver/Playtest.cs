using System.Runtime.CompilerServices;
using Hallowmark.Desktop;
using HM;
using SkiaSharp;

namespace Hallowmark.Playtesting;

/// <summary>
/// One game on a virtual clock, from the state of a new process. Any error in the log makes the next step, or the
/// playtest's end, throw. The engine is static, so starting a playtest ends the one before.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    public const float StallSeconds = 120;

    private static Playtest? running;

    private readonly ErrorWatch watch;
    private long steps;

    private Playtest(VirtualPlatform host)
    {
        running?.End();
        StaticState.OfGame.Restore();
        running = this;
        watch = new ErrorWatch();
        Host = host;
        Runtime.Start(host);
        Chance.Seed(host.Seed);
    }

    public VirtualPlatform Host { get; }

    /// <summary>When set, every step is also drawn there.</summary>
    public GameWindow? Window { get; set; }

    /// <summary>More than 1 leaves steps undrawn, for a long game on a slow screen.</summary>
    public int StepsPerPicture { get; set; } = 1;

    /// <summary>Moves the game on by so many seconds; the desktop host can take this over.</summary>
    public Action<float> Stepper { get; set; } = Runtime.Step;

    /// <summary>The seconds of each step for which none are given.</summary>
    public Func<float> FrameLength { get; set; } = () => FrameSeconds;

    /// <summary>The time stepped so far, whatever the game's own time scale.</summary>
    public double Seconds { get; private set; }

    /// <summary>Every line logged so far, errors included.</summary>
    public IReadOnlyList<string> Logged => watch.Lines;

    public IReadOnlyList<string> Errors => watch.Errors;

    /// <summary>For those who count <see cref="Errors"/> at the end rather than stop at the first.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>The engine with an empty stage, and no game.</summary>
    public static Playtest Bare(VirtualPlatform? host = null) => new(host ?? new VirtualPlatform());

    public static Playtest Boot(int seed = 1, string scene = Game.FirstScene) =>
        Boot(new VirtualPlatform { Seed = seed }, scene);

    /// <summary>The game as the desktop starts it, its first scene loaded.</summary>
    public static Playtest Boot(VirtualPlatform host, string scene = Game.FirstScene) => Bare(host).StartGame(scene);

    /// <summary>Starts the game on a bare playtest, which gives a test the chance to prepare first.</summary>
    public Playtest StartGame(string scene = Game.FirstScene)
    {
        Game.Boot(scene);
        return Step();
    }

    /// <summary>Leaves settings in this language and size of letters, for the game to read when it starts.</summary>
    public Playtest Speaking(string locale, bool largeFonts)
    {
        var settings = new KeyValueStore(Path.Combine(Host.UserFolder, SaveManager.SettingsFileName));
        settings.Set("SETTINGS_locale", locale);
        settings.Set("SETTINGS_largeFonts", largeFonts);
        settings.Save();
        return this;
    }

    /// <summary>Errors that contain this text are wanted, and the playtest fails if none comes.</summary>
    public Playtest ExpectError(string fragment)
    {
        watch.Expect(fragment);
        return this;
    }

    public Playtest Step(int frames = 1, float? secondsEach = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var seconds = secondsEach ?? FrameLength();
            Seconds += seconds;
            Host.Now = Host.Now.AddSeconds(seconds);
            Stepper(seconds);
            if (steps++ % StepsPerPicture == 0)
                Window?.ShowWithoutListening(Runtime.Draw);
            CheckLog();
        }
        return this;
    }

    public Playtest Run(float seconds)
    {
        for (var end = Seconds + seconds - FrameSeconds / 100; Seconds < end; )
            Step();
        return this;
    }

    /// <summary>For one who measures memory, of which the lines kept here are no part.</summary>
    public void ForgetTheLog() => watch.Lines.Clear();

    /// <summary>Steps until something is so.</summary>
    /// <param name="patience">Seconds after which the game counts as stalled.</param>
    /// <param name="progress">Any number that changes while the game is getting somewhere; a change renews the patience.</param>
    /// <exception cref="StalledException"/>
    public Playtest RunUntil(
        Func<bool> done,
        float patience = StallSeconds,
        Func<long>? progress = null,
        [CallerArgumentExpression(nameof(done))] string awaited = ""
    )
    {
        var (mark, since) = (progress?.Invoke(), Seconds);
        while (!done())
        {
            if (Seconds - since >= patience)
                throw new StalledException($"Stalled in {Stage.SceneName} for {patience} s, waiting for {awaited}");
            Step();
            if (progress?.Invoke() is var now && now != mark)
                (mark, since) = (now, Seconds);
        }
        return this;
    }

    public Playtest Resize(int width, int height)
    {
        Host.WindowSize = new PixelSize(width, height);
        Platform.AnnounceResize();
        return Step();
    }

    /// <summary>What a window would show now.</summary>
    public SKBitmap Draw()
    {
        var (width, height) = Host.WindowSize;
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas, width, height);
        CheckLog();
        return bitmap;
    }

    public Playtest Screenshot(string path)
    {
        using var bitmap = Draw();
        Png.Write(bitmap, path);
        return this;
    }

    /// <summary>Closes the game as a player would, then judges the log.</summary>
    public void Dispose()
    {
        if (running != this)
            return;
        End();
        CheckLog();
        watch.ThrowIfAnyNeverCame();
    }

    private void CheckLog()
    {
        if (!ToleratesErrors)
            watch.ThrowIfUnexpected();
    }

    private void End()
    {
        running = null;
        Platform.AnnounceQuit();
        Runtime.Stop();
        watch.Dispose();
        Host.DeleteTemporaryFolder();
        StaticState.OfGame.Restore();
    }
}
