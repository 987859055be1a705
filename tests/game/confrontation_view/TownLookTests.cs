/*
 * Checks the scenery round the battle square for different towns. Visit arrives at a town, enters
 * its square and reduces the visible sprites to a set of picture ids and one string describing the
 * houses. The tests compare those results, and one also reads the horizon from the arena that was
 * just entered, so the visit must come first.
 */
using static HM.TownsConfig;
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

public sealed class TownLookTests : EngineTest
{
    private static Arena Arena => ConfrontationManager.I.Arena;

    /// <summary>What stands round the square, by picture, and the tints of the town's houses, in the order built.</summary>
    private (HashSet<string> Pictures, string Houses) Visit(TownId town)
    {
        Play.ArriveAt(new(town, (FRIARS_WITH_BOOKS, 1))).EnterSquare().Run(0.5f);
        var shown = Arena.FindAll<Sprite>().Where(sprite => sprite.IsShown && sprite.Picture is not null).ToList();
        // Joining picture and colour in the order found makes the string differ if a house changes
        // its picture, its tint or its place in the order.
        var houses = shown.Where(sprite => sprite.Picture!.Id.StartsWith("arena/town/", StringComparison.Ordinal));
        return (
            [.. shown.Select(sprite => sprite.Picture!.Id)],
            string.Join(' ', houses.Select(house => $"{house.Picture!.Id}:{house.Colour}"))
        );
    }

    [Theory]
    [InlineData(TownId.CORTONA, "arena/country/reapers", "arena/horizon")]
    [InlineData(TownId.MANTOVA, "arena/river/bridge", "arena/horizons/river")]
    [InlineData(TownId.GENOVA, "arena/port/cog", "arena/horizons/port")]
    [InlineData(TownId.TRENTO, "arena/mountain/crag", "arena/horizons/mountain")]
    [InlineData(TownId.ROMA, "arena/rome/arch", "arena/horizons/rome")]
    public void Each_kind_of_town_has_a_country_and_a_skyline_of_its_own(TownId town, string sign, string skyline)
    {
        var (pictures, _) = Visit(town);

        Assert.Contains(sign, pictures);
        Assert.Equal(skyline, Arena.Horizon.Panorama);
        string[] others =
        [
            "arena/country/reapers",
            "arena/river/bridge",
            "arena/port/cog",
            "arena/mountain/crag",
            "arena/rome/arch",
        ];
        // The town's own sign is excepted, so the other four landmarks must be absent.
        Assert.DoesNotContain(pictures, picture => picture != sign && others.Contains(picture));
    }

    [Fact]
    public void Two_hill_towns_are_built_differently_and_each_the_same_on_every_visit()
    {
        var cortona = Visit(TownId.CORTONA).Houses;
        var gubbio = Visit(TownId.GUBBIO).Houses;
        // Gubbio comes between the two visits, so Cortona must be the same even after another town
        // has been shown.
        var again = Visit(TownId.CORTONA).Houses;

        Assert.NotEqual(cortona, gubbio);
        Assert.Equal(cortona, again);
    }
}
