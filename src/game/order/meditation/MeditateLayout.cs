/*
 * Builds the node tree of the meditation scene and wires it to its controllers. Build creates the
 * controllers first, then hands them to the layout methods, which store the nodes they make in the
 * controllers' fields, and adds the controllers to the stage last. MeditateManager and RulePicker
 * later show, fill and animate those nodes through the fields, so a node left unassigned here
 * would be null there.
 */
namespace HM;

/// <summary>A hermit's grotto above Assisi at nightfall: the saint in his niche, the three walls, and the book on its stand.</summary>
public static class MeditateLayout
{
    public static void Build()
    {
        var scene = Furniture.Install();
        var director = new MeditateDirector(scene.World);
        var picker = new RulePicker();
        // The manager gets the picker here because it shows the picker, the pet and the flag
        // through RP.
        var meditation = new MeditateManager { RP = picker };
        var book = new RegulamVisualizer();

        scene.World.Add([director.Vc, director.GlobalVolume, director.BlurVolume]);
        scene.World.Add(Grotto(meditation, picker));
        scene.World.Add(RulePickerLayout.Walls(picker));
        scene.Interface.Add(RuleBookLayout.Build(book, picker, meditation));
        scene.Interface.Add(RulePickerLayout.Controls(picker));
        scene.Dialogs.Add([
            Cover(meditation),
            InvestmentLayout.Build(),
            ProfileLayout.Build(),
            RulePickerLayout.StoryDebug(picker),
        ]);
        TopBarLayout.Build(scene);
        // The controllers join the stage after the builders have run, when fields such as Grotto,
        // Go and Director are already filled.
        Stage.Scene.Add(new Node("Meditation") { director, book, picker, meditation });
    }

    /// <summary>
    /// Builds the backdrop and gives the picker its figures and banner. The manager's field named
    /// Grotto is something else: the chapter cover, made in Cover.
    /// </summary>
    private static Node Grotto(MeditateManager meditation, RulePicker picker)
    {
        // Both are SkinWrappers, but Skin is sized for the saint and SkinContainer for the pet,
        // which ShowCover puts there.
        picker.Skin = new SkinWrapper { SaintHeight = 560 };
        picker.SkinContainer = new SkinWrapper { PetHeight = 150, PetAt = Vector2.Zero };
        // Near enough the middle to stay whole when the blessing draws the view in.
        picker.Flag = new Sprite { Pivot = new(0.5f, 0), Active = false }.Within(150, 380);
        // The flag inside starts inactive. MeditateManager turns it on at the start, or in a new
        // game only once the cover has faded.
        picker.FlagContainer = new Node("Banner")
        {
            picker.Flag,
            Motions.Swaying(picker.Flag, degrees: 1, seconds: 2.6f),
        }.Placed(-840, -350);

        var fireflies = new Particles("meditation/spark")
        {
            Rate = 4,
            Lifetime = (3, 6),
            StartSize = (12, 26),
            StartSpeed = (6, 22),
            Spread = new(1800, 800, 0),
            Drift = new(0, 10, 0),
            PlaysWhenShown = true,
        };
        // The timeline and the lamps must share these same two sprites: they start at scale 0, and
        // the timeline grows them to 1 when CloseGrotto plays it.
        Sprite[] flames = [Flame(), Flame()];
        meditation.Director = new Timeline(clip =>
        {
            foreach (var flame in flames)
                clip.Then(flame.ScaleTo(1, 0.5f).Eased(Ease.OutBack));
        });

        return new Node("Grotto")
        {
            new Sprite("meditation/grotto"),
            Lamp(flames[0], x: -520, y: 345, seconds: 2.3f),
            Lamp(flames[1], x: 420, y: 345, seconds: 2.7f),
            picker.FlagContainer,
            new Node("Saint") { picker.Skin }.Placed(-712, -395),
            new Node("Companion") { picker.SkinContainer }.Placed(-650, -505),
            fireflies,
            meditation.Director,
        };
    }

    private static Sprite Flame() => new Sprite("meditation/flame").Placed(0, -156).Scaled(0);

    /// <summary>
    /// The flame is a child of the lamp, placed relative to it, so it follows the lamp's sway.
    /// </summary>
    private static Node Lamp(Sprite flame, float x, float y, float seconds)
    {
        var lamp = new Node("Lamp")
        {
            flame,
            new Sprite("meditation/lamp") { Pivot = new(0.5f, 1) },
        }.Placed(x, y);
        return lamp.With(Motions.Swaying(lamp, degrees: 2, seconds));
    }

    /// <summary>
    /// Builds the chapter cover and fills the manager's cover fields as it goes. The texts stay
    /// blank here, since OpenChapter types or sets them for the current chapter.
    /// </summary>
    private static Node Cover(MeditateManager meditation)
    {
        // Hidden at first: OpenChapter switches the picture on half a second after the cover
        // itself.
        meditation.ChapterContents = new Node("Chapter picture") { (meditation.GrottoImage = Spread.Miniature()) }
            .Hidden()
            .FadingIn();
        return meditation.Grotto = Spread.Of(
            "Chapter cover",
            meditation.ChapterContents,
            new Column(gap: 10)
            {
                new Caption(Label.MEDITATE_CHAPTER)
                {
                    Width = 400,
                    Italic = true,
                    Colour = Palette.Umber,
                },
                (
                    meditation.GrottoNumber = new Heading
                    {
                        Width = 400,
                        Height = 84,
                        Font = FontFamily.Body,
                        Bold = true,
                        FontSize = 68,
                        Colour = Palette.Lapis,
                    }
                ),
                (meditation.GrottoTitle = new Heading { Width = Spread.TextWidth, FontSize = 84 }),
                new Ivy(),
                (
                    meditation.GrottoDescription = new Paragraph
                    {
                        Width = Spread.TextWidth,
                        Height = 310,
                        FontSize = 40,
                    }
                ),
                (meditation.Go = new Button(Label.MEDITATE_BEGIN, meditation.CloseGrotto).LeadsOn()).Node,
            }
        );
    }
}
