/*
 * Lays out figures on plain sheets and photographs them. Ranks yields every skin of the Folk rig
 * in three ranks, and Strip yields one clip as a row of still frames with its name. Sheet
 * registers such content as a scene, loads it and takes the shot. The figures have Speed 0, so the
 * poses come from the calls to Advance.
 */
using HM;

namespace Hallowmark.Playtesting;

/// <summary>The figures as the game draws them: every skin at battle size and in each rank, and every clip as a strip.</summary>
internal sealed class FiguresPage : IGalleryPage
{
    private const float BattleHeight = 90;
    private const int FramesInStrip = 12;

    /// <summary>Taken in turn, so that the strips show the clips on several builds.</summary>
    private static readonly string[] Walkers = ["PEASANTS_WITH_CLUBS", "FRIARS_WITH_BOOKS", "LOC_TOWN_GUARDS", "WITCH"];

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Bare();
        Sheet("battle-size", Ranks());
        foreach (var rig in Rigs.All())
        {
            var rows = rig == MemberTemplate.Folk ? 5 : 3;
            // Clips are dealt into pages of that many rows: 12 clips at 5 rows make pages of 5, 5
            // and 2. The page index starts at 0, hence the + 1 in the name.
            foreach (var (page, clips) in rig.Clips.Where(clip => clip.Name != "GENERIC/_EMPTY").Chunk(rows).Index())
                Sheet(
                    $"{rig.Name}-clips-{page + 1}",
                    clips.SelectMany((clip, row) => Strip(rig, clip, row, 1060f / rows))
                );
        }

        void Sheet(string name, IEnumerable<Node> content)
        {
            // The content is a lazy sequence, so its figures are made only when this builder runs.
            Stage.Register(
                "Sheet",
                root => root.With(Shape.Box(Viewport.Width, Viewport.Height, Colour.Rgb(0xCDBB94))).Add(content)
            );
            Stage.Load("Sheet");
            game.Step(2);
            gallery.Shoot($"figures-{name}");
        }
    }

    /// <summary>Each skin plain, as a veteran, and as an elite that has been chosen.</summary>
    private static IEnumerable<Node> Ranks()
    {
        foreach (var (index, skin) in MemberTemplate.Folk.SkinNames.Index())
            for (var rank = 0; rank < 3; rank++)
            {
                var figure = new Figure(MemberTemplate.Folk, skin)
                {
                    Height = BattleHeight,
                    Speed = 0,
                    Outlined = rank == 2 && index % 2 == 0,
                };
                if (rank >= 1)
                    figure.Play("MULTIPLY/Veteran", loop: false);
                // On a track of its own, so that it plays together with the veteran clip of track
                // 0.
                if (rank == 2)
                    figure.Play("MULTIPLY/Elite", loop: false, track: 1);
                figure.Advance(1);
                // Six skins to a line, three ranks to a skin. Skin 7 at rank 2 stands at x = -890
                // + 314 + 192 = -384 and y = 370 - 172 = 198.
                yield return figure.Placed(-890 + index % 6 * 314 + rank * 96, 370 - index / 6 * 172);
            }
    }

    private static IEnumerable<Node> Strip(Rig rig, Clip clip, int row, float rowHeight)
    {
        // Rows count down from the top edge at 540: with five rows of 212, row 0 stands at 328 and
        // row 4 at -520.
        var ground = 540 - (row + 1) * rowHeight;
        // Other rigs take turns between their first two skins, so they need two as soon as a page
        // has a second row.
        var skin =
            rig != MemberTemplate.Folk ? rig.SkinNames.ElementAt(row % 2)
            : clip.Name.Contains("CAVALIERS") ? "CAVALIERS_F"
            : Walkers[row % Walkers.Length];
        // Three rows are about 353 high and get 8 larger frames; five rows of 212 get all 12.
        var frames = rowHeight > 300 ? FramesInStrip * 2 / 3 : FramesInStrip;
        for (var frame = 0; frame < frames; frame++)
        {
            var figure = new Figure(rig, skin)
            {
                Height = rowHeight * (rowHeight > 300 ? 0.84f : 0.62f),
                Speed = 0,
                Scatter = 0,
            };
            figure.Play(clip.Name, !clip.Once, blend: 0);
            // A clip that plays once is divided by frames - 1, so that the last frame shows its
            // very end. A looping one is divided by frames, as its end would only repeat its
            // start: the last of 12 stands at 11/12.
            figure.Advance(clip.Length * frame / (clip.Once ? frames - 1 : frames));
            yield return figure.Placed(-960 + (frame + 0.45f) * 1900 / frames, ground);
        }
        yield return new Text(clip.Name.ToLowerInvariant().Replace('_', ' '))
        {
            FontSize = 26,
            Box = new(600, 34),
            Y = ground + rowHeight - 28,
        };
    }
}
