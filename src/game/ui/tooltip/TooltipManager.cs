namespace HM;

/// <summary>The scene's one tooltip. It stands beside a button, on the side that faces the middle of the screen.</summary>
public sealed class TooltipManager : Singleton<TooltipManager>
{
    private const string PendingId = "TOOLTIPPING";
    private const float UsualWait = 0.5f;
    private const float MagicMultiLineWidth = 520;
    private const float ScreenMargin = 12;

    private bool disabled;
    private SpriteButton? current;

    /// <summary>Deactivating it hides the tooltip at once.</summary>
    public Node TooltipPanel = null!;
    public Plate Back = null!;
    public Icon TooltipIcon = null!;
    public Paragraph TooltipText = null!;

    /// <summary>Says which buttons are not to be explained for now, because something more wanted stands in the way.</summary>
    public Func<SpriteButton, bool>? Withholds { get; set; }

    public void MouseEnter(SpriteButton sb)
    {
        current = sb;
        Hide();
        if (disabled || sb.TooltipContent.Length == 0 || !TransitionManager.SceneIsLive)
            return;
        this.After(sb.TooltipIndulgeTime > 0 ? sb.TooltipIndulgeTime : UsualWait, () => Show(sb), PendingId);
    }

    public void MouseExit(SpriteButton sb)
    {
        if (sb == current || !TransitionManager.SceneIsLive)
            Hide();
    }

    /// <summary>No more tooltips in this scene.</summary>
    public void Disable()
    {
        disabled = true;
        Hide();
    }

    /// <summary>Brings the tooltip up to date, if it is this button's that is showing.</summary>
    public void UpdateTooltipText(SpriteButton sb)
    {
        if (sb == current && TooltipPanel.Active)
            Show(sb);
    }

    /// <summary>Takes the tooltip away if its button is no longer to be explained.</summary>
    public void Recheck()
    {
        if (TooltipPanel.Active && current is { } sb && Withholds?.Invoke(sb) == true)
            Hide();
    }

    /// <summary>Makes the slip of paper as large as the words and the picture need.</summary>
    public void FitImageToText()
    {
        TooltipText.Width = MagicMultiLineWidth;
        var words = TooltipText.Bounds.Size;
        var picture = TooltipIcon.Active ? TooltipIcon.Size + new Vector2(16, 0) : Vector2.Zero;
        var contents = new Vector2(words.X + picture.X, Math.Max(words.Y, picture.Y));
        Back.Size = contents + 2 * Back.Frame.Padding;
        TooltipIcon.X = (TooltipIcon.Size.X - contents.X) / 2;
        TooltipText.X = picture.X + (MagicMultiLineWidth - contents.X) / 2;
    }

    protected override void GiveWay()
    {
        Log.Error("TootipManager DUPLICATED!");
        Node.Destroy();
    }

    private void Hide()
    {
        Tweens.Kill(PendingId);
        TooltipPanel.Active = false;
    }

    private void Show(SpriteButton sb)
    {
        TooltipPanel.Active = sb.Selectable.IsInReach && sb.TooltipContent.Length > 0 && Withholds?.Invoke(sb) != true;
        if (!TooltipPanel.Active)
            return;
        TooltipText.Value = SpriteButton.Localised(sb.TooltipContent);
        TooltipIcon.Active = (TooltipIcon.Picture = sb.TooltipImage) is not null;
        TooltipIcon.Size = sb.TooltipDoubleSquareImage ? new(72, 144) : new(80);
        FitImageToText();

        var button =
            (sb.SpecialCollider2d ?? sb.Node.Get<HitArea>())?.OnScreen ?? Rect.Around(View.PointOf(sb.Node), default);
        var inwards = new Vector2(button.Centre.X < 0 ? 1 : -1, button.Centre.Y > 0 ? -1 : 1);
        if (sb.TooltipBesideGroup is { } group && View.AreaOf(group, Rect.Sized(group.Width, group.Height)) is var all)
        {
            // Level with the button, and out of the group sideways.
            button = new(new(all.Min.X, button.Min.Y), new(all.Max.X, button.Max.Y));
            inwards.Y = 0;
        }
        var limit = Vector2.Max(Vector2.Zero, Viewport.Screen.Max - Back.Size / 2 - new Vector2(ScreenMargin));
        TooltipPanel.At = Vector2.Clamp(button.Centre + inwards * (button.Size + Back.Size) / 2, -limit, limit);
    }
}
