/*
 * Prepares a run with many values set away from a new game's, and writes it and the settings to
 * disk before a derived test's own code runs. The base constructor has already begun a run, and
 * this one begins another in hard mode and plays two chapters. Derived tests can then save again
 * with Save, or damage a file with Tamper before loading it.
 */
using System.Text.Json.Nodes;
using static Hallowmark.Tests.SmallRun;

namespace Hallowmark.Tests;

/// <summary>A test that starts with a run some turns old, saved on the map.</summary>
public abstract class SaveTest : RunTest
{
    protected SaveTest()
    {
        // The mode is set before Begin so that the run starts under it.
        Numbers.Mode = MagicNumbersForBalancing.GameMode.HARD;
        Begin();
        OpenChapter().Adopt("beg");
        PlayerStatePersonality.LatestPoints = PlayerStatePersonality.ComputePoints();
        // A copy is needed, since the second chapter's answer must not show up among the previous
        // ones.
        PlayerState.PreviouslyChosenAnswers = new(PlayerState.CurrentChosenAnswers);
        OpenChapter().Adopt("ride");
        // Guelph and Ghibelline are now tied, and once the profile has closed nothing tells which grew last.
        PlayerStatePersonality.LatestPoints = PlayerStatePersonality.ComputePoints();
        PlayerState.PreviousAllRulesCount = CurrentRulesLoader.CurrentRules.Count;
        PlayerStatePersonality.ResourcesStory.Add(new() { Chapter = "II Of Geese", Charisma = 9 });
        PlayerStateUnits.UnitInstances =
        [
            UnitStateInstance.Enlist(UnitState.Type.JESTERS, 2),
            UnitStateInstance.Enlist(UnitState.Type.WITCH),
        ];
        Town(TownsConfig.TownId.GUBBIO).CurrentOwner = TownState.TownOwner.PLAYER;
        Town(TownsConfig.TownId.PISA)
            .UnitInstancesLocal.AddRange([
                UnitStateInstance.Enlist(UnitState.Type.LOC_PRIESTS),
                UnitStateInstance.Enlist(UnitState.Type.LOC_PRIESTS, 1),
            ]);
        StoryState.CharacterVisited.Add(MarchManager.CharacterVisit.BARD);
        StoryState.RunningInvestment = new()
        {
            Id = QuillaneFlowSlugs.FlowSlug.RULESCRUSADE,
            Food = 4,
            TurnsMissingToEnd = 1,
        };
        HMManager.I.LastBattleWon = true;
        PlayerState.SaintRuns.Add(
            new()
            {
                NameUsed = "Chiara",
                DayOfDeath = 223,
                YearsToSanctity = 2,
            }
        );
        SaveManager.SaveSettings(0, 0.5f, 0, false, true, 60, mainVolume: 0.25f, 1, 1, false, false);
        Save(Play);
    }

    protected static string RunFile => Path.Combine(Platform.UserFolder, SaveManager.RunFileName);

    protected static string SettingsFile => Path.Combine(Platform.UserFolder, SaveManager.SettingsFileName);

    protected static void Save(Playtest play)
    {
        // SaveState returns before the file is written, so frames have to run after it; stopping
        // sooner could leave a test reading the older file.
        play.Run(2.1f);
        SaveManager.I.SaveState(atParty: true);
        play.Run(0.6f);
    }

    protected static string Picture() => RunPortrait.Picture();

    /// <summary>Replaces the value at a path such as "ROMA/Pattern" with some JSON; null removes it.</summary>
    protected static void Tamper(string file, string path, string? json)
    {
        var root = JsonNode.Parse(File.ReadAllText(file))!;
        var steps = path.Split('/');
        // Walks to the holder of the last step. A step that parses as a number picks an array
        // element, so "A/0/B" goes through the first element of A and ends at its property B.
        var holder = steps[..^1]
            .Aggregate(root, (node, step) => (int.TryParse(step, out var index) ? node[index] : node[step])!)
            .AsObject();
        // Removing first makes a mistyped path fail here instead of quietly adding a new property.
        Assert.True(holder.Remove(steps[^1]), $"The file has no {path}");
        // A C# null leaves the property out, while the text "null" puts it back with a JSON null
        // as its value.
        if (json is not null)
            holder[steps[^1]] = JsonNode.Parse(json);
        File.WriteAllText(file, root.ToJsonString());
    }
}
