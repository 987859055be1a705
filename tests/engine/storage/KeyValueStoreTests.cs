/*
 * Checks that a key-value store survives a round trip to disk, and that bad values, damaged files,
 * planted links and failing disks lose no earlier data. Most tests save through one store and read
 * back through a new one from KeyValueStore.Open, so they see the file and not the first store's
 * memory. A save uses a draft beside the file, named with .tmp added, which must be gone
 * afterwards whether the save worked or not.
 */
namespace Hallowmark.Tests;

public sealed class KeyValueStoreTests : EngineTest
{
    private readonly string path;

    /// <summary>
    /// Set here because a constructor body runs after the base constructor, while a field
    /// initialiser would run before it.
    /// </summary>
    public KeyValueStoreTests() => path = Path.Combine(Platform.UserFolder, "test.sav");

    [Fact]
    public void Values_come_back_typed_and_in_the_order_they_were_first_set()
    {
        var store = KeyValueStore.Open(path);
        store.Set("z", 1);
        store.Set("gone", true);
        store.Set("days", new Dictionary<DayOfWeek, Vector2> { [DayOfWeek.Friday] = new(1, 2) });
        store.Remove("gone");
        store.Set("a", "Niccolò");
        // Setting a key again changes its value but keeps its place, so z still comes first.
        store.Set("z", 2);
        store.Save();

        var read = KeyValueStore.Open(path);
        Assert.Equal(["z", "days", "a"], read.Keys);
        Assert.Equal((2, "Niccolò"), (read.Get<int>("z"), read.Get<string>("a")));
        Assert.Equal(new Vector2(1, 2), read.Get<Dictionary<DayOfWeek, Vector2>>("days")[DayOfWeek.Friday]);
    }

    [Fact]
    public void A_bad_value_is_told_from_a_missing_one_and_costs_no_other()
    {
        File.WriteAllText(path, """{ "bad": "many", "good": 3 }""");
        var store = KeyValueStore.Open(path);

        Assert.Throws<InvalidDataException>(() => store.Get<int>("bad"));
        Assert.Throws<KeyNotFoundException>(() => store.Get<int>("absent"));
        // The fallback serves for a value of the wrong type as well as for a missing one, and the
        // good value beside them still reads.
        Assert.Equal((7, 7, 3), (store.Get("bad", 7), store.Get("absent", 7), store.Get("good", 7)));
    }

    /// <summary>
    /// The cases are an empty file, one cut off midway, and sound JSON whose root is a list and not
    /// an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"cut\": [1, ")]
    [InlineData("[1]")]
    public void A_damaged_file_is_refused_and_set_aside_without_losing_an_earlier_one(string text)
    {
        // Two files are set aside from the same path, so the second must get a name that does not
        // overwrite the first.
        File.WriteAllText(path, "earlier");
        var earlier = KeyValueStore.SetAside(path);
        File.WriteAllText(path, text);

        Assert.Throws<InvalidDataException>(() => KeyValueStore.Open(path));
        Assert.Equal(text, File.ReadAllText(KeyValueStore.SetAside(path)));
        Assert.Equal("earlier", File.ReadAllText(earlier));
        Assert.Empty(KeyValueStore.Open(path).Keys);
    }

    /// <summary>
    /// What is put at the file's name or its draft's name before a save.
    /// </summary>
    public enum Planted
    {
        StaleDraft,
        LinkAtTheDraft,
        FolderAtTheDraft,
        LinkAtTheFile,
    }

    /// <summary>
    /// What stands where the file or its folder should be, so that a save must fail.
    /// </summary>
    public enum Obstacle
    {
        FolderAtTheFile,
        PipeAtTheFile,
        FileAtTheFolder,
    }

    [LinuxTheory]
    [InlineData(Planted.StaleDraft)]
    [InlineData(Planted.LinkAtTheDraft)]
    [InlineData(Planted.FolderAtTheDraft)]
    [InlineData(Planted.LinkAtTheFile)]
    public void A_save_writes_a_file_of_its_own_whatever_stands_at_its_names_and_follows_no_link(Planted planted)
    {
        using var elsewhere = new FileOutside();
        var draft = path + ".tmp";
        switch (planted)
        {
            case Planted.StaleDraft:
                File.WriteAllText(draft, "{ \"half\": ");
                break;
            case Planted.LinkAtTheDraft:
                File.CreateSymbolicLink(draft, elsewhere.Path);
                break;
            case Planted.FolderAtTheDraft:
                // The folder is given a child because a plain, non-recursive delete fails on a
                // folder that is not empty.
                Directory.CreateDirectory(Path.Combine(draft, "inside"));
                break;
            case Planted.LinkAtTheFile:
                File.CreateSymbolicLink(path, elsewhere.Path);
                break;
        }

        var store = new KeyValueStore(path);
        store.Set("turn", 2);
        store.Save();

        Assert.True(elsewhere.IsUntouched);
        // The path must hold a file in its own right: a link there has been replaced and not
        // written through.
        Assert.Equal((FileKind.File, FileKind.Missing), (FileKinds.At(path), FileKinds.At(draft)));
        Assert.Equal(2, KeyValueStore.Open(path).Get<int>("turn"));
    }

    [LinuxTheory]
    [InlineData(Obstacle.FolderAtTheFile, FileTrouble.NotAFile)]
    [InlineData(Obstacle.PipeAtTheFile, FileTrouble.NotAFile)]
    [InlineData(Obstacle.FileAtTheFolder, FileTrouble.NotAFolder)]
    public void What_stands_in_the_way_is_neither_read_nor_written_nor_waited_on(Obstacle obstacle, FileTrouble trouble)
    {
        var file = path;
        switch (obstacle)
        {
            case Obstacle.FolderAtTheFile:
                Directory.CreateDirectory(file);
                break;
            case Obstacle.PipeAtTheFile:
                MakePipe(file);
                break;
            case Obstacle.FileAtTheFolder:
                File.WriteAllText(path, "");
                // The plain file now stands where a folder is needed, one level above the file
                // asked for.
                file = Path.Combine(path, "test.sav");
                break;
        }

        // A pipe opened for reading would wait for a writer for ever.
        var reading = Task.Run(() => Record.Exception(() => KeyValueStore.Open(file)));
        // The exception is recorded as the task's result, so the wait ends normally if Open
        // throws, and only a hang reaches the ten seconds.
        Assert.True(reading.Wait(TimeSpan.FromSeconds(10)), "Reading waited");
        var store = new KeyValueStore(file);
        store.Set("turn", 2);
        var writing = Assert.Throws<StoreException>(store.Save);

        Assert.Equal(trouble, writing.Trouble);
        // Reading below a plain file gives no StoreException, so the cast yields null, though
        // saving there reports NotAFolder.
        Assert.Equal(
            obstacle == Obstacle.FileAtTheFolder ? null : FileTrouble.NotAFile,
            (reading.Result as StoreException)?.Trouble
        );
        Assert.Equal(FileKind.Missing, FileKinds.At(file + ".tmp"));
    }

    [DiskTheory]
    [InlineData(ScratchDisk.Fault.Full, FileTrouble.NoRoom)]
    [InlineData(ScratchDisk.Fault.ReadOnly, FileTrouble.ReadOnly)]
    public void A_disk_that_fails_keeps_the_old_file_leaves_no_draft_and_the_next_save_goes_through(
        ScratchDisk.Fault fault,
        FileTrouble trouble
    )
    {
        // The disk has to be in place before the first save, so that the old file lies on it when
        // it breaks.
        using var disk = new ScratchDisk(Platform.UserFolder);
        var store = new KeyValueStore(path);
        store.Set("turn", 1);
        store.Save();
        disk.Break(fault);

        store.Set("turn", 2);
        store.Set("history", new string('a', 20_000));
        var failure = Assert.Throws<StoreException>(store.Save);

        // The failure names the folder and not the file.
        Assert.Equal((trouble, Platform.UserFolder), (failure.Trouble, failure.Path));
        Assert.Equal(
            trouble,
            Assert.Throws<StoreException>(() => KeyValueStore.TryFolder(Platform.UserFolder)).Trouble
        );
        Assert.Equal(1, KeyValueStore.Open(path).Get<int>("turn"));
        Assert.Equal(FileKind.Missing, FileKinds.At(path + ".tmp"));
        disk.Mend(fault);
        // The store kept its values through the failed save, so nothing need be set again.
        store.Save();
        Assert.Equal(2, KeyValueStore.Open(path).Get<int>("turn"));
    }

    internal static void MakePipe(string at)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", at);
        mkfifo.WaitForExit();
        // Confirms that the pipe exists, so that a failed mkfifo cannot let a test pass for want
        // of an obstacle.
        Assert.Equal(FileKind.Other, FileKinds.At(at));
    }
}
