/*
 * Checks where the focus ring goes in small rooms built from named spots at known places, so that
 * each expected name can be worked out from the coordinates. With no ring showing, the first arrow
 * or Enter only brings one up; later keys move it or press. That is why many tests press an arrow
 * before the one they are about. Other tests cover modals, the pause menu, shortcuts, and a focus
 * asked for on a button that is still hidden.
 */
namespace Hallowmark.Tests;

public class FocusTests : EngineTest
{
    /// <summary>
    /// Null when nothing has the focus, which the tests use to show that no ring is given.
    /// </summary>
    private static string? Focused => SelectablesGroupManager.CurrSelectedSelectable?.Transform.Name;

    /// <summary>
    /// Distance counts in a straight line: in the second row A is 100 away and B about 72, so B
    /// wins though A lies straight above. In the last row nothing lies below, and the focus stays
    /// where it is.
    /// </summary>
    [Theory]
    [InlineData(Control.Right, 4, 200, 300, 3, "B")] // A is not more than five pixels to the right.
    [InlineData(Control.Up, 0, 100, 60, 40, "B")]
    [InlineData(Control.Up, -60, 80, 60, 80, "B")] // A tie goes to the later.
    [InlineData(Control.Down, 0, 100, 60, 40, "Start")]
    public void An_arrow_leads_to_the_nearest_button_in_its_direction(
        Control key,
        int ax,
        int ay,
        int bx,
        int by,
        string expected
    )
    {
        Play.OpenScene(
            "Room",
            scene => scene.Interface.Add([Spot("Start", 0, 0), Spot("A", ax, ay), Spot("B", bx, by)])
        );

        // The first arrow only shows the ring, on Start; the second is the one being tested.
        Play.Press(Control.Down).Press(key);

        Assert.Equal(expected, Focused);
    }

    [Fact]
    public void A_held_arrow_steps_once_and_after_a_moment_goes_on_until_it_is_let_go()
    {
        Play.OpenScene(
            "Room",
            scene => scene.Interface.Add(Enumerable.Range(0, 9).Select(i => Spot($"{i}", 60 * i, 0)))
        );

        // The press shows the ring on 0 and the hold steps to 1. Nothing more happens in the first
        // 0.3 s; by 0.6 s the repeat has reached 3, and after the release a whole second adds
        // nothing.
        Play.Press(Control.Right).Hold(Control.Right).Run(0.3f);
        Assert.Equal("1", Focused);

        Play.Run(0.3f).Release(Control.Right).Run(1);
        Assert.Equal("3", Focused);
    }

    [Fact]
    public void Escape_closes_from_the_top_and_the_focus_comes_back_to_where_it_was()
    {
        // Declared empty first, because the modal's own back action refers to it.
        Modal? modal = null;
        modal = new Modal(Frames.Note, (300, 200), onBack: () => modal!.Active = false) { Spot("Inside", 0, 0) };
        Play.OpenScene("Room", scene => scene.Interface.Add([Spot("First", -400, 0), Spot("Second", 400, 0), modal]));
        Play.Press(Control.Right).Press(Control.Right).Press(Control.P);

        modal.Active = true;
        Play.Press(Control.Escape);
        // The pause menu was opened before the modal, yet Escape closes it first and leaves the
        // modal open.
        Assert.Equal((false, true), (TransitionManager.I.PauseMenu.Active, modal.Active));

        Play.Press(Control.Down);
        Assert.Equal("Inside", Focused);

        // Escape closes the modal, and the arrow then shows the ring on Second, where it was
        // before either panel opened. It does not move on from there.
        Play.Press(Control.Escape).Press(Control.Down);
        Assert.Equal(("Second", false), (Focused, TransitionManager.I.PauseMenu.Active));
    }

    [Theory]
    [InlineData(false, "Inside")]
    [InlineData(true, null)]
    public void A_panel_that_opens_while_the_keys_are_used_shows_its_focus_at_once(bool pointed, string? expected)
    {
        var modal = new Modal(Frames.Note, (300, 200)) { Spot("Inside", 0, 0) }.Hidden();
        Play.OpenScene("Room", scene => scene.Interface.Add([Spot("Outside", -400, 0), modal]));
        Play.Press(Control.Down);
        // Moving the mouse makes the player one who points, and the opening panel must then show
        // no ring.
        if (pointed)
            Play.MoveMouse(new(300, 300)).Run(0.2f);

        modal.Active = true;
        Play.Run(0.2f);

        Assert.Equal(expected, Focused);
    }

    [Theory]
    [InlineData(false, "Near")]
    [InlineData(true, "Used")]
    public void Enter_on_a_button_that_has_just_been_used_up_brings_the_focus_to_the_nearest_one_left_unless_it_comes_back(
        bool comesBack,
        string next
    )
    {
        var pressed = new List<string>();
        Hotspot Counted(string name, float x, float y) =>
            new(name, (30, 30), () => pressed.Add(name)) { At = new(x, y) };
        var (used, near) = (Counted("Used", 0, 0), Counted("Near", 0, -100));
        used.SpriteButton.ComesBack = comesBack;
        Play.OpenScene("Room", scene => scene.Interface.Add([used, near, Counted("Far", 500, 0)]));
        // Whichever of the two the first arrow rings, Up ends on Used, since nothing lies above
        // it.
        Play.Press(Control.Down).Press(Control.Up);
        Assert.Equal("Used", Focused);

        used.SpriteButton.DoDisable();
        // Enter on the disabled button launches nothing. The focus goes to Near, 100 away, and not
        // to Far, 500 away, unless the button is marked as coming back.
        Play.Press(Control.Enter);
        Assert.Equal(next, Focused);

        used.SpriteButton.DoEnable();
        Play.Run(1.2f).Press(Control.Enter);
        // A single entry shows that the Enter on the disabled button was not kept and carried out
        // later.
        Assert.Equal([next], pressed);
    }

    [Fact]
    public void The_space_bar_ticks_the_box_that_has_the_focus_and_presses_nothing_else()
    {
        var pressed = 0;
        var box = new Toggle("Box") { At = new(0, 0) };
        Play.OpenScene(
            "Room",
            scene => scene.Interface.Add([box, new Hotspot("Button", (30, 30), () => pressed++) { At = new(0, -100) }])
        );
        Play.Press(Control.Down).Press(Control.Up);
        Assert.Equal("Box", Focused);

        Play.Press(Control.Space).Run(0.2f);
        Assert.True(box.IsOn);

        Play.Press(Control.Down).Press(Control.Space).Run(0.2f);
        // The space bar does work on the toggle, but an ordinary button must ignore it even with
        // the focus.
        Assert.Equal(("Button", 0), (Focused, pressed));
    }

    [Fact]
    public void Enter_before_a_screens_button_appears_waits_for_it_instead_of_landing_on_the_menu()
    {
        var pressed = 0;
        var later = new Hotspot("Later", (30, 30), () => pressed++) { At = new(0, 0) }.Hidden();
        Play.OpenScene(
            "Room",
            scene =>
            {
                // Puts the menu's own buttons in the room, so that Enter has something wrong to
                // land on.
                TopBarLayout.Build(scene);
                scene.Interface.Add(later);
            }
        );
        SmallRun.Begin();
        Play.Using(Hands.Keyboard).Run(0.2f);

        Play.Press(Control.Enter).Run(0.2f);
        Assert.Null(Focused);

        later.Active = true;
        // The earlier Enter is remembered as a wish for a button, so the ring is already on Later
        // when this one comes and this one presses it. Had the wish been lost, this Enter would
        // only have shown the ring and the count would be 0.
        Play.Run(0.5f).Press(Control.Enter).Run(0.2f);
        Assert.Equal(("Later", 1, false), (Focused, pressed, TransitionManager.I.PauseMenu.IsShown));
    }

    [Theory]
    [InlineData("Enter on another", "Other")]
    [InlineData("a newer wish", "Newer")]
    [InlineData("an arrow that finds nothing further", "Other")]
    public void A_button_wished_for_on_its_way_no_longer_takes_the_ring_once_the_player_has_it_elsewhere(
        string between,
        string ringed
    )
    {
        var pressed = new List<string>();
        Hotspot Counted(string name, float x) => new(name, (30, 30), () => pressed.Add(name)) { At = new(x, 0) };
        var (newer, late, other) = (Counted("Newer", -300), Counted("Late", 0).Hidden(), Counted("Other", 300));
        Play.OpenScene("Room", scene => scene.Interface.Add([newer, late, other]));
        // The first arrow rings Newer. Right then goes to Other, since Late is hidden and cannot
        // be reached.
        Play.Press(Control.Down).Press(Control.Right);
        Assert.Equal("Other", Focused);

        SelectablesGroupManager.FocusWhenInReach(late.SpriteButton);
        switch (between)
        {
            case "Enter on another":
                // Waits longer than the button's inhibit time, so that the Enter at the end can
                // launch it a second time.
                Play.Press(Control.Enter).Run(1.2f);
                break;
            case "a newer wish":
                SelectablesGroupManager.FocusWhenInReach(newer.SpriteButton);
                break;
            default:
                // Nothing lies to the right of Other, so the ring does not move, but the key still
                // counts as the player's choice and cancels the wish.
                Play.Press(Control.Right);
                break;
        }
        late.Active = true;
        Play.Run(0.5f).Press(Control.Enter).Run(0.2f);

        // Checks the last press as well as the ring, so that what is shown and what Enter launches
        // cannot differ.
        Assert.Equal((ringed, ringed), (Focused, pressed.Last()));
    }

    [Theory]
    [InlineData(Control.Down)]
    [InlineData(Control.Enter)]
    public void A_wish_shows_no_ring_to_a_player_who_points_and_the_first_arrow_or_Enter_shows_it_there(Control first)
    {
        var pressed = 0;
        var wished = new Hotspot("Wished", (30, 30), () => pressed++) { At = new(300, 0) };
        Play.OpenScene("Room", scene => scene.Interface.Add([Spot("First", -300, 0), wished]));
        Play.MoveMouse(new(0, 300)).Run(0.2f);

        SelectablesGroupManager.FocusWhenInReach(wished.SpriteButton);
        Play.Run(0.5f);
        Assert.Null(SpriteButton.lastSelected);

        // The ring comes up on the wished button, not on First, and the count stays 0, since a
        // first Enter shows the ring without pressing.
        Play.Press(first).Run(0.2f);
        Assert.Equal(("Wished", 0), (Focused, pressed));
    }

    /// <summary>
    /// Aside lies about 316 from Start and Ahead 400, so plain distance picks Aside. Seen from
    /// Start, Aside is 300 across and 100 up and so outside the upper quarter; with sideways steps
    /// counted four times, its 300 weighs 1200. Either rule leads to Ahead, but only among buttons
    /// of the group that has it.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Ahead")]
    [InlineData(true, false, "Aside")]
    [InlineData(false, true, "Ahead")]
    [InlineData(false, false, "Aside")]
    public void Only_the_buttons_of_a_group_that_keeps_to_quarters_or_weighs_a_step_aside_give_way_to_one_more_ahead(
        bool byQuarters,
        bool inTheSameGroup,
        string expected
    )
    {
        Play.OpenScene(
            "Room",
            scene =>
            {
                // The rule is set on the scene's own group, which holds Start. Giving the other
                // node a group of its own takes its spots out of that rule.
                var home = Stage.Scene.Get<SelectablesGroup>()!;
                if (byQuarters)
                    home.KeepsToQuarters = true;
                else
                    home.SidewaysCost = 4;
                var beyond = new Node("Beyond") { Spot("Aside", 300, 100), Spot("Ahead", 0, 400) };
                scene.Interface.Add([
                    new Hotspot("Start", (30, 30)) { Starter = true },
                    inTheSameGroup ? beyond : beyond.With(new SelectablesGroup()),
                ]);
            }
        );

        Play.Press(Control.Down).Press(Control.Up);

        Assert.Equal(expected, Focused);
    }

    [Fact]
    public void Where_the_player_must_choose_escape_pauses_and_the_pads_back_button_does_nothing()
    {
        // The modal is given no back action, so there is no way to leave it without answering.
        var question = new Modal(Frames.Note, (300, 200));
        Play.OpenScene("Room", scene => scene.Dialogs.Add(question));
        question.Active = true;

        Play.Press(Control.PadEast);
        Assert.False(TransitionManager.I.PauseMenu.Active);

        Play.Press(Control.Escape);
        Assert.Equal((true, true), (TransitionManager.I.PauseMenu.Active, question.Active));
    }

    [Fact]
    public void Only_the_top_reaction_table_answers_and_never_through_the_pause_menu()
    {
        var fired = new List<string>();
        var (battle, popUp) = (Shortcut("battle", -300), Shortcut("pop-up", 300).Hidden());
        Play.OpenScene("Room", scene => scene.Interface.Add([battle, popUp]));

        // The same key is pressed four times: with the battle's table, with the pop-up over it,
        // with the pop-up gone, and under the pause menu. The last must add nothing, which leaves
        // three entries.
        Play.Press(Control.B);
        popUp.Active = true;
        Play.Run(0.5f).Press(Control.B);
        popUp.Active = false;
        Play.Run(0.5f).Press(Control.B);
        Play.Run(0.5f).Press(Control.P).Press(Control.B);

        Assert.Equal(["battle", "pop-up", "battle"], fired);

        // Builds a button with a reaction table that launches it on BLESS, the action of the B
        // key. The table becomes current when it is enabled, so showing the pop-up puts its table
        // on top and hiding it gives the key back to the battle.
        Hotspot Shortcut(string name, float x)
        {
            var button = new Hotspot(name, (100, 100), () => fired.Add(name)) { X = x };
            var row = new EventsReaction
            {
                FiringEvent = InputCollectRaise.InputTypeEvent.BLESS,
                LaunchedSpriteButton = button,
            };
            return button.With(
                new InputReactionConfig
                {
                    WhenBecomesCurrentType = InputReactionConfig.WhenBecomesCurrent.ON_ENABLE,
                    EventsInThisContext = { row },
                }
            );
        }
    }

    /// <summary>
    /// A button of 30 by 30 with no action, for tests that look only at where the focus goes.
    /// </summary>
    private static Hotspot Spot(string name, float x, float y) => new(name, (30, 30)) { At = new(x, y) };
}
