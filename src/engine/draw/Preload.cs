namespace Hallowmark.Engine;

/// <summary>Paints nothing, but has pictures rasterised with the scene's first frame, so that their sudden entry later costs none.</summary>
public sealed class Preload(IEnumerable<string> pictureIds) : Visual(nameof(Preload))
{
    private Picture[]? pictures;

    public override Rect Bounds => default;

    protected internal override void Paint(Painter painter)
    {
        foreach (var picture in pictures ??= [.. pictureIds.Select(Pictures.Get)])
            if (picture.Texture is null)
                Textures.For(picture, painter.Screen.Height / Viewport.Height, alone: false);
    }
}
