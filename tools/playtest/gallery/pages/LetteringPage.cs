/*
 * Sets a heading and five sample lines on a plain ground and takes one picture of them. Shoot
 * registers Build as the scene's builder and loads it, and a single step is enough before the
 * shot.
 */
namespace Hallowmark.Playtesting;

/// <summary>Both typefaces, the tags, and the scripts that need a font of the system's.</summary>
internal sealed class LetteringPage : IGalleryPage
{
    /// <summary>
    /// Shown from top to bottom in this order, since Build places each line by its index.
    /// </summary>
    private static readonly string[] Lines =
    [
        "The brothers <b>shall</b> own <i>one bowl</i> each, <b><i>and wash it</i></b>.",
        "<color=#B5352A>Vermilion</color>, <color=#24407A>lapis</color>, <size=70%>small</size> and <size=130%>large</size>.",
        "Perché il digiuno è già finito? Où êtes-vous, frère ? Größe, señor, łąka, ğış.",
        "Братья делят хлеб поровну.",
        "弟兄们分享面包。<rotate=90>规则</rotate>",
    ];

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Bare();
        Stage.Register("Lettering", Build);
        Stage.Load("Lettering");
        game.Step();
        gallery.Shoot("samples");
    }

    private static void Build(Node root)
    {
        root.Add(Shape.Box(Viewport.Width, Viewport.Height, Colour.Rgb(0xF1E3C3)));
        root.Add(
            new Text("The Rule of the Order")
            {
                Font = FontFamily.Heading,
                FontSize = 110,
                Y = 370,
            }
        );
        // Lines stand 135 apart in boxes 130 high: the first at 180, the fifth at -360. A sixth
        // would come at -495, close to the lower edge.
        foreach (var (row, line) in Lines.Index())
            root.Add(
                new Text(line)
                {
                    FontSize = 50,
                    Box = new(1760, 130),
                    Y = 180 - 135 * row,
                }
            );
    }
}
