namespace Hallowmark.Engine;

/// <summary>A visual's turn to be painted: by layer, by order, from far to near, and then as the tree has it.</summary>
internal readonly record struct PaintOrder(Layer Layer, int Order, float Depth, int InTree, bool IsOutline = false)
    : IComparable<PaintOrder>
{
    /// <summary>The depth of what does not stand, which is painted before anything that does.</summary>
    public const float Flat = float.MaxValue;

    public int CompareTo(PaintOrder other) =>
        Layer != other.Layer ? Layer - other.Layer
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Depth != other.Depth ? other.Depth.CompareTo(Depth)
        : InTree - other.InTree;
}
