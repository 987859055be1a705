using static HM.TownsConfig;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>Prepares a run that stands in the piazza, and plays it there.</summary>
public static class PiazzaPlay
{
    extension(Playtest game)
    {
        public Playtest EnterPiazza(Action? prepare = null, FlowSlug chapter = FlowSlug.ONFASTING) =>
            game.ReadyForPiazza(prepare, chapter).ReturnToPiazza(TownId.UNDEFINED);

        /// <summary>Begins a run, answers its first chapter, and lets <paramref name="prepare"/> change it.</summary>
        public Playtest ReadyForPiazza(Action? prepare = null, FlowSlug chapter = FlowSlug.ONFASTING)
        {
            game.StartGame("Start").Step(2);
            NewGameCreator.NewGame(forceReset: true, fakeDataForDebug: false);
            StoryState.EvolveStoryForTurnAndUnlockSlots();
            CurrentRulesLoader.UpdateCurrentRules();
            foreach (var rule in CurrentRulesLoader.CurrentRules.DistinctBy(rule => rule.ID))
            {
                rule.Choices[0].ApplyTheChoice();
                PlayerState.CurrentChosenAnswers[rule.ID] = 0;
            }
            StoryState.SetCurrentChapter(chapter);
            (PlayerState.PLAYER_NAME, QuillaneVars.PET_CHOSEN) = ("Matteo", "WOLF");
            prepare?.Invoke();
            return game;
        }

        /// <summary>Loads the piazza as the map does once a town is chosen.</summary>
        public Playtest ReturnToPiazza(TownId town)
        {
            TurnState.StartTurn(town);
            Stage.Load("Piazza");
            return game.Step(3).RunUntil(() => !TransitionManager.I.IsCovered);
        }

        /// <summary>Closes every lesson and message, until there is something to choose or the piazza is left.</summary>
        public Playtest HearTheSpeech()
        {
            while (true)
            {
                game.RunUntil(() => IsOver() || Waiting() is not null);
                if (Waiting() is not { } button)
                    return game;
                game.Click(button).Run(1.2f);
            }

            static bool IsOver() => PiazzaManager.I is null or { IsChoosing: true, Message.Active: false };

            static string? Waiting() =>
                PiazzaManager.I switch
                {
                    { CIM.PanelCover.IsShown: true } => nameof(Label.CONVERT_INTRO_BEGIN),
                    { CIM.Panel.IsShown: true } => "Next",
                    { MessageButton.IsShown: true } => "Message",
                    _ => null,
                };
        }

        /// <summary>Picks the n-th unit of a type from the strip.</summary>
        public Playtest Pick(UnitState.Type type, int n = 0) => game.Click($"Type {type}").Click($"Plus {n}").Run(0.6f);
    }

    /// <summary>Makes the Rule call for exactly these, and gives the order exactly those.</summary>
    public static void SetOrder(
        IEnumerable<UnitState.Type> calledFor,
        IEnumerable<UnitState.Type> following,
        int level = 0
    )
    {
        foreach (var (type, counter) in Counter.Followers)
            counter.InRun = calledFor.Count(called => called == type);
        PlayerStateUnits.UnitInstances = [.. following.Select(type => UnitStateInstance.Enlist(type, level))];
    }

    /// <summary>Fifteen followers at full strength, six slots, and five more of every type asking to join.</summary>
    public static void Crowd()
    {
        var types = Counter.Followers.Keys.ToList();
        (PlayerState.CREATED_OWN_ORDER, PlayerState.OWN_ORDER_NAME) = (true, "Knights of the Most Humble Poverty");
        PlayerState.UnlockedUnitSlots = 6;
        SetOrder(types.SelectMany(type => Enumerable.Repeat(type, 6)), types.Take(15), level: 2);
    }
}
