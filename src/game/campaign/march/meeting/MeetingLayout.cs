/*
 * Builds the panel for a meeting together with the MeetingManager that runs it, and fills the
 * manager's fields while the tree is put together. Offer and Outcome are two pages laid on the
 * same spot: the offer is there from the start, and the outcome stays hidden until
 * ShowCharacterFeedback swaps them. Words, pictures and figures that depend on the visitor are
 * left blank here, for the manager to fill once it knows who has come.
 */
namespace HM;

/// <summary>The visitor in his niche on the left; what he says, and what comes of it, on the right.</summary>
public static class MeetingLayout
{
    /// <summary>
    /// Niche and Page are the middles of the two halves of the panel. The page, 1060 wide about
    /// 260, starts at -270, and the picture, 480 wide about -570, ends at -330, so 60 lies between
    /// them.
    /// </summary>
    private const float Niche = -570;
    private const float Page = 260;
    private const float PageWidth = 1060;

    public static Node Build()
    {
        // The counter is made along with the manager because the tree below already takes its
        // Panel.
        var meeting = new MeetingManager { MeetFoodCounter = FoodCounterLayout.Build(at: (Niche, -310)) };
        meeting.RootPanel = new Modal(Frames.Lapis, size: (1720, 920), at: (0, -36), dim: 0.25f)
        {
            (meeting.Character = new Icon(null, 480, 600) { At = new(Niche, 106) }),
            meeting.MeetFoodCounter.Panel,
            (
                meeting.CharacterName = new Heading
                {
                    FontSize = 68,
                    Width = PageWidth,
                    Height = 84,
                    At = new(Page, 366),
                }
            ),
            (
                meeting.IntroText = new DropCapParagraph(PageWidth, 230, colour: Palette.Vermilion)
                {
                    At = new(Page, 196),
                }
            ),
            (meeting.Intro = Offer(meeting).Placed(Page, 0)),
            (meeting.Feedback = Outcome(meeting).Placed(Page, 0).Hidden()),
        };
        // The manager sits beside the panel and not inside it, so CloseMeeting can switch the
        // panel off without switching off the manager's own node.
        return new Node("Meeting") { meeting.RootPanel, meeting };
    }

    private static Node Offer(MeetingManager meeting)
    {
        meeting.IllusionistUnits = new Node("Illusions").Hidden();
        // Each call of Illusion adds its portrait and button to IllusionistUnits, so that node has
        // to be made first. Filling the array runs the calls at once; a query left unread would
        // add nothing.
        meeting.IllusionistOffers = [.. Enumerable.Range(0, MeetingManager.Illusions).Select(Illusion)];
        return new Node("Offer")
        {
            new Plate(Frames.Note, (PageWidth, 150), at: (0, -6))
            {
                (meeting.QuestionText = new Paragraph { FontSize = 34 }),
            },
            (
                meeting.IntroOffersContainer = new Plate(Frames.Gold, (150, 140), at: (350, -204)).With(
                    meeting.IconFood = new Icon("icons/bread", 104) { Y = 1 },
                    meeting.IconCharisma = new Icon("icons/charisma", 104) { Y = 1 },
                    meeting.IconItemType = new Icon(null, 116) { Y = 1, Active = false }
                )
            ),
            (meeting.WaitingFollowers = new Sprite("road/followers-unmoved").Placed(0, -204)),
            meeting.IllusionistUnits,
            new Row(gap: 30, at: (0, -366), packed: true)
            {
                (
                    meeting.AcceptButton = new Button("", () => meeting.ShowCharacterFeedback(true))
                    {
                        Name = "Accept",
                        Width = 510,
                        Colour = Palette.Verdigris,
                    }
                ),
                (
                    meeting.RefuseButton = new Button("", () => meeting.ShowCharacterFeedback(false))
                    {
                        Name = "Refuse",
                        Width = 510,
                    }
                ),
            },
        };

        MeetingManager.Illusion Illusion(int index)
        {
            // Taking 1 from the index centres three cups, at -364, 0 and 364. Another number of
            // Illusions would need another offset.
            var x = (index - 1) * 364;
            var portrait = new Portrait(136) { At = new(x, -166) };
            var button = new Button("")
            {
                Name = $"Illusion {index + 1}",
                Width = 356,
                At = new(x, -274),
                Colour = Palette.Verdigris,
            };
            meeting.IllusionistUnits.Add([portrait, button]);
            return new(portrait.Icon, button);
        }
    }

    /// <summary>
    /// Its one button leads to CloseMeeting, so a meeting that has been answered ends here.
    /// </summary>
    private static Node Outcome(MeetingManager meeting) =>
        new("Outcome")
        {
            new Plate(Frames.Note, (PageWidth, 190), at: (0, -20))
            {
                (meeting.FeedbackText = new Paragraph { FontSize = 34 }),
            },
            (meeting.FollowersReaction = new Icon(null, 460, 190) { Y = -224 }),
            new Plate(Frames.Note, (230, 96), at: (-390, -224))
            {
                (meeting.FoodFxNumber = new Gauge("icons/bread", 180, 68)),
            },
            new Plate(Frames.Note, (230, 96), at: (390, -224))
            {
                (meeting.CharismaFxNumber = new Gauge("icons/charisma", 180, 68)),
            },
            (
                meeting.WalkOnButton = new Button(Label.MARCH_WALK_ON, meeting.CloseMeeting)
                {
                    Name = "Close meeting",
                    Width = 360,
                    Y = -372,
                    Starter = true,
                }
            ),
        };
}
