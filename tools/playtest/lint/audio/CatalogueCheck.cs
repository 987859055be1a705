/*
 * Checks that the audio catalogue agrees with itself and can supply the sounds that the sources
 * name. FaultsOf goes through the entries. FaultsOfSource uses the pattern in Use to find calls
 * and fields, with the ids written in them. Both ask Serves whether an id can be found in the way
 * that the call looks for it. Faults travel as plain text and become findings in Check.
 */
using System.Text.RegularExpressions;

namespace Hallowmark.Playtesting;

/// <summary>Holds the audio catalogue against itself, and against the ids that the game's sources write out.</summary>
internal sealed partial class CatalogueCheck : ILintCheck
{
    /// <summary>
    /// Asked only of groups that PlayFxInGroup picks from. For stopping or fading a group, one
    /// member is enough.
    /// </summary>
    private const int FewestToPickFrom = 3;

    public IEnumerable<Finding> Check(Lint lint)
    {
        var catalogue = AudioConfig.Load();
        var root = Path.GetDirectoryName(ContentFiles.Root)!;
        var inSources =
            from path in Directory
                .EnumerateFiles(Path.Combine(root, "src", "game"), "*.cs", SearchOption.AllDirectories)
                .Order()
            from fault in FaultsOfSource(File.ReadAllText(path), catalogue)
            select $"{Path.GetRelativePath(root, path)}:{fault}";
        // Faults in the sources are filed under the catalogue too. Their own path and line stand
        // at the start of the text.
        return FaultsOf(catalogue).Concat(inSources).Select(fault => new Finding(AudioConfig.File, fault));
    }

    /// <summary>Each fault begins with its line number.</summary>
    internal static IEnumerable<string> FaultsOfSource(string source, AudioConfig catalogue) =>
        from use in Use().Matches(source)
        from id in use.Groups["id"].Captures
        let how = use.Groups["how"].Value
        where !Serves(catalogue, how, id.Value)
        select $"{source.AsSpan(0, id.Index).Count('\n') + 1} names \"{id.Value}\" for {how}, which the catalogue cannot serve";

    /// <summary>
    /// Compares entries with one another, music and effects together, so a clip or id shared
    /// between the two kinds is found as well.
    /// </summary>
    private static IEnumerable<string> FaultsOf(AudioConfig catalogue)
    {
        var entries = catalogue.AllMusic.Concat<AudioConfig.Entry>(catalogue.AllFx).ToList();
        foreach (var (clip, _) in entries.CountBy(entry => entry.Audio.Clip).Where(count => count.Value > 1))
            yield return $"several entries share {clip}, so stopping one would stop the others";
        // Ids are compared in upper case, so Bell and BELL count as one and the message shows
        // BELL.
        foreach (var (id, _) in entries.CountBy(entry => entry.Id.ToUpperInvariant()).Where(count => count.Value > 1))
            yield return $"several entries are called {id}";
        foreach (var fx in catalogue.CutScenesSfx.Where(fx => fx.GroupId != ""))
            yield return $"{fx.Id} has a group, but groups are not looked for among the cut scenes' effects";
        foreach (var music in catalogue.AllMusic)
        {
            // An empty id means that nothing follows. Otherwise it must be found as Play would
            // find it, among the music.
            if (music.FollowingId != "" && !Serves(catalogue, "Play", music.FollowingId))
                yield return $"{music.Id} is followed by {music.FollowingId}, which does not exist";
            if (music.FollowingGroupId != "" && !Serves(catalogue, "FadeOutMusicGroup", music.FollowingGroupId))
                yield return $"{music.Id} is followed by the empty group {music.FollowingGroupId}";
        }
    }

    /// <summary>
    /// The same id can be good for one use and not for another: a group of two effects serves
    /// FadeOutFxGroup but not PlayFxInGroup, which needs three. FxId accepts a single effect or a
    /// group. Names not listed, such as PlayFx, StopFx and AudioId, need a single effect. A new
    /// method that looks among music or groups needs its own case here, or its ids will be sought
    /// among single effects.
    /// </summary>
    private static bool Serves(AudioConfig catalogue, string how, string id) =>
        how switch
        {
            "PlayFxInGroup" => catalogue.GetAudioFxByGroupId(id).Count >= FewestToPickFrom,
            "FadeOutFxGroup" or "GetAudioFxByGroupId" => catalogue.GetAudioFxByGroupId(id).Count > 0,
            "FadeOutMusicGroup" => catalogue.GetAudioMusicByGroupId(id).Count > 0,
            "Play" or "PlayMusicOnBeat" or "FadeInMusic" or "FadeOutMusic" => catalogue.GetAudioMusic(id) is not null,
            "FxId" => catalogue.GetAudioFx(id) is not null || catalogue.GetAudioFxByGroupId(id).Count > 0,
            _ => catalogue.GetAudioFx(id) is not null,
        };

    // The plain literals in a call's first argument, or in the value given to a field that holds a sound's id.
    // An id put together at run time is not seen here; the manager logs an error for it, which fails a playtest.
    [GeneratedRegex(
        """
            (?: HMAudioManager\.(?<how>Play|PlayMusicOnBeat|PlayFx\w*|StopFx|Fade(?:In|Out)(?:Music|Fx)\w*) \(
              | \.(?<how>GetAudioFxByGroupId) \(
              | \b(?<how>AudioId|PressedSoundID|FxId|AmbientId) \s* (?:\{[^}]*\}\s*)? =(?!=)
            )
            (?: [^"$,;(){}]* "(?<id>\w+)" (?!\s*\+) )+
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Use();
}
