/*
 * Checks that the shipped content passes ContentCheck and that damage to it is reported with the
 * right file and, for misspelt text, the right line. Damage is done only to a ContentCopy shared
 * by the whole class, so each test that harms a file mends it in a finally block.
 * ContentFiles.Root is static and is pointed at the copy only when a check or a game needs it.
 */
namespace Hallowmark.Tests;

public sealed class ContentCheckTests(ContentCopy content) : IClassFixture<ContentCopy>, IDisposable
{
    /// <summary>
    /// xUnit calls this after each test, so a root turned to the copy does not leak into the next
    /// one.
    /// </summary>
    public void Dispose() => ContentFiles.Root = content.Original;

    [Fact]
    public void The_content_as_it_ships_passes() => ContentCheck.Run();

    /// <summary>
    /// Equality works both ways: a YAML file that nothing reads fails here, and so does a
    /// registered name without a file. The ordinal sort has to match the order of the listing.
    /// </summary>
    [Fact]
    public void Every_file_of_the_configuration_is_read() =>
        Assert.Equal(
            ContentFiles.List("config", "*.yaml"),
            ConfigFiles.Records.Values.Append(ConfigFiles.Bindings).Order(StringComparer.Ordinal)
        );

    [Theory]
    [InlineData("config/units.yaml", "InitialLoyalty: 3", "InitialLoyalty: three")]
    [InlineData("config/bindings.yaml", "[Enter,", "[Entr,")]
    [InlineData("config/bindings.yaml", "Confirm:", "Confrim:")]
    [InlineData("config/balancing.yaml", "MaxTotalPersonalityChanges:", "MaxTotalPersonalityChange:")]
    [InlineData("audio/catalogue.yaml", "Clip: fx/pressed, Volume: 0.7", "Clip: fx/pressed, Volume: loud")]
    [InlineData("art/figures/folk.yaml", "stature: 200", "stature: tall")]
    public void A_slip_of_the_pen_is_found_with_its_file_and_line(string file, string words, string instead)
    {
        // Misspell returns the line it changed, which the fault must then name.
        var line = content.Misspell(file, words, instead);
        try
        {
            var fault = Assert.Throws<ContentException>(CheckTheCopy);

            Assert.Equal((file, line), (fault.File, fault.Line));
        }
        finally
        {
            content.Mend(file);
        }
    }

    [Theory]
    [InlineData("fonts/Alegreya_500Medium.ttf", false)]
    [InlineData("fonts/GrenzeGotisch_600SemiBold.ttf", false)]
    [InlineData("art/title/icon.svg", false)]
    [InlineData("art/figures/folk/alchemist.svg", false)]
    [InlineData("audio/fx/pressed.ogg", false)]
    [InlineData("audio/music/title.ogg", true)]
    public void A_file_cut_short_or_gone_is_found(string file, bool gone)
    {
        if (gone)
            File.Delete(Path.Combine(content.Root, file));
        else
            content.CutShort(file);
        try
        {
            Assert.Equal(file, Assert.Throws<ContentException>(CheckTheCopy).File);
        }
        finally
        {
            content.Mend(file);
        }
    }

    [Fact]
    public void A_damaged_file_stops_the_game_before_its_first_scene()
    {
        var line = content.Misspell("config/units.yaml", "InitialLoyalty: 3", "InitialLoyalty: three");
        try
        {
            using var game = Playtest.Bare();
            ContentFiles.Root = content.Root;

            var fault = Assert.Throws<ContentException>(() => game.StartGame());

            // The message puts "content/" before the path, which the File property in the tests
            // above does not carry.
            Assert.StartsWith($"content/config/units.yaml:{line}: 'three' is not a whole number", fault.Message);
            Assert.DoesNotContain(Game.FirstScene, Stage.SceneName);
        }
        finally
        {
            content.Mend("config/units.yaml");
        }
    }

    private void CheckTheCopy()
    {
        ContentFiles.Root = content.Root;
        ContentCheck.Run();
    }
}
