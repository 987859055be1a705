namespace Hallowmark.Playtesting;

/// <summary>Takes the run's picture at the very moments when it is written and when it is restored.</summary>
internal sealed class SaveWatch : IDisposable
{
    public SaveWatch() => Log.Written += Hear;

    public string? Saved { get; private set; }
    public string? Restored { get; private set; }

    public void Dispose() => Log.Written -= Hear;

    private void Hear(LogLevel level, string line)
    {
        // An ending writes too, but leaves no run to continue.
        if (line.StartsWith("Saving at ") && Stage.SceneName == nameof(HMManager.Scene.Map))
            Saved = RunPortrait.Picture();
        else if (line.StartsWith("Restore at "))
            Restored ??= RunPortrait.Picture();
    }
}
