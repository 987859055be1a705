using System.Reflection;
using static HM.PlayerState;

namespace HM;

/// <summary>
/// One of the numbers that answers move. It goes by the same name in the narrative's variables, in an answer and in
/// the run, and this class pairs the three so that nothing else has to list all twenty-nine.
/// </summary>
public sealed class Counter
{
    private readonly FieldInfo inRun;
    private readonly FieldInfo inNarrative;
    private readonly FieldInfo inAnswer;

    private Counter(string name)
    {
        Name = name;
        inRun = FieldOf(typeof(PlayerState), name);
        inNarrative = FieldOf(typeof(QuillaneVars), name);
        inAnswer = FieldOf(typeof(RuleChoice), name);
    }

    public static IReadOnlyDictionary<PersonalityConstant, Counter> Traits { get; } =
        new OrderedDictionary<PersonalityConstant, Counter>
        {
            [PersonalityConstant.CAPITALIST] = new(nameof(BANKER)),
            [PersonalityConstant.STAUNCH_REVOLUTIONARY] = new(nameof(STAUNCH_REVOLUTIONARY)),
            [PersonalityConstant.GHIBELLIN] = new(nameof(GHIBELLIN)),
            [PersonalityConstant.GUELPH] = new(nameof(GUELPH)),
            [PersonalityConstant.MACHIAVELLIAN] = new(nameof(MACHIAVELLIAN)),
            [PersonalityConstant.ANARCHIST] = new(nameof(ANARCHY)),
            [PersonalityConstant.INTEGRALIST] = new(nameof(INTEGRALIST)),
            [PersonalityConstant.PACIFIST] = new(nameof(PACIFIST)),
            [PersonalityConstant.CULTIST] = new(nameof(CULT)),
        };

    public static IReadOnlyDictionary<UnitState.Type, Counter> Followers { get; } =
        new OrderedDictionary<UnitState.Type, Counter>(
            new[]
            {
                UnitState.Type.PROSTITUTES,
                UnitState.Type.FRIARS_WITH_BOOKS,
                UnitState.Type.PEASANTS_WITH_CLUBS,
                UnitState.Type.NAKED_FEET_FOLLOWERS,
                UnitState.Type.CURSING_NUNS,
                UnitState.Type.WITCH,
                UnitState.Type.LEPERDS,
                UnitState.Type.JESTERS,
                UnitState.Type.NAKED_FANATICS,
                UnitState.Type.CAVALIERS_ORDER,
                UnitState.Type.TURKS,
                UnitState.Type.CONVERTED_NOBLE,
                UnitState.Type.ALCHEMIST,
                UnitState.Type.FANATIC_EX_VIRGINS,
                UnitState.Type.TREMBLING_BARBERS,
                UnitState.Type.DRUNKEN_SINGERS,
            }.Select(type => KeyValuePair.Create(type, new Counter(type.ToString())))
        );

    /// <summary>The counters that an answer gives back when it is replaced.</summary>
    public static IReadOnlyList<Counter> Reversible { get; } =
    [.. Traits.Values, .. Followers.Values, new(nameof(FOOD_PRODUCTION))];

    /// <summary>Those, and the three that pile up at every meditation.</summary>
    public static IReadOnlyList<Counter> All { get; } =
    [.. Reversible, new(nameof(BEG_PRODUCTION)), new(nameof(RELATIONSHIP_POPE)), new(nameof(RELATIONSHIP_EMPEROR))];

    public string Name { get; }

    public int InRun
    {
        get => (int)inRun.GetValue(null)!;
        set => inRun.SetValue(null, value);
    }

    /// <summary>What a follower counter stood at before the latest adoption.</summary>
    public int BeforeAdoption => (int)FieldOf(typeof(PlayerState), Name + "_PREV").GetValue(null)!;

    public int In(RuleChoice answer) => (int)inAnswer.GetValue(answer)!;

    /// <summary>Copies each follower counter to its _PREV twin.</summary>
    public static void RememberFollowers()
    {
        foreach (var counter in Followers.Values)
            FieldOf(typeof(PlayerState), counter.Name + "_PREV").SetValue(null, counter.InRun);
    }

    public void ClearInNarrative() => inNarrative.SetValue(null, 0);

    public void CopyFromNarrativeTo(RuleChoice answer) => inAnswer.SetValue(answer, inNarrative.GetValue(null));

    private static FieldInfo FieldOf(Type type, string name) =>
        type.GetField(name) ?? throw new MissingFieldException(type.Name, name);
}
