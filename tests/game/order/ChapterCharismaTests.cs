/*
 * Plays a run up to its second meditation and watches that chapter twice: once in the same game,
 * and once from its save files in another process. Chapter.Watch notes the charisma at fixed
 * points and reads the account that the profile gives in words. The second process prints its
 * record as one line, which Parse turns back into a Chapter. Both must start from the charisma
 * that was current while the game was saving, and must end where the profile said.
 */
using System.Text.RegularExpressions;

namespace Hallowmark.Tests;

/// <summary>What the State of the Order says a chapter did to charisma, against what the top bar then shows.</summary>
public sealed partial class ChapterCharismaTests
{
    /// <summary>A run whose second chapter costs a point, with the character and the answers pulling apart.</summary>
    private const int Seed = 4;

    [Fact]
    public void A_chapter_changes_charisma_by_what_the_profile_says_whether_or_not_the_run_was_continued()
    {
        var (saved, played) = (
            Directory.CreateTempSubdirectory("hallowmark-"),
            Directory.CreateTempSubdirectory("hallowmark-")
        );
        int charismaSaved;
        Chapter onePlay;
        using (var game = Playtest.Boot(new VirtualPlatform { UserFolder = played.FullName, Seed = Seed }))
        {
            var run = new WholeRun(game, new CarefulPlayer(game, seed: Seed));
            // Stops while the sign of saving is up on the map, so the charisma read next is the
            // one that goes into the file.
            run.Play(until: () => PlayerState.TURN_NUMBER == 1 && MapSceneManager.I is { NowSaving.Active: true });
            charismaSaved = PlayerState.CurrentCharisma;
            run.Play(until: () => MeditateManager.I is not null);
            // Copied before the first play goes on, because later saves land in the same folder
            // and would change where the continued run begins.
            foreach (var file in Directory.GetFiles(played.FullName, "*.sav"))
                File.Copy(file, Path.Combine(saved.FullName, Path.GetFileName(file)));
            onePlay = Chapter.Watch(run);
        }

        Chapter continued;
        // A new process starts with fresh static fields, so whatever the continued game knows has
        // to come from the folder.
        using (var game = AnotherProcess.Start(ContinueAndWatch, saved.FullName))
            continued = Chapter.Parse(game.AwaitLine("chapter "));

        foreach (var chapter in new[] { onePlay, continued })
        {
            Assert.Equal(charismaSaved, chapter.AtTheStart);
            Assert.Equal(chapter.AtTheStart, chapter.PromisedFrom);
            // The parts must add up to the step between the two figures: from 5, with +3 and -2,
            // the profile has to say 6.
            Assert.Equal(chapter.PromisedFrom + chapter.PartsSum, chapter.PromisedTo);
            // Nothing may be added on leaving the profile, nor later in the Piazza.
            Assert.Equal((chapter.PromisedTo, chapter.PromisedTo), (chapter.AfterTheProfile, chapter.AfterThePiazza));
        }
        // Reached when the checks above hold, so a failure leaves both folders behind to be looked
        // into.
        saved.Delete(recursive: true);
        played.Delete(recursive: true);
    }

    private static void ContinueAndWatch(string folder)
    {
        using var game = Playtest.Boot(new VirtualPlatform { UserFolder = folder, Seed = 2 });
        game.Click(Label.START_CONTINUE);
        Console.WriteLine(Chapter.Watch(new WholeRun(game, new CarefulPlayer(game, seed: 2))));
    }

    /// <summary>Charisma at the points of a chapter where a player would look at it, and the profile's account.</summary>
    private sealed partial record Chapter(
        int AtTheStart,
        int PromisedFrom,
        int PartsSum,
        int PromisedTo,
        int AfterTheProfile,
        int AfterThePiazza
    )
    {
        /// <summary>Plays from the coming meditation to the march that follows it.</summary>
        public static Chapter Watch(WholeRun run)
        {
            run.Play(until: () => MeditateManager.I?.Setup.IsSetupped() == true);
            // Taken once the setup is done, as the value that the chapter counts from.
            var atTheStart = CharismaManager.CHARISMA_PREV;
            string? account = null;
            run.Play(until: () =>
            {
                // The condition doubles as a probe. Whenever it is asked it keeps the text then on
                // show, because by the time the Piazza is reached the profile is gone.
                if (HistoryManager.I is { ThisChapterText: { IsShown: true, Value: var words } })
                    account = words;
                return Stage.SceneName == nameof(HMManager.Scene.Piazza);
            });
            var afterTheProfile = PlayerState.CurrentCharisma;
            run.Play(until: () => Stage.SceneName == nameof(HMManager.Scene.Confrontation));

            Assert.NotNull(account);
            var told = Account().Match(account);
            Assert.True(told.Success, $"The profile says no change of charisma: {account}");
            var from = int.Parse(told.Groups["from"].Value);
            // The wording "at 5" has no second figure and means no change, so both ends are the
            // same.
            var to = told.Groups["to"].Success ? int.Parse(told.Groups["to"].Value) : from;
            var parts = Parts().Matches(told.Groups["parts"].Value).Sum(part => int.Parse(part.Value));
            return new(atTheStart, from, parts, to, afterTheProfile, PlayerState.CurrentCharisma);
        }

        /// <summary>
        /// The first word is dropped and the numbers go to the constructor by position, so ToString
        /// has to print them in the order of the record's parameters.
        /// </summary>
        public static Chapter Parse(string line) =>
            Assert.IsType<Chapter>(
                Activator.CreateInstance(typeof(Chapter), [.. line.Split(' ').Skip(1).Select(int.Parse).Cast<object>()])
            );

        public override string ToString() =>
            $"chapter {AtTheStart} {PromisedFrom} {PartsSum} {PromisedTo} {AfterTheProfile} {AfterThePiazza}";

        /// <summary>
        /// Both alternatives name a group "from", which .NET treats as one group, so the reader
        /// need not know which wording matched.
        /// </summary>
        [GeneratedRegex(
            @"charisma (from <b>(?<from>\d+)</b> to <b>(?<to>\d+)</b>|at <b>(?<from>\d+)</b>): (?<parts>.*)"
        )]
        private static partial Regex Account();

        /// <summary>
        /// The sign belongs to the number, so "+3" and "-2" can be summed as they stand.
        /// </summary>
        [GeneratedRegex(@"[+-]?\d+")]
        private static partial Regex Parts();
    }
}
