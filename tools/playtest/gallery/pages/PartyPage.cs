/*
 * Plays the evening after a battle and pictures its steps: a won battle with a crowded table, then
 * a lost one at ten towns, then one more lost one followed through to the end of supper.
 * PartyPlay.Prepare sets up the battle and StartTheEvening opens it, in that order, after a new
 * gallery.Bare(). The local Shoot does the waiting and the naming, while the clicks stand in its
 * arguments and so happen before it waits.
 */
using HM;
using static HM.TownsConfig;
using static HM.UnitState.Type;

namespace Hallowmark.Playtesting;

internal sealed class PartyPage : IGalleryPage
{
    /// <summary>A full table, with every type at it, at the town with the longest name.</summary>
    public static BattlePlan Fullest()
    {
        // HMManager.I is read two lines below, so the root must exist first.
        HMManager.EnsureRoot();
        var types = Counter.Followers.Keys.ToList();
        var town = HMManager.I.Towns.Towns.MaxBy(town => town.Name.Length)!.TownID;
        // The 45 places go round the types in turn, and the second number alternates between 0 and
        // 1. With 20 types, place 21 gets types[1] and 1. All types appear as long as there are no
        // more than 45.
        return new(town, [.. Enumerable.Range(0, 45).Select(i => (types[i % types.Count], i % 2))]) { TownsHeld = 12 };
    }

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Bare();
        UnitState.Type[] converts =
        [
            LOC_CAVALIERS,
            LOC_MERCHANTS,
            LOC_PRIESTS,
            LOC_WOOL_WORKERS,
            LOC_EXHORCIST_BISHOP,
            LOC_PENITENT_PURITAN_WOMEN,
        ];
        PartyPlay.Prepare(Fullest(), won: true, food: 10, converts: 24, converts);
        (PlayerState.FOOD_PRODUCTION, PlayerState.CurrentCharisma) = (-1, 40);
        Shoot("refilled", game.StartTheEvening(), at: "Close town", after: 1);
        Shoot("spoils", game.Click("Close town"), after: 2.4f);
        Shoot("converts", game, at: "Feed converts");
        Shoot("converts-refused", game.Click("Refuse converts"), after: 3);
        Shoot("harsh-share", game.Click("Close town"), at: "Skip tribute", after: 3);
        Shoot("tribute", game, at: "Close domains");
        Shoot("supper-short", game.Click("Close domains"), at: "Feed half", after: 1);
        Shoot("supper-explained", game.Click("Explain supper"), after: 1);
        Shoot("leavers", game.Click("Close explanation").Click("Feed half"), after: 9);
        Shoot("lost", game.Click("Close supper"), after: 2);

        // Each kind of town has its own evening before the gate, and each town its own skyline on it.
        TownId[] evenings =
        [
            TownId.PERUGIA,
            TownId.CORTONA,
            TownId.FIRENZE,
            TownId.MANTOVA,
            TownId.GENOVA,
            TownId.PALERMO,
            TownId.TRENTO,
            TownId.SPOLETO,
            TownId.ROMA,
            TownId.ASSISI,
        ];
        foreach (var town in evenings)
        {
            game = gallery.Bare();
            PartyPlay.Prepare(new(town, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1)), won: false, food: 20);
            // The town's kind and its own name both go into the picture's name, so two towns of
            // one kind do not share a file name.
            Shoot(
                $"evening-{MapChart.KindOf(town).ToString().ToLowerInvariant()}-{town.ToString().ToLowerInvariant()}",
                game.StartTheEvening(),
                at: "Close town"
            );
        }

        game = gallery.Bare();
        PartyPlay.Prepare(new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1)), won: false, food: 20);
        Shoot("banner", game.StartTheEvening(), after: 2);
        // With no time to run, the picture is taken as soon as the button is there.
        Shoot("gate-barred", game, at: "Close town", after: 0);
        Shoot("no-domains", game.Click("Close town"), at: "Close domains");
        Shoot("supper", game.Click("Close domains"), at: "Feed all", after: 1);
        Shoot("supper-over", game.Click("Feed all"), at: "Close supper", after: 2);

        // Inside this method the local function hides the outer Shoot, so calls by that name land
        // here. The button in "at" is awaited first, and "after" counts from its arrival. Without
        // "at", the time counts from the click in the caller's argument.
        void Shoot(string what, Playtest played, string? at = null, float after = 4)
        {
            if (at is not null)
                played.Await(at);
            played.Run(after);
            gallery.Shoot(what);
        }
    }
}
