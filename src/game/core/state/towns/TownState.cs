/*
 * Gives a town its owner and draws what follows from that. Inhabit runs the draws in turn: the
 * pattern, the garrison, then the yields and paving, which read Config. RaiseGarrison picks the
 * owner's leader, power lines and unit pools, and SetupUnitsAndLevel turns one line into units; it
 * is public, and called alone it replaces the garrison and nothing else. The draws read
 * HMManager.I, which must be ready first, and treat the upper bound of Chance.Rules.Range as
 * excluded.
 */
using static HM.TownLevelGeneratorData;
using static HM.TownPatternConfig;

namespace HM;

/// <summary>A town as it stands in this run: its owner, strength, square, yields and garrison.</summary>
public sealed partial class TownState
{
    /// <summary>
    /// PLAYER has no label, genitive or power lines: the label switches return null for it, and
    /// RaiseGarrison enlists nobody.
    /// </summary>
    public enum TownOwner
    {
        EMPEROR,
        POPE,
        MERCHANTS,
        PLAYER,
    }

    public TownOwner OriginalOwner;
    public required TownsConfig.TownConfig Config;
    public bool HasCardinal;
    public int ResistanceRuntime;

    /// <summary>An index into <see cref="TownsConfig.CustomGrids"/>, or -1 for the standard paving.</summary>
    public int CustomizedGrid = -1;
    public TownPattern Pattern = new() { Name = "", Bias = PatternBias.NEUTRAL };
    public TownOwner CurrentOwner;

    /// <summary>The spoils, taken once.</summary>
    public int FoodProductionOnConquer;

    /// <summary>The tribute, paid every turn.</summary>
    public int FoodProductionOnOwnership;

    /// <summary>The garrison, leader first.</summary>
    public List<UnitStateInstance> UnitInstancesLocal = [];

    /// <summary>
    /// NameOf returns null for PLAYER alone among the owners, which is what brings in the player's
    /// own name here.
    /// </summary>
    public string CurrentOwnerName() => NameOf(CurrentOwner) ?? PlayerState.PLAYER_NAME;

    public string? OriginalOwnerName() => NameOf(OriginalOwner);

    /// <summary>As in "the soldiers of the Emperor"; none for the order itself, which needs no such words.</summary>
    public static string? GenitiveOf(TownOwner owner) =>
        owner switch
        {
            TownOwner.EMPEROR => QuillaneI18n.TLabel(Label.EMPEROR_GENITIVE),
            TownOwner.POPE => QuillaneI18n.TLabel(Label.POPE_GENITIVE),
            TownOwner.MERCHANTS => QuillaneI18n.TLabel(Label.MERCHANTS_GENITIVE),
            _ => null,
        };

    /// <summary>Gives the town an owner, and draws its square, garrison and yields anew.</summary>
    public void Inhabit(TownOwner townOwner, int currentStrength)
    {
        CurrentOwner = OriginalOwner = townOwner;
        // RaiseGarrison has no case for PLAYER, so without this step the former defenders would
        // stay on under that owner.
        UnitInstancesLocal = [];
        Pattern = DrawPattern(currentStrength);
        RaiseGarrison(townOwner, currentStrength);
        DrawYields();
        DrawPaving();
    }

    public void SetupUnitsAndLevel(
        TownOwner owner,
        UnitState.Type leader,
        TownPowerLine configLine,
        IReadOnlyList<UnitState.Type> defaultUnits,
        IReadOnlyList<UnitState.Type> specialUnits
    )
    {
        // Outside a battle there may be no manager, and the pattern then simply fails. The forced
        // types replace only the ordinary pool; the special pool, the leader and the levels still
        // come from the arguments.
        if (ConfrontationManager.I is { UseForcedLocalDefaults: true } battle)
            defaultUnits =
            [
                battle.ForcedTypeLocal1,
                battle.ForcedTypeLocal2,
                battle.ForcedTypeLocal3,
                battle.ForcedTypeLocal4,
            ];

        var ranks = configLine.Ranks();
        // The positive ranks set how many units join the leader, and the ordinary pool gets the
        // odd one. Ranks 3, 2, 1, 0 give a count of 3: two ordinary types and one special.
        var count = ranks.Count(rank => rank > 0);
        UnitState.Type[] types = [.. DrawTypes(defaultUnits, (count + 1) / 2), .. DrawTypes(specialUnits, count / 2)];

        // Ranks count from 1 and levels from 0, so ranks 3, 2, 1 become levels 2, 1, 0. Types are
        // matched to ranks by position, which requires the positive ranks to come before any zero.
        UnitInstancesLocal =
        [
            UnitStateInstance.Enlist(leader, configLine.LBOSS - 1),
            .. types.Select((type, i) => UnitStateInstance.Enlist(type, ranks[i] - 1)),
        ];
        // A leader with a single unit gets a notable of level 0 as well; a leader with none stays
        // alone.
        if (count == 1)
            UnitInstancesLocal.Add(UnitStateInstance.Enlist(NotableOf(owner)));
    }

    private static string? NameOf(TownOwner owner) =>
        owner switch
        {
            TownOwner.EMPEROR => QuillaneI18n.TLabel(Label.EMPEROR),
            TownOwner.POPE => QuillaneI18n.TLabel(Label.POPE),
            TownOwner.MERCHANTS => QuillaneI18n.TLabel(Label.MERCHANTS),
            _ => null,
        };

    private static UnitState.Type NotableOf(TownOwner owner) =>
        owner switch
        {
            TownOwner.EMPEROR => UnitState.Type.LOC_CAVALIERS,
            TownOwner.POPE => UnitState.Type.LOC_EXHORCIST_BISHOP,
            _ => UnitState.Type.LOC_MERCHANTS,
        };

    private static List<UnitState.Type> DrawTypes(IReadOnlyList<UnitState.Type> among, int count)
    {
        // Shuffling a copy leaves the configured pool in its order. Taking from the front then
        // repeats no entry, but the pool must hold at least count entries, or the slice throws.
        var types = among.ToList();
        TT.Shuffle(types);
        return types[..count];
    }

    private static TownPattern DrawPattern(int strength)
    {
        // Strength 4 draws among patterns that favour the player, 5 to 9 among those that favour
        // the locals, and from 10 on every bias is admitted, neutral ones included.
        var bias = strength < 5 ? PatternBias.FOR_PLAYER : PatternBias.FOR_LOCAL;
        var patterns = HMManager
            .I.PatternConfig.Patterns.Where(pattern => strength >= 10 || pattern.Bias == bias)
            .ToList();
        // The last of the list is a reserve, drawn only when it is alone.
        return patterns[Chance.Rules.Range(0, patterns.Count - 1)];
    }

    private void RaiseGarrison(TownOwner owner, int strength)
    {
        var data = HMManager.I.TownGenData;
        switch (owner)
        {
            case TownOwner.EMPEROR:
                Raise(
                    UnitState.Type.LOC_NOBLE_LEADER,
                    data.EmperorConfigLines,
                    data.DefaultUnitsForEmperor,
                    data.SpecialUnitsForEmperor
                );
                break;
            case TownOwner.POPE:
                Raise(
                    UnitState.Type.LOC_WARRIOR_PRIEST,
                    data.PopeConfigLines,
                    data.DefaultUnitsForPope,
                    data.SpecialUnitsForPope
                );
                break;
            case TownOwner.MERCHANTS:
                Raise(
                    UnitState.Type.LOC_CONSUL_LEADER,
                    data.MerchantsConfigLines,
                    data.DefaultUnitsForMerchant,
                    data.SpecialUnitsForMerchant
                );
                break;
        }

        void Raise(
            UnitState.Type leader,
            IReadOnlyList<TownPowerLine> lines,
            IReadOnlyList<UnitState.Type> ordinary,
            IReadOnlyList<UnitState.Type> special
        ) => SetupUnitsAndLevel(owner, leader, lines[Math.Min(strength, lines.Count - 1)], ordinary, special);
    }

    private void DrawYields()
    {
        var numbers = HMManager.I.MNFB;
        var leastSpoils = numbers.FoodLevelMultiplierConquer;
        // With a multiplier of 3 and a level of 4 this draws from 3 to 11.
        FoodProductionOnConquer = Chance.Rules.Range(leastSpoils, leastSpoils * Config.FoodProductionOnConquerLevel);

        var mostTribute = Config.FoodProductionOnOwnershipLevel * numbers.GetFoodLevelMultiplierOwnership();
        // The tribute lies within two of its maximum and starts at 1 or more: a maximum of 6 draws
        // 4 to 6, a maximum of 2 draws 1 or 2.
        FoodProductionOnOwnership = Chance.Rules.Range(Math.Max(1, mostTribute - 2), mostTribute + 1);
    }

    private void DrawPaving()
    {
        // A town with a special building or surroundings takes no custom grid.
        if (Config.SpecialBuilding is not null || Config.SpecialSurroundings is not null)
            return;

        var pavings = HMManager.I.Towns.CustomGrids.Count;
        // One value more than there are grids: with 4 grids the draw is 0 to 4, and 4 leaves
        // CustomizedGrid as it stands.
        var drawn = Chance.Rules.Range(0, pavings + 1);
        if (drawn < pavings)
            CustomizedGrid = drawn;
    }
}
