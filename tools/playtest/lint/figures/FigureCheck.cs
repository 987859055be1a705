/*
 * Compares the names that clips and the game's code use with what the rigs and pictures hold.
 * Check first looks for clip looks that no skin draws, then reads the string literals out of the
 * compiled game and tests those shaped like a clip name or a figure picture.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using HM;

namespace Hallowmark.Playtesting;

/// <summary>Every skin can be cut up, and every look, clip and figure picture that a clip or the code names exists.</summary>
internal sealed partial class FigureCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint)
    {
        var rigs = Rigs.All().ToList();
        foreach (var rig in rigs)
        {
            // The looks of the rig's skins are pooled, so one skin that draws a look is enough.
            var drawn = rig.SkinNames.SelectMany(name => rig.SkinNamed(name).Looks).ToHashSet();
            foreach (var clip in rig.Clips)
            foreach (var (bone, look) in clip.Looks.Distinct().Except(drawn))
                yield return new(rig.File, $"clip {clip.Name}: no skin has the look '{look}' for '{bone}'");
        }

        foreach (var text in TextsInTheGamesCode())
            if (ClipName().IsMatch(text) && !rigs.Any(rig => rig.HasClip(text)))
                yield return new("art/figures", $"the code names the clip {text}, which no rig has");
            else if (PictureId().IsMatch(text) && !Pictures.Exists(text))
                yield return new($"art/{text}.svg", "the code names this picture, but it is missing");
    }

    private static IEnumerable<string> TextsInTheGamesCode()
    {
        using var program = new PEReader(File.OpenRead(typeof(Game).Assembly.Location));
        var metadata = program.GetMetadataReader();
        // Offset 0 of the user string heap holds only the empty entry, so the walk starts at 1.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    [GeneratedRegex(@"^(GENERIC|SPECIFICS|VARIOUS|MULTIPLY|SAINT|PET)/\w+$")]
    private static partial Regex ClipName();

    /// <summary>
    /// The end must be a word character, so figures/folk/arm-left is tested but the fragment
    /// figures/folk/arm- is not.
    /// </summary>
    [GeneratedRegex(@"^figures/\w+/[\w-]*\w$")]
    private static partial Regex PictureId();
}
