/*
 * Checks that damaged run and settings files are recognised, set aside or repaired without
 * spoiling the game in memory. Tamper changes one entry of a sound file, and the tests then call
 * SaveManager and compare pictures of the run, file contents, logs and notices. A bad run file is
 * refused as a whole, whereas a bad setting costs only itself.
 */
using static Hallowmark.Tests.SmallRun;

namespace Hallowmark.Tests;

public sealed class DamagedSaveTests : SaveTest
{
    /// <summary>
    /// Slashes lead into nested entries, and numbers pick from lists. A C# null removes the entry,
    /// while the text "null" leaves it there with a JSON null as its value.
    /// </summary>
    [Theory]
    [InlineData("SAVE_TYPE", null)]
    [InlineData("ROMA", null)]
    [InlineData("ROMA/CurrentOwner", null)]
    [InlineData("ROMA/CurrentOwner", "17")]
    [InlineData("ROMA/CustomizedGrid", "40")]
    [InlineData("ROMA/Garrison/0/Level", "-1")]
    [InlineData("ROMA/Garrison/1/State/UnitType", "\"DRAGONS\"")]
    [InlineData("ROMA/Garrison/1/State/StrongVs", "null")]
    [InlineData("AT_CHAPTER", "[]")]
    [InlineData("HM.PlayerState_CurrentFood", "\"plenty\"")]
    [InlineData("HM.PlayerState_CurrentFood", "2147483647")]
    [InlineData("HM.PlayerState_JESTERS", "90000")]
    [InlineData("HM.PlayerState_PLAYER_NAME", "null")]
    [InlineData("StoryState_CharacterVisited", "7")]
    [InlineData("StoryState_PreviouslyActiveChapters", "[]")]
    [InlineData("CurrentRulesLoader_CurrentRules", "[null]")]
    [InlineData("CurrentRulesLoader_CurrentRules/0/Choices/0/AVAILABLE_ITEM", "\"GRAIL\"")]
    [InlineData("PlayerState_CurrentChosenAnswers/firstrules", "3")]
    [InlineData("PlayerState_CurrentChosenAnswers/firstrules", null)]
    [InlineData("PlayerStatePersonality_LatestPersonality/MainTrait", "null")]
    public void A_bad_run_file_changes_nothing_and_is_set_aside(string path, string? json)
    {
        var sound = File.ReadAllText(RunFile);
        Tamper(RunFile, path, json);
        Begin();
        // Taken after Begin and before the failed attempt, so any value that a half-finished load
        // left behind would show as a difference.
        var (run, settings) = (Picture(), File.ReadAllText(SettingsFile));

        Assert.False(SaveManager.I.Continue());

        Assert.Equal((run, settings), (Picture(), File.ReadAllText(SettingsFile)));
        Assert.False(SaveManager.I.ContinueEnabled());
        Assert.True(File.Exists(RunFile + ".damaged"));
        Assert.Contains(Play.Logged, line => line.Contains("Continue failed "));

        // The same session must accept the sound file afterwards, so a refusal may not block later
        // attempts.
        File.WriteAllText(RunFile, sound);
        Assert.True(SaveManager.I.Continue());
        Assert.Equal(2, PlayerStateUnits.UnitInstances.Count);
    }

    [Fact]
    public void A_run_file_cut_short_is_not_offered_and_one_with_a_changed_byte_plays_on_or_is_not_offered()
    {
        var sound = File.ReadAllBytes(RunFile);
        // The fixed seed makes all sixty trials the same on every run.
        var dice = new Dice(seed: 5);
        for (var trial = 0; trial < 60; trial++)
        {
            // The upper bound of Range is excluded, as its use as an index below shows, so at
            // least one byte is cut off; a length of zero gives an empty file.
            File.WriteAllBytes(RunFile, sound[..dice.Range(0, sound.Length)]);
            Assert.Equal("", SaveManager.I.LoadString("AT_CHAPTER"));
            Assert.False(SaveManager.I.ContinueEnabled());

            var flipped = sound.ToArray();
            // Flips a single bit: a roll of 3 gives the mask 8.
            flipped[dice.Range(0, sound.Length)] ^= (byte)(1 << dice.Range(0, 8));
            File.WriteAllBytes(RunFile, flipped);
            if (!SaveManager.I.ContinueEnabled())
                continue;
            // A flipped bit may leave a readable file. If the run is still offered, it must
            // restore and take an answer without failing.
            Assert.True(SaveManager.I.RestoreState(null));
            OpenChapter().Adopt("beg");
            Play.Run(2.1f);
        }
    }

    [Fact]
    public void A_wrong_count_of_the_rules_is_put_right()
    {
        var run = Picture();
        Tamper(RunFile, "HM.PlayerState_PreviousAllRulesCount", "40");

        Assert.True(SaveManager.I.Continue());

        Assert.Equal(run, Picture());
    }

    [Fact]
    public void A_settings_file_that_does_not_parse_is_set_aside_and_the_run_goes_on()
    {
        File.WriteAllText(SettingsFile, File.ReadAllText(SettingsFile)[..40]);

        Assert.True(SaveManager.I.Continue());

        Assert.True(File.Exists(SettingsFile + ".damaged"));
        Assert.Empty(SaveManager.GetSettingsForSettings().Keys);
        Assert.Contains(
            new Notice(Label.SETTINGS_DAMAGED_TITLE, Label.SETTINGS_DAMAGED, Aside: SettingsFile + ".damaged"),
            Notices.Pending
        );
    }

    /// <summary>
    /// The last number is how many saints should remain: a bad day of death drops that saint, while
    /// the other faults leave the one saint alone.
    /// </summary>
    [Theory]
    [InlineData("SETTINGS_vsync", "\"perhaps\"", 1)]
    [InlineData("PlayerState_ChoicesChosen", "null", 1)]
    [InlineData("PlayerState_SaintRuns/0/DayOfDeath", "-4", 0)]
    public void A_bad_setting_takes_its_default_and_the_others_are_kept(string path, string json, int saints)
    {
        Tamper(SettingsFile, path, json);
        PlayerState.SaintRuns = [];

        SaveManager.I.LoadPlayStateSettings();

        var settings = SaveManager.GetSettingsForSettings();
        // The stored 0.25 differs from the fallback of 1, so it proves that the good setting was
        // read; the spoilt vsync gives its fallback, true.
        Assert.Equal((0.25f, true), (settings.Get("SETTINGS_mainVolume", 1f), settings.Get("SETTINGS_vsync", true)));
        Assert.Equal(saints, PlayerState.SaintRuns.Count);
        Assert.NotNull(PlayerState.ChoicesChosen);
    }
}
