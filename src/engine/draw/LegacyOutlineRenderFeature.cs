namespace Hallowmark.Engine;

/// <summary>
/// The outline pass. Whatever is outlined is lifted out of the crowd: after all else of its order come the outlines,
/// and then their owners, so that a group has one edge round it and no neighbour hides it.
/// </summary>
internal static class LegacyOutlineRenderFeature
{
    public static void Enqueue(PaintOrder turn, List<PaintOrder> turns)
    {
        turns.Add(turn with { Order = turn.Order + 1, Depth = float.PositiveInfinity, IsOutline = true });
        turns.Add(turn with { Order = turn.Order + 1 });
    }
}
