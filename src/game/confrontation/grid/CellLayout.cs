namespace HM;

/// <summary>A cell: marks that lie on the paving, and a button over them.</summary>
public static class CellLayout
{
    private const int MarksOrder = -5;

    public static Node BuildGrid()
    {
        var grid = new Node("Grid") { new BoardStops(), new SeeThroughTheCrowd() };
        for (var x = 0; x < Arena.Columns; x++)
        for (var y = 0; y < Arena.Rows; y++)
        {
            var cell = Build(x, y, inTownGrid: true);
            cell.Node.Position = Arena.CellPosition(x, y);
            grid.Add(cell.Node);
        }
        return grid;
    }

    /// <summary>The cell comes on a node of its own, which the caller places.</summary>
    public static CellForUnit Build(int x, int y, bool inTownGrid)
    {
        var marks = new Node("Marks") { Order = MarksOrder }.OnGround();
        var button = new Hotspot($"Cell {x},{y}", (Arena.CellSize, Arena.CellSize));
        var cell = new CellForUnit
        {
            CellX = x,
            CellY = y,
            InTownGrid = inTownGrid,
            Marks = marks,
            AreaIcon = Mark("area"),
            SelectedIcon = Mark("selected"),
            RangeIcon = Mark("range"),
            Leaving = Mark("leaving"),
            Attacking = Mark("attacking"),
            Defending = Mark("defending"),
            EnemyIcon = Mark("enemy"),
            TargetIcon = Mark("target"),
            UnreachableIcon = Mark("unreachable"),
            MoveButton = Mark("move"),
            Description = Note("", 0.4f),
            Path = Note("path", -0.4f),
            SelectButton = button,
        };
        button.SpriteButton.onClick = cell.DoSelectOrMove;
        button.SpriteButton.DoNotScaleOnRollover = true;
        // Over the figures, which stand a cell high: a ring on the paving behind a unit must not pass for its own.
        button.SpriteButton.SelectedMarker!.Layer = Layer.WorldInterface;
        marks.Add(button);
        new Node(nameof(CellForUnit)).With(marks).With(cell);
        return cell;

        Sprite Mark(string name)
        {
            var mark = new Sprite($"board/{name}") { Size = new(Arena.CellSize), Active = false };
            marks.Add(mark);
            return mark;
        }

        Text Note(string words, float at)
        {
            var note = new Text(words)
            {
                FontSize = 30,
                Y = at,
                Active = false,
            }.Scaled(0.008f);
            marks.Add(note);
            return note;
        }
    }
}
