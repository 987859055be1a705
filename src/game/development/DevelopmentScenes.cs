namespace HM;

/// <summary>Scenes for whoever works on the game. A development build opens one with <c>--scene NAME</c>.</summary>
public static class DevelopmentScenes
{
    /// <summary>The tag of a text that shows keys and variables by their bare names, on purpose.</summary>
    public const string RawTag = "Raw";

    public static bool AidsAreOn => BuildKind.IsDevelopment && !HMManager.I.Production;

    public static void Register()
    {
        Add("Previewer", scene => PreviewerLayout.Build(scene, new QuillaneLoader()));
        Add("Recorder", scene => PreviewerLayout.Build(scene, new QuillaneLoaderWithRecorder()));
        Add("GridDemo", GridDemoLayout.Build);
        Add("Samples", SamplesLayout.Build);
    }

    /// <summary>Plain lettering for what only a developer reads: no tags, no translation, no large letters.</summary>
    internal static Text Dump(float width, float height, float fontSize = 26) =>
        new()
        {
            Box = new(width, height),
            FontSize = fontSize,
            MinFontSize = 12,
            Align = Align.Left,
            VerticalAlign = VerticalAlign.Top,
            ReadsTags = false,
        };

    internal static ScrollingText Scroll(float width, float height) =>
        new((width, height))
        {
            Body =
            {
                FontSize = 24,
                MinFontSize = 14,
                Tag = RawTag,
            },
        };

    internal static Button SmallButton(string words, Action action, float width = 260) =>
        new(words, action)
        {
            Size = new(width, 52),
            Colour = Palette.Lapis,
            InhibitTime = 0,
        };

    private static void Add(string name, Action<Furniture> build) =>
        Stage.Register(
            name,
            root =>
            {
                var scene = Furniture.Install();
                scene.MainCamera.Background = Palette.Lapis;
                build(scene);
                root.After(0, () => TransitionManager.I.EnterScene());
            }
        );
}
