/*
 * Checks the defenders and power lines from which towns of the Pope, the Emperor and the merchants
 * are garrisoned. Demands passes each owner's lists to DemandsOf, which compares the unit types
 * with the local units of units.yaml. The faults of one owner all point at its DefaultUnitsFor
 * line, whichever list they concern.
 */
using static HM.TownLevelGeneratorData;

namespace Hallowmark.Playtesting;

internal sealed class GarrisonsCheck() : ConfigCheck<TownLevelGeneratorData>("garrisons")
{
    protected override IEnumerable<Demand> Demands(TownLevelGeneratorData data) =>
        [
            .. DemandsOf("Pope", data.DefaultUnitsForPope, data.SpecialUnitsForPope, data.PopeConfigLines),
            .. DemandsOf("Emperor", data.DefaultUnitsForEmperor, data.SpecialUnitsForEmperor, data.EmperorConfigLines),
            .. DemandsOf(
                "Merchant",
                data.DefaultUnitsForMerchant,
                data.SpecialUnitsForMerchant,
                data.MerchantsConfigLines
            ),
        ];

    private static IEnumerable<Demand> DemandsOf(
        string owner,
        IReadOnlyList<UnitState.Type> ordinary,
        IReadOnlyList<UnitState.Type> special,
        IReadOnlyList<TownPowerLine> lines
    )
    {
        var soldiers = Yaml.Load<UnitsConfig>("config/units.yaml")
            .LocalUnits.Where(unit => !unit.IsBossUnit)
            .Select(unit => unit.UnitType);
        yield return That(
            !ordinary.Concat(special).Except(soldiers).Any(),
            "may hold only defenders that are not leaders"
        );
        yield return That(
            ordinary.Count >= 3 && special.Count >= 2,
            "need three ordinary and two special types to draw from"
        );
        yield return That(lines.Count > 0, "need at least one line");
        // The index of a line, counted from 0, is the resistance named in the message.
        foreach (var (resistance, line) in lines.Index())
        {
            // Zeros are dropped only from the end of the ranks, and the boss is added after that,
            // so he may not be 0. Ranks 2, 1, 0 with boss 1 become 1, 2, 1 and pass; 2, 0, 1 keeps
            // its gap and fails.
            var ranks = line.Ranks().Reverse().SkipWhile(rank => rank == 0).Append(line.LBOSS);
            yield return That(
                ranks.All(rank => rank is >= 1 and <= 3),
                $"of resistance {resistance} need numbers from 1 to 3, without gaps"
            );
        }

        Demand That(bool holds, string otherwise) =>
            new(holds, $"DefaultUnitsFor{owner}", $"the {owner}'s garrisons {otherwise}");
    }
}
