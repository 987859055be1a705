namespace HM;

/// <summary>Marks a button as part of a form, where the focus follows links instead of going to what is nearest.</summary>
public sealed class FormControl : Component
{
    public FormControl? Up { get; set; }
    public FormControl? Down { get; set; }
    public FormControl? Left { get; set; }
    public FormControl? Right { get; set; }

    /// <summary>When set, left and right call it with -1 and 1, and the focus stays.</summary>
    public Action<int>? Nudge { get; init; }

    public SpriteButton Button => Node.Get<SpriteButton>()!;

    /// <summary>Links the buttons that can be used now: along each row, and to the row above and the row below.</summary>
    public static void Link(IEnumerable<IEnumerable<SpriteButton>> rows)
    {
        var usable = rows.Select(row =>
                row.Where(button => button.Node.IsShown && !button.Disabled).Select(Of).ToList()
            )
            .Where(row => row.Count > 0)
            .ToList();
        foreach (var (y, row) in usable.Index())
        foreach (var (x, control) in row.Index())
        {
            (control.Left, control.Right) = (row.ElementAtOrDefault(x - 1), row.ElementAtOrDefault(x + 1));
            (control.Up, control.Down) = (
                Nearest(usable.ElementAtOrDefault(y - 1)),
                Nearest(usable.ElementAtOrDefault(y + 1))
            );

            FormControl? Nearest(List<FormControl>? other) => other?[Math.Min(x, other.Count - 1)];
        }
    }

    public FormControl? Towards(SelectablesGroupManager.MoveDirection direction) =>
        direction switch
        {
            SelectablesGroupManager.MoveDirection.UP => Up,
            SelectablesGroupManager.MoveDirection.DOWN => Down,
            SelectablesGroupManager.MoveDirection.LEFT => Left,
            SelectablesGroupManager.MoveDirection.RIGHT => Right,
            _ => null,
        };

    private static FormControl Of(SpriteButton button) =>
        button.Node.Get<FormControl>() ?? button.Node.Attach(new FormControl());
}
