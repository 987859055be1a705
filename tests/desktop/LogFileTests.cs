/*
 * Checks what LogFile does when a link or a pipe already stands at one of its two names. A link
 * must give way to a real file, with the file it pointed at untouched, while a pipe is left in
 * place and reported as trouble. The writing runs in a task so that a blocked open fails the test
 * rather than hanging it.
 */
using Hallowmark.Desktop;

namespace Hallowmark.Tests;

public sealed class LogFileTests : EngineTest
{
    public enum Planted
    {
        LinkAtTheLog,
        LinkAtTheOlderLog,
        Pipe,
    }

    [LinuxTheory]
    [InlineData(Planted.LinkAtTheLog)]
    [InlineData(Planted.LinkAtTheOlderLog)]
    [InlineData(Planted.Pipe)]
    public void The_log_replaces_a_link_at_its_names_and_never_waits_on_a_pipe(Planted planted)
    {
        var folder = Play.Host.UserFolder;
        var (log, older) = (Path.Combine(folder, LogFile.Name), Path.Combine(folder, LogFile.OlderName));
        using var elsewhere = new FileOutside();
        if (planted == Planted.Pipe)
            KeyValueStoreTests.MakePipe(log);
        else
            File.CreateSymbolicLink(planted == Planted.LinkAtTheLog ? log : older, elsewhere.Path);

        // A pipe opened for writing would wait for a reader for ever.
        var writing = Task.Run(() =>
        {
            using var file = new LogFile(folder);
            Log.Info("The first line");
            // Enough to fill the first file, so that the second is begun.
            for (var line = 0; line < 30_000 && planted == Planted.LinkAtTheOlderLog; line++)
                Log.Info(new string('x', 80));
            Log.Info("The last line");
            // The trouble is read before the log is disposed of, and is null when there was none.
            return file.Trouble?.Trouble;
        });
        Assert.True(writing.Wait(TimeSpan.FromSeconds(30)), "The log waited");

        Assert.True(elsewhere.IsUntouched);
        if (planted == Planted.Pipe)
        {
            Assert.Equal(FileTrouble.NotAFile, writing.Result);
            // The pipe is still there, neither replaced nor deleted.
            Assert.Equal(FileKind.Other, FileKinds.At(log));
            return;
        }
        Assert.Null(writing.Result);
        Assert.Equal(FileKind.File, FileKinds.At(log));
        Assert.Contains("The last line", File.ReadAllText(log));
        // The older name is filled only once the first file is full: 30,000 lines of 80 characters
        // make at least 2.4 million, whereas the other cases write two short lines.
        Assert.Equal(planted == Planted.LinkAtTheOlderLog ? FileKind.File : FileKind.Missing, FileKinds.At(older));
    }
}
