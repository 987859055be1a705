namespace HM;

/// <summary>
/// Keeps a button's two backgrounds (its children tagged as first and second image) and its hit area fitted to its label.
/// </summary>
public sealed class ResponsiveSpriteButton : Component
{
    public Sprite? AdaptiveBackground { get; private set; }
    public Sprite? AdaptiveBackgroundSelected { get; private set; }
    public Text? textComponent { get; private set; }
    public SpriteSizeMode sizeMode { get; init; }
    public bool useSlicedMode { get; init; }
    public Vector2 Padding { get; init; }

    public void AdaptSpriteToText()
    {
        if (AdaptiveBackground is not { } back || textComponent is null)
            return;
        SpriteFitting.Fit(back, textComponent, sizeMode, useSlicedMode, Padding);
        if (AdaptiveBackgroundSelected is { } selected)
            (selected.Size, selected.Scale, selected.Position) = (back.Size, back.Scale, back.Position);
        // The area moves and the button stays: moving the button would carry the label along, frame after frame.
        Node.Get<HitArea>()?.Area = Rect.Around(back.At, back.Size * new Vector2(back.Scale.X, back.Scale.Y));
    }

    protected override void OnUpdate()
    {
        AdaptiveBackground = AdaptiveBackground.IfAlive() ?? Tagged<Sprite>("Generic/FirstImage");
        AdaptiveBackgroundSelected = AdaptiveBackgroundSelected.IfAlive() ?? Tagged<Sprite>("Generic/SecondImage");
        textComponent = textComponent.IfAlive() ?? Tagged<Text>(SpriteButton.ButtonLabel);
        AdaptSpriteToText();
    }

    private T? Tagged<T>(string tag)
        where T : Node => TT.FindChildWithTag(Node, tag) as T;
}
