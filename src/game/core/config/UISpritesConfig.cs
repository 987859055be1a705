using System.Diagnostics.CodeAnalysis;

namespace HM;

/// <summary>The interface's pictures by name, whatever its case: those listed here, then the icons folder.</summary>
public sealed class UISpritesConfig
{
    /// <summary>Upper-case name to picture id.</summary>
    public required IReadOnlyDictionary<string, string> IDImages { get; init; }

    public string GetSpriteByID(string id) =>
        GetSpriteByIDOrDefault(id, null) ?? throw new KeyNotFoundException("Sprite not found for " + id);

    [return: NotNullIfNotNull(nameof(defaultSprite))]
    public string? GetSpriteByIDOrDefault(string id, string? defaultSprite) =>
        IDImages.GetValueOrDefault(id.ToUpperInvariant()) ?? PictureNames.Find("icons", id) ?? defaultSprite;
}
