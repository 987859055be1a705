using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>Prepares runs for the meditation, and plays it.</summary>
public static class MeditationPlay
{
    extension(Playtest game)
    {
        /// <summary>Starts the game and a run in which these chapters are written, each rule with its first answer.</summary>
        public Playtest WithChaptersWritten(params FlowSlug[] chapters)
        {
            game.StartGame().RunUntil(() => HMManager.ThisAndStorySetupped);
            PlayerState.SetPlayerName("Matteo");
            TurnState.State = TurnState.CurrentState.NEW_GAME;
            NewGameCreator.NewGame(forceReset: true, fakeDataForDebug: false);
            foreach (var chapter in chapters)
                Write(chapter);
            return game;
        }

        /// <summary>Enters the meditation, at this chapter if one is named.</summary>
        public Playtest Meditate(FlowSlug? chapter = null)
        {
            Stage.Load(nameof(HMManager.Scene.Meditate));
            // A chapter can be asked for only outside production.
            var production = HMManager.I.Production;
            if (chapter is not null)
                (HMManager.I.Production, MeditateManager.ForcedThemeIdExternal) = (false, $"{chapter}");
            game.Step().RunUntil(() => MeditateManager.I?.Setup.IsSetupped() == true);
            HMManager.I.Production = production;
            return game;
        }

        /// <summary>Closes the chapter's cover, and waits for the first question.</summary>
        public Playtest Begin() => game.Click(Label.MEDITATE_BEGIN).RunUntil(() => RulePicker.I.Focused is not null);

        /// <summary>Waits until the walls face the player and take answers, and returns the rule on them.</summary>
        public Rule AwaitQuestion()
        {
            game.RunUntil(() =>
                RulePicker.I.Walls.All(wall => wall is { Rotation.Y: 360, SpriteButton.Disabled: false })
            );
            return RulePicker.I.Focused!;
        }

        /// <summary>Gives the first answer that passes the test.</summary>
        public Playtest Answer(Predicate<RuleChoice> wanted) =>
            game.Click($"Answer {game.AwaitQuestion().Choices.FindIndex(wanted) + 1}");

        /// <summary>Answers the questions that are left, staking nothing, and waits until the Rule can be adopted.</summary>
        public Playtest AnswerTheRest()
        {
            while (RulePicker.I.NewAvailableChoices > 0)
                game.Answer(choice => !choice.INVEST_UI);
            game.Await(nameof(Label.MEDITATE_COMPLETE));
            return game;
        }

        /// <summary>From the spinning wheel to the first tab.</summary>
        public Playtest OpenTabs()
        {
            game.Click(Label.BUTTON_NEXT).Run(2);
            return PlayerProfile.I.YourDomainCover.Active ? game.Click(Label.YOUR_DOMAIN_LOOK) : game;
        }
    }

    /// <summary>Gives the order some towns and one of each of these items.</summary>
    public static void Endow(int towns, params ItemsConfig.ItemTypeId[] items)
    {
        foreach (var town in CurrentTownsLoader.AllTowns.Take(towns))
            town.CurrentOwner = TownState.TownOwner.PLAYER;
        foreach (var item in items)
            PlayerState.AddToInventory(new() { ItemId = item });
    }

    private static void Write(FlowSlug chapter)
    {
        StoryState.SetCurrentChapter(chapter);
        StoryState.AddToPreviousChapters(chapter);
        CurrentRulesLoader.UpdateCurrentRules();
        RuleAdoptionManager.OnNewRulesAdopted(CurrentRulesLoader.CurrentRules.ToDictionary(rule => rule.ID, _ => 0));
        PlayerState.PreviousAllRulesCount = CurrentRulesLoader.CurrentRules.Count;
        PlayerStatePersonality.ResourcesStory.Add(HistoryManager.Today());
        TurnState.State = TurnState.CurrentState.AFTER_CONFRONTATION_CONQUERED;
    }
}
