/*
 * Checks each unit of both sides against its type. A type is a follower if Counter.Followers has
 * it as a key and a local otherwise, and DemandsOf gets the two lists as friends and enemies,
 * swapped for the local units. Only local units have their points scaled by the defence bonus from
 * the balancing config before they are measured.
 */
using static HM.UnitState.Type;

namespace Hallowmark.Playtesting;

internal sealed class UnitsCheck() : ConfigCheck<UnitsConfig>("units")
{
    protected override IEnumerable<Demand> Demands(UnitsConfig units)
    {
        var multiplier = Balancing().DefenceBonusMultiplier;
        var locals = Enum.GetValues<UnitState.Type>().Except(Counter.Followers.Keys).ToList();
        var followers = Counter.Followers.Keys.ToList();
        return
        [
            .. EachOnce(units.PlayerUnits.Concat(units.LocalUnits).Select(unit => unit.UnitType)),
            .. units.PlayerUnits.SelectMany(unit => DemandsOf(unit, 1, followers, locals)),
            .. units.LocalUnits.SelectMany(unit => DemandsOf(unit, multiplier, locals, followers)),
        ];
    }

    private static IEnumerable<Demand> DemandsOf(
        UnitState unit,
        float multiplier,
        List<UnitState.Type> friends,
        List<UnitState.Type> enemies
    )
    {
        var type = unit.UnitType;
        var members = unit.MembersAt(2);
        // Above three members the limit is 3 points of a kind; up to three, it is
        // MostPointsOfAKind divided among them.
        var mostPoints = members > 3 ? 3 : UnitState.MostPointsOfAKind / members;
        // This line and the next state which types lead and which throw. The demands hold the file
        // to them in both directions, so a new leader or thrower must be added here.
        var leads = type is LOC_WARRIOR_PRIEST or LOC_NOBLE_LEADER or LOC_CONSUL_LEADER;
        var throws = type is CURSING_NUNS or WITCH or LOC_EXHORCIST_BISHOP or ALCHEMIST or DRUNKEN_SINGERS;
        return
        [
            That(friends.Contains(type), "is listed for the wrong side"),
            That(
                Fits(unit.InitialHpPerUnit) && Fits(unit.InitialLoyalty),
                $"needs 1 to {mostPoints} points of each kind"
            ),
            That(
                unit.IsBossUnit == leads && (unit.Patterns == UnitState.FormationPattern.FBOSS) == leads,
                "must be a lone boss only if it leads a town"
            ),
            That(
                unit.DoesLaunch == throws && unit.LaunchReach > 0 == throws,
                throws ? "must throw, and have a reach" : "has nothing to throw"
            ),
            That(unit.StrongVs.All(enemies.Contains), "can be strong only against enemies"),
            That(unit.SynergyWith.All(friends.Contains), "can work well only with friends"),
        ];

        // Rounding comes after scaling, with halves going to the even number: 1 point times 1.5
        // counts as 2, but 1 point times 0.5 counts as 0 and fails.
        bool Fits(int points) => MathF.Round(points * multiplier) is var scaled and >= 1 && scaled <= mostPoints;

        Demand That(bool holds, string otherwise) => new(holds, $"UnitType: {type}", $"{type} {otherwise}");
    }
}
