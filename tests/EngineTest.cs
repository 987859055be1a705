using System.Runtime.CompilerServices;

namespace Hallowmark.Tests;

/// <summary>
/// A test that starts with the engine running on an empty stage and the game's static state as new. It fails on any
/// error in the log that it has not told <see cref="Play"/> to expect.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected Playtest Play { get; } = Playtest.Bare();

    public virtual void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    // Before any test at all, for one that uses no playtest may still change what the others take for new.
    [ModuleInitializer]
    internal static void RememberTheUntouchedGame() => _ = StaticState.OfGame;
}
