/*
 * Builds a scene of its own instead of loading one of the game's. Prepare only registers Build
 * under the name that it returns. Build then sets up the camera, a board of thirty tiles, twelve
 * units made by Unit, and ten lines of text.
 */
namespace Hallowmark.Playtesting;

/// <summary>More than any battle holds: twelve full units, each of another kind, all in motion on a tilted board.</summary>
internal sealed class FiguresBench : IBenchScene
{
    private const float CellSide = 1.2f;

    private static readonly string[] Clips = ["HITTING", "MARCHING", "CELEBRATE", "PANICKED", "PRAY", "IDLE"];

    public string Name => "figures";

    public string Prepare(Playtest game)
    {
        Stage.Register("Figures", Build);
        return "Figures";
    }

    private static void Build(Node root)
    {
        var camera = new Camera
        {
            Size = 2.5f,
            Rotation = new(33, 0, 0),
            Background = Colour.Rgb(0x6E955C),
        };
        root.Add(camera.Placed(0, 5.6f, -8.4f));
        var board = new Node("Board") { Layer = Layer.World };
        root.Add(board);

        var rig = Rigs.Get("folk");
        // Each unit takes a skin of its own, so the rig needs at least twelve; Dequeue throws when
        // none are left.
        var skins = new Queue<string>(rig.SkinNames);
        for (var cell = 0; cell < 30; cell++)
        {
            var (row, column) = Math.DivRem(cell, 6);
            // Centres the six by five board on the origin: cell 7, at row 1 and column 1, lands on
            // (-1.8, -1.2).
            var centre = new Vector2(column - 2.5f, row - 2) * CellSide;
            var colour = Colour.Rgb((row + column) % 2 == 0 ? 0xF1E3C3u : 0xD9C39Au);
            board.Add(Shape.Box(1.16f, 1.16f, colour).OnGround().Placed(centre.X, 0, centre.Y));
            // Rows 0, 2 and 4 with columns 1 to 4 give the twelve units.
            if (row % 2 == 0 && column is > 0 and < 5)
                board.Add(Unit(rig, skins.Dequeue(), centre));
        }

        for (var line = 0; line < 10; line++)
            root.Add(new Text("The brothers shall own one bowl each.").Placed(-660, 500 - 42 * line));
    }

    private static IEnumerable<Node> Unit(Rig rig, string skin, Vector2 centre)
    {
        for (var member = 0; member < 9; member++)
        {
            var figure = new Figure(rig, skin) { Height = 0.78f, Mirrored = centre.X > 0 };
            // Nine members share six clips, so members 6 to 8 repeat the first three.
            figure.Play("GENERIC/" + Clips[member % Clips.Length]);
            yield return figure
                .Upright()
                .Placed(centre.X + (member % 3 - 1) * 0.3f, 0, centre.Y + (member / 3 - 1) * 0.3f);
        }
    }
}
