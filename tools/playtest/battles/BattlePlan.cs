using HM;
using static HM.TownsConfig;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>Who meets whom, and where. Whatever is left out is as a new run deals it.</summary>
public sealed record BattlePlan(TownId Town, params (UnitState.Type Type, int Level)[] Followers)
{
    private const int MidRunCharisma = 40;

    public (UnitState.Type Type, int Level)[]? Defenders { get; init; }
    public TownPatternConfig.TownPattern? Pattern { get; init; }
    public ItemsConfig.ItemTypeId[] Items { get; init; } = [];

    /// <summary>The order's main trait, which has its say in the powers.</summary>
    public PlayerState.PersonalityConstant? Trait { get; init; }

    public int? Charisma { get; init; }

    /// <summary>With more than one, the order no longer fights with a beginner's advantage.</summary>
    public int TownsHeld { get; init; }

    /// <summary>The seeds go through the towns and the patterns in turn, and draw two to five units of any type and level.</summary>
    public static BattlePlan Of(int seed)
    {
        var dice = new Dice(seed);
        var (towns, patterns) = (HMManager.I.Towns.Towns, HMManager.I.PatternConfig.Patterns);
        var (town, types) = (towns[seed % towns.Count], Counter.Followers.Keys.ToList());
        var followers = Enumerable.Range(0, dice.Range(2, 6)).Select(_ => (dice.Pick(types), dice.Range(0, 3)));
        // A run comes to the stronger towns later.
        return new(town.TownID, [.. followers])
        {
            Pattern = patterns[seed % patterns.Count],
            Trait = dice.Pick([.. Counter.Traits.Keys]),
            Charisma = MidRunCharisma,
            TownsHeld = town.Resistance - 1,
        };
    }

    /// <summary>The battle towards which this column is marching, with everyone at full strength.</summary>
    public static BattlePlan Of(ConfrontationManager march) =>
        new(march.Town.Config.TownID, Muster(march.Followers))
        {
            Defenders = Muster(march.Defenders),
            Trait = PlayerStatePersonality.LatestPersonality?.MainTrait,
            Charisma = PlayerState.CurrentCharisma,
            TownsHeld = CurrentTownsLoader.TownsConquered(),
        };

    /// <summary>Starts a run that is about to fight this battle.</summary>
    public void PrepareRun()
    {
        NewGameCreator.NewGame(forceReset: true, fakeDataForDebug: false);
        // A run that has come to a battle has written at least its first chapter, and the top bar counts it.
        StoryState.AddToPreviousChapters(FlowSlug.FIRSTRULES);
        (PlayerState.PLAYER_NAME, QuillaneVars.PET_CHOSEN) = ("Matteo", "LAMB");
        PlayerStateUnits.UnitInstances = Enlist(Followers);
        PlayerState.CurrentCharisma = Charisma ?? PlayerState.CurrentCharisma;
        if (Trait is { } trait)
            Counter.Traits[trait].InRun = 5;
        foreach (var item in Items)
            PlayerState.AddToInventory(new() { ItemId = item, FromNodeId = item.ToString() });

        var town = CurrentTownsLoader.Get(Town)!;
        town.Pattern = Pattern ?? town.Pattern;
        town.UnitInstancesLocal = Defenders is null ? town.UnitInstancesLocal : Enlist(Defenders);
        foreach (var held in CurrentTownsLoader.AllTowns.Where(other => other != town).Take(TownsHeld))
            held.CurrentOwner = TownState.TownOwner.PLAYER;
        TurnState.StartTurn(Town);
    }

    private static (UnitState.Type Type, int Level)[] Muster(List<UnitStateInstance> units) =>
        [.. units.Select(unit => (unit.UnitStateType.UnitType, unit.Level))];

    private static List<UnitStateInstance> Enlist((UnitState.Type Type, int Level)[] units) =>
        [.. units.Select(unit => UnitStateInstance.Enlist(unit.Type, unit.Level))];
}
