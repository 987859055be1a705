namespace HM;

/// <summary>A unit type, shared by all its units. A save keeps a copy, so retuning never changes a run under way.</summary>
public sealed class UnitState
{
    /// <summary>The names that begin with LOC_ are the towns' defenders.</summary>
    public enum Type
    {
        FRIARS_WITH_BOOKS,
        PEASANTS_WITH_CLUBS,
        NAKED_FEET_FOLLOWERS,
        CURSING_NUNS,
        WITCH,
        JESTERS,
        NAKED_FANATICS,
        CAVALIERS_ORDER,
        PROSTITUTES,
        LEPERDS,
        TURKS,
        LOC_WARRIOR_PRIEST,
        LOC_NOBLE_LEADER,
        LOC_CONSUL_LEADER,
        LOC_EXHORCIST_BISHOP,
        LOC_CAVALIERS,
        LOC_MERCHANTS,
        LOC_PEASANTS_PERPLEX,
        LOC_WOOL_WORKERS,
        LOC_PRIESTS,
        LOC_TOWN_GUARDS,
        LOC_MERCENARIES,
        CONVERTED_NOBLE,
        ALCHEMIST,
        FANATIC_EX_VIRGINS,
        TREMBLING_BARBERS,
        DRUNKEN_SINGERS,
        LOC_BLIND_SUPERSTITIOUS,
        LOC_INTEGRALIST_BACHELORS,
        LOC_PENITENT_PURITAN_WOMEN,
    }

    /// <summary>The number of members: F6_9 has six at level 0 and nine above it.</summary>
    public enum FormationPattern
    {
        FBOSS,
        F6_9,
        F3_5,
        F1_3,
        F5,
    }

    /// <summary>What a blow wears down: faith, courage or energy.</summary>
    public enum ImpactType
    {
        CONVERT,
        PANIC,
        BEAT,
    }

    /// <summary>The length of the bars that show a unit's energy, courage and faith.</summary>
    public const int MostPointsOfAKind = 27;

    private static readonly LabelFamily Names = LabelFamily.Of<Type>();
    private static readonly LabelFamily Descriptions = LabelFamily.Of<Type>("{0}_DESC");

    public required Type UnitType { get; init; }

    /// <summary>The level at which half of these units are women; -1 for never.</summary>
    public int CanBeFemaleAtLevel { get; init; } = -1;

    public required FormationPattern Patterns { get; init; }
    public int MaxLevel { get; init; } = 2;

    /// <summary>Each member's energy, and its courage.</summary>
    public required int InitialHpPerUnit { get; init; }

    /// <summary>Each member's faith.</summary>
    public required int InitialLoyalty { get; init; }

    /// <summary>Added to the attack: it makes blows land more often, never harder.</summary>
    public required int Power { get; init; }

    public required ImpactType Impact { get; init; }
    public bool DoesLaunch { get; init; }

    /// <summary>How many cells it throws, diagonals included.</summary>
    public int LaunchReach { get; init; }

    public bool IsBossUnit { get; init; }
    public bool DifferentIconPerLevel { get; init; }
    public bool DoesBeg { get; init; }

    /// <summary>The enemies that it may rout at a stroke.</summary>
    public IReadOnlyList<Type> StrongVs { get; init; } = [];

    /// <summary>The friends in whose company it fights better.</summary>
    public IReadOnlyList<Type> SynergyWith { get; init; } = [];

    /// <summary>The picture id of a unit's rank.</summary>
    public static string GetSpriteForLevel(UnitBattling unit)
    {
        var rank = unit.Level switch
        {
            0 => "LEVEL_1",
            1 => "LEVEL_2",
            _ => "ELITE",
        };
        return HMManager.I.UISpritesConfig.GetSpriteByID(unit.UnitStateType.IsBossUnit ? rank + "_BOSS" : rank);
    }

    public bool IsLocal() => UnitType.ToString().StartsWith("LOC_", StringComparison.Ordinal);

    public int MembersAt(int level) =>
        Patterns switch
        {
            FormationPattern.FBOSS => 1,
            FormationPattern.F5 => 5,
            _ when level < 0 => 0,
            FormationPattern.F6_9 => level == 0 ? 6 : 9,
            FormationPattern.F3_5 => level == 0 ? 3 : 5,
            FormationPattern.F1_3 => level == 0 ? 1 : 3,
            _ => 0,
        };

    public string Description() =>
        UnitType switch
        {
            Type.CAVALIERS_ORDER when PlayerState.OWN_ORDER_NAME != "" => PlayerState.OWN_ORDER_NAME,
            Type.CAVALIERS_ORDER => QuillaneI18n.TLabel(Label.LOC_CAVALIERS),
            _ => Names.Text(UnitType),
        };

    public string LongDescription()
    {
        QuillaneVars.PARAM_1 = PlayerState.OWN_ORDER_NAME;
        return Descriptions.Text(UnitType);
    }

    public string ImpactingOn() =>
        Impact switch
        {
            ImpactType.CONVERT => QuillaneI18n.TLabel(Label.UNIT_FAITH),
            ImpactType.PANIC => QuillaneI18n.TLabel(Label.UNIT_COURAGE),
            ImpactType.BEAT => QuillaneI18n.TLabel(Label.UNIT_ENERGY),
            _ => "",
        };

    public bool InLaunchReach(int aX, int aY, int vX, int vY) =>
        Math.Abs(aX - vX) <= LaunchReach && Math.Abs(aY - vY) <= LaunchReach;
}
