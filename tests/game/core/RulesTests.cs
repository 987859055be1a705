/*
 * Checks how a chapter of the small book becomes a rule, what adopting its answers does to the
 * static player state, and when loading is refused. OpenChapter moves the story on by a turn, and
 * Adopt lays one answer over those already chosen, so earlier chapters' answers are handed in
 * again with each new one. Several tests depend on that repetition having no second effect.
 */
using static Hallowmark.Tests.SmallRun;

namespace Hallowmark.Tests;

public sealed class RulesTests : RunTest
{
    [Fact]
    public void A_chapter_loads_with_the_players_name_and_each_answers_own_effects()
    {
        // A stale name in the text variables must lose to the one that Begin gave the player.
        QuillaneVars.PLAYER_NAME = "the last run's preacher";

        var rule = OpenChapter();

        Assert.Equal(("firstrules", "Well, Ugo?", "Of FIRSTRULES"), (rule.ID, rule.Question, TurnState.LatestTheme));
        var (beg, ride, stay) = (rule.Answer("beg"), rule.Answer("ride"), rule.Answer("stay"));
        Assert.Equal(
            ("Beg.", "BOWL", "", "RATS"),
            (beg.Answer, beg.ImageSymbol, beg.ImageParsedFromText, beg.ThisItemChangesInfo())
        );
        Assert.Equal(
            ("Ride.", "", "PET_CAT", ""),
            (ride.Answer, ride.ImageSymbol, ride.ImageParsedFromText, ride.ThisItemChangesInfo())
        );
        Assert.Equal(
            ("+CHARISMA__+GUELPH__", "+JESTERS__"),
            (beg.ThisPersonalityChangesInfo(), beg.ThisUnitChangesInfo())
        );
        Assert.Equal(("", ""), (stay.ThisPersonalityChangesInfo(), stay.ThisUnitChangesInfo()));
    }

    [Fact]
    public void A_kept_answer_counts_once_but_for_its_begging_and_a_changed_one_is_taken_back()
    {
        var rule = OpenChapter();

        // Adopting beg three times leaves GUELPH at its single 2, while BEG_PRODUCTION gains 1
        // each time and reaches 3.
        for (var meditation = 0; meditation < 3; meditation++)
            rule.Adopt("beg");
        Assert.Equal(
            (2, 1, 1, 3),
            (PlayerState.GUELPH, PlayerState.JESTERS, PlayerState.FOOD_PRODUCTION, PlayerState.BEG_PRODUCTION)
        );

        rule.Adopt("stay");
        Assert.Equal(
            (0, 0, 1, 3),
            (PlayerState.GUELPH, PlayerState.JESTERS, PlayerState.JESTERS_PREV, PlayerState.BEG_PRODUCTION)
        );
        // The +1 from beg has been taken back and the -1 from stay applied, so the net is -1, not
        // 0.
        Assert.Equal(Numbers.InitialCharismaNormal - 1, PlayerState.CurrentCharisma);
        Assert.Single(PlayerState.Inventory);
    }

    [Fact]
    public void Only_the_answer_that_names_the_knights_founds_them_and_only_once()
    {
        OpenChapter().Adopt("stay");
        Assert.False(PlayerState.CREATED_OWN_ORDER);

        OpenChapter().Adopt("ride");
        Assert.Equal((true, "Geese"), (PlayerState.CREATED_OWN_ORDER, PlayerState.OWN_ORDER_NAME));

        // The flag is a marker: ride is still among the chosen answers at the next adoption, and
        // the mark has to outlive it.
        PlayerState.CREATED_OWN_ORDER_ISDONKEYS = true;
        OpenChapter().Adopt("stay");
        Assert.True(PlayerState.CREATED_OWN_ORDER_ISDONKEYS);
    }

    [Theory]
    [InlineData("ride")]
    [InlineData("stay")]
    public void An_old_answer_neither_pays_nor_cancels_todays_stake(string oldAnswer)
    {
        var events = Stage.Scene.Attach(new ConditionalEventManager());
        OpenChapter().Adopt(oldAnswer);
        var stake = events.CurrentInvestment = new() { Food = 5 };

        // The old ride or stay is handed in again here, yet only today's ride may act on the
        // stake: food falls by 5 once, and the stake is still the same object.
        OpenChapter().Adopt("ride");

        Assert.Same(stake, events.CurrentInvestment);
        Assert.Same(stake, StoryState.RunningInvestment);
        Assert.Equal(Numbers.InitialFoodAllowanceNormal - 5, PlayerState.CurrentFood);
    }

    [Fact]
    public void A_flow_that_comes_back_to_a_question_is_refused()
    {
        var question = FirstQuestion();
        // Pointing each connection at its own node makes the smallest possible loop. The project
        // is shared, but the base constructor puts in a new one for the next test.
        foreach (var connection in question._connections)
            connection._to = question._id;

        Assert.Contains("comes back", Assert.Throws<InvalidDataException>(OpenChapter).Message);
        Assert.Empty(CurrentRulesLoader.CurrentRules);
    }

    [Fact]
    public void A_new_game_offers_the_answers_that_the_last_one_used_up()
    {
        // The visited mark sits in the book, not in the player state, so a new run has to clear it
        // or offer one answer fewer than three.
        FirstQuestion()._elements[0]._visited = true;

        Begin();

        Assert.Equal(3, OpenChapter().Choices.Count);
    }

    private static QuillaneNode FirstQuestion() =>
        QuillaneManager
            .GetQuillaneProject()
            ._flows.SelectMany(flow => flow._nodes)
            .Single(node => node._permalink == "firstrules");
}
