namespace HM;

/// <summary>The walnut beam along the top of every scene of a turn.</summary>
public static class TopBarLayout
{
    /// <summary>How much of the screen's top it covers.</summary>
    public const float Height = 78;

    public static MenuManager Build(Furniture scene)
    {
        var bar = new MenuManager();
        bar.MenuContainer = new Node("Top bar")
        {
            new Sprite("kit/top-bar") { Y = -5 },
            new HitArea(Rect.Sized(Viewport.Width, Height)),
            Hint("Personality", x: -770, width: 360)
                .With(
                    bar.PersonalityIcon = new Icon("emblems/charisma-filled", 62) { X = -144 },
                    bar.Personality = Words(x: 38, width: 284, size: 32)
                ),
            (bar.Event = Counter("icons/hourglass", Label.MENU_EVENT, x: -510, width: 116, out bar.EventNum).Hidden()),
            (bar.NameDropCap = Name(x: -530, width: 70, size: 58, Align.Right, FontFamily.Heading)),
            // Not in black letter, in which the chapter's Roman numeral could not be read.
            (bar.PlayerName = Name(x: -194, width: 600, size: 40, Align.Left, FontFamily.Body)),
            // Side by side between the beam's two studs, each with room for its largest figure in large letters: three
            // for charisma and bread, two for the towns and the cardinals, beside which goes how many Rome asks for.
            Counter("icons/charisma", Label.MENU_CHARISMA, x: 242, width: 136, out bar.CharismaNum),
            Counter("icons/bread", Label.MENU_FOOD, x: 391, width: 136, out bar.FoodNum),
            Counter("icons/town", Label.MENU_TOWNS, x: 525, width: 110, out bar.Towns),
            Cardinals(bar),
            new Hotspot("Menu", (66, 62), bar.OpenMenu)
            {
                X = 922,
                Tooltip = Label.MENU_OPEN,
                Holds = { new Icon("icons/menu", 48) },
            },
            (bar.CharismaFeedback = CharismaChange(bar)),
            (bar.FoodFeedback = Glint(x: 349)),
        }.Placed(0, (Viewport.Height - Height) / 2);
        scene.TopBar.Add(new Node("Menu manager") { bar, bar.MenuContainer });
        return bar;
    }

    /// <summary>
    /// Something that explains itself under the pointer, or when the arrow keys step up onto it, and does nothing else.
    /// </summary>
    private static Hotspot Hint(string name, float x, float width)
    {
        var hint = new Hotspot(name, (width, 66)) { X = x };
        hint.SpriteButton.InhibitSoundOnPressed = true;
        return hint;
    }

    private static Hotspot Counter(string icon, Label explanation, float x, float width, out Text number)
    {
        var counter = Hint($"{explanation}", x, width);
        counter.Tooltip = explanation;
        return counter.With(new Icon(icon, 52) { X = 26 - width / 2 }, number = Words(x: 30, width - 60, size: 38));
    }

    /// <summary>
    /// The cardinals held, and beside them in small letters how many Rome asks for: a fraction would read as held out
    /// of all there are.
    /// </summary>
    private static Hotspot Cardinals(MenuManager bar)
    {
        var counter = Counter("icons/cardinal", Label.MENU_CARDINALS, x: 716, width: 250, out bar.Cardinals);
        (bar.Cardinals.X, bar.Cardinals.Box, bar.Cardinals.Align) = (-45, new(40, 56), Align.Right);
        // Room for "ne servono 13" on one line in the smallest letters, short of the stud.
        bar.CardinalsNeeded = Words(x: 60, width: 146, size: Lettering.Smallest);
        bar.CardinalsNeeded.Colour = Palette.Vellum;
        return counter.With(bar.CardinalsNeeded);
    }

    private static Caption Words(float x, float width, float size) =>
        new()
        {
            X = x,
            Width = width,
            Height = 56,
            FontSize = size,
            Align = Align.Left,
            Colour = Palette.Parchment,
        };

    private static Heading Name(float x, float width, float size, Align align, FontFamily font) =>
        new()
        {
            At = new(x, (size - 42) * 0.29f),
            Width = width,
            Height = 72,
            FontSize = size,
            Align = align,
            Font = font,
            Bold = true,
            Colour = font == FontFamily.Heading ? Palette.Rose : Palette.Parchment,
            Wraps = false,
            ReadsTags = false,
        };

    /// <summary>
    /// A slip that slides out to the left of the charisma, stays long enough to be read, and fades. It keeps to the
    /// beam, so that it hides nothing of the scene below: the map's banner, the battle's portraits.
    /// </summary>
    private static Node CharismaChange(MenuManager bar)
    {
        var slip = new Plate(Frames.Note, size: (250, 58), at: (123, -2))
        {
            new Row(gap: 8)
            {
                (
                    bar.CharismaNumRelative = new Heading
                    {
                        Width = 64,
                        FontSize = 38,
                        Align = Align.Right,
                    }
                ),
                (
                    bar.CharismaNumRelativeLabel = new Caption
                    {
                        Width = 150,
                        FontSize = 28,
                        Align = Align.Left,
                    }
                ),
            },
        };
        slip.Opacity = 0;
        return Replayed(
            slip,
            clip =>
                clip.Then(slip.OpacityTo(1, 0.2f))
                    .Also(slip.MoveXTo(37, 0.4f).Eased(Ease.OutBack))
                    .Wait(1.6f)
                    .Then(slip.OpacityTo(0, 0.5f))
        );
    }

    private static Node Glint(float x)
    {
        var ring = new Icon("kit/ring-focus", 60) { X = x };
        return Replayed(
            ring,
            clip => clip.Then(ring.ScaleTo(2, 0.7f)).Also(ring.OpacityTo(0, 0.7f).Eased(Ease.InQuad))
        );
    }

    private static Node Replayed(Node node, Action<Sequence> clip) =>
        node.Hidden().With(new Timeline(clip) { PlaysWhenShown = true, InRealTime = true });
}
