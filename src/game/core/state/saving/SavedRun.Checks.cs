/*
 * Tests whether a run that has just been read hangs together, comparing its fields with one
 * another and with the configured towns and chapters, where SavedValue looks at single values. The
 * constructor calls CheckThatItCanBePlayed as its last step, because the checks read the fields it
 * has filled. The first failing Require throws InvalidDataException, so no instance comes about
 * and the game being played is untouched; SaveManager then tries to set the file aside.
 */
using static HM.PlayerState;
using static HM.PlayerStatePersonality;
using static HM.SavedValue;

namespace HM;

// What the scenes take for granted about a run. A file that breaks any of it would crash or stall them later.
internal sealed partial class SavedRun
{
    private const int MostUnitsOfAType = 200;
    private const int MostDefenders = 9;

    /// <summary>
    /// The player's units must not be local, a town's defenders must. The last line wants
    /// DoesLaunch to agree with the reach, so a launcher with reach 0 is refused.
    /// </summary>
    private static bool IsSound(UnitState type, int level, bool local) =>
        level is >= 0 and <= 2
        && type.IsLocal() == local
        && type
            is {
                InitialHpPerUnit: >= 1 and <= UnitState.MostPointsOfAKind,
                InitialLoyalty: >= 1 and <= UnitState.MostPointsOfAKind,
                Power: >= 0,
                LaunchReach: >= 0 and <= 5
            }
        && type.DoesLaunch == type.LaunchReach > 0;

    /// <summary>
    /// The grid is -1 or an index into CustomGrids: with four grids, -1 to 3 pass.
    /// </summary>
    private static bool IsSound(TownState.TownStatePersistent town) =>
        town
            is {
                FoodProductionOnConquer: >= 0,
                FoodProductionOnOwnership: >= 0,
                ResistanceRuntime: null or >= 0,
                CustomizedGrid: >= -1
            }
        && town.CustomizedGrid < HMManager.I.Towns.CustomGrids.Count
        && town.Pattern.LeavesTheWaysFree()
        && town.Defenders().Count <= MostDefenders
        && town.Defenders().Count(defender => defender.State.IsBossUnit) <= 1
        && town.Defenders().All(defender => IsSound(defender.State, defender.Level, local: true));

    private static bool IsSound(Rule rule) =>
        rule.Choices.Count == 3
        && rule.Choices.All(answer =>
            answer.Answer != ""
            && (
                answer.AVAILABLE_ITEM == "" || ItemsConfig.Names.Keys.Contains(answer.AVAILABLE_ITEM.ToUpperInvariant())
            )
            && Counter.Followers.Values.All(counter => Math.Abs(counter.In(answer)) <= MostUnitsOfAType)
        );

    private void CheckThatItCanBePlayed()
    {
        Require(
            units.All(unit =>
                unit.IsPlayers && !unit.State.IsBossUnit && IsSound(unit.State, unit.Level, local: false)
            ),
            "the units"
        );
        Require(
            Counter.Followers.Values.All(counter =>
                Saved(typeof(PlayerState), counter.Name) is null or <= MostUnitsOfAType
            ),
            "the followers"
        );
        Require(towns.Values.All(IsSound), "the towns");
        // IDs must be unique for the checks below to work. An answer must name a known rule, so
        // once there are as many answers as rules, no rule is without one; four rules with three
        // answers are refused.
        Require(rules.All(IsSound) && rules.DistinctBy(rule => rule.ID).Count() == rules.Count, "the rules");
        Require(
            answers
                .Concat(formerAnswers)
                .All(answer => answer.Value is >= 0 and < 3 && rules.Exists(rule => rule.ID == answer.Key)),
            "the answers"
        );
        // A run is saved between chapters, and the next meditation waits only for the answers to its own questions.
        Require(answers.Count == rules.Count, "the unanswered rules");
        Require(rules.All(rule => chapters.Contains(rule.Chapter)) && chapters.All(IsConfigured), "the chapters");

        // Restore leaves the static Inventory in place when the full list is empty, so both are
        // checked.
        var items = inventory.Concat(Saved(typeof(PlayerState), nameof(Inventory)) as List<InventoryEntryFrom> ?? []);
        Require(items.All(item => item.ItemId != ItemsConfig.ItemTypeId.NONE), "the inventory");
        Require(
            Saved(typeof(StoryState), nameof(StoryState.RunningInvestment)) is not StoryState.PoliticalInvestment stake
                || IsConfigured(stake.Id),
            "the investment"
        );
        // A consistent personality needs a trait that comes after CHARISMA in the enum; a null
        // trait fails that comparison.
        Require(
            personality
                is null
                    or { Type: PersonalityType.CONSISTENT, MainTrait: > PersonalityConstant.CHARISMA }
                    or { Type: not PersonalityType.CONSISTENT, MainTrait: null },
            "the personality"
        );

        static bool IsConfigured(QuillaneFlowSlugs.FlowSlug chapter) =>
            HMManager.I.ChapterConfigs.GetConfigForChapter(chapter) is not null;
    }

    /// <summary>
    /// Null means that the file lacks the field or holds a null for it, so callers must let null
    /// pass.
    /// </summary>
    private object? Saved(Type type, string field) => statics.GetValueOrDefault(type.GetField(field)!);
}
