using HM;
using static HM.TurnState.CurrentState;

namespace Hallowmark.Playtesting;

/// <summary>Prepares the evening after a battle, and plays it.</summary>
public static class PartyPlay
{
    private static readonly string[] WaysOn = ["Close town", "Close domains", "Feed all", "Feed half", "Close supper"];

    /// <summary>Makes the run one whose battle has just ended, with a member of each unit down.</summary>
    public static void Prepare(BattlePlan plan, bool won, int food, int converts = 0, params UnitState.Type[] kinds)
    {
        HMManager.EnsureRoot();
        plan.PrepareRun();
        PlayerState.CurrentFood = food;
        TurnState.State = won ? AFTER_CONFRONTATION_CONQUERED : AFTER_CONFRONTATION_NOT_CONQUERED;
        if (won)
            CurrentTownsLoader.Get(plan.Town)!.CurrentOwner = TownState.TownOwner.PLAYER;
        foreach (var unit in PlayerStateUnits.UnitInstances.Where(unit => unit.HpUnits.Count > 1))
            unit.HpUnits[0].ActiveHP = 0;
        (PartySceneManager.TotalEnemiesConverted, PartySceneManager.TotalEnemiesConvertedTypes) = (
            converts,
            [.. kinds]
        );
    }

    extension(Playtest game)
    {
        public Playtest StartTheEvening() => game.StartGame(nameof(HMManager.Scene.Party));

        /// <summary>Goes through the cards that are left, serving the best supper it can, until the scene is being left.</summary>
        public Playtest SpendTheEvening(bool feedConverts = true)
        {
            string[] names = [feedConverts ? "Feed converts" : "Refuse converts", .. WaysOn];
            bool Over() => TransitionManager.I.Transitioning;
            string? Next() => Array.Find(names, name => game.Buttons().Any(button => button.Node.Name == name));
            while (!Over())
            {
                game.RunUntil(() => Over() || Next() is not null);
                if (Next() is { } name)
                    game.Click(name);
                game.Run(0.2f);
            }
            return game;
        }
    }
}
