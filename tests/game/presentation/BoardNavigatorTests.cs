/*
 * Tests how BoardNavigator moves, zooms and turns the camera over the map and the confrontation
 * board. Open builds the navigator around the shared shot and controller and puts them in a scene;
 * input then goes through Play, and the effect is read from shot.Distance, the controller's
 * position and rotation, and townsClickable.
 */
namespace Hallowmark.Tests;

public class BoardNavigatorTests : EngineTest
{
    private readonly Node controller = new();
    private readonly Shot shot = new() { Distance = 30, Size = 5 };
    /// <summary>
    /// Written by the navigator through the SetMapInteractable callback given in Open.
    /// </summary>
    private bool townsClickable = true;

    [Fact]
    public void A_drag_keeps_the_map_under_the_pointer_and_gives_the_towns_back_even_if_a_key_was_touched()
    {
        Open(BoardNavigator.Mode.Map);
        Play.MoveMouse(new(0, 0)).Hold(Control.MouseLeft);
        for (var x = 20; x <= 200; x += 20)
            Play.MoveMouse(new(x, 0));
        Play.Run(0.5f);
        Assert.False(townsClickable);
        // The pointer travelled 200 along x, so the world's origin must have followed it, with up
        // to 30 allowed for lag.
        Assert.InRange(Camera.Main!.ToScreen(Vector3.Zero).X, 170, 200);

        // The release and the key press go in together, so the drag must end even when another
        // control changes at the same moment.
        Play.Send(InputEvent.Set(Control.MouseLeft, 0), InputEvent.Set(Control.F1, 1)).Step(3);

        Assert.True(townsClickable);
    }

    [Fact]
    public void The_wheel_zooms_in_growing_steps_from_wherever_a_focus_left_the_camera()
    {
        var navigator = Open(BoardNavigator.Mode.Map);
        Play.Scroll(1).Run(1);
        // One notch takes 7 off a distance of 30, but only 1 off the 7 of the focus below, so the
        // step grows with the distance.
        Assert.Equal(23, shot.Distance, 0.01);

        var town = new Node().Placed(3, 2);
        navigator.FocusOn(town, 7, BoardNavigator.FocusMode.ALLOW_DRAG_OR_ROTATE_OR_ZOOM);
        Play.Run(2).Scroll(1).Run(1);

        Assert.Equal(6, shot.Distance, 0.01);
        Assert.True(Vector3.Distance(town.Position, controller.Position) < 0.01f);
    }

    [Fact]
    public void A_focus_withholds_the_wheel_until_the_camera_is_back()
    {
        var navigator = Open(BoardNavigator.Mode.Map);
        // Without a mode that allows zooming the notch is ignored and the distance stays at 7.
        navigator.FocusOn(new Node(), 7);
        Play.Run(2).Scroll(-1).Run(1);
        Assert.Equal(7, shot.Distance);

        navigator.Unfocus();
        Play.Run(1.1f);

        Assert.Equal((30, true), (shot.Distance, navigator.IsZoomAllowed()));
    }

    /// <summary>
    /// Steps are 45 degrees apart: 115 lies 25 from 90 but 20 from 135, so it goes on to 135.
    /// </summary>
    [Theory]
    [InlineData(100, 90)]
    [InlineData(115, 135)]
    [InlineData(-10, 0)]
    public void The_board_settles_on_the_nearest_step(float stoppedAt, float settles)
    {
        var navigator = Open(BoardNavigator.Mode.Confrontation);
        controller.Rotation = new(0, stoppedAt, 0);

        navigator.StopRotation();
        Play.Run(0.5f);

        Assert.Equal(settles, controller.Rotation.Y, 0.01);
    }

    [Fact]
    public void A_pad_flicks_the_board_round_and_a_pan_out_of_bounds_is_drawn_back()
    {
        Open(BoardNavigator.Mode.Confrontation);
        controller.Add(
            new TransformConfiner
            {
                Min = new(-2),
                Max = new(2),
                SoftFraming = new(1),
            }
        );

        Play.PlugInPad().Hold(Control.RightStickRight).Run(2);
        // While the stick is held the pan may pass the maximum of 2 by the soft margin of 1. Once
        // released it returns to 2.
        Assert.Equal(3, controller.X, 0.01);
        Play.Release(Control.RightStickRight).Run(3);
        Assert.Equal(2, controller.X, 0.01);

        // Looked up in the bindings, so the test does not depend on which control turns the board.
        var turn = ActionBindings.Load().First(b => b.Action == InputAction.RotateForward).Control;
        // A hold this short must turn the board by one whole step of 45 degrees.
        Play.Hold(turn).Run(0.15f).Release(turn).Run(1);
        Assert.Equal(45, controller.Rotation.Y, 0.01);
    }

    private BoardNavigator Open(BoardNavigator.Mode mode)
    {
        var navigator = new BoardNavigator(mode, shot, controller)
        {
            AllowRotation = true,
            SetMapInteractable = clickable => townsClickable = clickable,
        };
        Play.OpenScene(
            "Board",
            scene =>
            {
                // The map is seen in perspective with no tilt, the confrontation board without
                // perspective and tilted by 33 degrees.
                scene.MainCamera.Perspective = mode == BoardNavigator.Mode.Map;
                (shot.Follow, shot.Rotation) = (controller, new(mode == BoardNavigator.Mode.Map ? 0 : 33, 0, 0));
                scene.World.Add(new Node { controller.With(shot), navigator });
            }
        );
        return navigator;
    }
}
