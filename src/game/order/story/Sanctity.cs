using static HM.PlayerState;
using static HM.Storybook;
using static HM.TownState;

namespace HM;

/// <summary>How long the Church takes to change its mind about a heretic, with the clerk's working.</summary>
public sealed record Sanctity(int Years, string Notes)
{
    private const int SentenceOfAHeretic = 1000;

    /// <param name="roll">A whole number from the first up to, but never, the second.</param>
    public static Sanctity Reckon(
        int townsHeld,
        int towns,
        TownOwner mainEnemy,
        PersonalityConstant? trait,
        Func<int, int, int> roll
    )
    {
        var years = SentenceOfAHeretic;
        List<string> notes = [Say(Label.DEAD_HERETIC, years)];

        // A map with no town left to convert spares nothing, rather than dividing by nothing.
        if (townsHeld > 0 && towns > 0)
        {
            years -= townsHeld * SentenceOfAHeretic / towns;
            var share = $"{100.0 * townsHeld / towns:0.00}%".Replace(".", Say(Label.DECIMAL_MARK));
            notes.Add(Say(Label.DEAD_FAME, "", share, years));
        }
        else
            notes.Add(Say(Label.DEAD_FAME_NO_YEARS_SPARED));

        var percent = mainEnemy switch
        {
            TownOwner.EMPEROR => 90,
            TownOwner.MERCHANTS => 80,
            _ => 110,
        };
        notes.Add(Say(Label.DEAD_TARGET, Genitive(mainEnemy), $"{percent}%"));
        years = years * percent / 100;

        Add(Label.DEAD_MINOR, roll(10, 100));
        if (trait == PersonalityConstant.STAUNCH_REVOLUTIONARY)
            Add(Label.DEAD_REVOLUTIONARY, roll(300, 400));
        else if (trait == PersonalityConstant.GHIBELLIN)
            Add(Label.DEAD_GHIBELLINE, roll(200, 300));
        else if (trait == PersonalityConstant.ANARCHIST)
            Add(Label.DEAR_ANARCHIST, roll(50, 100));

        notes.Add(Say(Label.DEAD_RESULT, years));
        return new(years, string.Concat(notes.Select(line => line + "\n")));

        void Add(Label reason, int more)
        {
            notes.Add(Say(reason, more));
            years += more;
        }
    }

    /// <summary>As in "the soldiers of the Emperor".</summary>
    public static string Genitive(TownOwner power) => GenitiveOf(power) ?? Say(Label.POPE_GENITIVE);
}
