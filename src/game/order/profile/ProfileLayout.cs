/*
 * Builds the node tree of the profile and hands its movable parts to a new PlayerProfile, whose
 * methods the buttons and tabs call. Build makes the saint, the verdict and the buttons, then lets
 * Overview add the wheel with its pool of followers, and Domain the sheet of tabs with its cover.
 * Most parts start hidden or inactive and wait for the profile to bring them up. The contents of
 * the tabs come from ProfileTabsLayout.
 */
namespace HM;

/// <summary>The wheel between the saint and its verdict, and the panel of tabs that slides in beside it.</summary>
public static class ProfileLayout
{
    /// <summary>
    /// Shared by the sheet of tabs and the close button, so that they move together. They line up
    /// only when the Domain node stands at x 0, for it starts at 1200.
    /// </summary>
    private const float TabsAt = 384;

    /// <summary>
    /// The root comes first because Domain hangs its managers on it, and the panel joins it last.
    /// </summary>
    public static Node Build()
    {
        var profile = new PlayerProfile();
        var root = new Node("Profile") { profile };
        profile.SaintWrapper = new Node("Saint") { new SkinWrapper { SaintHeight = 700 } }.Placed(-680, -440);
        profile.Verdict = new Plate(Frames.Parchment, (500, 680), at: (670, 30), gap: 16)
        {
            (profile.InfoPersonalityDesc = new Paragraph { FontSize = 34 }),
            new Ivy(280),
            new Paragraph(Label.PROFILE_WHEEL_HINT)
            {
                FontSize = 28,
                Height = 190,
                Italic = true,
                Colour = Palette.Umber,
            },
        }
            .Hidden()
            .FadingIn();
        // The bar itself is active but both buttons are not, so each has to be switched on by
        // itself. The profile keeps the button, while the bar holds its Node.
        profile.BottomButtonBar = new Node("Buttons")
        {
            (
                // Down on the floor, out of the way of the notes that the shelf of followers puts up.
                profile.OpenYourDomainPanel = new Button(Label.BUTTON_NEXT, profile.OpenDomainPanels)
                {
                    Active = false,
                    At = new(670, -470),
                }.LeadsOn()
            ).Node,
            (
                profile.CloseProfileButton = new Button(Label.GO, profile.CloseProfile)
                {
                    Active = false,
                    Width = 340,
                    At = new(TabsAt, -486),
                }.LeadsOn()
            ).Node,
        };

        // The entries are evaluated from top to bottom. The saint, the verdict and the button bar
        // must therefore be assigned before this point, while Overview and Domain fill their
        // fields of the profile as the list is built.
        profile.Panel = new Dialog(dim: 0)
        {
            new Sprite("meditation/chapel").FadingIn(),
            profile.SaintWrapper,
            Overview(profile),
            profile.Verdict,
            Domain(profile, root),
            profile.BottomButtonBar,
        };
        return root.With(profile.Panel);
    }

    /// <summary>
    /// One icon for each key that Counter.Followers has at this moment, in the order of the keys. A
    /// kind added after the build would have no icon. Each call makes new icons, so the overview
    /// and the believers' section can show their pools separately.
    /// </summary>
    internal static FollowerIcon[] Pool(string name, float size) =>
        [.. Counter.Followers.Keys.Select(kind => new FollowerIcon(name, kind, size))];

    private static Node Overview(PlayerProfile profile)
    {
        profile.PersonalityHighlight = new Plate(Frames.Scroll, (520, 100), at: (0, -262))
        {
            Order = 13,
            Holds = { (profile.PersonalityText = new Heading { FontSize = 56 }) },
        };
        profile.AllFriendsIcons = Pool("Pool", 82);
        // Eight icons of 82 with seven gaps of 8 make a row 712 wide, and a ninth kind starts the
        // next row.
        profile.AllFriends = new Tiles(columns: 8, gap: 8, at: (0, -430)) { profile.AllFriendsIcons }.Hidden();
        return profile.Overview = new Node("Overview")
        {
            new Node("Wheel stand")
            {
                (profile.WheelOfPersonalities = new PersonalityWheel()),
                (profile.CurrentPersonalityHighlight = new Icon("meditation/glory", 320) { Alpha = 0 }),
                new Sprite("meditation/wheel-hub"),
                (profile.CurrentPersonalityIcon = new Icon("icons/help", 140).Hidden().FadingIn()),
                new Icon("meditation/wheel-pointer", 72) { Y = 366, Order = 13 },
            }.Placed(0, 130),
            profile.PersonalityHighlight,
            profile.AllFriends,
        };
    }

    private static Node Domain(PlayerProfile profile, Node root)
    {
        // These hang on the root, not on the Domain node, which starts hidden. They must exist
        // before the contents are built, because History and Believers write into their fields.
        var (tabs, history, consequences) = (new DomainPanels(), new HistoryManager(), new ConsequencesExplained());
        root.With(tabs).With(history).With(consequences);
        tabs.tabButtons =
        [
            Tab(Label.HISTORY_PERSONALITY, profile.ShowHistory),
            Tab(Label.BELIEVERS, profile.ShowPoliticsAndHistory),
            Tab(Label.POLITICS_TITLE, profile.ShowPolitics),
            Tab(Label.YOUR_POSSESSIONS, profile.ShowPossessions),
        ];
        // Runs in the same order as the buttons above, so a new section needs an entry at the same
        // place in both lists.
        tabs.tabContents =
        [
            ProfileTabsLayout.History(history),
            ProfileTabsLayout.Believers(profile, consequences),
            ProfileTabsLayout.Politics(profile),
            ProfileTabsLayout.Possessions(profile),
        ];
        // Four tabs of 250 with three gaps of 4 take 1012 of the sheet's 1110, which leaves no
        // room for a fifth at this size.
        profile.YourDomainButtons = new Row(gap: 4, at: (0, 366)) { tabs.tabButtons.Select(tab => tab.Node) }.Hidden();
        profile.YourDomainTabsContainer = new Node("Sections") { tabs.tabContents }
            .Placed(0, -48)
            .Hidden();

        return profile.YourDomainPanels = new Node("Domain")
        {
            new Node("Sheet")
            {
                new Panel(Frames.Parchment, size: (1110, 910)),
                new Plate(Frames.Scroll, (640, 96), at: (0, 456)) { new Heading(Label.YOUR_DOMAIN) { FontSize = 52 } },
                profile.YourDomainButtons,
                profile.YourDomainTabsContainer,
                Cover(profile),
            }.Placed(TabsAt, 20),
        }
            .Placed(1200, 0)
            .Hidden();

        static Tab Tab(Label label, Action show) => new(label, show) { Size = new(250, 64) };
    }

    private static Node Cover(PlayerProfile profile)
    {
        profile.YourDomainIntro = new Column(gap: 8)
        {
            new Heading(Label.YOUR_DOMAIN_INTROTITLE) { Width = 940 },
            new Paragraph(Label.YOUR_DOMAIN_INTRODESC)
            {
                Width = 940,
                Height = 230,
                FontSize = 32,
            },
        }
            .Hidden()
            .FadingIn();
        // The intro is hidden on its own account inside a cover that is hidden too, so switching
        // on the cover alone does not bring up the text.
        return profile.YourDomainCover = new Column(gap: 16, at: (0, -10))
        {
            new Icon("covers/secondrules", 540, 360),
            profile.YourDomainIntro,
            new Button(Label.YOUR_DOMAIN_LOOK, profile.CloseCoverTab) { Colour = Palette.Lapis }.LeadsOn(delay: 0.1f),
        }.Hidden();
    }
}
