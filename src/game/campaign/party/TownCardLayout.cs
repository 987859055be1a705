using static HM.PartyLayout;

namespace HM;

/// <summary>The meadow before the town's gate at sundown, between the order's standard and the old master's.</summary>
internal static class TownCardLayout
{
    /// <summary>
    /// Filled from either side of the fire outwards, so that nobody stands in it; there is one for each kind of
    /// defender that a town can have, and only the seventh has to stand before the flames.
    /// </summary>
    private static readonly float[] Places = [-500, -160, -670, 10, -830, 170, -330];

    public static Node Build(PartySceneManager party)
    {
        party.FocusedUnits = [.. Places.Select(Reveller)];
        party.FocusedUnitsGroup = new Node("Revellers") { party.FocusedUnits }.Hidden();
        party.FocusedPlaceInBack = new Sprite("party/nightfall")
        {
            Size = new(1920, 760),
            Y = 160,
            Alpha = 0,
        };
        party.GainedFoodSymbol = new Sprite("party/spoils").Placed(-330, -400).Hidden().FadingIn();

        // The town is ours by the fire lit before it; our defeat shows in the cloud over our standard.
        party.FlagEffectLocal = new Node("Feast") { new Sprite("party/feast").Placed(-330, -170), Bonfire(-330, -275) }
            .Hidden()
            .FadingIn();
        party.FlagEffectYou = new Sprite("party/rain-cloud").Placed(-800, 110).Hidden().FadingIn();
        party.FocusedPlaceGroup = new Node("Standards")
        {
            Standard(party.YourFlag = new Icon("badges/player", 104), x: -800),
            Standard(party.PreviousOwnerFlag = new Icon(null, 104), x: 150),
        }
            .Hidden()
            .FadingIn();

        return party.FocusedTown = new Node("Town")
        {
            (party.FocusedTownView = new Sprite(MapChart.EveningAt(TownsConfig.TownId.PERUGIA))),
            party.FocusedPlaceInBack,
            party.FlagEffectLocal,
            party.FocusedPlaceGroup,
            party.FlagEffectYou,
            party.GainedFoodSymbol,
            party.FocusedUnitsGroup,
            Card(out party.FocusedTitle, out party.FocusedTownShowHide, Contents(party)),
            Counter(out party.FocusedFoodCounter),
        };
    }

    private static Node Contents(PartySceneManager party)
    {
        var feed = party.FeedConverts = Choice(
            "Feed converts",
            -190,
            Palette.Vermilion,
            () => party.DoReactConvertedFood(true)
        );
        var refuse = party.RefuseConverts = Choice(
            "Refuse converts",
            -272,
            Palette.Lapis,
            () => party.DoReactConvertedFood(false)
        );
        feed.Text.Show(Label.FEED_CONVERTED_YES);
        refuse.Text.Show(Label.FEED_CONVERTED_NO);
        feed.Starter = true;
        return party.FocusedTownInternal = new Node("Contents")
        {
            (party.FocusedFeedback = Story(height: 380)),
            (party.PickWhetherToFeed = new Node("Choice") { feed, refuse }.Hidden()),
            (party.FocusedClose = Onward("Close town", Label.PARTY_ONWARD, party.Advance)),
        }.Hidden();
    }

    private static Figure Reveller(float x, int place) =>
        new(MemberTemplate.Folk, "FRIARS_WITH_BOOKS")
        {
            Height = 250,
            At = new(x, place is 1 or 2 or 5 or 6 ? -470 : -505),
            Active = false,
        };

    private static Node Standard(Sprite badge, float x)
    {
        var standard = new Node("Standard")
        {
            new Sprite("party/standard") { Pivot = new(0.5f, 0) },
            badge.Placed(0, 330),
        };
        return standard.Placed(x, -290).Scaled(0.8f).With(Motions.Swaying(standard, degrees: 1.2f, seconds: 2.4f));
    }
}
