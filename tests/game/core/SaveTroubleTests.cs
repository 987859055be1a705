/*
 * Checks what the player is told, and what stays on disk, when a save fails, and how saving treats
 * saints already in the settings file. The base class leaves one good save behind, which the
 * failing tests compare against or delete. They then break a scratch disk at the user folder,
 * save, and follow the notice and the pause menu's warning. Expected errors are declared before
 * the save that logs them.
 */
using static Quillane.QuillaneI18n;

namespace Hallowmark.Tests;

public sealed class SaveTroubleTests : SaveTest
{
    // The card and the quill are shown on a scene that the player can see, where the save is made.
    public SaveTroubleTests()
    {
        Play.Enter(HMManager.Scene.Map);
        TransitionManager.I.EnterScene();
        // EnterScene does not lift the cover at once, so frames run until it is gone.
        Play.RunUntil(() => !TransitionManager.I.IsCovered);
    }

    [DiskTheory]
    [InlineData(ScratchDisk.Fault.Full, FileTrouble.NoRoom)]
    [InlineData(ScratchDisk.Fault.ReadOnly, FileTrouble.ReadOnly)]
    public void A_save_that_fails_says_why_and_what_was_kept_and_the_pause_menu_promises_nothing(
        ScratchDisk.Fault fault,
        FileTrouble trouble
    )
    {
        // Both files and the date are read before the fault, since the notice must name the day of
        // the kept save and the contents must come through the failed one unaltered.
        var kept = (File.ReadAllText(RunFile), File.ReadAllText(SettingsFile));
        var day = Dates.InFull(File.GetLastWriteTime(RunFile));
        using var disk = new ScratchDisk(Platform.UserFolder);
        disk.Break(fault);
        // Makes the run differ from the kept one, so that the comparison after mending proves a
        // new file was written.
        PlayerState.TURN_NUMBER++;

        Play.ExpectError("SavingMain failed ").ExpectError("Saving the settings failed ");
        Save(Play);
        Play.Await(nameof(Label.NOTICE_OK));

        var transitions = TransitionManager.I;
        Assert.False(transitions.Saving.Active);
        Assert.Equal(TLabel(Label.SAVE_FAILED_TITLE), transitions.NoticeTitle.Value);
        Assert.StartsWith(
            Notice.Reason(new StoreException(trouble, Platform.UserFolder)),
            transitions.NoticeWords.Value
        );
        Assert.Contains(day, transitions.NoticeWords.Value);
        Assert.Equal(kept, (File.ReadAllText(RunFile), File.ReadAllText(SettingsFile)));
        Play.Click(Label.NOTICE_OK).Press(Control.P).Click(Label.PAUSE_TO_TITLE);
        Assert.True(transitions.RestartWarning.Shows(Label.RESTART_WARNING_UNSAVED));

        // The same menu is read twice: it warned of an unsaved run while the disk was broken, and
        // must go back to the ordinary warning once a save succeeds.
        disk.Mend(fault);
        Play.Click(Label.RESTART_CANCEL).Click(Label.PAUSE_RESUME);
        Save(Play);
        Assert.True(transitions.Saving.Active);
        Assert.NotEqual(kept.Item1, File.ReadAllText(RunFile));
        Play.Press(Control.P).Click(Label.PAUSE_TO_TITLE);
        Assert.True(transitions.RestartWarning.Shows(Label.RESTART_WARNING));
    }

    [DiskFact]
    public void A_road_whose_first_save_fails_is_not_said_to_have_an_earlier_chronicle_to_go_back_to()
    {
        // Only the run goes; the settings that the base class wrote remain.
        File.Delete(RunFile);
        using var disk = new ScratchDisk(Platform.UserFolder);
        disk.Break(ScratchDisk.Fault.Full);

        Play.ExpectError("SavingMain failed ").ExpectError("Saving the settings failed ");
        Save(Play);
        Play.Await(nameof(Label.NOTICE_OK));
        Assert.Contains(TLabel(Label.SAVE_FAILED_NONE_KEPT), TransitionManager.I.NoticeWords.Value);
        Play.Click(Label.NOTICE_OK).Press(Control.P).Click(Label.PAUSE_TO_TITLE);
        Assert.True(TransitionManager.I.RestartWarning.Shows(Label.RESTART_WARNING_NOTHING_KEPT));
        Assert.False(File.Exists(RunFile));
    }

    [Fact]
    public void The_quill_turns_only_once_the_run_is_written()
    {
        Play.Run(2.1f);
        SaveManager.I.SaveState(atParty: true);
        // Save's 0.6 seconds are split in two here, to look once before the write is done and once
        // after.
        Play.Run(0.3f);
        Assert.False(TransitionManager.I.Saving.Active);

        Play.Run(0.3f);
        Assert.True(TransitionManager.I.Saving.Active);
    }

    [Fact]
    public void A_saint_that_another_copy_of_the_game_wrote_meanwhile_stays_in_the_hall_unless_the_past_is_forgotten()
    {
        // A second store on the same file plays the other copy of the game. It adds Francesco
        // after Chiara, whom the base class saved, while this game knows only Chiara and Ugo.
        var other = KeyValueStore.Open(SettingsFile);
        var theirs = other.Get<List<PlayerState.SaintRun>>("PlayerState_SaintRuns");
        other.Set("PlayerState_SaintRuns", theirs.Append(new() { NameUsed = "Francesco", DayOfDeath = 4 }));
        other.Save();
        PlayerState.SaintRuns.Add(new() { NameUsed = "Ugo", DayOfDeath = 9 });

        SaveManager.I.SaveState(atParty: false);
        Play.Run(0.6f);
        // Emptying the list in memory makes sure that the names come from the file. Their order is
        // not by day of death, which would put Francesco's 4 first and Chiara's 223 last.
        PlayerState.SaintRuns = [];
        SaveManager.I.LoadPlayStateSettings();
        Assert.Equal(["Chiara", "Francesco", "Ugo"], PlayerState.SaintRuns.Select(saint => saint.NameUsed));

        // The saints live in the settings file, so they go only when that is cleared too, and
        // nothing may merge them back.
        SaveManager.I.ClearPersistence(alsoSettings: true);
        SaveManager.I.LoadPlayStateSettings();
        Assert.Empty(PlayerState.SaintRuns);
    }
}
