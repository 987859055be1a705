namespace HM;

/// <summary>A mask has one bit for each <see cref="Layer"/>.</summary>
public static class LayerMaskExtensions
{
    public static bool Contains(this int mask, Layer layer) => (mask & (1 << (int)layer)) != 0;
}
