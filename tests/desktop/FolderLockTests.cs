/*
 * Checks that FolderLock.Take grants a folder to one holder at a time and copes with a link or a
 * pipe planted at the lock's name. The first test needs a holder that it can kill, so
 * HoldTheFolder runs in another process and reports by a printed line; the others call Take in
 * this process. Take answers in three ways here: null when someone else holds the folder, a lock
 * with IsHeld true, and one with IsHeld false when the game must go on without a lock.
 */
using Hallowmark.Desktop;

namespace Hallowmark.Tests;

public sealed class FolderLockTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("hallowmark-lock-").FullName;
    private readonly string elsewhere = Directory.CreateTempSubdirectory("hallowmark-elsewhere-").FullName;

    private string LockFile => Path.Combine(folder, FolderLock.FileName);

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(elsewhere, recursive: true);
    }

    [Fact]
    public void A_copy_that_holds_the_folder_keeps_others_out_until_it_ends_even_by_being_killed()
    {
        using (var first = AnotherProcess.Start(HoldTheFolder, folder))
        {
            Assert.Equal("holding", first.AwaitLine(""));
            Assert.Null(FolderLock.Take(folder));
            // A killed process disposes of nothing, so the lock has to end with the process
            // itself.
            first.Kill();
        }

        using var next = FolderLock.Take(folder);
        Assert.True(next?.IsHeld);
        // The holder is this very process now, and a second take is refused all the same.
        Assert.Null(FolderLock.Take(folder));
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_at_the_lock_s_name_is_taken_away_and_nothing_it_points_at_is_made_or_changed(bool targetExists)
    {
        var target = Path.Combine(elsewhere, "precious");
        if (targetExists)
            File.WriteAllText(target, "a letter");
        // When the target does not exist the link dangles, and opening it to create a file would
        // make one in the other folder.
        File.CreateSymbolicLink(LockFile, target);

        using var held = FolderLock.Take(folder);

        Assert.True(held?.IsHeld);
        Assert.Null(new FileInfo(LockFile).LinkTarget);
        Assert.Equal(targetExists, File.Exists(target));
        if (targetExists)
        {
            Assert.Equal("a letter", File.ReadAllText(target));
            // Nor is it locked: another program may open it as it likes.
            using var untouched = new FileStream(target, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
    }

    [LinuxFact]
    public void A_pipe_at_the_lock_s_name_is_not_waited_on_and_the_game_plays_on_unlocked()
    {
        KeyValueStoreTests.MakePipe(LockFile);

        // Opening a pipe can block until its other end is opened, so a task with a time limit
        // turns a hang into a failure.
        var taking = Task.Run(() => FolderLock.Take(folder));

        Assert.True(taking.Wait(TimeSpan.FromSeconds(5)), "taking the lock waits on the pipe");
        // A null result fails here too, so being refused does not pass for playing on unlocked.
        Assert.False(taking.Result?.IsHeld);
    }

    private static void HoldTheFolder(string folder)
    {
        using var held = FolderLock.Take(folder);
        Console.WriteLine(held?.IsHeld == true ? "holding" : "refused");
        // Sleeping keeps the lock in scope until the parent kills this process.
        Thread.Sleep(Timeout.Infinite);
    }
}
