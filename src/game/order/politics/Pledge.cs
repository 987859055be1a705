namespace HM;

/// <summary>A town or an item as the panels of an investment show it.</summary>
public sealed record Pledge(string Name, string PictureId)
{
    public static Pledge Of(TownState town) => new(town.Config.Name, "icons/town");

    public static Pledge Of(ItemsConfig.ItemTypeId item) =>
        new(ItemsConfig.Names.Text(item), HMManager.I.ItemConfiguration.GetItemById(item).Icon);

    /// <summary>Puts a pledge into a slot, or else these words beside a cross.</summary>
    public static void Show(Stat slot, Pledge? pledge, Label whenNone)
    {
        slot.Value = pledge?.Name ?? QuillaneI18n.TLabel(whenNone);
        slot.Icon.Picture = Pictures.Get(pledge?.PictureId ?? "icons/no");
    }
}
