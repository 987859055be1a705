/*
 * Turns the effect strings of a RuleChoice into typed changes, which FeaturePreviewManager shows
 * as signs and pictures. Nothing is cached: each call parses anew.
 */
namespace HM;

/// <summary>What an answer lets the player know of its effects: which way each goes, but not how far.</summary>
public static class AnswerEffects
{
    public sealed record Change<T>(T What, bool Rises)
    {
        public string Sign => Rises ? "+1" : "-1";
    }

    public static List<Change<PlayerState.PersonalityConstant>> Traits(RuleChoice choice) =>
        Parse<PlayerState.PersonalityConstant>(choice.ThisPersonalityChangesInfo());

    public static List<Change<UnitState.Type>> Followers(RuleChoice choice) =>
        Parse<UnitState.Type>(choice.ThisUnitChangesInfo());

    /// <summary>
    /// The name is matched without regard to case, and one that ItemTypeId lacks makes Enum.Parse
    /// throw.
    /// </summary>
    public static ItemsConfig.ItemType? Item(RuleChoice choice) =>
        choice.AVAILABLE_ITEM == ""
            ? null
            : HMManager.I.ItemConfiguration.GetItemById(
                Enum.Parse<ItemsConfig.ItemTypeId>(choice.AVAILABLE_ITEM, ignoreCase: true)
            );

    /// <summary>
    /// Entries are parted by a double underscore and begin with their sign: "+A__-B" gives A rising
    /// and B falling.
    /// </summary>
    private static List<Change<T>> Parse<T>(string info)
        where T : struct, Enum =>
        [
            .. info.Split("__", StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => new Change<T>(Enum.Parse<T>(entry[1..], ignoreCase: true), entry[0] == '+')),
        ];
}
