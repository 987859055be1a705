namespace HM;

/// <summary>The ruined chapel where the saint is named; the endings bring their own scenery.</summary>
public static class CutScenesLayout
{
    public static void Build()
    {
        var scene = Furniture.Install();
        // The name's buttons sit in a row under the wide field: a step along the row stays in it.
        Stage.Scene.Get<SelectablesGroup>()!.SidewaysCost = 4;
        var cutScenes = new CutSceneManager();
        var shot = new Shot { Size = 500 };
        Stage.Scene.Add(new Node("Cut-scenes") { new CutScenesDirector(shot, openingOrtosizeTo: 540), cutScenes });
        scene.World.Add([shot, cutScenes.Vision = Vision()]);
        scene.Interface.Add(cutScenes.NewGame = NamePick(cutScenes));
        cutScenes.Endings = EndingsLayout.Build(scene);
    }

    private static Node Vision()
    {
        var light = new Sprite("story/vision-light") { At = new(-480, 40), Opacity = 0 };
        return new Node("Vision")
        {
            new Sprite("story/vision"),
            light,
            Storybook.Motes(-480, -80, new(500, 600)),
            new Timeline(clip => clip.Then(light.OpacityTo(1, 2.5f))) { Id = "VisionScenePost" },
        };
    }

    private static Node NamePick(CutSceneManager cutScenes)
    {
        cutScenes.NameInput = new TextField("Name", 660)
        {
            MaxLength = CutSceneManager.LongestName,
            Submitted = cutScenes.PickNameAndContinueNewGameToMeditate,
        };
        cutScenes.PickName = new Panel(Frames.Parchment, at: (440, 60), size: (860, 720), gap: 22)
        {
            (cutScenes.PickNameTitle = new Heading()),
            new Ivy(),
            (cutScenes.PickNameHint = new Paragraph()),
            cutScenes.NameInput,
            new Row(gap: 24)
            {
                new Button(Label.NEW_NAME_SUGGEST, cutScenes.Rnd)
                {
                    Colour = Palette.Lapis,
                    InhibitTime = Pressable.BriefInhibit,
                },
                (
                    cutScenes.PickNameButton = new Button(
                        Label.NEW_NAME_CONFIRM,
                        cutScenes.PickNameAndContinueNewGameToMeditate
                    )
                    {
                        InhibitTime = Pressable.BriefInhibit,
                    }
                ),
            },
        }
            .FadingIn()
            .Hidden();
        // It darkens only the half of the chapel that the panel stands on, and leaves the vision bright.
        cutScenes.InternalCover = new Sprite("story/shade") { X = 440, Alpha = 0 };
        return new Node("New game") { cutScenes.InternalCover, cutScenes.PickName };
    }
}
