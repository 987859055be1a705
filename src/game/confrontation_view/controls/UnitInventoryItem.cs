/*
 * Fills a slot built by ThrowLayout with an item's picture, name and description whenever
 * ThrowManager opens the panel.
 */
namespace HM;

/// <summary>One item on offer in the throw panel.</summary>
public sealed class UnitInventoryItem : Component
{
    public SpriteButton Throw = null!;
    public Sprite Icon = null!;
    public Text Title = null!;
    public Text Label = null!;

    public void Offer(ItemsConfig.ItemType item, Action onThrow)
    {
        Icon.Picture = Pictures.Get(item.Icon);
        Title.Value = ItemsConfig.Names.Text(item.ID);
        Label.Value = ItemsConfig.Descriptions.Text(item.ID);
        // Assigned, not added, so a slot offered again drops the handler of its previous item.
        Throw.onClick = onThrow;
        Throw.DoEnable();
    }
}
