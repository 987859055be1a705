namespace HM;

/// <summary>The picture ids of whatever has a second look, which the player can switch on in the settings.</summary>
public sealed class SkinConfig
{
    public sealed class SkinItem
    {
        public required string Id { get; init; }
        public required string DefaultObject { get; init; }
        public required string SkinnedObject { get; init; }
        public required string DefaultObjectPortrait { get; init; }
        public required string SkinnedObjectPortrait { get; init; }
    }

    public required IReadOnlyList<SkinItem> SkinItems { get; init; }

    public SkinItem GetSkinItemById(string id) =>
        SkinItems.FirstOrDefault(item => item.Id == id)
        ?? throw new KeyNotFoundException($"GetSkinItemById {id} not found");
}
