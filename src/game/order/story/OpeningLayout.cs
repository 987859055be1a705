/*
 * Builds the node tree of the opening and hands its movable pieces to an OpeningManager, which
 * later plays, shows and hides them. The manager is made first because the timeline and the
 * buttons call back into it. Its remaining fields are filled in passing, by assignments inside the
 * lists of children, so taking a node out of a list also leaves a field null that the manager
 * reads.
 */
namespace HM;

/// <summary>A hillside above Assisi by night, on which a light falls.</summary>
public static class OpeningLayout
{
    /// <summary>
    /// The order is a contract: OpeningManager.Narrate picks a picture by its index, 0 for the
    /// church up to 3 for the rule.
    /// </summary>
    private static readonly string[] Visions =
    [
        "story/call-church",
        "story/call-italy",
        "story/call-followers",
        "story/call-rule",
    ];

    public static void Build()
    {
        var scene = Furniture.Install();
        var opening = new OpeningManager { SkinWrapper = new SkinWrapper { SaintHeight = 520 } };
        var light = new Sprite("story/night-light") { At = new(-130, 100), Opacity = 0 };
        // The specks of the vision rise in the sky alone: the hills stand in front of them.
        var glitter = new Node("Glitter") { Opacity = 0 }.With(Storybook.Motes(-200, -60, new(500, 500)));
        var saint = new Node("Saint") { opening.SkinWrapper }.Placed(-1200, -290);
        // Light and motes brighten together over 4 seconds. The saint sets out at 3 and walks 3.6
        // seconds, from -1200 to -400, so he arrives at 6.6 and only then turns idle.
        // OpeningManager.ShowVision times its narration, footsteps and button to these figures, so
        // change them together.
        opening.OpeningSequence = new Timeline(clip =>
            clip.Then(light.OpacityTo(1, 4))
                .At(0, glitter.OpacityTo(1, 4))
                .CallAt(3, () => opening.SkinWrapper.GetSaintSkeleton().Play("SAINT/YOU_MARCHING"))
                .At(3, saint.MoveXTo(-400, 3.6f).Eased(Ease.Linear))
                .Call(() => opening.SkinWrapper.GetSaintSkeleton().Play(SaintAnimator.Idle))
        );
        opening.IconFeedbackContainers = [.. Visions.Select(Vision)];

        Stage.Scene.Add(new Node("Opening") { opening, opening.OpeningSequence });
        // Order is depth: the glitter comes before the land that must cover it, and the light, the
        // saint and the pictures come after it.
        scene.World.Add([
            new Sprite("story/night-sky") { Y = 160 },
            glitter,
            opening.TreesContainer = new Sprite("story/night-land"),
            light,
            saint,
            .. opening.IconFeedbackContainers,
        ]);
        scene.Interface.Add(
            new Node("Narration")
            {
                (
                    opening.Title = new Heading
                    {
                        Y = 230,
                        Width = 1500,
                        Height = 300,
                        FontSize = 110,
                        Colour = Palette.PaleGold,
                        Halo = Palette.Ink,
                        HaloWidth = 5,
                    }
                ),
                new Panel(Frames.Parchment, at: (-200, -410), size: (1440, 230))
                {
                    (opening.Description = new Paragraph { FontSize = 38 }),
                }
                    .FadingIn()
                    .Hidden(),
                (opening.Advance = Storybook.Onward(Label.BUTTON_NEXT, opening.AdvanceMission).Placed(740, -370)),
                (
                    opening.Skip = new Button(Label.INTRO_SKIP, opening.SkipMission)
                    {
                        At = new(740, -470),
                        Size = new(280, 62),
                        Colour = Palette.Umber,
                    }
                ),
            }
        );
    }

    private static Node Vision(string picture)
    {
        // Opacity 0 and scale 0.6 are where the entrance below starts from; hidden, the picture
        // waits for ShowOnlyIcon to activate it.
        var roundel = new Sprite(picture)
        {
            At = new(330, 190),
            Opacity = 0,
            Scale = new(0.6f),
        }.Hidden();
        return roundel.With(
            new Timeline(clip =>
                clip.Then(roundel.OpacityTo(1, 0.6f)).Also(roundel.ScaleTo(1, 0.9f).Eased(Ease.OutBack))
            )
            {
                PlaysWhenShown = true,
            }
        );
    }
}
