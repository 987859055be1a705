/*
 * Gathers the picture ids that the game asks for, together with who asks, and reports those that
 * have no drawing. Three sources feed one query: configuration files, enum values turned into ids,
 * and literals in the C# sources. A second query looks for answers in the manuscript whose picture
 * is not in the interface list. Both queries run only as the caller reads the findings, so errors
 * in loading can also surface then.
 */
using System.Text.RegularExpressions;

namespace Hallowmark.Playtesting;

/// <summary>Every picture that the configuration, an enum or the game's sources name has been drawn.</summary>
internal sealed class NamedPictureCheck : ILintCheck
{
    private const string InterfacePictures = "config/interface-pictures.yaml";

    public IEnumerable<Finding> Check(Lint lint)
    {
        var named = Yaml.Load<UISpritesConfig>(InterfacePictures);
        // A picture missing for several users is reported once for each, so that all the places
        // that need it are named.
        var missing =
            from use in InConfiguration(named).Concat(FromEnums()).Concat(InSources())
            where !Pictures.Exists(use.Id)
            select new Finding($"art/{use.Id}.svg", $"the picture is missing, and {use.User} needs it");
        var unknown =
            from answer in lint.Manuscript.Answers()
            where answer.Picture is { } name && named.GetSpriteByIDOrDefault(name, null) is null
            select Finding.At(answer.At, $"there is no picture {answer.Picture} in {InterfacePictures}");
        return missing.Concat(unknown);
    }

    private static IEnumerable<(string Id, string User)> InConfiguration(UISpritesConfig named)
    {
        foreach (var (name, id) in named.IDImages)
            yield return (id, $"{name} in {InterfacePictures}");
        foreach (var chapter in Yaml.Load<ChaptersConfig>("config/chapters.yaml").Configs)
            yield return (chapter.Cover, $"the chapter {chapter.Chapter}");
        foreach (var item in Yaml.Load<ItemsConfig>("config/items.yaml").ItemTypes)
        foreach (var id in new[] { item.Icon, item.IconSelected, item.IconChecked })
            yield return (id, $"the item {item.ID}");
    }

    private static IEnumerable<(string Id, string User)> FromEnums()
    {
        var emblems = new SpritesForPersonalities();
        foreach (var trait in Enum.GetValues<PlayerState.PersonalityConstant>())
        foreach (var look in Enum.GetValues<SpritesForPersonalities.ImageType>())
            yield return (emblems.GetSpriteForPersonality(trait, look), $"the trait {trait}");
        // NONE is no visitor and has no picture. The others need three: the plain one and those
        // ending in -yes and -no.
        foreach (var visit in Enum.GetValues<MarchManager.CharacterVisit>().Except([MarchManager.CharacterVisit.NONE]))
        foreach (var mood in new[] { "", "-yes", "-no" })
            yield return (PictureNames.In("visitors", visit) + mood, $"the visitor {visit}");
        foreach (var owner in Enum.GetValues<TownState.TownOwner>())
        foreach (var folder in new[] { "badges", "flags" })
            yield return (PictureNames.In(folder, owner), $"the owner {owner}");
        for (var answer = 0; answer < 3; answer++)
            yield return ($"symbols/filler-{answer}", "an answer without a symbol");
    }

    /// <summary>Whole literals that begin with a folder of the art. An id put together at run time is not seen here.</summary>
    private static IEnumerable<(string Id, string User)> InSources()
    {
        // The sources lie beside the content folder, so its parent is the root.
        var root = Path.GetDirectoryName(ContentFiles.Root)!;
        // The folders are taken from the pictures that exist: "flags/x" gives "flags". A literal
        // that names a folder without any picture is therefore not found.
        var folders = string.Join('|', Pictures.AllIds().Select(id => id.Split('/')[0]).Distinct());
        // Matches from one quote to the next and must end in a letter or digit, so "flags/" is
        // passed over. The last part rejects a literal followed by a plus, which is only the start
        // of an id, and a brace from an interpolated string does not match at all.
        var literal = new Regex($"""(?<=")(?:{folders})/[a-z0-9/-]*[a-z0-9](?="(?!\s*\+))""");
        // Sorting the paths keeps the findings in the same order on every machine. Index counts
        // from 0, hence the 1 added to the line.
        return from path in Directory
                .GetFiles(Path.Combine(root, "src", "game"), "*.cs", SearchOption.AllDirectories)
                .Order()
            from line in File.ReadLines(path).Index()
            where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
            from match in literal.Matches(line.Item)
            select (match.Value, $"{Path.GetRelativePath(root, path)}:{line.Index + 1}");
    }
}
