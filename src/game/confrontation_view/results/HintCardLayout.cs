/*
 * Lays out a hint card by arithmetic from its width and height, and returns the HintDrawer whose
 * fields point at the pieces. Single and paired pictures, and the two texts that go with them,
 * share the same ground, so whoever fills the card must switch on a set that fits together. The
 * drawer is itself a child of the panel, and the caller places the card through card.Panel.
 */
namespace HM;

public static class HintCardLayout
{
    private const float Margin = 22;
    private const float TitleHeight = 48;

    /// <summary>A card that is wider than high, its pictures on the left. All but its title start hidden.</summary>
    public static HintDrawer Build(float width, float height)
    {
        var card = new HintDrawer();
        // A picture is as high as the margins allow, but at most a fifth of the width. A card of
        // 650 by 180 gets min(136, 130) = 130, which puts the picture centres at -238 and -108.
        var side = Math.Min(height - 2 * Margin, width / 5);
        var first = (side - width) / 2 + Margin;
        var second = first + side;
        var wordsHeight = height - TitleHeight - Margin;

        card.Panel = new Plate(Frames.Card, (width, height))
        {
            (
                card.CustomBg = new Sprite(Frames.Wash.PictureId)
                {
                    Size = new(2 * side + 2 * Frame.Margin, side + 2 * Frame.Margin),
                    X = first + side / 2,
                    Active = false,
                }
            ),
            (card.UniqueIcon = Picture(first + side / 2)),
            (card.FirstIcon = Picture(first)),
            (card.SecondIcon = Picture(second)),
            (card.UnitFirstIcon = Picture(first)),
            (card.UnitSecondIcon = Picture(second)),
            (
                card.HintTitle = new Heading
                {
                    FontSize = 38,
                    Width = WidthAfter(1),
                    Height = TitleHeight,
                    Align = Align.Left,
                    At = new(XAfter(1), wordsHeight / 2),
                }
            ),
            (card.FullText = Words(pictures: 1)),
            (card.LeftText = Words(pictures: 2)),
            card,
        };
        return card;

        // Three margins: left of the pictures, between them and the words, and right of the words.
        // At 650 wide with one picture of 130 the words are 454 wide and centred at 76, so they
        // run from -151 to 303, 22 short of the card's edge.
        float WidthAfter(int pictures) => width - pictures * side - 3 * Margin;
        float XAfter(int pictures) => (pictures * side + Margin) / 2;
        Icon Picture(float x) => new(null, side) { X = x, Active = false };
        Paragraph Words(int pictures) =>
            new()
            {
                FontSize = 28,
                Width = WidthAfter(pictures),
                Height = wordsHeight,
                Align = Align.Left,
                VerticalAlign = VerticalAlign.Top,
                At = new(XAfter(pictures), -TitleHeight / 2),
                Active = false,
            };
    }
}
