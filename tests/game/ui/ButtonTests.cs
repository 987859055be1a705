/*
 * Checks how buttons answer the pointer, the keys, being disabled and scene changes, using
 * simulated input from Play. The test class is created anew for each test, so each starts with an
 * empty call list and a fresh room with a button on either side and a modal that a test opens when
 * it needs one. The buttons write their names to the shared list when launched, so the list shows
 * both which button ran and in what order. Some tests add their own nodes to the stage instead.
 */
namespace Hallowmark.Tests;

public class ButtonTests : EngineTest
{
    private readonly List<string> calls = [];
    private readonly Button left;
    private readonly Button right;
    private readonly Modal modal = new(Frames.Note, (200, 200), at: (0, 300));

    public ButtonTests()
    {
        left = new("Left", () => calls.Add("left")) { X = -300, Tooltip = Label.MENU_FOOD };
        right = new("Right", () => calls.Add("right")) { X = 300 };
        Play.OpenScene("Room", scene => scene.Interface.Add([left, right, modal]));
    }

    [Fact]
    public void A_button_launches_under_the_pointer_only_and_not_twice_in_its_inhibit_time()
    {
        // Letting go over empty ground or over another button must launch neither the button
        // pressed nor the one under the release.
        Play.Drag(left.At, Vector2.Zero).Drag(left.At, right.At);
        Assert.Empty(calls);

        // The click at 0.9 s falls within the inhibit time and is dropped; the one at 1.2 s
        // counts. It could not if the dropped click had started the time afresh.
        Play.ClickAt(left.At).Run(0.9f).ClickAt(left.At).Run(0.3f).ClickAt(left.At);
        Assert.Equal(["left", "left"], calls);
    }

    [Fact]
    public void A_held_button_gets_its_release_wherever_the_pointer_is()
    {
        left.SpriteButton.OnMouseDownCustomAction = () => calls.Add("down");
        left.SpriteButton.OnMouseUpCustomAction = () => calls.Add("up");

        Play.Drag(left.At, right.At);

        // The list holds just the two custom actions: the release over the right button launches
        // neither button.
        Assert.Equal(["down", "up"], calls);
    }

    [Fact]
    public void Neither_a_click_nor_the_submit_key_reaches_what_is_hidden_or_behind_a_modal()
    {
        // The keyboard gives the left button the focus first, so that Enter would launch it if the
        // modal did not stand in front.
        Play.Using(Hands.Keyboard).PointAt(left);
        modal.Active = true;
        Play.Press(Control.Enter).ClickAt(right.At).MoveMouse(new(0, -400));
        modal.Active = false;
        // Gives the focus again before hiding the button, so that Enter is aimed at something that
        // had the focus a moment ago.
        Play.PointAt(left);
        left.Active = false;
        Play.Press(Control.Enter);

        Assert.Empty(calls);
    }

    [Fact]
    public void A_press_that_cannot_be_taken_shakes_the_button_with_a_dull_knock_and_is_kept_for_nobody()
    {
        var (button, rest) = (left.SpriteButton, left.Position);
        Play.Run(1.2f);

        // A burst of clicks made while it is off, which the game takes one at a time, most after it has come on.
        button.DoDisable();
        for (var click = 0; click < 5; click++)
        {
            // The events are posted straight to the queue, with no frames between them, so that
            // many are still waiting when the button is enabled.
            Input.Post(InputEvent.MouseMoved(left.At));
            Input.Post(InputEvent.Set(Control.MouseLeft, 1));
            Input.Post(InputEvent.Set(Control.MouseLeft, 0));
        }
        Play.Step(3);
        Assert.True(button.IsRefusing && Mixer.IsPlaying("fx/refused"));
        button.DoEnable();
        // Waits until the queue is empty and a second more. The late clicks were begun while the
        // button was off and must launch nothing, and the shake must leave it where it stood.
        Play.RunUntil(() => !Input.Pending).Run(1);
        Assert.Empty(calls);
        Assert.Equal(rest.X, left.X, 0.01);

        // Twice within its inhibit time, and once as the cover comes up over a scene that is being left.
        Play.ClickAt(left.At).ClickAt(left.At).Step(2);
        Assert.Equal(["left"], calls);
        Assert.True(Mixer.IsPlaying("fx/refused"));
        // Waits out the inhibit time, so that a refusal below can only come from leaving the
        // scene. The keyboard puts the focus on the left button and the mouse is then taken up
        // again, so that Enter and a click can each try a button of their own.
        Play.Run(1.2f).MoveMouse(new(0, -400)).Using(Hands.Keyboard).PointAt(left).Using(Hands.Mouse);
        // The scene to go to is replaced by a bare one, so that the change needs no real start
        // screen.
        Stage.Register("Start", _ => Furniture.Install());
        TransitionManager.I.ChangeScene(HMManager.Scene.Start);
        Play.Run(0.2f).Press(Control.Enter).ClickAt(right.At).Step(2);
        Assert.Equal(["left"], calls);
        Assert.True(right.SpriteButton.IsRefusing && button.IsRefusing);
    }

    [Fact]
    public void A_button_disabled_while_the_scene_is_left_still_turns_grey()
    {
        Stage.Register("Start", _ => Furniture.Install());
        TransitionManager.I.ChangeScene(HMManager.Scene.Start);

        left.SpriteButton.DoDisable();

        // No frame has run since the button was disabled, so the grey must be set at once and not
        // by an easing.
        Assert.Equal(Palette.Ash, left.SpriteButton.Sprite!.Colour);
    }

    [Fact]
    public void A_scene_that_recolours_a_button_takes_over_from_the_buttons_own_easing()
    {
        Play.Run(1);
        var face = left.SpriteButton.Sprite!;

        // Disabling sets the button easing towards its grey; the scene's tween comes later and
        // must win. After 0.5 s, ten times the tween's length, the gold must still be there.
        left.SpriteButton.DoDisable();
        TT.TweenColorTree(face, null, null, Palette.Gold, Palette.Gold, 0.05f);
        Play.Run(0.5f);

        Assert.Equal(Palette.Gold, face.Colour);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void A_focus_that_the_screen_gives_shows_its_tooltip_only_to_a_player_of_the_keys(
        bool keys,
        bool clicks,
        bool shown
    )
    {
        // The pointer is put to rest on empty ground, so that no tooltip can come from hovering.
        Play.MoveMouse(new(0, -400)).Run(0.1f);
        if (keys)
            Play.Press(Control.Down);
        // A click comes in a frame of its own, after the pointer has come to rest.
        if (clicks)
            Play.ClickAt(new(0, -400)).Run(0.1f);

        // Gives the focus from code, as a screen would, without the player pointing at anything.
        left.SpriteButton.Selectable.Selected();
        Play.Run(0.7f);

        Assert.Equal(shown, TooltipManager.I.TooltipPanel.Active);
    }

    [Fact]
    public void A_button_that_appears_under_a_resting_pointer_shows_its_tooltip_once_the_pointer_moves()
    {
        left.Active = false;
        Play.MoveMouse(left.At).Run(0.1f);
        left.Active = true;
        Play.Run(0.7f);
        // The button came to the pointer and not the pointer to it, so waiting alone must show
        // nothing. A move of four pixels is enough to count as pointing.
        Assert.False(TooltipManager.I.TooltipPanel.Active);

        Play.MoveMouse(left.At + new Vector2(4, 0)).Run(0.6f);
        Assert.True(TooltipManager.I.TooltipPanel.Active);
    }

    [Fact]
    public void A_tooltip_goes_when_the_pointer_moves_straight_to_another_button()
    {
        Play.MoveMouse(left.At).Run(0.6f);
        Assert.True(TooltipManager.I.TooltipPanel.Active);

        // A single step is run, too short for the second tooltip to come up, so the panel must be
        // closed and not just changed.
        Play.MoveMouse(right.At).Step();
        Assert.False(TooltipManager.I.TooltipPanel.Active);
    }

    [Theory]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Touch)]
    [InlineData(Hands.Pad)]
    public void A_name_can_be_written_with_any_hands(Hands hands)
    {
        var field = new TextField("Name") { Y = -200, Value = "Old" };
        Stage.Scene.Add(field);

        // The text has an accent, an apostrophe and a space, which each kind of hands must be able
        // to enter. The old value must be replaced, not added to.
        Play.Using(hands).Write("Niccolò d'Assisi");

        Assert.Equal("Niccolò d'Assisi", field.Value);
    }

    [Fact]
    public void A_fitted_button_stays_put_when_its_text_is_off_centre()
    {
        // The component is handed neither the picture nor the text; their tags are what marks them
        // out among the button's children.
        var (back, label) = (
            new Sprite(Frames.Note.PictureId).Tagged(TT.FirstImage),
            new Text("Amen").Tagged(SpriteButton.ButtonLabel)
        );
        var button = new Node
        {
            back,
            label.Placed(40, 0),
            new HitArea(),
            new ResponsiveSpriteButton { useSlicedMode = true },
        };
        Stage.Scene.Add(button);

        Play.Step(30);

        // The text sits 40 to the side. The background moves there and takes the size of the text,
        // while the button itself must not move.
        Assert.Equal((0, 40), (button.X, back.X));
        Assert.Equal(label.Bounds.Size, back.Size);
    }
}
