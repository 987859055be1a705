/*
 * Plays whole stretches of the game through a simulated player and checks what is left in the
 * game's static state. Each test boots a game, wraps it in a WholeRun with a CarefulPlayer, and
 * calls Play, either with a condition to stop at or without one to go on to an ending. The game
 * must still be running while its managers are read, so the checks stand inside the scope of its
 * using.
 */
using static HM.MagicNumbersForBalancing;

namespace Hallowmark.Tests;

public sealed class WholeRunTests
{
    [Theory]
    [InlineData(Hands.Mouse, GameMode.EASY)]
    [InlineData(Hands.Touch, GameMode.NORMAL)]
    [InlineData(Hands.Keyboard, GameMode.HARD)]
    [InlineData(Hands.Pad, GameMode.NORMAL)]
    public void A_run_leads_from_the_title_to_an_ending_and_back_with_a_saint_and_nothing_to_continue(
        Hands hands,
        GameMode difficulty
    )
    {
        // The seed moves with the input device, so the four rows don't all play the same game.
        using var game = Playtest.Boot(seed: 1 + (int)hands).Using(hands);
        var run = new WholeRun(game, new CarefulPlayer(game, seed: 1) { Difficulty = difficulty });

        // The first call stops at turn 1, where the chosen difficulty can be read; the second
        // carries the same run on to its end.
        run.Play(until: () => PlayerState.TURN_NUMBER == 1);
        Assert.Equal(difficulty, HMManager.I.MNFB.Mode);
        run.Play();
        game.Run(3);

        Assert.Equal(run.Outcome == "won", Assert.Single(PlayerState.SaintRuns).Won);
        Assert.True(StartManager.I.Continue.Disabled);
    }

    // The box says that it brings the battle's lesson, and that the advice of the piazza and the battle comes anyway.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Teach_me_brings_the_lesson_before_the_first_battle_and_the_advice_comes_either_way(bool ticked)
    {
        using var game = Playtest.Boot(seed: 5);
        var run = new WholeRun(game, new CarefulPlayer(game, seed: 1) { Lessons = ticked });
        var (turnExplained, battleTaught, hinted) = (false, false, false);

        // The condition doubles as a probe while the run goes on. A panel may be closed again
        // before turn 1, so |= keeps every sighting.
        run.Play(until: () =>
        {
            turnExplained |= PiazzaManager.I?.CIM.Panel.IsShown == true;
            battleTaught |= ConfrontationTutorial.I?.Panel.IsShown == true;
            hinted |= FunctionalTutorialManager.I?.Panel.IsShown == true;
            return PlayerState.TURN_NUMBER == 1;
        });

        Assert.Equal((true, ticked, true), (turnExplained, battleTaught, hinted));
    }

    [Fact]
    public void Quitting_on_the_map_after_a_battle_and_continuing_goes_on_from_there()
    {
        // Both games use this folder, which is how the save outlives the first one.
        var folder = Directory.CreateTempSubdirectory("hallowmark-");
        string left;
        using (var game = Playtest.Boot(new VirtualPlatform { UserFolder = folder.FullName }))
        {
            new WholeRun(game, new CarefulPlayer(game, seed: 1)).Play(until: () =>
                PlayerState.TURN_NUMBER == 1 && MapSceneManager.I is { NowSaving.Active: true }
            );
            // Taken before the first game is disposed, to be compared after loading.
            left = Digest.OfRun();
        }

        using (var game = Playtest.Boot(new VirtualPlatform { UserFolder = folder.FullName, Seed = 2 }))
        {
            game.Click(Label.START_CONTINUE).Await(nameof(Label.MEDITATE_BEGIN));
            Assert.Equal(left, Digest.OfRun());
            Assert.Equal(QuillaneFlowSlugs.FlowSlug.SECONDRULES, StoryState.GetCurrentChapter());

            var run = new WholeRun(game, new CarefulPlayer(game, seed: 1));
            run.Play(until: () => PlayerState.TURN_NUMBER == 2);
            // No outcome means that Play stopped at turn 2 and not at an ending.
            Assert.Null(run.Outcome);
        }
        folder.Delete(recursive: true);
    }
}
