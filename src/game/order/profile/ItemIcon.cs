namespace HM;

/// <summary>An item among the order's possessions, or a niche kept for one.</summary>
public sealed class ItemIcon : Hotspot
{
    private readonly Icon icon = new(null, 84);
    private readonly Caption caption = new()
    {
        Width = 184,
        Height = 62,
        FontSize = Lettering.Smallest,
        LineSpacing = 0.85f,
    };

    public ItemIcon(string name)
        : base(name, (192, 160))
    {
        Add([new Plate(Frames.Card, (Width, Height)), icon.Placed(0, 32), caption.Placed(0, -44)]);
        SpriteButton.InhibitSoundOnPressed = true;
        this.Hidden().FadingIn();
    }

    /// <summary>An item the order owns, or with none an empty niche for one still to be found.</summary>
    public void Show(ItemsConfig.ItemType? item)
    {
        icon.Picture = Pictures.Get(item?.Icon ?? "icons/empty-niche");
        icon.Colour = item is null ? Colour.White.WithAlpha(0.75f) : Colour.White;
        caption.Value = item is null ? QuillaneI18n.TLabel(Label.ITEM_SLOT_EMPTY) : ItemsConfig.Names.Text(item.ID);
        SpriteButton.TooltipContent = item is null ? "" : ItemsConfig.Descriptions.Text(item.ID);
        SpriteButton.DoNotShowSelected = item is null;
    }
}
