namespace Hallowmark.Tests;

public sealed class KeyValueStoreTests : EngineTest
{
    private readonly string path;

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
        Assert.Equal((7, 7, 3), (store.Get("bad", 7), store.Get("absent", 7), store.Get("good", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"cut\": [1, ")]
    [InlineData("[1]")]
    public void A_damaged_file_is_refused_and_set_aside_without_losing_an_earlier_one(string text)
    {
        File.WriteAllText(path, "earlier");
        var earlier = KeyValueStore.SetAside(path);
        File.WriteAllText(path, text);

        Assert.Throws<InvalidDataException>(() => KeyValueStore.Open(path));
        Assert.Equal(text, File.ReadAllText(KeyValueStore.SetAside(path)));
        Assert.Equal("earlier", File.ReadAllText(earlier));
        Assert.Empty(KeyValueStore.Open(path).Keys);
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_file()
    {
        var store = new KeyValueStore(path);
        store.Set("turn", 1);
        store.Save();
        Directory.CreateDirectory(path + ".tmp");

        store.Set("turn", 2);
        Assert.ThrowsAny<SystemException>(store.Save);
        Assert.Equal(1, KeyValueStore.Open(path).Get<int>("turn"));
    }
}
