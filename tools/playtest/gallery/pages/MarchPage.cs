/*
 * Plays marches from the briefing to the meal, each in a new game. MusterFor takes a plan and,
 * where needed, a callback that sets the stores or the visitor. The game then goes through the
 * briefing, the column, the road, the begging and the meal in that order, and the helpers stop
 * where their pictures are. The times given to Run carry the column from one station to the next,
 * so they must follow the pace of the march.
 */
using HM;
using static HM.MarchManager;
using static HM.UnitState.Type;

namespace Hallowmark.Playtesting;

/// <summary>The road at its fullest, every visitor, a hungry column and the defence of Assisi.</summary>
internal sealed class MarchPage : IGalleryPage
{
    /// <summary>Five units of nine, and one of every other kind left at home.</summary>
    public static BattlePlan Fullest =>
        new(
            TownsConfig.TownId.ROMA,
            [
                (NAKED_FEET_FOLLOWERS, 2),
                (PEASANTS_WITH_CLUBS, 2),
                (NAKED_FEET_FOLLOWERS, 1),
                (NAKED_FANATICS, 2),
                (NAKED_FEET_FOLLOWERS, 1),
                .. Counter.Followers.Keys.Select(type => (type, 0)),
            ]
        );

    /// <summary>
    /// Made anew at each use. The march on Assisi takes it with another town and leaves the rest as
    /// it is.
    /// </summary>
    private static BattlePlan Small => new(TownsConfig.TownId.GUBBIO, (WITCH, 1), (PEASANTS_WITH_CLUBS, 0));

    public void Shoot(Gallery gallery)
    {
        ShootTheFullest(gallery);
        // Skips the lowest value of the enum; each of the others gets a meeting.
        foreach (var visitor in Enum.GetValues<CharacterVisit>().Skip(1))
            ShootMeeting(gallery, visitor);

        // Only 2 food in store, for a column that goes hungry.
        var game = gallery.Bare().MusterFor(Small, () => PlayerState.CurrentFood = 2).Run(2);
        gallery.Shoot("briefing-units-few");
        game.Click("Briefing next").Click("Briefing next").Run(1.5f);
        gallery.Shoot("briefing-general-advice");
        // The third click on this button, one for each of the briefing's three pages, so the
        // column can now be filled.
        game.Click("Briefing next").FillTheColumn().Click(Label.GO_FOR_IT).Run(7);
        gallery.Shoot("begging-nothing");
        game.Beg().Run(8);
        gallery.Shoot("meal-hungry");

        game = gallery.Bare().MusterFor(new(TownsConfig.TownId.GUBBIO, (FRIARS_WITH_BOOKS, 1)));
        game.ReadTheBriefing().FillTheColumn().Click(Label.GO_FOR_IT).Beg().Run(8);
        gallery.Shoot("meal-one-unit");
        game.Click("Eat full").Run(5);
        gallery.Shoot("meal-one-unit-eaten");

        ShootADebt(gallery);

        gallery.Bare().MusterFor(Small with { Town = TownsConfig.TownId.ASSISI }).ReadTheBriefing().Run(1);
        gallery.Shoot("march-assisi");

        gallery.Bare().MusterFor(new(TownsConfig.TownId.GUBBIO, (WITCH, 1))).ReadTheBriefing().FillTheColumn().Run(1);
        gallery.Shoot("march-whole-order");
    }

    private static void ShootTheFullest(Gallery gallery)
    {
        var game = gallery.Bare().MusterFor(Fullest, Prosper);
        foreach (var page in new[] { "units", "powers", "advice" })
        {
            game.Run(2);
            gallery.Shoot($"briefing-{page}");
            // After the last page this click also closes the briefing, which FillTheColumn below
            // relies on.
            game.Click("Briefing next");
        }

        game.FillTheColumn().Run(1);
        gallery.Shoot("march-column");
        game.Click(Label.GO_FOR_IT).Run(3.2f);
        gallery.Shoot("march-road");
        game.Run(7);
        gallery.Shoot("begging");
        game.Click("All to poor").Run(1.5f);
        gallery.Shoot("begging-shared");
        game.Click("Close begging").Run(2.3f);
        gallery.Shoot("march-farther");
        game.Run(5);
        gallery.Shoot("meal");
        game.Click("Eat full").Run(5);
        gallery.Shoot("meal-eaten");

        // Full stores for the road, and two in the run for every kind of follower, as Fullest
        // names each kind.
        static void Prosper()
        {
            (PlayerState.CurrentFood, PlayerState.CurrentCharisma, PlayerState.PACIFIST) = (240, 60, 12);
            foreach (var counter in Counter.Followers.Values)
                counter.InRun = 2;
        }
    }

    /// <summary>A banker who takes more than the store holds, and the meal that follows.</summary>
    private static void ShootADebt(Gallery gallery)
    {
        // The visitor and the debt are arranged by the callback; accepting the offer below brings
        // the debt about.
        var game = gallery.Bare().MusterFor(Small, Playtest.ExpectADebt);
        game.ReadTheBriefing().FillTheColumn().Click(Label.GO_FOR_IT).Beg().Click("Accept").Run(4);
        gallery.Shoot("meeting-banker-debt");
        game.Click("Close meeting").Run(8);
        gallery.Shoot("meal-debt");
    }

    private static void ShootMeeting(Gallery gallery, CharacterVisit visitor)
    {
        // The banker, for one, gives "meeting-banker", and "meeting-banker-accepted" once the
        // offer is taken.
        var name = $"meeting-{visitor}".ToLowerInvariant();
        var game = gallery.Bare().MusterFor(Small, () => Playtest.Expect(visitor));
        game.ReadTheBriefing().FillTheColumn().Click(Label.GO_FOR_IT).Beg().Run(2);
        gallery.Shoot(name);
        // Not every visitor has the same button: where there is no Accept, the first illusion is
        // taken.
        game.ClickFirstOf("Accept", "Illusion 1").Run(4);
        gallery.Shoot($"{name}-accepted");
    }
}
