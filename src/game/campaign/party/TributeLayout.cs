/*
 * Builds two node trees for the tribute pages of the party scene: the chart of the peninsula, and
 * the card that reckons up its food. Both methods write the nodes they make into fields of the
 * PartySceneManager they are given, so that it can reach them later without searching the tree.
 * Each returns its root for the caller to place.
 */
using static HM.PartyLayout;

namespace HM;

/// <summary>The map of the peninsula, with the steward's reckoning beside it.</summary>
internal static class TributeLayout
{
    public static Node Peninsula(PartySceneManager party, PartyDirector director)
    {
        // The chart must be stored first, since the next line reads its node back through
        // party.Map.
        party.Map = MapChart.Build();
        return new Node("Peninsula") { party.Map.Node.Hidden(), director.FocusingOnClickedTown, director.MapCameraVc };
    }

    public static Node Build(PartySceneManager party)
    {
        party.DomainSkipButton = Onward("Skip tribute", Label.PARTY_SKIP_TO_TOTAL, ConsequencesHelperDomains.Skip);
        party.DomainSkipButton.Y = -272;
        // Each bracketed assignment both fills a field and adds the same node as a child.
        party.Domain = new Node("Contents")
        {
            (party.DomainFeedback = Story(height: 460)),
            party.DomainSkipButton,
            (party.DomainClose = Onward("Close domains", Label.PARTY_HOME, party.Advance)),
        }.Hidden();

        party.FoodAnim = new Plate(Frames.Gold, size: (340, 96), at: (-317, 80))
        {
            new Row(gap: 4, packed: true)
            {
                new Icon("icons/bread", 64),
                (
                    party.DomainCount = new Caption
                    {
                        Width = 96,
                        Height = 64,
                        FontSize = 50,
                        Bold = true,
                    }
                ),
                (
                    party.DomainSubCount = new Caption
                    {
                        Width = 120,
                        Height = 64,
                        FontSize = 40,
                    }
                ),
            },
        }
            .Hidden()
            .FadingIn();

        // The plate and the card's contents are hidden in their own right, so showing this outer
        // node does not yet bring them up.
        return party.DomainInternal = new Node("Domains")
        {
            party.FoodAnim,
            Card(out party.DomainTitle, out party.DomainShowHide, party.Domain),
            // At the card's foot, above its button: over the chart it would hide some town of the reckoning.
            Counter(out party.DomainFoodCounter, at: (CardX, CardY - 200)),
        }.Hidden();
    }
}
