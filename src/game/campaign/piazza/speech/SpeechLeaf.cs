/*
 * Shows one place on the speech's tree, either as a bare blossom or as a fruit with picture, sign
 * and name. A place starts hidden; Fill sets its contents and wakes the fruit, and Sprout brings
 * the whole place into view. Fill has to come first if the fruit is to grow together with its
 * blossom.
 */
namespace HM;

/// <summary>A place on the speech's tree. It bears an emblem and a name, and quotes its answer when pointed at.</summary>
public sealed class SpeechLeaf : Node
{
    private const int RaisedOrder = 20;

    /// <summary>
    /// Inactive until Fill, so an unfilled place shows no fruit and offers nothing to point at.
    /// </summary>
    private readonly Hotspot wrapper = new("Leaf", (140, 140), marker: Marker.Ring) { Active = false };
    private readonly Shape background = new()
    {
        Size = new(96),
        CornerRadius = 8,
        Outline = Palette.Ink,
        OutlineWidth = 3,
    };
    private readonly Icon icon = new(null, 94);
    private readonly Shape seal = new()
    {
        IsEllipse = true,
        Size = new(48),
        Outline = Palette.PaleGold,
        OutlineWidth = 3,
        At = new(58, 30),
    };
    private readonly Text sign = new()
    {
        FontSize = 50,
        Colour = Palette.White,
        At = new(58, 33),
    };
    private readonly Paragraph name = new()
    {
        FontSize = 28,
        Width = 200,
        Height = 66,
        LineSpacing = 0.85f,
        Y = 1,
    };
    private readonly Paragraph quote = new()
    {
        FontSize = 28,
        Width = 400,
        Height = 140,
        Y = 1,
    };

    public SpeechLeaf()
        : base(nameof(SpeechLeaf))
    {
        var note = new Plate(Frames.Balloon, (440, 156), at: (0, -196)) { quote }.Hidden();
        wrapper.Add([
            new Sprite("piazza/fruit"),
            background,
            icon,
            seal,
            sign,
            new Plate(Frames.Note, (216, 66), at: (0, -86)) { name },
            note,
        ]);
        Add([new Sprite("piazza/blossom"), wrapper]);
        Active = false;

        var button = wrapper.SpriteButton;
        // Focus and pointer do the same, for play with or without a mouse. The leaf is raised
        // because its balloon is 440 wide while neighbours in a row stand about 230 apart, and
        // they would cover it.
        button.OnSelectAction = button.OnRolloverAction = () => (note.Active, Order) = (true, RaisedOrder);
        button.OnUnSelectAction = button.OnRolloutAction = () => (note.Active, Order) = (false, 0);
    }

    public void Fill(TreeInfo leaf)
    {
        wrapper.Active = true;
        icon.ShowPicture(leaf.TheSprite);
        // A unit's portrait stays just inside its 96 wide square; a trait has no square and may be
        // larger.
        icon.Within(leaf.IsUnit ? 94 : 116, leaf.IsUnit ? 94 : 116);
        (background.Visible, background.Colour) = (leaf.IsUnit, HMManager.I.UIConfiguration.UnitBackFill);
        (quote.Value, sign.Value, name.Value) = (leaf.Text, leaf.Sign, leaf.Text2);
        // Any sign but a plus gets the red seal.
        seal.Colour = leaf.Sign == "+" ? Palette.Verdigris : Palette.Vermilion;
    }

    public void Sprout()
    {
        (Active, Scale) = (true, Vector3.Zero);
        this.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
    }
}
