namespace HM;

/// <summary>An item among the order's possessions, or the shadow of one that it lacks.</summary>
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

    public void Show(ItemsConfig.ItemType item, bool isOwned)
    {
        icon.Picture = Pictures.Get(item.Icon);
        icon.Colour = isOwned ? Colour.White : Colour.Black.WithAlpha(0.5f);
        caption.Value = isOwned ? ItemsConfig.Names.Text(item.ID) : "---";
        SpriteButton.TooltipContent = isOwned ? ItemsConfig.Descriptions.Text(item.ID) : "";
        SpriteButton.DoNotShowSelected = !isOwned;
    }
}
