namespace HM;

/// <summary>The cross that closes a panel. Unless it is put elsewhere, it sits on the panel's top right corner.</summary>
public sealed class CloseButton : IconButton
{
    private const float Inset = 14;

    public CloseButton(Action? onClick = null, float size = 72)
        : base("kit/glyph-close", onClick, size) =>
        (Name, Colour, IsPinned, InhibitTime) = ("Close", Palette.Vermilion, true, BriefInhibit);

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        if (At == default && Parent is Box panel)
            At = panel.Size / 2 - new Vector2(Inset);
    }
}
