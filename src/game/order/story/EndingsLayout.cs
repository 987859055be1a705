/*
 * Builds the scenery and pages of an ending and stores each part in a new EndingsManager, which
 * later switches them on and fills in their text. Build puts the backdrops in the world, and the
 * cover, the pages and the Next button in the interface. Page makes the painted pages of cause,
 * trial and death; Canonisation makes the last one, where a wheel of years gives way to the
 * saint's portrait.
 */
namespace HM;

/// <summary>The pages of a lost run's ending, and the three places that they are read in.</summary>
internal static class EndingsLayout
{
    public static EndingsManager Build(Furniture scene)
    {
        var endings = new EndingsManager();
        // Dusk alone is left showing, so it lies behind the cover until the first page changes the
        // backdrop. The manager switches every child of this node, so anything added here is
        // hidden with the other backdrops.
        scene.World.Add(
            endings.EndingScenarios = new Node("Ending scenarios")
            {
                (endings.EndingScenario1 = new Sprite("story/dusk")),
                (endings.EndingScenario2 = new Sprite("story/prison").Hidden()),
                (endings.EndingScenario3 = new Sprite("story/heaven").Hidden()),
            }
        );
        endings.DeathCover = new Plate(Frames.Umber, size: (1400, 220), at: (0, 260))
        {
            (endings.DeathText = new Heading { FontSize = 68, Height = 180 }),
        }.Hidden();
        // The cover stays outside this node because it is shown while the pages are still hidden.
        var pages = endings.EndPanel = new Node("Ending").Hidden();
        endings.CampaignIsOverPanel = Page(pages, "story/taken");
        endings.InquisitionTrialPanel = Page(pages, "story/trial-inquisition");
        endings.PopularTrialPanel = Page(
            pages,
            "story/trial-popular",
            endings.PopularTrialExplanation = new Paragraph
            {
                Height = 150,
                FontSize = 30,
                Italic = true,
            }
        );
        endings.BurnedPanel = Page(pages, "story/death-stake");
        endings.BeheadedPanel = Page(pages, "story/death-sword");
        endings.HangedPanel = Page(pages, "story/death-rope");
        endings.StonedPanel = Page(pages, "story/death-cliff");
        pages.Add(endings.SaintPanel = Canonisation(endings));
        // The button belongs to the common parent, not to one page, so it remains while the pages
        // change.
        pages.Add(endings.AdvanceButton = Storybook.Onward(Label.BUTTON_NEXT, endings.Advance));
        scene.Interface.Add(new Node("Endings") { endings, endings.DeathCover, pages });
        return endings;
    }

    private static EndingsManager.Page Page(Node pages, string painting, Node? footnote = null)
    {
        // A footnote takes its room from the account: 550 falls to 384, which frees 166 for the
        // 150 of the popular trial's explanation and a little space.
        var (title, words) = (new Heading(), new DropCapParagraph(760, footnote is null ? 550 : 384));
        var page = Storybook.Page(painting, [title, new Ivy(), words, .. footnote is null ? [] : (Node[])[footnote]]);
        pages.Add(page);
        return new(page, title, words);
    }

    private static Node Canonisation(EndingsManager endings)
    {
        var wheel = new Sprite("story/years") { At = new(470, 90) };
        // Begins at scale 0 and so cannot be seen until SaintAnimBackground2 swells it to full
        // size.
        var glory = new Sprite("meditation/glory") { At = wheel.At, Scale = new(0) }.Within(760, 760);
        // A whole turn at an even pace ends at the angle where it began, so the loop runs on
        // without a jolt.
        endings.SaintAnimBackground = new(clip => clip.Then(wheel.RotateTo(new(0, 0, -360), 3).Eased(Ease.Linear)))
        {
            PlaysWhenShown = true,
            Loops = true,
        };
        // Canonise plays this one, once the years have been counted.
        endings.SaintAnimBackground2 = new(clip => clip.Then(glory.ScaleTo(1, 1.2f).Eased(Ease.OutBack)));
        return new Node("Canonisation")
        {
            endings.SaintAnimBackground,
            endings.SaintAnimBackground2,
            new Panel(Frames.Parchment, at: (-470, 50), size: (880, 800))
            {
                (endings.SaintComputationTitle = new Heading()),
                new Ivy(),
                (
                    endings.SaintComputation = new Paragraph
                    {
                        FontSize = 38,
                        LineSpacing = 1.2f,
                        Align = Align.Left,
                        VerticalAlign = VerticalAlign.Top,
                    }
                ),
            },
            glory,
            wheel,
            (
                endings.SaintYears = new Heading
                {
                    At = wheel.At,
                    Width = 300,
                    Height = 170,
                    FontSize = 130,
                    Colour = Palette.PaleGold,
                }
            ),
            (
                endings.SaintIcon = new Icon("figures/portraits/saint", 330)
                {
                    At = wheel.At + new Vector2(0, 10),
                }.FadingIn()
            ),
            new Plate(Frames.Scroll, size: (820, 120), at: (470, 430)) { (endings.SaintFeedback1 = new Heading()) },
            new Plate(Frames.Note, size: (840, 180), at: (470, -290))
            {
                (endings.SaintFeedback2 = new Paragraph { FontSize = 34 }),
            },
        }
            .FadingIn()
            .Hidden();
    }
}
