/*
 * Turns the state of the current run into a JSON string, and compares two such strings feature by
 * feature. Features gathers live values from static fields, towns, units and managers; Picture
 * serialises them at once, so the string stays as it was while the game moves on. Differences
 * names the features whose values differ, and RequireSame turns any such name into a failure.
 */
using System.Text.Json;

namespace Hallowmark.Playtesting;

public static class RunPortrait
{
    /// <summary>
    /// The serializer skips public fields by default, so what is kept in them would vanish from the
    /// picture and never count as different.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>Everything that Continue must bring back, taken from the game and not from what it saves.</summary>
    public static string Picture() => JsonSerializer.Serialize(Features(), WithFields);

    /// <summary>The names of whatever differs between two pictures.</summary>
    public static List<string> Differences(string one, string other)
    {
        // The names come from the first picture, and GetProperty throws if the second lacks one.
        // Values are compared in depth: the order of array elements counts, that of object
        // properties does not.
        var (these, those) = (JsonElement.Parse(one), JsonElement.Parse(other));
        return
        [
            .. these
                .EnumerateObject()
                .Where(feature => !JsonElement.DeepEquals(feature.Value, those.GetProperty(feature.Name)))
                .Select(feature => feature.Name),
        ];
    }

    public static void RequireSame(string saved, string restored)
    {
        if (Differences(saved, restored) is [_, ..] changed)
            throw new PlaytestException($"Continue did not bring back {string.Join(", ", changed)}");
    }

    private static Dictionary<string, object?> Features()
    {
        // GetValue(null) works for static fields only, so a public instance field in one of these
        // types would make it throw. The type's name in the key keeps fields of the same name
        // apart.
        var features = new[] { typeof(PlayerState), typeof(StoryState), typeof(QuillaneVars) }
            .SelectMany(type => type.GetFields())
            // Every meditation works it out anew from the chapters, and so does Continue.
            .Where(field => field.Name != nameof(PlayerState.UnlockedUnitSlots))
            .ToDictionary(field => $"{field.DeclaringType!.Name}.{field.Name}", field => field.GetValue(null));
        foreach (var town in CurrentTownsLoader.AllTowns.OrderBy(town => town.Config.TownID))
            features[$"{town.Config.TownID}"] = Describe(town);
        features["Units"] = PlayerStateUnits.UnitInstances.Select(Describe);
        features["Rules"] = CurrentRulesLoader.CurrentRules;
        features["Personality"] = PlayerStatePersonality.LatestPersonality;
        features["Points"] = PlayerStatePersonality.LatestPoints;
        features["History"] = PlayerStatePersonality.ResourcesStory;
        features["Difficulty"] = HMManager.I.MNFB.Mode;
        features["LastBattleWon"] = HMManager.I.LastBattleWon;
        return features;
    }

    /// <summary>
    /// A change in any element is reported under the town's name alone.
    /// </summary>
    private static object[] Describe(TownState town) =>
        [
            town.CurrentOwner,
            town.OriginalOwner,
            town.HasCardinal,
            town.ResistanceRuntime,
            town.Pattern,
            town.CustomizedGrid,
            town.FoodProductionOnConquer,
            town.FoodProductionOnOwnership,
            town.UnitInstancesLocal.Select(Describe),
        ];

    // Wounds are not saved: a unit comes back with the points it would have unhurt.
    private static object[] Describe(UnitStateInstance unit) =>
        [
            unit.UnitStateType,
            unit.Level,
            unit.IsPlayers,
            unit.HpUnits.Select(member =>
                new[] { member.ActiveHPStart, member.CourageHPStart, member.ConvinctionHPStart }
            ),
        ];
}
