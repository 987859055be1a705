/*
 * Checks the battle camera's zoom and turns and the blur behind panels through the
 * ConfrontationDirector singleton. Each test deploys a skirmish, calls the director directly and
 * lets game time run before measuring. The waits matter, because zooms, turns and blur take time
 * to settle.
 */
namespace Hallowmark.Tests;

public sealed class ConfrontationDirectorTests : BattleTest
{
    private static ConfrontationDirector Director => ConfrontationDirector.I;

    [Fact]
    public void A_zoom_is_dropped_during_a_pulse_and_the_buttons_stop_at_the_limits()
    {
        Deploy(Skirmish).Run(1);
        var size = Director.Vc.Size;

        Director.BounceInOut();
        Director.ZoomIn();
        Play.Run(1);
        Assert.Equal(size, Director.Vc.Size, 0.001f);

        Assert.Equal(BattleCameraRig.Closest, AfterMany(Director.ZoomIn), 0.001f);
        Assert.Equal(BattleCameraRig.Farthest, AfterMany(Director.ZoomOut), 0.001f);

        // Ten calls need only be enough to reach a limit; those beyond it must leave the size
        // there.
        float AfterMany(Action zoom)
        {
            for (var i = 0; i < 10; i++, Play.Run(0.6f))
                zoom();
            return Director.Vc.Size;
        }
    }

    [Fact]
    public void The_sides_still_face_each_other_when_the_board_has_been_turned_round()
    {
        Deploy(Skirmish).Run(1);
        var follower = Battle.PlayerUnitDrawers[0].ActiveMemberDrawers[0].AnimationInstanceSkeleton!;
        var defender = Battle.LocalUnitDrawers[0].ActiveMemberDrawers[0].AnimationInstanceSkeleton!;
        Assert.Equal((false, true), (follower.Mirrored, defender.Mirrored));

        for (var i = 0; i < 4; i++, Play.Run(1))
            Director.RotateLeft();

        // Four left turns swap which skeleton is mirrored, from (false, true) to (true, false).
        Assert.Equal((true, false), (follower.Mirrored, defender.Mirrored));
    }

    [Fact]
    public void A_panel_that_opens_as_another_closes_keeps_its_blur()
    {
        Deploy(Skirmish);
        Director.DepthFilterDisable();
        Play.Run(0.2f);

        // Opening again 0.2 seconds after closing must win; the full second lets a late end of the
        // closing show itself.
        Director.DepthFilterEnable();
        Play.Run(1);

        Assert.Equal(40, ScreenEffect.Total.Blur);
    }
}
