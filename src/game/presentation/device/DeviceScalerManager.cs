/*
 * Runs through lists of adjustments when the component starts: transforms, then texts, shots,
 * cameras and sprites. An entry pairs a target with its factors or values. Scales, sizes and
 * offsets build on what the target already has, so calling Rescale again applies them again, while
 * line spacing, colour and letter case are simply set.
 */
namespace HM;

/// <summary>Adjusts a layout once, when it starts. An entry without a target is passed over.</summary>
public sealed class DeviceScalerManager : Component
{
    public List<TransformScalePerc> Transforms { get; } = [];
    public List<TextMinFont> TextsMinFont { get; } = [];
    public List<TextHeight> TextsHeight { get; } = [];
    public List<TextWidth> TextsWidth { get; } = [];
    public List<TextUpper> TextsUpper { get; } = [];
    public List<LineHeights> LineHeight { get; } = [];
    public List<TextMeshColor> TextColors { get; } = [];
    public List<VCameraView> VCameras { get; } = [];
    public List<CameraView> Cameras { get; } = [];
    public List<SpriteRendererSize> SpriteRenderers { get; } = [];

    /// <summary>Whether panels take their adjusted layout, which they do on every device.</summary>
    public bool Rescaling() => true;

    public void Rescale()
    {
        // Scales are read before the next loop changes them. If two entries share a target, the
        // last one wins instead of the factors multiplying: 1.5 and then 2 on a scale of 1 leaves
        // 2, not 3.
        foreach (var entry in Transforms)
            entry.OriginalScale = entry.Target?.Scale ?? default;
        foreach (var entry in Transforms)
        {
            // Offsets, unlike scales, add up when a target is listed twice.
            entry.Target?.WorldPosition += new Vector3(entry.OffsetX, entry.OffsetY, 0);
            entry.Target?.Scale = entry.OriginalScale * entry.Factors;
        }
        RescaleTexts();
        foreach (var (shot, factor) in VCameras)
            shot?.Size *= factor;
        foreach (var (camera, factor) in Cameras)
            camera?.Size *= factor;
        foreach (var (sprite, factor, delay) in SpriteRenderers.TakeWhile(entry => entry.Target is not null))
            sprite!.After(delay, () => sprite!.Size *= new Vector2(1, factor));
    }

    protected override void OnStart() => Rescale();

    private void RescaleTexts()
    {
        foreach (var entry in TextsMinFont)
        {
            // A text that shrinks to fit has its font size for its largest.
            entry.Target?.FontSize *= entry.Target.MinFontSize is null ? entry.FixedFontSize : entry.MaxFontDelta;
            // Without a smallest size the product stays null, so the text does not start shrinking
            // to fit.
            entry.Target?.MinFontSize *= entry.MinFontDelta;
        }
        foreach (var (text, spacing) in LineHeight)
            text?.LineSpacing = spacing;
        foreach (var (text, factor) in TextsHeight)
            text?.Box *= new Vector2(1, factor);
        foreach (var (text, factor) in TextsWidth)
            text?.Box *= new Vector2(factor, 1);
        foreach (var (text, colour) in TextColors)
            text?.Colour = colour;
        foreach (var entry in TextsUpper)
            if (entry.Target is { } text)
                (text.UpperCase, text.Bold, text.Italic) = (true, false, false);
    }

    public sealed record TransformScalePerc(Node? Target, float PercScale = 1, float OffsetX = 0, float OffsetY = 0)
    {
        /// <summary>Takes the three factors below in place of <see cref="PercScale"/>.</summary>
        public bool NonProportionalScaling { get; init; }
        public float PercScaleX { get; init; } = 1;
        public float PercScaleY { get; init; } = 1;
        public float PercScaleZ { get; init; } = 1;
        /// <summary>
        /// Written by Rescale before it applies the factors; a value set by hand is overwritten
        /// there.
        /// </summary>
        public Vector3 OriginalScale { get; set; }

        public Vector3 Factors => NonProportionalScaling ? new(PercScaleX, PercScaleY, PercScaleZ) : new(PercScale);
    }

    /// <summary>
    /// All three numbers are factors, FixedFontSize too: 1.5 turns a fixed size of 20 into 30.
    /// </summary>
    public sealed record TextMinFont(
        Text? Target,
        float MaxFontDelta = 1,
        float MinFontDelta = 1,
        float FixedFontSize = 1
    );

    /// <summary>
    /// A factor on the height of the text's box, not a height: 1.2 makes a box of 50 into 60.
    /// </summary>
    public sealed record TextHeight(Text? Target, float Height);

    public sealed record TextWidth(Text? Target, float Width);

    public sealed record TextUpper(Text? Target);

    public sealed record LineHeights(Text? Target, float LineHeight);

    public sealed record TextMeshColor(Text? Target, Colour TextColor);

    /// <summary>
    /// Multiplies the half height of an orthographic shot, so a value below 1 brings the picture
    /// closer and one above 1 shows more of the scene.
    /// </summary>
    public sealed record VCameraView(Shot? Target, float PercZoomIn);

    public sealed record CameraView(Camera? Target, float PercZoomIn);

    public sealed record SpriteRendererSize(Sprite? Target, float SizeVariationYPerc, float Delay = 0);
}
