namespace HM;

/// <summary>One leaf of the speech's tree: a trait or a follower type that an answer has moved.</summary>
/// <param name="TheSprite">A picture id.</param>
/// <param name="Text">The answer, quoted.</param>
/// <param name="Text2">The name of the trait or the type.</param>
public sealed record TreeInfo(string TheSprite, string Text, string Sign, string Text2, bool IsUnit)
{
    /// <summary>The leaves of the answers given or changed at the last meditation; of each, the traits come first.</summary>
    public static List<TreeInfo> OfChangedRules() =>
        [
            .. PlayerState
                .RulesThatChangedSinceLastMeditation()
                .SelectMany(changed => Of(CurrentRulesLoader.Id(changed.Key)!.Choices[changed.Value])),
        ];

    private static IEnumerable<TreeInfo> Of(RuleChoice answer) =>
        [
            .. Leaves(answer.ThisPersonalityChangesInfo(), answer, isUnit: false),
            .. Leaves(answer.ThisUnitChangesInfo(), answer, isUnit: true),
        ];

    private static IEnumerable<TreeInfo> Leaves(string summary, RuleChoice answer, bool isUnit) =>
        from change in summary.Split("__", StringSplitOptions.RemoveEmptyEntries)
        let name = change[1..].ToUpperInvariant()
        let picture = isUnit ? Portrait.Front(Enum.Parse<UnitState.Type>(name)) : Emblem(name)
        select new TreeInfo(picture, $"“{answer.Answer}”", change[..1], QuillaneI18n.TLabelFromString(name), isUnit);

    private static string Emblem(string trait) =>
        HMManager.I.PersonalityConfigs.GetSpriteForPersonality(
            Enum.Parse<PlayerState.PersonalityConstant>(trait),
            SpritesForPersonalities.ImageType.FILLED
        );
}
