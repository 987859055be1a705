using System.Text.Json;
using System.Text.Json.Serialization;
using static HM.ConfrontationDataAndActions;

namespace Hallowmark.Playtesting;

/// <summary>What came to pass in a run, for those who balance the game.</summary>
public sealed class Chronicle
{
    /// <summary>How things stood as the column set out, and how it fared.</summary>
    /// <param name="Need">The loaves of a full meal on the road and of a supper for the whole order.</param>
    public sealed record Turn(BattlePlan Battle, int Food, int Need, float Odds)
    {
        public bool Won { get; set; }
    }

    private ConfrontationManager? latestMarch;

    public static JsonSerializerOptions Json { get; } =
        new(JsonSerializerOptions.Web) { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public List<Turn> Turns { get; init; } = [];

    /// <summary>The names of the chapters, visitors, main traits, follower types and items.</summary>
    public SortedSet<string> Met { get; init; } = [];

    public string? MainTrait { get; set; }

    public void Observe()
    {
        if (ConfrontationManager.I is not { State: > ConfrontationState.SELECT_UNITS } march)
            return;
        if (march != latestMarch)
            SetOut(latestMarch = march);
        Turns[^1].Won = march.LastResult == AutoBattler.AutoResult.PLAYER_WON;
        if (march.State == ConfrontationState.INTRO_BATTLE)
            Meet(StoryState.CharacterVisited);
    }

    private void SetOut(ConfrontationManager march)
    {
        var (town, column, order) = (march.Town, march.Followers, PlayerStateUnits.UnitInstances);
        Turns.Add(
            new(
                BattlePlan.Of(march),
                PlayerState.CurrentFood,
                MarchHelper.CostOfMarchTo(town.Config) * Supper.NeedOf(column) + Supper.NeedOf(order),
                MathF.Round(Odds.Of(column, march.Defenders), 2)
            )
        );
        MainTrait = PlayerStatePersonality.LatestPersonality?.MainTrait?.ToString();
        if (MainTrait is not null)
            Met.Add(MainTrait);
        Meet(StoryState.PreviouslyActiveChapters);
        Meet(order.Select(unit => unit.UnitStateType.UnitType));
        Meet(PlayerState.Inventory.Select(entry => entry.ItemId));
    }

    private void Meet<T>(IEnumerable<T> things) => Met.UnionWith(things.Select(thing => $"{thing}"));
}
