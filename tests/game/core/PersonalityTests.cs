/*
 * Checks how the trait points in PlayerState's static fields turn into a personality, and what
 * adoption then does to charisma and to the count of changes. Tests set points directly or through
 * SmallRun, on the new run that the base constructor has begun. UpdatePersonalityOnAdoption moves
 * that state on, so charisma and Forecast are read before it and compared with what it leaves.
 */
using static HM.PlayerState;
using static HM.PlayerStatePersonality;

namespace Hallowmark.Tests;

public sealed class PersonalityTests : RunTest
{
    [Theory]
    [InlineData(1, 1, null, PersonalityType.INDETERMINED, null)]
    [InlineData(1, 2, null, PersonalityType.CONSISTENT, PersonalityConstant.ANARCHIST)]
    [InlineData(2, 2, null, PersonalityType.INCONSISTENT, null)]
    [InlineData(2, 2, 1, PersonalityType.CONSISTENT, PersonalityConstant.ANARCHIST)]
    [InlineData(2, 2, 2, PersonalityType.INCONSISTENT, null)]
    [InlineData(4, 4, 4, PersonalityType.CONSISTENT, PersonalityConstant.CAPITALIST)]
    public void Opposite_traits_contend(
        int banker,
        int anarchy,
        int? anarchyBefore,
        PersonalityType type,
        PersonalityConstant? trait
    )
    {
        (BANKER, ANARCHY) = (banker, anarchyBefore ?? 0);
        // ComputePoints reads the fields as they stand, so the snapshot has to fall between the
        // two assignments to ANARCHY. With 2, 2 and 1 before, anarchy has grown by 1 and banker by
        // 0, which settles the tie for ANARCHIST; with 2 before, neither has grown and the result
        // stays INCONSISTENT.
        LatestPoints = anarchyBefore is null ? null : ComputePoints();
        ANARCHY = anarchy;

        Assert.Equal(new CurrentPersonality(type, trait), ComputePersonality());
    }

    [Fact]
    public void A_kindred_trait_is_rewarded_and_a_distant_one_is_charged_and_counted()
    {
        var charisma = CurrentCharisma;
        GHIBELLIN = 3;
        UpdatePersonalityOnAdoption();
        Assert.Equal(charisma, CurrentCharisma);

        // At 4 this overtakes GHIBELLIN's 3 and still counts as no change, whereas PACIFIST at 5
        // does count as one.
        MACHIAVELLIAN = 4;
        UpdatePersonalityOnAdoption();
        charisma += Numbers.CharismaChangeOnPersonalityCoherent;
        Assert.Equal((charisma, 0), (CurrentCharisma, TotalPersonalityChanges));

        PACIFIST = 5;
        UpdatePersonalityOnAdoption();
        Assert.Equal((charisma + Numbers.CharismaOnPersonalityChange, 1), (CurrentCharisma, TotalPersonalityChanges));
    }

    [Theory]
    [InlineData(nameof(MACHIAVELLIAN), 4, LatestPersonalityEvolution.STABLE)]
    [InlineData(nameof(PACIFIST), 5, LatestPersonalityEvolution.JUST_CHANGED)]
    [InlineData(nameof(PACIFIST), 3, LatestPersonalityEvolution.INCOHERENT)]
    public void What_a_book_is_said_to_do_to_charisma_is_what_its_adoption_does(
        string trait,
        int points,
        LatestPersonalityEvolution said
    )
    {
        GHIBELLIN = 3;
        UpdatePersonalityOnAdoption();
        // The target is null because the field is static; the lookup by name finds public fields
        // only.
        typeof(PlayerState).GetField(trait)!.SetValue(null, points);
        var (charisma, forecast) = (CurrentCharisma, Forecast(new Dictionary<string, int>()));

        UpdatePersonalityOnAdoption();

        Assert.Equal((said, said), (forecast.Evolution, LatestPersonalityEvolutionValue));
        Assert.Equal(charisma + forecast.Charisma, CurrentCharisma);
        // Without this, a forecast and an adoption that both did nothing would pass the check
        // above.
        Assert.NotEqual(0, forecast.Charisma);
    }

    [Fact]
    public void A_changed_answer_is_forecast_with_the_one_it_replaces_taken_back()
    {
        var rule = SmallRun.OpenChapter();
        GUELPH = 1;
        rule.Adopt("beg");
        var (guelph, ride) = (LatestPersonality?.MainTrait, rule.Choices.IndexOf(rule.Answer("ride")));
        var charisma = CurrentCharisma;

        // Adopting beg has lifted GUELPH from 1 to 3. The forecast must take those 2 back before
        // adding ride's GHIBELLIN 2, which then leads by 2 to 1; otherwise GUELPH would stay
        // ahead.
        var forecast = Forecast(new Dictionary<string, int> { [rule.ID] = ride });
        rule.Adopt("ride");

        Assert.Equal(PersonalityConstant.GUELPH, guelph);
        Assert.Equal(
            (LatestPersonalityEvolution.JUST_CHANGED, LatestPersonalityEvolution.JUST_CHANGED, 1),
            (forecast.Evolution, LatestPersonalityEvolutionValue, TotalPersonalityChanges)
        );
        // The charisma that the replaced answer brought goes with it.
        Assert.Equal(charisma - rule.Answer("beg").CHARISMA + forecast.Charisma, CurrentCharisma);
    }

    [Fact]
    public void Distances_are_the_same_both_ways()
    {
        var traits = Enum.GetValues<PersonalityConstant>();
        Assert.All(traits, a => Assert.All(traits, b => Assert.Equal(Distance(a, b), Distance(b, a))));
    }
}
