/*
 * Runs the shipped game with SDL's disk driver, which writes the sound to a file, and examines the
 * samples in it. StartRecording sets the format and waits for the file, and Heard reads the left
 * channel as it stands at that moment, so the tests call it again as the file grows. Volumes have
 * to be saved before the game starts, in the settings file in its user folder. Silence means
 * samples of exactly zero.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hallowmark.Desktop;

namespace Hallowmark.Tests;

/// <summary>The game as it ships, with a file where the loudspeaker would be.</summary>
public sealed class RecordingTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    /// <summary>
    /// Holds raw 32-bit floats with the channels interleaved. It is read while the game writes, and
    /// a float only partly written at the end is dropped by the cast in Heard.
    /// </summary>
    private string Recording => Path.Combine(desktop.UserFolder, "recording.raw");

    public void Dispose() => desktop.Dispose();

    [LinuxFact]
    public void The_title_plays_its_theme_without_a_break()
    {
        const int Seconds = 3;
        using var playtest = Playtest.Bare();
        HMAudioManager.Play("HM_THEME_LIGHTER");
        // The playtest's own sound is the pattern to match. Both sides are cut to their first
        // sound, since the game takes an unknown time to reach the title.
        var theme = FromFirstSound(new Listener(seconds => playtest.Step(1, seconds)).Hear(Seconds));

        StartRecording().Await("the theme", () => FromFirstSound(Heard()).Length >= theme.Length);

        // One dropped or repeated block would put the rest out of step, and the likeness near nothing.
        Assert.InRange(Likeness(theme, FromFirstSound(Heard())[..theme.Length]), 0.95f, 1.001f);
    }

    [LinuxFact]
    public void With_the_volumes_at_zero_the_title_is_silent()
    {
        SaveVolumesAtZero("main", "music", "fx");
        var game = StartRecording();
        desktop.AwaitWindow();
        var beforeTheTitle = Heard().Length;
        // Heard holds one channel, so SampleRate samples are one second. Counting from the
        // window's appearance leaves out what was recorded while the game was starting.
        game.Await("six seconds of the title", () => Heard().Length > beforeTheTitle + 6 * Mixer.SampleRate);

        Assert.Empty(FromFirstSound(Heard()));
    }

    [LinuxFact]
    public void A_button_clicks_even_without_the_music()
    {
        SaveVolumesAtZero("music");
        var game = StartRecording();
        var window = desktop.AwaitWindow();
        var beforeTheTitle = Heard().Length;
        // The click can be told from other sounds only in silence, so the whole last second must
        // be zero, at least three seconds after the window appeared.
        game.Await(
            "the title to open and fall quiet",
            () =>
                Heard() is var heard
                && heard.Length > beforeTheTitle + 3 * Mixer.SampleRate
                && FromFirstSound(heard[^Mixer.SampleRate..]) is []
        );
        var beforeTheClick = Heard().Length;

        // The click is repeated until something sounds, as the button may not listen yet. Only
        // samples recorded after the silence are examined.
        game.Await("a click on New game", () => ClickNewGame() && FromFirstSound(Heard()[beforeTheClick..]).Length > 0);

        // The comparison with null just lets the click stand inside a condition.
        bool ClickNewGame() => desktop.Do($"mousemove --window {window} 666 508 click 1 sleep 0.3") is not null;
    }

    private void SaveVolumesAtZero(params string[] volumes)
    {
        Directory.CreateDirectory(desktop.UserFolder);
        var settings = new KeyValueStore(Path.Combine(desktop.UserFolder, SaveManager.SettingsFileName));
        // The name goes into the key, so "music" sets SETTINGS_musicVolume.
        foreach (var volume in volumes)
            settings.Set($"SETTINGS_{volume}Volume", 0f);
        settings.Save();
    }

    /// <summary>
    /// Gives an empty array when all the samples are zero.
    /// </summary>
    private static float[] FromFirstSound(float[] samples) => [.. samples.SkipWhile(sample => sample == 0)];

    /// <summary>
    /// Averages the products of paired samples and divides by both levels, so that a difference in
    /// loudness alone does not count. Samples out of step multiply to both signs and largely cancel
    /// out. Zip stops at the shorter array, so the two should be equally long.
    /// </summary>
    private static float Likeness(float[] one, float[] other) =>
        one.Zip(other, (a, b) => a * b).Average() / (Listener.Level(one) * Listener.Level(other));

    private RunningProgram StartRecording()
    {
        // The folder must exist before the sound driver can create its file there.
        Directory.CreateDirectory(desktop.UserFolder);
        var game = desktop.Start(
            new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location]),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording),
            ("SDL_AUDIO_FORMAT", "F32"),
            ("SDL_AUDIO_FREQUENCY", $"{Mixer.SampleRate}")
        );
        // Heard would throw on a missing file, so no caller gets the game before the file is
        // there.
        game.Await("the recording to begin", () => File.Exists(Recording));
        return game;
    }

    /// <summary>The left channel so far.</summary>
    private float[] Heard() =>
        [
            .. MemoryMarshal
                .Cast<byte, float>(File.ReadAllBytes(Recording))
                .ToArray()
                .Where((_, i) => i % Mixer.Channels == 0),
        ];
}
