namespace HM;

/// <summary>One unit's place in the marching column.</summary>
public sealed class ColumnPlace : CellInPeace
{
    /// <summary>Opens the card of the unit that stands here; hidden while there is none.</summary>
    public SpriteButton SelectButton = null!;
}
