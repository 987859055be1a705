using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>The engine as a host sees it: start it, step it, and draw it as often or as seldom as you like.</summary>
public static class Runtime
{
    private static Renderer? renderer;

    /// <summary>Reads the drawings, fonts and rigs on other threads, so that they are there when the window is.</summary>
    public static void ReadAhead()
    {
        Task.Run(() => Rigs.All().ToList());
        Task.Run(() => Drawings.Compiled);
        Task.Run(Fonts.ReadAhead);
    }

    /// <summary>
    /// Reads what the engine takes from the content folder, fonts, pictures and figures, as far as it takes to know that
    /// each will serve. Safe to call from any thread, beside a game that is starting.
    /// </summary>
    /// <exception cref="ContentException">The first that will not.</exception>
    public static void CheckContent()
    {
        Fonts.Check();
        Rigs.Check();
        Pictures.Check();
    }

    public static void Start(IPlatform platform) => Platform.Attach(platform);

    /// <summary>Moves the game on by this many seconds of real time.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        Input.BeginFrame(seconds);
        Stage.LoadRequestedScene();
        Stage.StartNewcomers();
        Stage.Updates.CallAll();
        Routine.StepAll();
        Tweens.Step();
        // What was shown during this step starts before it is drawn.
        Stage.StartNewcomers();
        Stage.LateUpdates.CallAll();
        Guard.Run(seconds, Mixer.Step);
    }

    /// <summary>Paints the present moment over a canvas of this many pixels. It changes nothing in the game.</summary>
    public static void Draw(SKCanvas canvas, int width, int height) => (renderer ??= new()).Draw(canvas, width, height);

    /// <summary>Destroys everything and frees what was drawn with; call it while the canvas's context still lives.</summary>
    public static void Stop()
    {
        Stage.Reset();
        Tweens.Reset();
        Routine.Reset();
        Clock.Reset();
        Input.Reset();
        Mixer.Reset();
        renderer?.Dispose();
        renderer = null;
        Pictures.Reset();
        Rigs.Reset();
    }
}
