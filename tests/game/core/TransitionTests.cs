/*
 * Drives the pause menu from an opened Piazza scene and checks what leaving, going back and
 * unplugging the pad do to scene, sound and menu.
 */
namespace Hallowmark.Tests;

public class TransitionTests : EngineTest
{
    public TransitionTests() => Play.StartGame().OpenScene("Piazza", _ => { });

    [Fact]
    public void Leaving_from_the_pause_menu_unmuffles_and_drops_what_was_pending()
    {
        var fired = false;
        // Due after 3 seconds and the run below lasts 4, so it would fire if leaving did not drop
        // it.
        Tweens.After(3, () => fired = true);
        Play.Back();
        Assert.True(Mixer.Muffled);

        Play.Click(Label.PAUSE_TO_TITLE).Click(Label.RESTART_CONFIRM);
        // Asked for while the way to the title is under way, this change must be ignored.
        TransitionManager.I.ChangeScene(HMManager.Scene.Piazza);
        Play.Run(4);

        Assert.Equal(("Start", false, false), (Stage.SceneName, Mixer.Muffled, fired));
    }

    [Fact]
    public void The_pause_menu_shows_the_controls_and_going_back_leaves_the_menu_open()
    {
        Play.Back().Click(Label.TUTORIAL_CONTROLLER_TITLE).Run(0.3f);
        Assert.True(TransitionManager.I.ControlsPanel.IsShown);

        Play.Back().Run(0.3f);
        Assert.Equal((false, true), (TransitionManager.I.ControlsPanel.IsShown, TransitionManager.I.PauseMenu.IsShown));
    }

    [Fact]
    public void Losing_the_pad_pauses_the_game_but_not_a_scene_change_nor_the_title()
    {
        Play.PlugInPad().UnplugPad();
        Assert.True(TransitionManager.I.PauseMenu.Active);

        Play.Click(Label.PAUSE_TO_TITLE).Click(Label.RESTART_CONFIRM).PlugInPad().UnplugPad();
        Assert.False(TransitionManager.I.PauseMenu.Active);

        // Two seconds let the scene change finish, so this unplugging happens on the title.
        Play.Run(2).PlugInPad().UnplugPad();
        Assert.False(TransitionManager.I.PauseMenu.Active);
    }
}
