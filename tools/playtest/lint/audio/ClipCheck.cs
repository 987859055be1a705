/*
 * Measures the clips that the catalogue names and reports those that are faulty alone or stand out
 * from their folder. Check starts the measuring in parallel, then groups the results by folder to
 * compare loudness. FaultsOf judges one clip by its measures alone. At the end the audio folder
 * itself is checked for unused files and total size.
 */
namespace Hallowmark.Playtesting;

/// <summary>Listens to every clip in the catalogue.</summary>
internal sealed class ClipCheck : ILintCheck
{
    /// <summary>
    /// In dB, and used twice: for the loudest part of a clip, and for the ending of one that does
    /// not loop.
    /// </summary>
    private const float SilentUnder = -45;
    private const float HighestPeak = -1;
    /// <summary>
    /// How far a clip may lie from the median of its folder, either way.
    /// </summary>
    private const float LoudnessTolerance = 3;
    private const float ShortestMusicLoop = 45;
    private const long MostBytes = 30_000_000;
    private const float MostApartAtSeam = 5;
    private const float LeastAir = -32;

    public IEnumerable<Finding> Check(Lint lint)
    {
        var catalogue = AudioConfig.Load();
        var records = catalogue
            .AllMusic.Concat<AudioConfig.Entry>(catalogue.AllFx)
            .Select(entry => entry.Audio)
            .ToList();
        var clips = records.ConvertAll(record => SoundClip.Get(record.Clip));
        // ConvertAll starts all the tasks at once, while the query below waits for them in
        // catalogue order. GetResult throws a task's own exception unwrapped, so a
        // ContentException still reaches the catch in Lint.Run.
        var measuring = clips.ConvertAll(clip => Task.Run(() => ClipMeasures.Of(clip)));
        var heard = records.Select(
            (record, i) => (record, clip: clips[i], measures: measuring[i].GetAwaiter().GetResult())
        );

        foreach (var kind in heard.GroupBy(one => one.clip.Id.Split('/')[0]))
        {
            var levels = kind.Select(one => LoudnessOf(kind.Key, one.measures)).Order().ToList();
            // The median, so one very loud clip does not shift the standard for the rest. With an
            // even number it is the upper of the middle two: the third of four.
            var usual = levels[levels.Count / 2];
            lint.Report.WriteLine($"audio/{kind.Key}: {levels.Count} clips, {levels[0]:0.0} to {levels[^1]:0.0} dB");
            foreach (var (record, clip, measures) in kind)
            {
                foreach (var fault in FaultsOf(measures, record.Loop, airy: kind.Key == "ambience"))
                    yield return new Finding(clip.File, fault);
                // The pattern always matches and only names the difference. With a usual level of
                // -20 dB, a clip at -16 is off by +4.0 and reported, while one at -17 is just
                // within bounds.
                if (LoudnessOf(kind.Key, measures) - usual is var off && MathF.Abs(off) > LoudnessTolerance)
                    yield return new Finding(
                        clip.File,
                        $"its loudness is {off:+0.0;-0.0} dB from the rest of its folder"
                    );
                if (record is { Group: SoundGroup.Music, Loop: true } && !FitsTheBeat(clip.Seconds))
                    yield return new Finding(
                        clip.File,
                        $"music that loops must last whole beats, and {ShortestMusicLoop} s or more"
                    );
            }
        }

        var files = ContentFiles.List("audio", "*.ogg");
        // Compares file names with those the clips give, so a file on disk that no entry uses is
        // reported.
        foreach (var file in files.Except(clips.Select(clip => clip.File)))
            yield return new Finding(file, "no entry of the catalogue plays it");
        if (files.Sum(file => new FileInfo(ContentFiles.FullPath(file)).Length) > MostBytes)
            yield return new Finding("audio", $"the clips weigh more than {MostBytes / 1_000_000} MB");
    }

    /// <summary>An airy clip is a place heard around the player, which sounds muffled without its highest notes.</summary>
    internal static IEnumerable<string> FaultsOf(ClipMeasures measures, bool loops, bool airy = false)
    {
        // The tests do not exclude one another, so one clip can have several faults. Those about
        // the seam are for loops, and the one about the ending is for clips that play once.
        if (measures.Loudest < SilentUnder)
            yield return "it is silent";
        if (measures.Peak > HighestPeak)
            yield return $"it peaks above {HighestPeak} dB";
        if (loops && measures.ClicksAtSeam)
            yield return "the loop clicks at its seam";
        if (loops && measures.HasGapAtSeam)
            yield return "the loop has a gap at its seam";
        if (loops && MathF.Abs(measures.EndsApart) > MostApartAtSeam)
            yield return $"the loop ends {measures.EndsApart:+0.0;-0.0} dB from where it begins, so its seam is heard";
        if (loops && airy && measures.Air < LeastAir)
            yield return $"it has almost nothing above {ClipMeasures.AirFrom / 1000} kHz, so it sounds muffled";
        if (!loops && measures.Ending > SilentUnder)
            yield return "it is cut off while it still sounds";
    }

    /// <summary>
    /// Effects are compared by their loudest part, all other folders by their mean.
    /// </summary>
    private static float LoudnessOf(string kind, ClipMeasures measures) =>
        kind == "fx" ? measures.Loudest : measures.Mean;

    /// <summary>
    /// IEEERemainder measures to the nearest whole beat, so it is small just below a beat as well
    /// as just above. With a beat of 0.5 s, 59.9996 s gives -0.0004 and fits, where the % operator
    /// would give 0.4996.
    /// </summary>
    private static bool FitsTheBeat(float seconds) =>
        seconds >= ShortestMusicLoop && MathF.Abs(MathF.IEEERemainder(seconds, HMAudioManager.ScoreBeat)) < 0.001f;
}
