/*
 * Checks that a saved run is continued faithfully, that writes are delayed, refused or finished at
 * the right moments, and that runs and settings are removed separately. The tests work on RunFile
 * and SettingsFile and on the static player state, which they often clear or alter so that a later
 * value can only have come from disk. Two of them start another process on the same user folder;
 * it runs one of the static methods at the end and answers through lines on the console.
 */
using static Hallowmark.Tests.SmallRun;

namespace Hallowmark.Tests;

public sealed class ContinueTests : SaveTest
{
    [Fact]
    public void A_new_process_continues_the_same_run_with_an_unplayed_chapter()
    {
        using var game = AnotherProcess.Start(ContinueAndReport, Platform.UserFolder);

        Assert.Equal("run " + Picture(), game.AwaitLine("run "));
        Assert.Equal("next Meditate SECOND_MIXED with 3 rules", game.AwaitLine("next "));
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_both_files_whole()
    {
        // Leaving the using block ends the process while it loops over its saves, so each of the
        // four rounds may catch a write at a different point.
        for (var kill = 0; kill < 4; kill++)
        {
            using (var game = AnotherProcess.Start(SaveForEver, Platform.UserFolder))
                game.AwaitLine("saving");

            // Emptied first, so the single saint found afterwards must have been read from the
            // settings file.
            PlayerState.SaintRuns = [];
            SaveManager.I.LoadPlayStateSettings();
            Assert.Single(PlayerState.SaintRuns);
            Assert.True(SaveManager.I.ContinueEnabled());
        }
    }

    [Fact]
    public void A_store_in_debt_is_continued_as_it_was()
    {
        PlayerState.CurrentFood = -3;
        Save(Play);
        Begin();

        Assert.True(SaveManager.I.Continue());
        Assert.Equal(-3, PlayerState.CurrentFood);
    }

    [Fact]
    public void A_run_that_is_already_won_goes_to_its_ending()
    {
        CurrentTownsLoader.AllTowns.ForEach(town => town.CurrentOwner = TownState.TownOwner.PLAYER);
        Save(Play);

        SaveManager.I.Continue();
        Play.RunUntil(() => Stage.SceneName != "Start");

        Assert.Equal("WinningCutScene", Stage.SceneName);
    }

    [Fact]
    public void A_pending_write_is_finished_before_the_next_scene_and_before_quitting()
    {
        Action[] departures = [() => Play.Enter(HMManager.Scene.Meditate), Platform.AnnounceQuit];
        foreach (var leave in departures)
        {
            File.Delete(RunFile);
            // Gets past the two seconds during which a further save is refused. The file must
            // still be missing after SaveState, which shows that the write is pending; leaving has
            // to finish it before it returns.
            Play.Run(2.1f);
            SaveManager.I.SaveState(atParty: true);
            Assert.False(File.Exists(RunFile));

            leave();

            Assert.Equal("Of SECONDRULES", SaveManager.I.LoadString("AT_CHAPTER"));
        }
    }

    [Fact]
    public void A_second_save_within_two_seconds_is_refused()
    {
        // With the file gone and no wait before saving, its absence a second later shows that the
        // save was refused and not just delayed.
        File.Delete(RunFile);

        SaveManager.I.SaveState(atParty: true);
        Play.Run(1);

        Assert.False(File.Exists(RunFile));
    }

    [Fact]
    public void An_ending_removes_the_run_at_once_and_keeps_its_saint_even_with_a_save_pending()
    {
        Play.Run(2.1f);
        SaveManager.I.SaveState(atParty: true);
        PlayerState.SaintRuns.Add(new() { NameUsed = "Ugo" });

        // Saving with atParty false deletes the run file and writes the saints straight away,
        // although an ordinary save is still pending.
        SaveManager.I.SaveState(atParty: false);
        Assert.False(File.Exists(RunFile));
        Assert.Contains("Ugo", File.ReadAllText(SettingsFile));

        // A change made after the ending must still reach the settings, while the pending save
        // must not bring the run file back. The lookup finds "Ugo" by "UGO".
        PlayerState.SaintRun.GetRun("UGO")!.Pet = "PET_CAT_HELP";
        Play.Run(1);
        Assert.False(File.Exists(RunFile));
        Assert.Contains("PET_CAT_HELP", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void The_settings_and_the_saints_keep_each_other()
    {
        Assert.Equal(0.25f, SaveManager.GetSettingsForSettings().Get("SETTINGS_mainVolume", 1f));

        SaveManager.SaveSettings(0, 0.5f, 0, false, true, 60, mainVolume: 0.75f, 1, 1, false, false);
        // Clearing without the settings keeps the saint Chiara; clearing with them removes her but
        // leaves the volume of 0.75 just saved.
        SaveManager.I.ClearPersistence(alsoSettings: false);
        Assert.Contains("Chiara", File.ReadAllText(SettingsFile));

        SaveManager.I.ClearPersistence(alsoSettings: true);
        Assert.DoesNotContain("Chiara", File.ReadAllText(SettingsFile));
        Assert.Equal(0.75f, SaveManager.GetSettingsForSettings().Get("SETTINGS_mainVolume", 1f));
    }

    [Theory]
    [InlineData("AT_CHAPTER")]
    [InlineData("HM.PlayerState_MONEY_ROLLING")]
    [InlineData("StoryState_CharacterVisited")]
    [InlineData("MagicNumbersForBalancing_Mode")]
    [InlineData("HMManager_LastBattleWon")]
    [InlineData("PlayerStatePersonality_LatestPersonality")]
    [InlineData("PISA/Garrison")]
    [InlineData("PISA/ResistanceRuntime")]
    public void A_save_without_an_optional_key_is_continued(string key)
    {
        // A null in place of JSON removes the key altogether.
        Tamper(RunFile, key, null);
        Begin();

        Assert.True(SaveManager.I.Continue());
        Assert.Equal(2, PlayerStateUnits.UnitInstances.Count);
        Assert.NotEmpty(Town(TownsConfig.TownId.PISA).UnitInstancesLocal);
    }

    /// <summary>
    /// The caller owns the returned playtest and must dispose of it.
    /// </summary>
    private static Playtest ContinueIn(string folder)
    {
        var play = Playtest.Bare(new VirtualPlatform { UserFolder = folder, Seed = 99 }).Open();
        Assert.True(SaveManager.I.Continue());
        return play;
    }

    private static void ContinueAndReport(string folder)
    {
        using var play = ContinueIn(folder);
        // The picture is printed before play moves on, so it shows the run just as it was
        // restored.
        Console.WriteLine("run " + Picture());

        play.RunUntil(() => Stage.SceneName != "Start");
        NewGameCreator.NewGame(forceReset: false, fakeDataForDebug: false);
        var category = HMManager.I.ChapterConfigs.GetConfigForChapter(OpenChapter().Chapter)!.Categ;
        Console.WriteLine($"next {Stage.SceneName} {category} with {CurrentRulesLoader.CurrentRules.Count} rules");
    }

    private static void SaveForEver(string folder)
    {
        using var play = ContinueIn(folder);
        // Never returns; only the end of the process stops it. The line is printed after a save,
        // so whoever reads it knows that at least one has been made.
        while (true)
        {
            Save(play);
            Console.WriteLine("saving");
        }
    }
}
