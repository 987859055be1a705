/*
 * Turns the state of the order and of the town ahead into a list of hints for the briefing.
 * GenerateHint gathers them in order of weight: strengths of one unit over another, food, the
 * balance of forces and the town's resistance, then general advice to fill up. Lead works out the
 * balance in numbers, and Advantages finds the pairs of units. The briefing has a fixed number of
 * cards and fills them from the front, so the order of the list decides what is seen.
 */
using static HM.ConfrontationHinter.HintType;
using static HM.Storybook;
using static Quillane.QuillaneI18n;
using Hint = HM.PoliticsAndHintManager.Hint;

namespace HM;

/// <summary>Weighs the order against the town ahead, and words the advice.</summary>
public static class ConfrontationHinter
{
    public enum HintType
    {
        CONFRONTATION_HINT_FOOD,
        CONFRONTATION_HINT_BALANCE,
        CONFRONTATION_HINT_STRENGHT,
        CONFRONTATION_HINT_STRONG_VS,
        CONFRONTATION_HINT_MOVE,
        CONFRONTATION_HINT_TRANCE,
        CONFRONTATION_HINT_RUN_AWAY,
        CONFRONTATION_HINT_BOSS_IMMUNE,
    }

    /// <summary>A lead of this much or less could go either way.</summary>
    private const int Margin = 5;

    /// <summary>
    /// The balance and the resistance are added on every call, and general advice brings the list
    /// to at least five. With no advantage and enough food, those two are followed by moving,
    /// trance and one of the last pair. With two earlier hints the count is already four, so moving
    /// is left out and trance makes five.
    /// </summary>
    public static List<Hint> GenerateHint()
    {
        var (units, town) = (PlayerStateUnits.UnitInstances, ConfrontationManager.I.Town);
        List<Hint> hints = [.. Advantages(units, town.UnitInstancesLocal)];
        if (PlayerState.CurrentFood < Supper.NeedOf(units))
            Add(CONFRONTATION_HINT_FOOD, "TOWN_CONVERT_1", Label.CONFRONTATION_HINT_FOOD, Label.CONF_HINT_FOOD);

        // The arms are tried from the top: 6 or more is ready, -4 to 5 uncertain, and -5 or less
        // weak.
        var outlook = Lead(units, town.UnitInstancesLocal) switch
        {
            > Margin => Label.CONF_HINT_CONV_READY,
            > -Margin => Label.CONF_HINT_CONV_UNCERTAIN,
            _ => Label.CONF_HINT_CONV_WEAK,
        };
        hints.Add(
            new(
                CONFRONTATION_HINT_BALANCE,
                TLabel(Label.CONF_HINT_POWER),
                Say(outlook, town.Config.Name),
                Named("BADGE_PLAYER"),
                Named($"BADGE_{town.OriginalOwner}")
            )
        );

        // Above 10 is strong and below 6 is low, so 6 to 10 fall to the middle.
        var resistance = town.ResistanceRuntime switch
        {
            > 10 => Label.CONF_HINT_TOWN_POW,
            < 6 => Label.CONF_HINT_TOWN_LOW,
            _ => Label.CONF_HINT_TOWN_MED,
        };
        Add(CONFRONTATION_HINT_STRENGHT, "TOWN_POWER_ICON", Label.CONF_HINT_RESILIENCE, resistance);

        // General advice takes up what room is left.
        if (hints.Count < 4)
            Add(CONFRONTATION_HINT_MOVE, "HINT_MOVE", Label.CONF_HINT_MOVE, Label.CONF_HINT_MOVE_DESC);
        if (hints.Count <= 4)
            Add(CONFRONTATION_HINT_TRANCE, "HINT_TRANCE", Label.CONF_HINT_PROTECT, Label.CONF_HINT_PROTECT_DESC);
        if (hints.Count > 4)
            return hints;

        // One of two tips takes the fifth place. The choice is not kept, and a new list makes it
        // again.
        if (Chance.Looks.Value > 0.5f)
            Add(
                CONFRONTATION_HINT_RUN_AWAY,
                "HINT_RUN_AWAY",
                Label.CONFRONTATION_HINT_RUN_AWAY,
                Label.CONFRONTATION_HINT_RUN_AWAY_DESC
            );
        else
            Add(
                CONFRONTATION_HINT_BOSS_IMMUNE,
                "HINT_BOSS_IMMUNE",
                Label.CONFRONTATION_HINT_BOSS_IMMUNE,
                Label.CONFRONTATION_HINT_BOSS_IMMUNE_DESC
            );
        return hints;

        void Add(HintType type, string icon, Label title, Label text) =>
            hints.Add(new(type, TLabel(title), TLabel(text), Named(icon)));
    }

    /// <summary>By how much a full column of the order's average units outweighs the garrison.</summary>
    public static int Lead(List<UnitStateInstance> units, List<UnitStateInstance> defenders)
    {
        // At least 1, so that an empty order divides by one and its lead is simply minus the
        // garrison's weight.
        var count = Math.Max(1, units.Count);
        // The division is between whole numbers and comes before the multiplication, so the
        // average is rounded down: three units weighing 20 in all average 6 and count as 18 in a
        // column with room for three.
        return units.Sum(Weight) / count * Math.Min(count, MarchHelper.LargestColumn) - defenders.Sum(Weight);

        // Four active members with loyalty 3 and power 2 weigh 4 × 5 = 20.
        static int Weight(UnitStateInstance unit) =>
            unit.MembersActive() * (unit.UnitStateType.InitialLoyalty + unit.UnitStateType.Power);
    }

    /// <summary>
    /// The order's units count once for each kind, with the first of the kind as the portrait.
    /// Defenders are taken one by one, so two of the same kind give two hints.
    /// </summary>
    private static IEnumerable<Hint> Advantages(List<UnitStateInstance> units, List<UnitStateInstance> defenders) =>
        from unit in units.DistinctBy(unit => unit.UnitStateType.UnitType)
        from defender in defenders
        where unit.UnitStateType.StrongVs.Contains(defender.UnitStateType.UnitType)
        select new Hint(
            CONFRONTATION_HINT_STRONG_VS,
            TLabel(Label.CONF_HINT_TITLE),
            Say(Label.CONFRONTATION_HINT_VS, unit.UnitStateType.Description(), defender.UnitStateType.Description()),
            Portrait.Side(unit),
            Portrait.Side(defender)
        );

    private static string Named(string picture) => HMManager.I.UISpritesConfig.GetSpriteByID(picture);
}
