using HM;
using static HM.ConfrontationDataAndActions;

namespace Hallowmark.Playtesting;

/// <summary>The steps of a march, as a player takes them.</summary>
public static class MarchPlay
{
    extension(Playtest game)
    {
        /// <summary>Starts the game, on a bare playtest, with the road ahead and the briefing about to open.</summary>
        public Playtest MusterFor(BattlePlan plan, Action? prepare = null)
        {
            HMManager.EnsureRoot();
            plan.PrepareRun();
            prepare?.Invoke();
            return game.StartGame(nameof(HMManager.Scene.Confrontation));
        }

        public Playtest ReadTheBriefing() =>
            PlayerState.TutorialMarchSkip
                ? game
                : game.Click("Briefing next").Click("Briefing next").Click("Briefing next");

        /// <summary>Puts these units into the column; without any named, the order's first five.</summary>
        public Playtest FillTheColumn(IEnumerable<UnitStateInstance>? units = null)
        {
            foreach (var unit in units ?? PlayerStateUnits.UnitInstances.Take(MarchHelper.LargestColumn))
            {
                var type = unit.UnitStateType.UnitType;
                var place = PlayerStateUnits
                    .UnitInstances.FindAll(other => other.UnitStateType.UnitType == type)
                    .IndexOf(unit);

                // The strip ignores a second unit that comes hard on the first.
                game.Click($"Type {type}").Click($"Plus {place}").Run(0.55f);
            }
            return game;
        }

        /// <summary>Waits until one of these buttons can be pressed, and presses the first that can.</summary>
        public Playtest ClickFirstOf(params string[] names)
        {
            string? Offered() => names.FirstOrDefault(name => game.Buttons().Any(button => button.Node.Name == name));

            for (var waited = 0; waited < 60 && Offered() is null; waited++)
                game.Run(0.5f);

            // Some buttons are enabled a moment after their neighbours.
            return game.Run(0.6f).Click(Offered() ?? names[0]);
        }

        /// <summary>Keeps whatever was begged, and walks on.</summary>
        public Playtest Beg()
        {
            var march = MarchManager.I;
            game.RunUntil(() => march.BegDistributePanel.Active || march.BegFeedback.Active);
            return (march.TotalGainBegging > 0 ? game.Click("All to storage") : game).Click("Close begging");
        }

        /// <summary>From the briefing to the end of the road: five units, no bargains, and a sparing meal.</summary>
        public Playtest MarchToTheGate()
        {
            game.ReadTheBriefing().FillTheColumn().Click(Label.GO_FOR_IT);
            if (TurnState.TOWN_ID == TownsConfig.TownId.ASSISI)
                return game;

            game.Beg().RunUntil(() => ConfrontationManager.I.State > ConfrontationState.TRY_BEGGING);
            if (ConfrontationManager.I.State == ConfrontationState.MEET_CHARACTER)
                game.Click("Refuse").Click("Close meeting");
            return game.ClickFirstOf("Eat scarce", "Eat what is left", "Eat nothing").Click("Close meal");
        }

        /// <summary>Prepares a run in which this visitor is the only one still to come.</summary>
        public static void Expect(MarchManager.CharacterVisit visitor)
        {
            StoryState.CharacterVisited =
            [
                .. Enum.GetValues<MarchManager.CharacterVisit>().Where(other => other != visitor),
            ];
            StoryState.PreviouslyActiveChapters =
            [
                .. HMManager.I.ChapterConfigs.Configs.Take(5).Select(config => config.Chapter),
            ];
            PlayerState.AddToInventory(
                new() { ItemId = ItemsConfig.ItemTypeId.AMPOULES_OF_HALLUCINOGIC_SCENTS, FromNodeId = "found" }
            );
        }

        /// <summary>
        /// Prepares a run in which the banker comes to a store of 7 loaves and takes his 10 for nothing, as he does
        /// of a schemer, with charisma enough to bear the loss and a begging so harmful that nobody gives a loaf.
        /// </summary>
        public static void ExpectADebt()
        {
            Expect(MarchManager.CharacterVisit.BANKER);
            (PlayerState.CurrentFood, PlayerState.CurrentCharisma, PlayerState.BEG_PRODUCTION) = (7, 5, -1000);
            PlayerStatePersonality.LatestPersonality = new(
                PlayerStatePersonality.PersonalityType.CONSISTENT,
                PlayerState.PersonalityConstant.MACHIAVELLIAN
            );
        }
    }
}
