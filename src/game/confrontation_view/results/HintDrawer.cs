namespace HM;

/// <summary>A card of advice: a title, a text, and one picture or a pair.</summary>
public sealed class HintDrawer : Component
{
    public Plate Panel = null!;
    public Text HintTitle = null!;

    /// <summary>Goes with <see cref="FirstIcon"/> alone.</summary>
    public Text FullText = null!;

    /// <summary>Leaves room for a pair of pictures.</summary>
    public Text LeftText = null!;
    public Sprite UniqueIcon = null!;
    public Sprite FirstIcon = null!;
    public Sprite SecondIcon = null!;
    public Sprite UnitFirstIcon = null!;
    public Sprite UnitSecondIcon = null!;
    public Sprite CustomBg = null!;

    /// <summary>Shows the card in its simplest form.</summary>
    public void Show(Label title, Label text, string pictureId)
    {
        (HintTitle.Value, FullText.Value) = (QuillaneI18n.TLabel(title), QuillaneI18n.TLabel(text));
        FirstIcon.Picture = Pictures.Get(pictureId);
        Panel.Active = FullText.Active = FirstIcon.Active = true;
    }
}
