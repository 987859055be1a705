/*
 * Checks the evening after a battle: the card of the town, the tribute of the domains and the
 * supper, up to the map or the end of the run. PartyPlay.Prepare sets up the town, the outcome,
 * the store and the converts, and must come first, because tests then adjust PlayerState,
 * TurnState or the town on top of it. StartTheEvening opens the scene, and SpendTheEvening plays
 * whatever cards are left. Some tests call Supper, Tribute, PartyTelling or Evenings directly to
 * check their results without the cards.
 */
using HM;
using static HM.Storybook;
using static HM.TownsConfig;
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

public sealed class PartyTests : EngineTest
{
    /// <summary>
    /// One plan shared by the tests. A with-expression gives a changed copy, so no test alters it
    /// for another.
    /// </summary>
    private static readonly BattlePlan AtGubbio = new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1));

    /// <summary>
    /// Looked up at each use, so it gives the town as Prepare has left it.
    /// </summary>
    private static TownState Gubbio => CurrentTownsLoader.Get(TownId.GUBBIO)!;

    /// <summary>
    /// A full supper for the three units costs 9: 20 leaves 11, while 8 is one short and costs one
    /// leaver and one hungry change of -3. The smaller ration takes 4 from 10, and two still leave
    /// although 6 remain. A store in debt ends like one that runs out, with 0 left.
    /// </summary>
    [Theory]
    [InlineData(20, true, 11, 0, 0)]
    [InlineData(8, true, 0, 1, -3)]
    [InlineData(10, false, 6, 2, -8)]
    [InlineData(2, false, 0, 2, -8)]
    [InlineData(-3, false, 0, 2, -8)]
    public void Units_eat_in_turn_until_the_ration_is_gone(int food, bool full, int left, int leavers, int charisma)
    {
        PartyPlay.Prepare(new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1), (WITCH, 0)), won: false, food);
        // The ranks are filled first, so that the cost of the supper rests on full units.
        PlayerStateUnits.UnitInstances.ForEach(UnitStateInstance.FillUpMembers);

        var supper = Supper.Serve(PlayerStateUnits.UnitInstances, food, full, hungryUnitChange: -3);

        Assert.Equal((left, leavers, charisma), (supper.FoodLeft, supper.Leavers.Count, supper.CharismaChange));
    }

    /// <summary>
    /// Commas stand only between the names before the last pair, with none before the "and". An
    /// empty list gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("friars", new[] { "friars" })]
    [InlineData("friars and nuns", new[] { "friars", "nuns" })]
    [InlineData("friars, nuns and jesters", new[] { "friars", "nuns", "jesters" })]
    public void A_roll_call_ends_with_and(string said, string[] names) =>
        Assert.Equal(said, PartyTelling.Enumerate(names));

    /// <summary>
    /// Gubbio's yield and Rome's 4 are added, and Assisi's 4 is not: 3 + 4 = 7. A politics of -1 is
    /// taken from each town, giving 2 + 3 = 5. It also deepens a yield below zero, so -4 + 3 makes
    /// a total of -1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 7)]
    [InlineData(-1, 3, 5)]
    [InlineData(-1, -3, -1)]
    public void Every_town_but_assisi_pays_tribute(int politics, int fromGubbio, int total)
    {
        PartyPlay.Prepare(AtGubbio, won: true, food: 0);
        PlayerState.FOOD_PRODUCTION = politics;
        Gubbio.FoodProductionOnOwnership = fromGubbio;
        // Assisi gets the same owner and yield as Rome, so counting it by mistake would raise the
        // total by 4.
        foreach (var town in new[] { TownId.ASSISI, TownId.ROMA }.Select(id => CurrentTownsLoader.Get(id)!))
            (town.CurrentOwner, town.FoodProductionOnOwnership) = (TownState.TownOwner.PLAYER, 4);

        Assert.Equal(total, Tribute.Total());
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void A_conquest_fills_the_ranks_and_the_store_and_everyone_eats(Hands hands)
    {
        PartyPlay.Prepare(AtGubbio, won: true, food: 10, converts: 4, LOC_CAVALIERS);
        var charisma = PlayerState.CurrentCharisma + HMManager.I.MNFB.CharismaChangeOnFeedingConverted;
        // The sum follows the evening: the store, the spoils of the conquest, 4 for the converts,
        // Gubbio's tribute, then 8 for the supper. It is reckoned beforehand, while the store is
        // untouched.
        var food = 10 + Gubbio.FoodProductionOnConquer - 4 + Gubbio.FoodProductionOnOwnership - 8;

        Play.StartTheEvening()
            .Using(hands)
            .SpendTheEvening()
            .RunUntil(() => Stage.SceneName == nameof(HMManager.Scene.Map));

        Assert.Equal((food, charisma), (PlayerState.CurrentFood, PlayerState.CurrentCharisma));
    }

    [Theory]
    [InlineData(TownId.CITTA_DI_CASTELLO)]
    [InlineData(TownId.GUBBIO)]
    [InlineData(TownId.ROMA)]
    public void The_tribute_shows_its_bread_beside_the_chart_s_towns_and_never_over_their_names(TownId town)
    {
        PartyPlay.Prepare(AtGubbio with { Town = town, TownsHeld = 12 }, won: true, food: 10);
        PlayerState.FOOD_PRODUCTION = -1;
        // The town's card closes twice: once it has filled the ranks, and once it has shown the spoils.
        Play.StartTheEvening().Click("Close town").Run(3).Click("Close town").Await("Skip tribute");
        // Skipping is waited for but not clicked. The pause stops the tribute partway, while the
        // bread is on the chart.
        Play.Run(2.5f);
        var party = PartySceneManager.I;
        // Assisi's button is kept apart from the other map buttons, so it has to be added for its
        // name to be checked too.
        var towns = party.Map.MapButtons.Append(party.Map.AssisiButton).ToList();
        var share = party.FoodAnim.OnScreen;
        Assert.True(party.FoodAnim.IsShown, "shown");
        Assert.True(PartyLayout.ChartInSight.Contains(share), $"{share}");
        // The bread may lie over the name of the town it comes from, but not over another's. The
        // store counter below gets no such exception and must clear the whole footprint of each
        // town.
        Assert.DoesNotContain(towns, other => other.Id != town && share.Overlaps(other.NameOnScreen));

        Play.Await("Close domains");
        var store = party.DomainFoodCounter.Panel.OnScreen;
        Assert.DoesNotContain(towns, other => store.Overlaps(other.Footprint));
    }

    [Fact]
    public void Evening_falls_before_each_towns_own_gate_and_Assisi_has_one_too()
    {
        var evenings = new List<Picture?>();
        foreach (
            var town in new[]
            {
                TownId.PERUGIA,
                TownId.CORTONA,
                TownId.SPOLETO,
                TownId.GENOVA,
                TownId.ROMA,
                TownId.ASSISI,
            }
        )
        {
            PartyPlay.Prepare(AtGubbio with { Town = town }, won: false, food: 10);
            Play.StartTheEvening().Await("Close town");
            // Same compares the instance and not the content, so Evenings.Of has to hand back the
            // very picture that the scene is showing.
            Assert.Same(Evenings.Of(town), PartySceneManager.I.FocusedTownView.Picture);
        }
    }

    [Fact]
    public void Towns_of_one_kind_raise_skylines_of_their_own_on_the_same_country()
    {
        var hill = ContentFiles.ReadText(Pictures.Get(MapChart.EveningAt(TownId.PERUGIA)).File);
        // What comes before this marker is the landscape that towns of one kind share. Without the
        // marker IndexOf gives -1 and the slice throws, so the drawing must keep it.
        var country = hill[..hill.IndexOf("<!-- The town -->", StringComparison.Ordinal)];
        var (perugia, cortona) = (Evenings.Rebuilt(hill, TownId.PERUGIA), Evenings.Rebuilt(hill, TownId.CORTONA));

        Assert.NotEqual(perugia, cortona);
        // Rebuilding the same town twice must give the same text, so nothing random may enter its
        // skyline.
        Assert.Equal(perugia, Evenings.Rebuilt(hill, TownId.PERUGIA));
        Assert.All(new[] { perugia, cortona }, evening => Assert.StartsWith(country, evening));
        // Hardly any of the hill towns share the one domed church that all of them once had.
        var hillTowns = Enum.GetValues<TownId>()
            .Where(town => town != TownId.UNDEFINED && MapChart.KindOf(town) == MapConfig.TownKind.Hill);
        // At least one hill town keeps the domed church, and at most half do, rounded down.
        Assert.InRange(
            hillTowns.Count(town => Evenings.Rebuilt(hill, town).Contains("#basilica")),
            1,
            hillTowns.Count() / 2
        );
    }

    [Fact]
    public void A_tribute_cut_by_a_hard_Rule_is_the_figure_that_the_town_shows_on_the_map_the_next_morning()
    {
        // The politics takes something off Gubbio's yield of 4, so the tribute paid and the full
        // yield are different figures.
        PartyPlay.Prepare(AtGubbio, won: true, food: 40);
        (PlayerState.FOOD_PRODUCTION, Gubbio.FoodProductionOnOwnership) = (-1, 4);

        // The ranks are filled, and then the granary is opened, before the tribute.
        Play.StartTheEvening().Click("Close town").Click("Close town");
        var paid = "";
        // The condition also stores what it reads, so paid keeps the first text that appears,
        // before later cards can change it.
        Play.RunUntil(() => (paid = PartySceneManager.I.DomainCount.Value) != "");
        // The map's manager may still be null while the scenes change. Comparing with true makes
        // that count as not yet open.
        Play.SpendTheEvening().RunUntil(() => MapSceneManager.I?.Info.InfoPanel.Active == true).Run(0.5f);

        Assert.Equal($"+{4 - HMManager.I.MNFB.FoodProdOnHarsh}", paid);
        // The map shows the cut figure beside the full 4 and without a plus, which is why the sign
        // is trimmed.
        Assert.Equal($"{paid.TrimStart('+')} of 4", MapSceneManager.I.Info.TownYealdNum.Value);
    }

    [Fact]
    public void Too_little_for_the_converts_costs_the_store_and_charisma_and_skipping_pays_the_tribute_once()
    {
        // With 200 converts the spoils cannot feed them, so the store is emptied and charisma pays
        // the penalty for not feeding.
        PartyPlay.Prepare(AtGubbio, won: true, food: 0, converts: 200, LOC_MERCHANTS);
        var charisma = PlayerState.CurrentCharisma + HMManager.I.MNFB.CharismaChangeOnNotFeedingConverted;

        Play.StartTheEvening().Click("Close town").Click("Feed converts").Click("Close town").Click("Skip tribute");
        Play.Run(0.2f);
        // Skipping pays at once. As the store was empty, the food must equal the tribute alone.
        Assert.Equal(Gubbio.FoodProductionOnOwnership, PlayerState.CurrentFood);

        // This leaves time for the skipped display to run out, and a second payment at its end
        // would show in the same figure.
        Play.Run(8);
        Assert.Equal(
            (Gubbio.FoodProductionOnOwnership, charisma),
            (PlayerState.CurrentFood, PlayerState.CurrentCharisma)
        );
    }

    [Fact]
    public void A_card_that_is_over_keeps_the_colours_of_a_heading()
    {
        PartyPlay.Prepare(AtGubbio, won: true, food: 40, converts: 4, LOC_CAVALIERS);
        // Taken from a fresh Heading, so the test follows the default colour instead of repeating
        // it.
        var heading = new Heading().Colour;

        // The second "Close town" appears only once the converts are answered, and by then the
        // card must bear its closing title.
        Play.StartTheEvening().Click("Close town").Click("Feed converts").Await("Close town");
        var party = PartySceneManager.I;
        Assert.Equal((Say(Label.LEAVE_CITY, "Gubbio"), heading), (party.FocusedTitle.Value, party.FocusedTitle.Colour));

        Play.SpendTheEvening();
        Assert.Equal(
            (Say(Label.DOMAINS_COMPLETED), Say(Label.ASSISI_SUPPER_ENDED)),
            (party.DomainTitle.Value, party.ConsumptionTitle.Value)
        );
        Assert.Equal((heading, heading), (party.DomainTitle.Colour, party.ConsumptionTitle.Colour));
    }

    [Fact]
    public void Every_card_of_the_evening_is_ticked_off_once_supper_is_eaten()
    {
        // With no converts the question of feeding them is not what ticks the town off, and the
        // supper is well covered by 40 food.
        PartyPlay.Prepare(AtGubbio, won: true, food: 40, converts: 0, LOC_CAVALIERS);

        Play.StartTheEvening().SpendTheEvening();

        var party = PartySceneManager.I;
        Assert.Equal(
            (Say(Label.FOCUSED_COVER, "Gubbio"), Say(Label.DOMAINS_COMPLETED), Say(Label.SUPPER_COMPLETED)),
            (party.FocusedTownCover.Text.Value, party.DomainCover.Text.Value, party.ConsumptionCover.Text.Value)
        );
        // A won town is marked with this icon, and a lost one with "icons/no".
        Assert.Equal("icons/yes", party.FocusedTownCover.Mark?.Picture?.Id);
        Assert.True(party.ConsumptionCover.Text.IsShown);
    }

    /// <summary>
    /// One convert takes the singular wording on both answers, and 3 take the plural on both.
    /// </summary>
    [Theory]
    [InlineData(1, Label.FEED_CONVERTED_YES_ONE, Label.FEED_CONVERTED_NO_ONE)]
    [InlineData(3, Label.FEED_CONVERTED_YES, Label.FEED_CONVERTED_NO)]
    public void The_converts_are_answered_as_one_or_as_many(int converts, Label feed, Label refuse)
    {
        PartyPlay.Prepare(AtGubbio, won: true, food: 10, converts, LOC_PRIESTS);

        Play.StartTheEvening().Click("Close town").Await("Feed converts");

        var party = PartySceneManager.I;
        Assert.Equal(
            (QuillaneI18n.TLabel(feed), QuillaneI18n.TLabel(refuse)),
            (party.FeedConverts.Text.Value, party.RefuseConverts.Text.Value)
        );
    }

    [Fact]
    public void A_defeat_heals_nobody_and_an_empty_table_ends_the_run()
    {
        // A single unit and 3 food against a supper of 4: the full meal is out of reach, and
        // hunger can then take the last unit.
        PartyPlay.Prepare(new(TownId.GUBBIO, (JESTERS, 1)), won: false, food: 3);
        Play.StartTheEvening().Using(Hands.Pad).Click("Close town");
        // The town is crossed off as one that was not won.
        var town = PartySceneManager.I.FocusedTownCover;
        Assert.Equal((Say(Label.FOCUSED_COVER_LOST, "Gubbio"), "icons/no"), (town.Text.Value, town.Mark?.Picture?.Id));
        Play.Click("Close domains").Await("Feed half");
        Assert.Equal("4", PartySceneManager.I.DoFeedNeedNumText.Value);
        // The full supper needs 4 and the store holds 3, so its button must be disabled.
        Assert.True(PartySceneManager.I.FeedFull.Disabled);

        Play.SpendTheEvening().RunUntil(() => Stage.SceneName == nameof(HMManager.Scene.CutScenes));
        Play.Await("Advance");
        // The expected text is filled from this shared parameter, so it is set just before the
        // label is fetched.
        QuillaneVars.PARAM_1 = "0";
        Assert.Equal((1, 0), (PlayerState.UnitsLostToHunger, PlayerState.UnitsLostInBattle));
        // Only the beginning is compared, because the panel may say more after these words.
        Assert.StartsWith(
            QuillaneI18n.TLabel(Label.END_CAMPAIGN_OVER_FOLLOWERS_HUNGER),
            CutSceneManager.I.Endings.CampaignIsOverPanel.Words.Value
        );
    }

    [Fact]
    public void Double_clicks_and_a_long_pause_on_every_card_count_nothing_twice()
    {
        PartyPlay.Prepare(AtGubbio, won: true, food: 10, converts: 1, LOC_PRIESTS);
        // Each gain and cost enters once: the spoils, 1 for the convert, the tribute and 8 for the
        // supper. A step counted twice moves the result off this sum.
        var food = 10 + Gubbio.FoodProductionOnConquer - 1 + Gubbio.FoodProductionOnOwnership - 8;

        Play.StartTheEvening();
        // The names follow the order in which the cards come. On each, the double click, the
        // Escape and the long run give a repeated or delayed step its chance to count again, and a
        // last Escape tries once more.
        foreach (var name in new[] { "Close town", "Feed converts", "Close town", "Close domains", "Feed all" })
            Play.DoubleClick(name).Press(Control.Escape).Run(12).Press(Control.Escape);
        Play.SpendTheEvening();

        Assert.Equal(food, PlayerState.CurrentFood);
    }

    [Fact]
    public void Turning_back_leads_straight_to_supper_without_a_tribute()
    {
        PartyPlay.Prepare(AtGubbio with { TownsHeld = 5 }, won: false, food: 20);
        // Set after Prepare, which has a town in its plan. Turning back from a march leaves the
        // same value.
        TurnState.TOWN_ID = TownId.UNDEFINED;

        // Supper is the first thing clicked, so a card of the town or the domains in its way would
        // stop the test.
        Play.StartTheEvening().Click("Feed all").SpendTheEvening();

        // The supper takes 6 from 20. A tribute from the 5 towns held would show as a different
        // store.
        Assert.Equal(14, PlayerState.CurrentFood);
    }
}
