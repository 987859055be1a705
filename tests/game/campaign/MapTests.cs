/*
 * Drives the campaign map as a player would and checks what it shows, what it offers and where it
 * leads. A test sets up the campaign first, with towns converted, garrisons changed or a locale
 * chosen, then opens the map through Play and previews, points, clicks or marches. Results are
 * read from the scene's manager and from the static TOWN_ID and TOWN_PREVIEW_ID, which hold the
 * town chosen and the town previewed. Layout tests compare screen rectangles with
 * MapLayout.FreeArea, the part of the screen where towns and names may show.
 */
using static HM.TownsConfig;
using static HM.TurnState;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Tests;

public sealed class MapTests : EngineTest
{
    public MapTests() => Play.WithChaptersWritten(FlowSlug.FIRSTRULES);

    /// <summary>
    /// Looked up at each use, because the constructor runs before a test has opened a map.
    /// </summary>
    private static MapSceneManager Map => MapSceneManager.I;

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void Every_town_can_be_previewed_and_one_marched_on(Hands hands)
    {
        Play.Using(hands).OpenMap();
        // The towns are previewed one after another on the same map, so each must be brought into
        // sight from wherever the last one left the view.
        foreach (var town in Map.Map.MapButtons)
        {
            Play.Preview(town.Id).Run(1.5f);
            Assert.Equal(town.Id, TOWN_PREVIEW_ID);
            Assert.True(MapLayout.FreeArea.Contains(town.Footprint), $"{town.Id} is not wholly in sight");
            Assert.False(((Box)Map.Info.InfoPanel).OnScreen.Overlaps(town.Footprint), $"{town.Id} is under its panel");
        }
        Play.MarchOn(TownId.GUBBIO).RunUntil(() => Stage.SceneName == "Piazza");
        // Marching turns the preview into the choice: the town is set and the preview cleared.
        Assert.Equal((TownId.GUBBIO, TownId.UNDEFINED), (TOWN_ID, TOWN_PREVIEW_ID));
    }

    [Fact]
    public void The_line_that_the_chronicler_is_at_work_goes_once_the_card_says_the_chronicle_was_not_written()
    {
        // A folder with something in it, standing at the name of the run's file, makes the save
        // fail.
        Directory.CreateDirectory(Path.Combine(Play.Host.UserFolder, SaveManager.RunFileName, "inside"));
        Play.ExpectError("SavingMain failed ");
        Play.OpenMap(CurrentState.AFTER_CONFRONTATION_CONQUERED, TownId.CITTA_DI_CASTELLO);
        // The line has to be seen first, or its absence after the card would prove nothing.
        Assert.True(Map.NowSaving.Active);

        Play.Await(nameof(Label.NOTICE_OK));
        Assert.False(Map.NowSaving.Active);
    }

    [Fact]
    public void Marching_on_a_town_logs_the_town_and_the_scene_the_game_goes_to()
    {
        List<string> logged = [];
        // A named function, so that the same handler can be taken off again in the finally block.
        // Log outlives the test, and a handler left on it would go on collecting lines.
        void Note(LogLevel level, string line) => logged.Add(line);
        Log.Written += Note;
        try
        {
            Play.OpenMap().MarchOn(TownId.GUBBIO).RunUntil(() => Stage.SceneName == "Piazza");
        }
        finally
        {
            Log.Written -= Note;
        }
        // Other lines are filtered out, but the order of these two counts: the march is logged
        // before the change of scene.
        Assert.Equal(
            ["Marching on GUBBIO", "Going to Piazza"],
            logged.Where(line => line.StartsWith("Going to") || line.StartsWith("Marching on"))
        );
    }

    [Fact]
    public void The_first_view_holds_home_and_Rome_whole_and_cuts_no_name_in_two()
    {
        Play.OpenMap().Run(1);
        var key = ((Box)Map.InteractiveModeVfx).OnScreen;
        foreach (var town in InSight())
        {
            var name = town.NameOnScreen;
            // A name may be wholly inside the free area or wholly outside it, but not across its
            // edge.
            Assert.True(
                MapLayout.FreeArea.Contains(name) || !MapLayout.FreeArea.Overlaps(name),
                $"{town.Id}'s name is cut by an edge"
            );
            Assert.False(key.Overlaps(town.Footprint), $"{town.Id} is under the key");
        }
        var whole = InSight().Where(town => MapLayout.FreeArea.Contains(town.Footprint)).Select(town => town.Id);
        // Assert.Subset takes the larger set first: the towns wholly in sight may be more than
        // those listed, but must include them all.
        Assert.Subset(
            whole.ToHashSet(),
            new HashSet<TownId>([TownId.ASSISI, TownId.ROMA, TownId.PISA, TownId.AREZZO, TownId.ANCONA, .. NearTowns()])
        );
    }

    [Fact]
    public void A_name_moved_under_the_title_or_the_ledge_is_hidden_rather_than_cut()
    {
        Play.OpenMap().Run(1);
        // Gathers the towns whose names were caught crossing an edge, to show at the end that the
        // glide really put some there.
        var hidden = new HashSet<TownId>();
        // North until the south has gone under the ledge, then south until the north is under the title, looking at
        // every moment of the glide.
        foreach (var arrow in Enumerable.Repeat("arrow-up", 3).Concat(Enumerable.Repeat("arrow-down", 6)))
        {
            Play.Click(arrow);
            // Twelve looks a tenth of a second apart follow each click for 1.2 seconds, so a name
            // cut only in mid-glide is caught too.
            for (var moment = 0; moment < 12; moment++)
            {
                Play.Run(0.1f);
                foreach (var town in Map.Map.MapButtons.Append(Map.Map.AssisiButton))
                {
                    var name = town.NameOnScreen;
                    if (!MapLayout.FreeArea.Overlaps(name))
                        continue;
                    var whole = MapLayout.FreeArea.Contains(name);
                    // Works both ways: a name that crosses an edge must be hidden, and one that
                    // lies wholly inside must be visible.
                    Assert.True(whole == town.Label.Visible, $"{town.Id}'s name is cut by an edge");
                    if (!whole)
                        hidden.Add(town.Id);
                }
            }
        }
        // Without these two the test would pass even if no name had ever reached an edge.
        Assert.Contains(TownId.LUCCA, hidden);
        Assert.Contains(TownId.ROMA, hidden);
    }

    [Fact]
    public void A_towns_slip_keeps_to_the_chart_and_hides_no_other_name()
    {
        Play.OpenMap().Run(1);
        var key = ((Box)Map.InteractiveModeVfx).OnScreen;
        // Only towns wholly in the free area are pointed at, as the slip of one half out of sight
        // would have less room.
        foreach (
            var town in InSight().Where(town => town.Id != TownId.ASSISI && MapLayout.FreeArea.Contains(town.Footprint))
        )
        {
            Play.PointAt(town.SpriteButton).Run(0.3f);
            var slip = CustomTooltipManager.I.OnScreen;
            Assert.True(CustomTooltipManager.I.CustomTooltipContainer.IsShown);
            Assert.True(MapLayout.FreeArea.Contains(slip) && !key.Overlaps(slip), $"{town.Id}'s slip is off the chart");
            Assert.False(slip.Overlaps(town.Footprint), $"{town.Id}'s slip hides the town");
            // A corner of a name's halo may be grazed, where the only other places would hide more of the towns.
            foreach (var name in InSight().Where(other => other != town).Select(other => other.NameOnScreen))
                Assert.True(slip.Overlap(name) < name.Width * name.Height / 20, $"{town.Id}'s slip hides a name");
        }
    }

    /// <summary>
    /// The last value is the control that the first arrow should ring: the chosen town's neighbour
    /// on the map, the way back when every town is ours, or Next after a conquest.
    /// </summary>
    [Theory]
    [InlineData(CurrentState.TOWARDS_CONFRONTATION, false, "SPOLETO")]
    [InlineData(CurrentState.TOWARDS_CONFRONTATION, true, nameof(Label.MAP_BACK))]
    [InlineData(CurrentState.AFTER_CONFRONTATION_CONQUERED, false, "Next")]
    public void The_map_rings_nothing_for_a_player_who_points_and_the_first_arrow_rings_what_it_offers(
        CurrentState state,
        bool allOurs,
        string offered
    )
    {
        if (allOurs)
            MapPlay.Convert([.. CurrentTownsLoader.AllTowns.Select(town => town.Config.TownID)]);
        // Moving the mouse makes the player one who points, and the long wait gives any late
        // selection time to appear.
        Play.OpenMap(state, TownId.GUBBIO).MoveMouse(new(0, 420)).Run(5);
        Assert.Null(SpriteButton.lastSelected);
        Assert.False(CustomTooltipManager.I.CustomTooltipContainer.IsShown);

        // The first key press only brings up the ring, which must land on the offered control.
        Play.Press(Control.Down).Run(0.3f);

        Assert.Equal(offered, SelectablesGroupManager.Focus?.Transform.Name);
    }

    /// <summary>
    /// Assisi has a button of its own outside MapButtons and is added here. The query is lazy, so
    /// each loop over it reads where the towns stand at that moment. Any overlap counts, even that
    /// of a town partly out of sight.
    /// </summary>
    private static IEnumerable<TownButton> InSight() =>
        Map.Map.MapButtons.Append(Map.Map.AssisiButton).Where(town => MapLayout.FreeArea.Overlaps(town.Footprint));

    /// <summary>
    /// The towns that cost 1 to march to.
    /// </summary>
    private static IEnumerable<TownId> NearTowns() =>
        CurrentTownsLoader
            .AllTowns.Where(town => MarchHelper.CostOfMarchTo(town.Config) == 1)
            .Select(town => town.Config.TownID);

    [Fact]
    public void A_town_held_shows_itself_in_land_of_its_own_kind()
    {
        TownId[] towns = [TownId.PERUGIA, TownId.SPOLETO, TownId.FIRENZE, TownId.GENOVA, TownId.ROMA];
        // Converted before the map opens, so that each preview shows a town of ours with its own
        // view.
        MapPlay.Convert(towns);
        Play.OpenMap();
        var views = new List<Picture?>();
        foreach (var town in towns)
        {
            Play.Preview(town).Run(1);
            Assert.True(Map.Info.InfoTownView.IsShown);
            views.Add(Map.Info.InfoTownView.Picture);
        }
        // Fails if any two views are alike, and so also if two of them are null.
        Assert.Distinct(views);
    }

    [Fact]
    public void A_defenders_tooltip_stands_beside_the_garrison_and_hides_none_of_it()
    {
        Play.OpenMap().Preview(TownId.ROMA).Run(2);
        var defenders = Map.Info.Enemies.Where(tile => tile.Node.IsShown).Select(tile => tile.Select).ToList();
        // Guards against a garrison too small for a tooltip to cover anything.
        Assert.True(defenders.Count > 3);
        var back = TooltipManager.I.Back;
        foreach (var defender in defenders)
        {
            Play.PointAt(defender).Run(1);
            Assert.True(TooltipManager.I.TooltipPanel.IsShown);
            var slip = View.AreaOf(back, Rect.Sized(back.Width, back.Height));
            // The defender's own tile is among those checked. The comparisons are strict, so a
            // tooltip that only touches a tile's edge passes.
            foreach (var tile in defenders.Select(other => other.Node.Get<HitArea>()!.OnScreen))
                Assert.False(
                    slip.Min.X < tile.Max.X
                        && tile.Min.X < slip.Max.X
                        && slip.Min.Y < tile.Max.Y
                        && tile.Min.Y < slip.Max.Y,
                    $"The tooltip of {defender.Node.Name} covers a defender"
                );
        }
    }

    [Fact]
    public void A_town_with_more_defenders_than_the_card_has_tiles_shows_those_that_fit()
    {
        Play.OpenMap();
        var town = CurrentTownsLoader.Get(TownId.ROMA)!;
        // Stops at one defender more than there are tiles: with 5 tiles, the garrison would end at
        // 6.
        while (town.UnitInstancesLocal.Count <= Map.Info.Enemies.Length)
            town.UnitInstancesLocal.Add(UnitStateInstance.Enlist(UnitState.Type.LOC_PRIESTS));
        Play.Preview(TownId.ROMA).Run(2);
        Assert.All(Map.Info.Enemies, tile => Assert.True(tile.Node.IsShown));
    }

    [Fact]
    public void No_town_stands_on_another()
    {
        var places = HMManager.I.Towns.Towns.Select(town => MapChart.PlaceOf(town.TownID)).ToList();
        // A box around each place must hold one place only, which is the town's own.
        foreach (var place in places)
            Assert.Single(places, Rect.Around(place, new(3, 2.6f)).Contains);
    }

    [Fact]
    public void No_march_is_offered_on_a_town_that_is_ours_promised_or_already_chosen()
    {
        MapPlay.Convert(TownId.GUBBIO);
        // Each town is barred for its own reason: Gubbio is ours, Perugia is promised to the
        // running investment, and Spoleto is already chosen.
        StoryState.RunningInvestment = new() { TownId = TownId.PERUGIA };
        Play.OpenMap(town: TownId.SPOLETO);
        Assert.Equal(TownId.SPOLETO, TOWN_PREVIEW_ID);

        foreach (var town in new[] { TownId.SPOLETO, TownId.GUBBIO, TownId.PERUGIA })
        {
            Play.Preview(town);
            Assert.Null(Play.Button("MAP_GO"));
            // Only our own town shows no enemies; the other two still have theirs, though no march
            // is offered.
            Assert.Equal(town != TownId.GUBBIO, Map.Info.EnemiesGroup.Active);
        }
    }

    [Fact]
    public void Go_pressed_as_the_preview_changes_does_not_march_on_our_own_town()
    {
        MapPlay.Convert(TownId.GUBBIO);
        // Gubbio is clicked with no time run after it, so the button meant for Camerino is still
        // up when G is pressed.
        Play.OpenMap().Preview(TownId.CAMERINO).Run(1.5f).Click("GUBBIO");
        Assert.True(Map.Info.Go.Node.IsShown);
        Play.Press(Control.G).Run(1);
        // Neither town may be marched on: the map stays open and no town is chosen.
        Assert.Equal(("Map", TownId.UNDEFINED), (Stage.SceneName, TOWN_ID));
    }

    [Fact]
    public void A_defenders_tile_gives_its_attack_as_its_card_does_and_not_as_a_store_of_faith()
    {
        // A garrison of one known unit, so that the first tile is sure to be the priests.
        CurrentTownsLoader.Get(TownId.PERUGIA)!.UnitInstancesLocal =
        [
            UnitStateInstance.Enlist(UnitState.Type.LOC_PRIESTS),
        ];
        Play.OpenMap().Preview(TownId.PERUGIA).Run(1.5f);
        var tile = Map.Info.Enemies[0];
        Play.Click("Defender 0").Run(1);

        var card = UnitInfoDrawer.I;
        // Tile, card and tooltip are compared with one another and not with a fixed number, so a
        // change in the game's balance does not break the test.
        Assert.Equal(card.ConvertBonus.Value, tile.AttackValue.Value);
        Assert.Contains($"Attack bonus <b>{card.ConvertBonus.Value}</b>", tile.Select.TooltipContent);
    }

    [Fact]
    public void A_defenders_card_shows_the_town_previewed_and_gives_the_preview_back()
    {
        // The chosen town and the previewed one differ, so a card that took the chosen one would
        // show Spoleto.
        Play.OpenMap(town: TownId.SPOLETO).Preview(TownId.GUBBIO).Click("Defender 0").Run(1);
        Assert.Same(CurrentTownsLoader.Get(TownId.GUBBIO), UnitInfoDrawer.I.CurrentTown);

        // Back closes the card only, and the button beneath must still march on the town previewed
        // before.
        Play.Back().Click(Label.MAP_GO);
        Assert.Equal(TownId.GUBBIO, TOWN_ID);
    }

    [Fact]
    public void Back_closes_the_preview_before_it_pauses()
    {
        Play.Using(Hands.Keyboard).OpenMap().Preview(TownId.GUBBIO).Back().Run(0.5f);
        // One press of Back closes one layer: the preview goes, and the pause menu must not open
        // in its place.
        Assert.False(Map.Info.InfoPanel.Active || TransitionManager.I.PauseMenu.Active);
        // The ring returns to the town whose preview was closed, so a keyboard player keeps their
        // place.
        Assert.Equal("GUBBIO", SpriteButton.lastSelected?.Node.Name);
        Play.Click(Label.MAP_BACK).RunUntil(() => Stage.SceneName == "Piazza");
        Assert.Equal(TownId.UNDEFINED, TOWN_ID);
    }

    /// <summary>
    /// The former owner picks the ending of the sentence; where that was the player, the sentence
    /// stops after its first part.
    /// </summary>
    [Theory]
    [InlineData("EN", TownState.TownOwner.EMPEROR, "Gubbio follows the Rule, whatever the feelings of the Emperor.")]
    [InlineData("IT", TownState.TownOwner.MERCHANTS, "Gubbio segue la Regola, con buona pace dei Mercanti.")]
    [InlineData("IT", TownState.TownOwner.PLAYER, "Gubbio segue la Regola.")]
    public void A_conquest_is_told_with_whoever_held_the_town_before(
        string locale,
        TownState.TownOwner before,
        string told
    )
    {
        CurrentTownsLoader.Get(TownId.GUBBIO)!.OriginalOwner = before;
        MapPlay.Convert(TownId.GUBBIO);
        LocalizationManager.CurrentLocale = Enum.Parse<LocalizationManager.AvailableLocale>(locale);
        // The locale is set and refreshed before the map opens, so that the title is written in
        // that language.
        LocalizationManager.RefreshLocale();
        Play.OpenMap(CurrentState.AFTER_CONFRONTATION_CONQUERED, TownId.GUBBIO).Run(1);

        Assert.Equal(told, Map.Title.Value);
        Assert.Equal((TownId.GUBBIO, told), (TOWN_PREVIEW_ID, Map.Info.Special.Value));
    }

    [Theory]
    [InlineData(CurrentState.AFTER_CONFRONTATION_CONQUERED, true)]
    [InlineData(CurrentState.TOWARDS_CONFRONTATION, false)]
    public void Leaving_at_once_saves_the_turn_only_after_a_battle(CurrentState state, bool saved)
    {
        Play.Run(2).OpenMap(state, TownId.GUBBIO);
        // Leaves straight after opening, without waiting for the card or for Next.
        TransitionManager.I.ToStart();
        Play.RunUntil(() => Stage.SceneName == "Start");
        // Only the state after a conquest has a finished turn to save, so only then can the player
        // continue.
        Assert.Equal(saved, SaveManager.I.ContinueEnabled());
    }

    [Theory]
    [InlineData(false, "Meditate")]
    [InlineData(true, "WinningCutScene")]
    public void Next_waits_for_the_save_and_then_leads_on(bool won, string scene)
    {
        // With every town ours the campaign is won and Next leads to the ending; with Rome alone
        // it leads to the next phase.
        MapPlay.Convert(won ? [.. CurrentTownsLoader.AllTowns.Select(town => town.Config.TownID)] : [TownId.ROMA]);
        Play.OpenMap(CurrentState.AFTER_CONFRONTATION_CONQUERED, TownId.ROMA);
        // Asking to leave this early must do nothing yet: no phase is introduced, and there is no
        // save to continue from.
        Map.ToPiazza();
        Assert.False(Map.PhaseIntro.Active || SaveManager.I.ContinueEnabled());

        Play.Await("Next");
        // By the time Next is offered the save has been written, so leaving through it cannot lose
        // the turn.
        Assert.True(SaveManager.I.ContinueEnabled());
        Play.Click("Next").RunUntil(() => Stage.SceneName == scene);
    }
}
