/*
 * Builds the wall of niches and the single large card that serves whichever saint is opened. Build
 * makes the niches first and stores them in title.DeadSaints, from which Hall takes the places to
 * hang. Everything that varies from saint to saint is left blank here and kept in the records or
 * in the FocusedSaint fields, so that it can be filled later without building anew.
 */
namespace HM;

/// <summary>The hall of saints, and the holy card of one of them.</summary>
internal static class HallLayout
{
    /// <summary>
    /// Twelve niches in threes make four rows, which fill the box of Hall exactly: 4 × 182 + 3 × 14
    /// = 770 high, and 3 × 556 + 2 × 14 = 1696 of 1700 wide. A larger number needs a larger box.
    /// </summary>
    private const int Niches = 12;

    public static void Build(Furniture scene, StartManager title)
    {
        // This must come before Hall, which reads the list. Spreading it into a collection builds
        // each niche once, so the records and the wall share the same nodes.
        title.DeadSaints = [.. Enumerable.Range(0, Niches).Select(Niche)];
        scene.Dialogs.Add([title.AllSaintsPanel = Hall(title), title.FocusedSaintPanel = HolyCard(title)]);
    }

    private static Modal Hall(StartManager title) =>
        new(Frames.Lapis, size: (1820, 1010), onBack: title.CloseSaints, gap: 10)
        {
            new Heading(Label.ALL_SAINTS),
            new Box("Niches", size: (1700, 770))
            {
                new Tiles(3, gap: 14) { title.DeadSaints.Select(niche => niche.Place) },
            },
            (title.PlaceholderSaints = new Caption(Label.SAINTS_ROOM_FOR_MORE) { Italic = true }),
            new CloseButton(title.CloseSaints),
        };

    private static DeadSaint Niche(int index)
    {
        var name = new Heading
        {
            Width = 410,
            Height = 46,
            FontSize = 38,
            Align = Align.Left,
            ReadsTags = false,
        };
        var features = new Paragraph
        {
            Width = 410,
            Height = 124,
            FontSize = 26,
            Align = Align.Left,
            LineSpacing = 0.92f,
        };
        var emblem = new Icon(null, 104);
        var niche = new Hotspot($"Saint {index}", (556, 182))
        {
            new Plate(Frames.Card, (556, 182))
            {
                // The contents fit the card of 556 by 182: 104 + 12 + 410 = 526 across, and 46 +
                // 124 = 170 down.
                new Row(gap: 12)
                {
                    emblem,
                    new Column(gap: 0) { name, features },
                },
            },
        };
        // Until a saint comes, the wall shows the niche that the mason has left.
        var vacancy = new Icon("title/vacancy", 556, 182);
        // Both lie in one box of the same size, with the card hidden at first; the record keeps
        // both, so either can be shown without moving its neighbours.
        var place = new Box($"Place {index}", size: (556, 182)) { vacancy, niche.Hidden() };
        return new(name, features, emblem, niche, vacancy, place);
    }

    private static Modal HolyCard(StartManager title) =>
        new(Frames.Parchment, size: (1000, 860), onBack: title.CloseSaint, dim: 0.65f)
        {
            new Row(gap: 10)
            {
                (title.FocusedSaintPersonality = new Icon(null, 190)),
                new Box("Portrait", size: (400, 420))
                {
                    new Icon("title/niche", 400, 420) { At = new(0, 0.01f) },
                    new Icon("figures/portraits/saint", 300) { Y = -40 },
                    (title.FocusedSaintCrown = new Icon("title/crown", 130) { Y = 146 }),
                },
                (title.FocusedSaintPet = new Icon(null, 190)),
            },
            (title.FocusedSaintName = new Heading { ReadsTags = false }),
            new Ivy(),
            (title.FocusedSaintFeatures = new Paragraph()),
            new CloseButton(title.CloseSaint),
        };
}
