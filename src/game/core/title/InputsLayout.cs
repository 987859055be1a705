namespace HM;

/// <summary>What every input does: the pad drawn with its callouts, and a card each for mouse, keys and touch.</summary>
internal static class InputsLayout
{
    public static Modal Build(Action close, Tier tier = Tier.Dialogs) =>
        new(Frames.Parchment, size: (1760, 980), onBack: close, gap: 12, tier: tier)
        {
            new Heading(Label.TUTORIAL_CONTROLLER_TITLE),
            new Box("Pad", size: (1640, 400))
            {
                new Sprite("title/pad") { Y = 0.01f },
                Callout(Label.TUTORIAL_CONTROLLER_LEFT_HAND, -1, 150),
                Callout(Label.TUTORIAL_CONTROLLER_RST, -1, 40),
                Callout(Label.TUTORIAL_CONTROLLER_DPAD, -1, -60),
                Callout(Label.TUTORIAL_CONTROLLER_CENTER_1, -1, -160),
                Callout(Label.TUTORIAL_CONTROLLER_RIGHT_HAND, 1, 150),
                Callout(Label.TUTORIAL_CONTROLLER_B, 1, 40),
                Callout(Label.TUTORIAL_CONTROLLER_A, 1, -60),
                Callout(Label.TUTORIAL_CONTROLLER_PAN, 1, -160),
            },
            new Row(gap: 20)
            {
                Device(Label.CONTROLS_MOUSE_TITLE, Label.CONTROLS_MOUSE),
                Device(Label.CONTROLS_KEYS_TITLE, Label.CONTROLS_KEYS),
                Device(Label.CONTROLS_TOUCH_TITLE, Label.CONTROLS_TOUCH),
            },
            new CloseButton(close),
        };

    /// <summary>At the end of one of the lines that the picture of the pad draws to its left (-1) or right (1).</summary>
    private static Paragraph Callout(Label label, int side, float y) =>
        new(label)
        {
            At = new(side * 592, y),
            Width = 450,
            Height = 84,
            FontSize = 30,
            Align = side < 0 ? Align.Right : Align.Left,
        };

    private static Plate Device(Label name, Label uses) =>
        new(Frames.Card, (532, 380), gap: 2)
        {
            new Heading(name) { FontSize = 40, Colour = Palette.Lapis },
            new Paragraph(uses)
            {
                Width = 476,
                FontSize = 30,
                Align = Align.Left,
                VerticalAlign = VerticalAlign.Top,
            },
        };
}
