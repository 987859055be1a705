namespace HM;

/// <summary>The roundels that illustrate the answers: every picture in the symbols folder.</summary>
public sealed class BookOfSymbols
{
    /// <summary>The symbol's picture id, or null when there is no such symbol. Case does not matter.</summary>
    public string? GetSpriteForSymbol(string id) => PictureNames.Find("symbols", id);
}
