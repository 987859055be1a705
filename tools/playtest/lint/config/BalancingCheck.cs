/*
 * Holds the numbers of config/balancing.yaml to limits of sign and size. The base class parses the
 * file and asks Demands for a list, in which each helper turns one number into a demand. The
 * compiler hands the helpers the text of their argument, and About cuts the property name out of
 * it, to head the message and to find the line to blame.
 */
using System.Runtime.CompilerServices;

namespace Hallowmark.Playtesting;

internal sealed class BalancingCheck() : ConfigCheck<MagicNumbersForBalancing>("balancing")
{
    /// <summary>Two small units, just enlisted.</summary>
    private const int SmallColumn = 6;

    protected override IEnumerable<Demand> Demands(MagicNumbersForBalancing n) =>
        [
            Cost(n.CharismaChangeOnPersonalityIncoherent),
            Cost(n.CharismaChangeOnBlessOrCurse),
            Cost(n.CharismaOnPersonalityChange),
            Cost(n.CharismaChangeOnHungryUnitNormal),
            Cost(n.CharismaChangeOnHungryUnitEasy),
            Cost(n.CharismaChangeOnLoss),
            Cost(n.CharismaChangeOnUnitLoss),
            Cost(n.CharismaChangeOnNotFeedingConverted),
            Hunger(n.MemberFedAttemptedCharismaContribution),
            Hunger(n.MemberFedNotAttemptedCharismaContribution),
            Between(n.BonusAttackPercForElevation, 1, 3),
            Between(n.BonusDefencePercForElevation, 1, 3),
            Between(n.BonusDefenceForSingleUnit, 1, 3),
            Between(n.MalusDefenceOfLauncherOnDirectAttack, 0.1f, 1),
            Between(n.DefenceBonusMultiplier, 0.5f, 3),
            Between(n.AnnihilateD6Chance, 1, 5),
            PowerCap(n.MaxBlessPointsByCharismaHard),
            PowerCap(n.MaxBlessPointsByCharismaNormal),
            PowerCap(n.MaxBlessPointsByCharismaEasy),
            PowerCap(n.MaxCursePointsByCharismaHard),
            PowerCap(n.MaxCursePointsByCharismaNormal),
            PowerCap(n.MaxCursePointsByCharismaEasy),
            FirstDay(n.InitialFoodAllowanceHard),
            FirstDay(n.InitialFoodAllowanceNormal),
            FirstDay(n.InitialFoodAllowanceEasy),
        ];

    private static Demand Cost(int value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        About(name, value < 0, "is added to charisma as it stands, so a cost is negative");

    /// <summary>
    /// With a column of 6 the least value that passes is a sixth: 0.17 gives 1.02 and holds, 0.16
    /// gives 0.96 and does not.
    /// </summary>
    private static Demand Hunger(float value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        About(name, value * SmallColumn >= 1, $"is subtracted, and must cost a column of {SmallColumn} at least 1");

    private static Demand Between(
        float value,
        float least,
        float most,
        [CallerArgumentExpression(nameof(value))] string name = ""
    ) => About(name, value >= least && value <= most, $"must lie between {least} and {most}");

    /// <summary>
    /// A cap of 3 still leaves 1 after that loss, a cap of 2 nothing.
    /// </summary>
    private static Demand PowerCap(int value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        About(name, value >= 3, "must be at least 3, since a personality can take 2 off it");

    private static Demand FirstDay(int value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        // The largest player unit, as MembersAt(0) counts it, sets the need: with 3 members two
        // units have 6 mouths, and two meals take 12.
        var mouths = 2 * Yaml.Load<UnitsConfig>("config/units.yaml").PlayerUnits.Max(type => type.MembersAt(0));
        return About(name, value >= 2 * mouths, $"must cover a meal and a supper for two units: {2 * mouths}");
    }

    private static Demand About(string expression, bool holds, string otherwise)
    {
        var name = expression.Split('.')[^1];
        return new Demand(holds, name, $"{name} {otherwise}");
    }
}
