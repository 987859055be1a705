namespace HM;

/// <summary>The evening: a place on the left for each card, its parchment on the right, and the three covers above.</summary>
public static class PartyLayout
{
    internal const float TextWidth = 540;

    public static void Build()
    {
        var scene = Furniture.Install();
        var party = new PartySceneManager();
        var director = new PartyDirector();
        scene.World.Add(TributeLayout.Peninsula(party, director));
        scene.Interface.Add([
            TributeLayout.Build(party),
            TownCardLayout.Build(party),
            SupperLayout.Build(party),
            Covers(party),
        ]);
        scene.Dialogs.Add([SupperLayout.Explanation(party), Banner(party)]);
        TopBarLayout.Build(scene);
        Stage.Scene.Add(new Node("Party") { director, party });
    }

    /// <summary>A card's parchment, which waits beyond the right edge until its clip is played.</summary>
    internal static Panel Card(out Text title, out Timeline showHide, params Node[] contents)
    {
        title = new Heading
        {
            At = new(0, 340),
            Width = TextWidth,
            Height = 112,
            FontSize = 54,
        };
        var card = new Panel(Frames.Parchment, at: (1320, CardY), size: (CardWidth, 860))
        {
            title,
            new Ivy { At = new(0, 268) },
            contents,
        };
        card.Add(showHide = new Timeline(clip => clip.Then(card.MoveXTo(CardX, 0.6f).Eased(Ease.OutBack))));
        return card;
    }

    /// <summary>The running text of a card, from under its title downwards.</summary>
    internal static Paragraph Story(float height) =>
        new()
        {
            At = new(0, 236 - height / 2),
            Width = TextWidth,
            Height = height,
            FontSize = 40,
        };

    /// <summary>At the foot of the card, below any choice, so that a double click on one cannot close it unread.</summary>
    internal static Button Onward(string name, Label label, Action action) =>
        new Button(label, action)
        {
            Name = name,
            At = new(0, -352),
            Width = 440,
            Starter = true,
            Active = false,
        }.LeadsOn();

    internal static Button Choice(string name, float y, Colour colour, Action action) =>
        new("", action)
        {
            Name = name,
            At = new(0, y),
            Width = 520,
            Colour = colour,
        };

    /// <summary>Where a card stands once it has come in, and so where the chart ends.</summary>
    internal const float CardX = 615;

    private const float CardWidth = 640;

    /// <summary>The part of the screen that the tribute's chart shows, between the covers and the card.</summary>
    internal static readonly Rect ChartInSight = new(
        new(-Viewport.Width / 2, -Viewport.Height / 2),
        new(CardX - CardWidth / 2, CoversY - 76 / 2)
    );

    internal const float CardY = -88;

    private const float CoversY = 406;

    internal static Node Counter(out FoodCounter counter, (float X, float Y)? at = null) =>
        (counter = FoodCounterLayout.Build(at ?? (120, 240))).Panel.Hidden();

    /// <summary>A fire, with its sparks going up.</summary>
    internal static Node Bonfire(float x, float y)
    {
        var flames = new Sprite("party/flames") { Pivot = new(0.5f, 0) };
        return new Node("Bonfire")
        {
            flames,
            new Timeline(clip => clip.Then(flames.ScaleTo(new Vector3(0.94f, 1.1f, 1), 0.35f).Eased(Ease.InOutSine)))
            {
                PlaysWhenShown = true,
                Loops = true,
                BackAndForth = true,
            },
            Storybook.Motes(0, 130, new(70, 90)),
        }.Placed(x, y);
    }

    private static Node Covers(PartySceneManager party)
    {
        var row = new Row(gap: 40, at: (0, 620), packed: true)
        {
            (party.FocusedTownCover = new CardCover("icons/town", Label.PARTY_AT_THE_GATE)),
            (party.DomainCover = new CardCover("icons/tribute", Label.PARTY_AT_THE_RECKONING)),
            (party.ConsumptionCover = new CardCover("icons/bread", Label.DO_FEED_TITLE)),
        };
        party.ConsumptionChoicesTitle = party.ConsumptionCover.OpenText;
        return row.With(party.Phases = new Timeline(clip => clip.Then(row.MoveYTo(CoversY, 0.8f).Eased(Ease.OutBack))));
    }

    private static Node Banner(PartySceneManager party) =>
        party.PhaseIntro = new Node("Banner")
        {
            (party.PhaseColorLayer = Shape.Box(Viewport.Width, Viewport.Height, Palette.Ink.WithAlpha(0.45f))),
            new Plate(Frames.Lapis, size: (1400, 240))
            {
                (party.PhaseText = new Heading { Width = 1280, Height = 150 }),
            },
        }
            .Hidden()
            .FadingIn();
}
