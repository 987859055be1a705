using HM;
using static HM.ConfrontationDataAndActions;

namespace Hallowmark.Playtesting;

/// <summary>
/// Finds a card, a bar or a note that lies over the battle's square: over one of its cells, or over a figure standing
/// on one. A question that the player asked for, which greys the scene behind it, and a tooltip may do so; nothing else.
/// </summary>
public static class Clearance
{
    /// <summary>A touch along an edge is no cover.</summary>
    private const float Tolerance = 2;

    public static IEnumerable<string> FaultsOverTheBoard()
    {
        if (
            Stage.SceneName != nameof(HMManager.Scene.Confrontation)
            || ConfrontationManager.I
                is not { State: >= ConfrontationState.PREPARE_TO_HIT and <= ConfrontationState.AUTO_BATTLE } battle
        )
            yield break;
        var cells = battle.Grid.Select(cell => (cell, Quad(cell))).ToList();
        var figures = Figures(battle).ToList();
        foreach (var plate in Stage.FindAll<Plate>(includeInactive: false))
        {
            if (!Covers(plate))
                continue;
            var area = View.AreaOf(plate, Rect.Sized(plate.Size.X, plate.Size.Y));
            area = new(area.Min + new Vector2(Tolerance), area.Max - new Vector2(Tolerance));
            if (cells.Find(seen => Overlap(area, seen.Item2)).cell is { } covered)
                yield return $"{Proofreader.PathOf(plate)} covers the cell {covered.Place}";
            else if (figures.Find(figure => figure.Area.Overlaps(area)) is { Unit: { } hidden })
                yield return $"{Proofreader.PathOf(plate)} covers a figure of {hidden.UnitStateType.UnitType}";
        }
    }

    private static bool Covers(Plate plate) =>
        plate is { IsShown: true, ShownOpacity: > 0.05f }
        && plate.ShownLayer == Layer.Interface
        && !Above(plate).Any(node => node is Modal)
        && !plate.IsWithin(TooltipManager.I.TooltipPanel)
        && !plate.IsWithin(TransitionManager.I.PauseMenu);

    /// <summary>The node and those that hold it.</summary>
    private static IEnumerable<Node> Above(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
            yield return above;
    }

    /// <summary>The paving of a cell as the camera sees it, corner after corner.</summary>
    private static Vector2[] Quad(CellForUnit cell)
    {
        var (view, middle, half) = (View.Of(Layer.World), cell.Node.WorldPosition, Arena.CellSize / 2);
        return
        [
            view.Project(middle + new Vector3(-half, 0, -half)),
            view.Project(middle + new Vector3(half, 0, -half)),
            view.Project(middle + new Vector3(half, 0, half)),
            view.Project(middle + new Vector3(-half, 0, half)),
        ];
    }

    private static IEnumerable<(UnitStateInstance Unit, Rect Area)> Figures(ConfrontationManager battle)
    {
        foreach (var drawer in battle.AllUnitDrawers)
        {
            if (drawer is not { Usi: { } unit, HasEscaped: false } || unit.GetCell() is null)
                continue;
            foreach (var member in drawer.ActiveMemberDrawers)
                if (member.AnimationInstanceSkeleton is { IsShown: true } figure)
                    yield return (unit, View.AreaOf(figure, figure.Bounds));
        }
    }

    /// <summary>Whether a rectangle and a convex outline share any point: no axis of either keeps them apart.</summary>
    private static bool Overlap(Rect area, Vector2[] outline)
    {
        Vector2[] corners = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        Vector2[] axes = [Vector2.UnitX, Vector2.UnitY, .. outline.Select((p, i) => Normal(outline[(i + 1) % 4] - p))];
        return axes.All(axis => Meet(Span(corners, axis), Span(outline, axis)));

        static Vector2 Normal(Vector2 edge) => new(-edge.Y, edge.X);
        static (float, float) Span(Vector2[] points, Vector2 axis) =>
            (points.Min(p => Vector2.Dot(p, axis)), points.Max(p => Vector2.Dot(p, axis)));
        static bool Meet((float Min, float Max) a, (float Min, float Max) b) => a.Min < b.Max && b.Min < a.Max;
    }
}
