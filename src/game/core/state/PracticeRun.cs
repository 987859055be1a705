/*
 * Dresses a newly reset run as one some turns old. NewGame calls Furnish after resetting player
 * and story, because the steps here work on the loaded towns and current rules and add to emptied
 * unit and inventory lists. The debug numbers of NewGameCreator replace chance where they are
 * above 0, and the battle scene, when there is one, can dictate the army.
 */
using static HM.NewGameCreator;
using static HM.UnitState.Type;
using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>Gives a fresh run towns, traits, units and items at random, so that a scene can be played on its own.</summary>
internal static class PracticeRun
{
    private static readonly UnitState.Type[] TrainingTypes =
    [
        CURSING_NUNS,
        WITCH,
        NAKED_FANATICS,
        FRIARS_WITH_BOOKS,
        PEASANTS_WITH_CLUBS,
        NAKED_FEET_FOLLOWERS,
    ];

    private static List<UnitStateInstance> Units => PlayerStateUnits.UnitInstances;

    public static void Furnish()
    {
        HandOverTowns();
        PlayChapters();
        if (DebugForcedFood > 0)
            PlayerState.CurrentFood = DebugForcedFood;
        if (DebugForcedCharisma > 0)
            PlayerState.CurrentCharisma = DebugForcedCharisma;

        // Overwrites the traits with 0 to 3 each, so it has to come before AnswerRules, whose
        // answers move the same counters.
        foreach (var trait in Counter.Traits.Values)
            trait.InRun = Chance.Rules.Range(0, 4);
        AnswerRules();
        GatherUnits();
        PlayerState.TotalPersonalityChanges = Chance.Rules.Range(0, 3);
        // Needs the army complete, so it follows GatherUnits.
        PlayerState.TotalFollowers += Units.Sum(unit => unit.MembersActive());
        GiveItems();
    }

    private static void HandOverTowns()
    {
        var towns = CurrentTownsLoader.AllTowns;
        // A forced number takes the first towns in list order, passing over Rome unless it is
        // asked for. Otherwise 3 to 5 is only a ceiling, as chance may let fewer towns through,
        // and Rome can be among them.
        var handedOver =
            DebugForcedTownsOwned > 0
                ? towns
                    .Where(town => DebugForcedAlsoRome || town.Config.TownID != TownsConfig.TownId.ROMA)
                    .Take(DebugForcedTownsOwned)
                : towns.Where(_ => TT.BoolRND()).Take(Chance.Rules.Range(3, 6));
        foreach (var town in handedOver)
            town.CurrentOwner = TownState.TownOwner.PLAYER;
    }

    private static void PlayChapters()
    {
        if (DebugForcedStoriesPlayed <= 0)
            return;

        // The number is cut before the filter, so skipped chapters use it up: of 5 forced, 2
        // skipped leave 3 recorded.
        foreach (var chapter in Enum.GetValues<FlowSlug>().Take(DebugForcedStoriesPlayed))
        {
            if (
                chapter is not (FlowSlug.ONRULESCOMPLETED or FlowSlug.FIRSTRULES)
                && HMManager.I.ChapterConfigs.GetConfigForChapter(chapter) is not null
            )
                StoryState.AddToPreviousChapters(chapter);
        }
        QuillaneVars.PET_CHOSEN = "WOLF";
        QuillaneVars.FLAG_CHOSEN = "FLAG_YOU";
    }

    public static void AnswerRules()
    {
        foreach (var rule in CurrentRulesLoader.CurrentRules)
        {
            // The upper bound is exclusive, which keeps the index valid; a rule needs at least one
            // choice.
            var index = Chance.Rules.Range(0, rule.Choices.Count);
            rule.Choices[index].ApplyTheChoice();
            PlayerState.CurrentChosenAnswers[rule.ID] = index;
        }
        // Or the next meditation would wait for these to be answered again.
        PlayerState.PreviousAllRulesCount = CurrentRulesLoader.CurrentRules.Count;
    }

    private static void GatherUnits()
    {
        // Set after the rules are answered, so these values replace whatever the answers made of
        // the four counters.
        PlayerState.DRUNKEN_SINGERS = PlayerState.LEPERDS = 1;
        PlayerState.NAKED_FEET_FOLLOWERS = PlayerState.CONVERTED_NOBLE = 2;

        var battle = ConfrontationManager.I;
        var handedOver = !HMManager.I.Production && ConfrontationDataAndActions.ForcedUnitsFromStart;
        if (handedOver)
            battle?.TakeForcedUnitsFromStart();

        // The pattern also fails when the scene has no battle, which leads on to the random army.
        if (battle is { UseForced: true } && (battle.LaunchedThisScene || handedOver))
        {
            foreach (var type in ForcedArmy(battle))
                Enlist(type);
            return;
        }

        // Knights are left out because a fresh run has no order of its own yet.
        var candidates = HMManager.I.IsTraining
            ? TrainingTypes
            : [.. Counter.Followers.Keys.Where(type => type != CAVALIERS_ORDER)];
        // The limit is drawn anew on every pass. With 2 and 10 as bounds, the army has at least 2
        // units and at most 10, and at 9 only a draw of 10 adds another.
        while (Units.Count < Chance.Rules.Range(battle?.MinUnitsDebug ?? 2, (battle?.MaxUnitsDebug ?? 10) + 1))
            Enlist(Chance.Rules.Pick(candidates));
    }

    /// <summary>
    /// Below 5 the maximum cuts the list, with at least one unit: 0 gives 1, 3 gives 3. From 5
    /// upwards the army is 8 units, whatever the maximum.
    /// </summary>
    private static UnitState.Type[] ForcedArmy(ConfrontationManager battle)
    {
        UnitState.Type[] firstFour = [battle.ForcedType1, battle.ForcedType2, battle.ForcedType3, battle.ForcedType4];
        return battle.MaxUnitsDebug < 5
            ? firstFour[..Math.Max(1, battle.MaxUnitsDebug)]
            : [.. firstFour, battle.ForcedType4, battle.ForcedType5, battle.ForcedType5, battle.ForcedType5];
    }

    private static void Enlist(UnitState.Type type) =>
        Units.Add(UnitStateInstance.Enlist(type, Chance.Rules.Range(0, 3)));

    private static void GiveItems()
    {
        // Two draws, possibly alike, are dealt in turn: one of each in training, three of each
        // otherwise.
        ItemsConfig.ItemTypeId[] pair = [AnyItem(), AnyItem()];
        for (var i = 0; i < (HMManager.I.IsTraining ? 2 : 6); i++)
            PlayerState.AddToInventory(new() { ItemId = pair[i % 2], FromNodeId = i == 0 ? "FAKE" : $"FAKE {i + 1}" });

        // NONE is the exclusive bound, so it is never drawn; an item placed after it in the enum
        // would not be either.
        static ItemsConfig.ItemTypeId AnyItem() =>
            (ItemsConfig.ItemTypeId)Chance.Rules.Range(0, (int)ItemsConfig.ItemTypeId.NONE);
    }
}
