/*
 * Checks how raw input events become the pressed, held, released, axis, pointer and text state
 * that a frame sees. The constructor binds action numbers to controls; a test then either queues
 * events with Input.Post and steps through them in Frames, or drives devices through Play and
 * reads Input straight afterwards.
 */
namespace Hallowmark.Tests;

public sealed class InputTests : EngineTest
{
    private const int Click = 0;
    private const int Confirm = 1;
    private const int Sideways = 2;
    private const int Zoom = 3;

    /// <summary>
    /// A third argument of -1 turns a control against its action, so two opposite controls make one
    /// signed axis. Confirm has two devices for the test of a shared hold.
    /// </summary>
    public InputTests() =>
        Input.Bind([
            new(Click, Control.MouseLeft),
            new(Confirm, Control.Enter),
            new(Confirm, Control.PadSouth),
            new(Sideways, Control.LeftStickRight),
            new(Sideways, Control.LeftStickLeft, -1),
            new(Zoom, Control.WheelUp),
            new(Zoom, Control.WheelDown, -1),
            new(Zoom, Control.PinchOut),
        ]);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taps_that_arrive_in_one_frame_each_hover_then_press_then_release(bool byFinger)
    {
        foreach (var at in new Vector2[] { new(10, 0), new(20, 0) })
        {
            // A finger brings its position with the touch and needs no move first, yet must give
            // the same frames as the mouse.
            InputEvent[] tap = byFinger
                ? [InputEvent.FingerDown(5, at), InputEvent.FingerUp(5)]
                :
                [
                    InputEvent.MouseMoved(at),
                    InputEvent.Set(Control.MouseLeft, 1),
                    InputEvent.Set(Control.MouseLeft, 0),
                ];
            Array.ForEach(tap, Input.Post);
        }

        // Three frames for each tap, and a seventh to show that the release lasts for one only.
        var seen = Frames(
            7,
            () => $"{Input.Pointer.X}{(Input.Pressed(Click) ? " down" : Input.Released(Click) ? " up" : "")}"
        );

        Assert.Equal(["10", "10 down", "10 up", "20", "20 down", "20 up", "20"], seen);
    }

    [Fact]
    public void Every_one_of_twenty_quick_key_taps_counts()
    {
        // Odd edges press and even ones release, so 40 edges make 20 taps.
        for (var edge = 1; edge <= 40; edge++)
            Input.Post(InputEvent.Set(Control.Enter, edge % 2));

        Assert.Equal(20, Frames(50, () => Input.Pressed(Confirm)).Count(pressed => pressed));
    }

    [Fact]
    public void An_action_held_on_two_devices_is_pressed_once_and_released_with_the_last()
    {
        // The second hold adds no press, since the action is already down.
        Play.Hold(Control.Enter).Hold(Control.PadSouth);
        Assert.False(Input.Pressed(Confirm));
        Play.Release(Control.Enter);
        Assert.True(Input.Held(Confirm));
        Assert.Equal(ControllerKind.Pad, Input.SourceOf(Confirm)!.Kind);
        Play.Release(Control.PadSouth);
        Assert.True(Input.Released(Confirm));
    }

    [Fact]
    public void Nothing_stays_held_when_its_pad_is_unplugged_or_the_window_loses_focus()
    {
        var news = new List<string>();
        Input.LastActiveChanged += controller => news.Add($"using {controller.Kind}");
        Input.PadDisconnected += _ => news.Add("unplugged");

        Play.Hold(Control.PadSouth).UnplugPad();
        Assert.True(Input.Released(Confirm));
        Play.Hold(Control.Enter).Send(InputEvent.FocusLost());
        Assert.True(Input.Released(Confirm));
        // Unplugging the pad in use falls back to the mouse, before Enter brings in the keyboard.
        Assert.Equal(["using Pad", "unplugged", "using Mouse", "using Keyboard"], news);
    }

    [Fact]
    public void A_stick_steers_the_pointer_and_the_cursor_as_far_as_the_edge()
    {
        // Action 99 is bound to nothing, so the stick moves the pointer sideways only.
        Input.SteerPointerWith(Sideways, vertical: 99);

        Play.Hold(Control.LeftStickLeft, 0.5f).Step(59);
        Assert.Equal(-450, Input.Pointer.X, 0.1);
        Play.Run(5);
        Assert.Equal(new Vector2(-960, 0), Play.Host.WarpedTo);
        Assert.Equal(ControllerKind.Pad, Input.LastActive.Kind);
    }

    [Fact]
    public void The_wheel_and_a_pinch_turn_an_axis_for_one_frame()
    {
        // Wheel turns within one frame add up: (1 + 2) * -1 = -3.
        Play.Send(InputEvent.Set(Control.WheelDown, 1), InputEvent.Set(Control.WheelDown, 2));
        Assert.Equal(-3, Input.Axis(Zoom));
        Play.Step();
        Assert.Equal(0, Input.Axis(Zoom));

        // The gap between the fingers grows from 100 to 220, and the pointer must not follow
        // either.
        Play.Send(InputEvent.FingerDown(1, new(0, 0)), InputEvent.FingerDown(2, new(100, 0)));
        Play.Send(InputEvent.FingerMoved(2, new(220, 0)));
        Assert.Equal(2, Input.Axis(Zoom));
        Assert.Equal(Vector2.Zero, Input.Pointer);
    }

    [Fact]
    public void Enter_arrives_after_the_text_typed_before_it()
    {
        // Enter waits for the next frame, so a reader has the text, backspace included, before the
        // confirmation.
        Input.Post(InputEvent.Typed("Ugx"));
        Input.Post(InputEvent.Typed("\bo"));
        Input.Post(InputEvent.Set(Control.Enter, 1));

        Assert.Equal([("Ugx\bo", false), ("", true)], Frames(2, () => (Input.Typed, Input.Pressed(Confirm))));
    }

    private List<T> Frames<T>(int count, Func<T> look)
    {
        var seen = new List<T>();
        while (seen.Count < count)
        {
            Play.Step();
            seen.Add(look());
        }
        return seen;
    }
}
