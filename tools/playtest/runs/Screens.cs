using static HM.ConfrontationDataAndActions;
using static HM.HMManager;

namespace Hallowmark.Playtesting;

/// <summary>The screens of a turn as a player tells them apart, for counting the presses that each takes.</summary>
internal static class Screens
{
    public const string Orders = "orders";

    public static string Now() =>
        Stage.SceneName switch
        {
            nameof(Scene.Meditate) => PlayerProfile.I is { Panel.Active: true } ? "profile" : "questions",
            nameof(Scene.Piazza) => "piazza",
            nameof(Scene.Map) => TurnState.State is TurnState.CurrentState.TOWARDS_CONFRONTATION ? "map" : "map after",
            nameof(Scene.Confrontation) => ConfrontationManager.I?.State switch
            {
                null or ConfrontationState.SETUP_LOCALS or ConfrontationState.SELECT_UNITS => "march",
                < ConfrontationState.INTRO_BATTLE => "on the road",
                // Blessing, cursing and the rest, once the battle runs, are the player's own to give or not. The pad's
                // wheel holds the battle while it is open, but what is chosen on it is an order all the same.
                <= ConfrontationState.AUTO_BATTLE
                    when ConfrontationManager.I.CRState == ConfrontationRuntimeState.GO || RadialController.IsOpen =>
                    Orders,
                <= ConfrontationState.AUTO_BATTLE => "battle",
                _ => "results",
            },
            nameof(Scene.Party) => "party",
            var other => other,
        };

    /// <summary>The presses of a turn on the way through it, without the orders given in battle.</summary>
    public static int WithoutOrders(Dictionary<string, int> turn) =>
        turn.Where(screen => screen.Key != Orders).Sum(screen => screen.Value);

    /// <summary>The presses of each whole turn by screen, and every walk of the ring that was longer than fair.</summary>
    public static object Report(PressTally tally) =>
        new
        {
            turns = tally
                .Turns.Skip(1)
                .Select(turn => new Dictionary<string, int>(turn) { ["total"] = WithoutOrders(turn) })
                .ToList(),
            longestWalk = tally.Walks.Select(walk => walk.Arrows).DefaultIfEmpty(0).Max(),
            unfair = tally
                .Walks.Where(walk => !walk.IsFair)
                .Select(walk => $"turn {walk.Turn} {walk.Screen}: {walk.To} {walk.Arrows}/{walk.Fair}")
                .ToList(),
        };
}
