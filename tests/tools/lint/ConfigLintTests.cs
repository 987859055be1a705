/*
 * Proves that the configuration checks notice bad values, using the real shipped files. Every case
 * goes through Spoil, which first requires the shipped text to pass, then changes one value in
 * memory and looks for the expected finding. A change to the shipped files can therefore fail
 * these tests too.
 */
using System.Text.RegularExpressions;

namespace Hallowmark.Tests;

/// <summary>Each case spoils one value of the shipped configuration, and the lint must point at it.</summary>
public sealed class ConfigLintTests
{
    [Theory]
    [InlineData("CharismaChangeOnLoss", "5", "a cost is negative")]
    [InlineData("MemberFedAttemptedCharismaContribution", "0.01", "at least 1")]
    [InlineData("AnnihilateD6Chance", "6", "between 1 and 5")]
    [InlineData("InitialFoodAllowanceHard", "10", "a meal and a supper")]
    public void Balancing(string key, string value, string reason) => Spoil(new BalancingCheck(), key, value, reason);

    [Theory]
    [InlineData("InitialLoyalty", "9", "points of each kind")]
    [InlineData("LaunchReach", "0", "must throw")]
    [InlineData("IsBossUnit", "false", "lone boss")]
    public void Units(string key, string value, string reason) => Spoil(new UnitsCheck(), key, value, reason);

    [Theory]
    [InlineData("X", "1", "shares its X and Y")]
    [InlineData("Resistance", "99", "strongest")]
    [InlineData("TownID", "ROMA", "exactly once")]
    public void Towns(string key, string value, string reason) => Spoil(new TownsCheck(), key, value, reason);

    [Fact]
    public void Garrisons_patterns_and_pictures()
    {
        Spoil(new GarrisonsCheck(), "LU1", "4", "from 1 to 3");
        Spoil(new PatternsCheck(), "Position1", "[2, 0]", "outer rows");
        Spoil(new NamedPicturesCheck(), "BADGE_POPE", "badges/antipope", "does not exist");
    }

    private static void Spoil<T>(ConfigCheck<T> check, string key, string value, string reason)
    {
        var shipped = ContentFiles.ReadText(check.File);
        Assert.Empty(check.CheckText(shipped));

        // Takes a bracketed list whole, or else everything up to a comma or white space, and
        // changes only the first match. The \b keeps a key such as X from matching the end of a
        // longer name. If the key is missing the text stays clean, and the assertion below fails.
        var spoiled = new Regex($@"\b{key}: (\[.*?\]|[^,\s]+)").Replace(shipped, $"{key}: {value}", count: 1);

        Assert.Contains(check.CheckText(spoiled), finding => finding.Reason.Contains(reason) && finding.Line > 0);
    }
}
