using static HM.PlayerState;
using static HM.TownsConfig;

namespace Hallowmark.Playtesting;

/// <summary>
/// Plays to win with what a person can see: holds to one trait, keeps a full column fed, picks towns that it can beat
/// and spends charisma on the battles that need it. Of an answer it knows which way each effect goes, not how far.
/// </summary>
public sealed partial class CarefulPlayer(Playtest game, int seed) : Player(game, seed)
{
    private const float ComfortableOdds = 1.2f;
    private const int LowCharisma = 8;
    private const int AmpleCharisma = 40;

    private PersonalityConstant? calling;
    private List<UnitStateInstance> recruits = [];
    private int recruitedOn = -1;

    private static int Mouths => Supper.NeedOf(Order);

    private static bool HasFoodToSpare => CurrentFood > 3 * Mouths;

    protected override string Choose(List<string> offered)
    {
        var needsCharismaMore = CurrentCharisma < LowCharisma ? CurrentFood > 2 * Mouths : HasFoodToSpare;
        var priceOfFasting =
            Supper.NeedOf(MarchManager.I?.UnitsSelected ?? []) * Costs.MemberFedNotAttemptedCharismaContribution;
        string[] preferred =
        [
            needsCharismaMore && CurrentCharisma < AmpleCharisma ? "All to poor" : "All to storage",
            CurrentCharisma < AmpleCharisma && CurrentFood >= PartySceneManager.TotalEnemiesConverted + Mouths
                ? "Feed converts"
                : "Refuse converts",
            HasFoodToSpare && CurrentCharisma > LowCharisma ? "Accept" : "Refuse",
            "Refuse",
            "Feed all",
            // Half rations keep the column in heart; a preacher who is loved enough can save even those.
            CurrentCharisma - priceOfFasting
                > AmpleCharisma
            && !HasFoodToSpare
                ? "Eat nothing"
                : "Eat scarce",
            "Eat scarce",
            CurrentCharisma - priceOfFasting > LowCharisma ? "Eat nothing" : "Eat what is left",
        ];
        return Array.Find(preferred, offered.Contains) ?? offered[0];
    }

    protected override RuleChoice Answer(Rule rule)
    {
        calling ??= Whim.Pick([.. Counter.Traits.Keys]);
        // Once the order has grown into something far from the plan, turning back would be a betrayal.
        if (
            PlayerStatePersonality.LatestPersonality?.MainTrait is { } main
            && PlayerStatePersonality.Distance(main, calling.Value) > 1
        )
            calling = main;
        return rule.Choices.MaxBy(Appeal)!;
    }

    protected override int FoodToStake() => Math.Clamp(CurrentFood - 2 * Mouths, 0, 12);

    protected override TownState Destination(List<TownState> towns)
    {
        var column = Order;
        foreach (var _ in Enumerable.Range(0, UnlockedUnitSlots))
            if (column.Count < MarchHelper.LargestColumn && Candidates.Except(column).MaxBy(Worth) is { } recruit)
                column.Add(recruit);
        column = [.. column.OrderByDescending(Worth).Take(MarchHelper.LargestColumn)];
        return towns.MaxBy(town => Promise(town, column))!;
    }

    protected override UnitStateInstance? Recruit(List<UnitStateInstance> candidates)
    {
        // The whole day's choice is made at once, and taken along the strip in the order that walks it least. One who
        // walks by the keys holds to it until it is all taken, rather than turning back for a change of mind.
        recruits.RemoveAll(unit => !candidates.Contains(unit));
        if (recruits.Count > 0 && Game.Sighted && PlayerState.TURN_NUMBER == recruitedOn)
            return NextAlongTheStrip(recruits);
        var (order, left) = (Order, candidates.ToList());
        (recruits, recruitedOn) = ([], PlayerState.TURN_NUMBER);
        for (var slots = PiazzaManager.I.FreeSlots.Count; slots > 0 && Wanted(left, order) is { } recruit; slots--)
        {
            left.Remove(recruit);
            order.Add(recruit);
            recruits.Add(recruit);
        }
        return NextAlongTheStrip(recruits);
    }

    private static UnitStateInstance? Wanted(List<UnitStateInstance> candidates, List<UnitStateInstance> order)
    {
        if (candidates.Count == 0)
            return null;
        var mouths = Supper.NeedOf(order);
        var best = candidates.MaxBy(unit => Worth(unit) / (3 + unit.MembersActive()) + Friends(unit, order) * 0.3f)!;
        var income = Tribute.Total() + CurrentTownsLoader.Get(TurnState.TOWN_ID)!.FoodProductionOnConquer;
        var canFeed = CurrentFood + income >= 2 * (mouths + best.MembersActive());
        var fit = order.Count(unit => unit.MembersActivePerc() > 0.5f);
        // Reserves rise in rank with the rest, and take the place of the fallen.
        var wanted =
            fit < MarchHelper.LargestColumn || (fit < MarchHelper.LargestColumn + 2 && CurrentFood > 3 * mouths);
        return order.Count < 2 || (wanted && canFeed) ? best : null;
    }

    protected override UnitStateInstance? Enrol(List<UnitStateInstance> waiting, List<UnitStateInstance> column)
    {
        var (company, left, plan) = (column.ToList(), waiting.ToList(), new List<UnitStateInstance>());
        while (company.Count < MarchHelper.LargestColumn && left.Count > 0)
        {
            var unit = left.MaxBy(unit => Worth(unit) * (1 + 0.15f * Friends(unit, company)))!;
            left.Remove(unit);
            company.Add(unit);
            plan.Add(unit);
        }
        return NextAlongTheStrip(plan);
    }

    private static float Worth(UnitStateInstance unit) =>
        MathF.Sqrt(unit.CurrentTotalPoints() * (unit.UnitStateType.Power + 3 * unit.Level + 5));

    private static int Friends(UnitStateInstance unit, List<UnitStateInstance> company) =>
        company.Exists(other => unit.UnitStateType.SynergyWith.Contains(other.UnitStateType.UnitType)) ? 1 : 0;

    /// <summary>First that the town can be won, then what it brings, less the bread eaten on the way.</summary>
    private static float Promise(TownState town, List<UnitStateInstance> column)
    {
        var needsCardinals = CurrentTownsLoader.CardinalsControlled() < CurrentTownsLoader.CardinalsRequiredToWin();
        var prize =
            town.Config.TownID == TownId.ROMA ? (needsCardinals ? 15 : 80)
            : town.HasCardinal && needsCardinals ? 25
            : 0;
        var meal = MarchHelper.CostOfMarchTo(town.Config) * Supper.NeedOf(column) / 2;
        var bread = town.FoodProductionOnConquer + 3 * town.FoodProductionOnOwnership - meal;
        var hunger = Math.Max(0, meal - CurrentFood);
        var safety = Math.Min(Odds.Of(column, town.UnitInstancesLocal), ComfortableOdds);
        return 150 * safety + prize + bread * (HasFoodToSpare ? 0.15f : 0.4f) - hunger;
    }

    private float Appeal(RuleChoice answer)
    {
        var appeal = Math.Sign(answer.CHARISMA) * (CurrentCharisma < LowCharisma ? 3f : 1);
        foreach (var (trait, counter) in Counter.Traits)
        {
            var kinship = trait == calling ? 5 : 1 - 0.8f * PlayerStatePersonality.Distance(trait, calling!.Value);
            appeal += Math.Sign(counter.In(answer)) * kinship;
        }
        var shortHanded = Counter.Followers.Values.Sum(counter => Math.Max(0, counter.InRun)) < 7;
        foreach (var (type, counter) in Counter.Followers)
            appeal += counter.In(answer) switch
            {
                > 0 => shortHanded ? 2.5f : 0.7f,
                < 0 => -4 * CountUnits(type),
                _ => 0,
            };
        if (answer.INVEST_UI)
            appeal += HasFoodToSpare ? 4 : -1;
        return appeal
            + (answer.AVAILABLE_ITEM == "" ? 0 : 1)
            + 0.6f * Math.Sign(answer.FOOD_PRODUCTION)
            + 0.4f * Math.Sign(answer.BEG_PRODUCTION)
            + 0.4f * Math.Sign(answer.RELATIONSHIP_POPE);
    }
}
