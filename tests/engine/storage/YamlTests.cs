/*
 * Checks that Yaml.Parse fills typed records from text, and that a mistake raises a
 * ContentException with the file, the line and a telling reason. Fair and Stall are the target
 * types, whose required members make a missing key an error.
 */
namespace Hallowmark.Tests;

public class YamlTests
{
    public sealed class Fair
    {
        public required string Town { get; init; }
        public IReadOnlyList<Stall> Stalls { get; init; } = [];
    }

    public sealed class Stall
    {
        public required int Price { get; init; }
        public DayOfWeek Day { get; init; }
        public Vector2 At { get; init; }
    }

    [Fact]
    public void Reads_nested_records_enums_and_vectors()
    {
        // Keys and day names are written in mixed case on purpose: town fills Town and friday
        // reads as Friday.
        var fair = Yaml.Parse<Fair>("town: Gubbio\nStalls:\n  - { price: -3, Day: friday, At: [1, 2.5] }", "fair.yaml");

        var stall = Assert.Single(fair.Stalls);
        Assert.Equal(
            ("Gubbio", -3, DayOfWeek.Friday, new Vector2(1, 2.5f)),
            (fair.Town, stall.Price, stall.Day, stall.At)
        );
    }

    [Theory]
    [InlineData("{ Price: 1, Prize: 2 }", "Prize")]
    [InlineData("{ Day: Monday }", "Price")]
    [InlineData("{ Price: 1, Price: 2 }", "Price")]
    [InlineData("{ Price: cheap }", "cheap")]
    [InlineData("{ Price: }", "is not a whole number")]
    [InlineData("{ Price: 1, Day: 3 }", "is not one of Sunday, Monday")]
    [InlineData("{ Price: 1, Day: mondy }", "Monday, perhaps?")]
    [InlineData("{ Price: 1, At: [1] }", "Vector2")]
    public void A_mistake_is_named_with_its_file_and_line(string stall, string named)
    {
        // The stall under test is the fourth line, between two good ones, so the error must give 4
        // and not the start or end of the list. Doubled braces stand for single ones in the
        // result.
        var text = $"Town: Gubbio\nStalls:\n  - {{ Price: 1 }}\n  - {stall}\n  - {{ Price: 1 }}";

        var error = Assert.Throws<ContentException>(() => Yaml.Parse<Fair>(text, "fair.yaml"));

        Assert.Equal(("fair.yaml", 4), (error.File, error.Line));
        Assert.Contains(named, error.Reason);
    }
}
