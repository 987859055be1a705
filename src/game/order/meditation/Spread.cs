namespace HM;

/// <summary>A great book lying open over the scene. Chapters begin in it, and news from the world is read in it.</summary>
public static class Spread
{
    public const float TextWidth = 660;
    private const float PageCentre = 406;

    /// <summary>A dialog, hidden, with these two things in the middle of its pages.</summary>
    public static Dialog Of(string name, Node left, Node right)
    {
        var dialog = new Dialog(dim: 0.4f) { Name = name };
        dialog.Add(
            new Node("Book")
            {
                new Sprite("meditation/spread").Placed(4, 0),
                new Node("Left page") { left }.Placed(-PageCentre, 36),
                new Node("Right page") { right }.Placed(PageCentre, -6),
            }
                .Placed(0, -40)
                .FadingIn()
        );
        return dialog;
    }

    /// <summary>A chapter's picture, as wide as a page allows.</summary>
    public static Sprite Miniature(string? pictureId = null) => new Icon(pictureId, 696, 464);
}
