using SkiaSharp;

namespace Hallowmark.Playtesting;

/// <summary>The game's body font, for what the tools write without the engine.</summary>
internal static class PlainFont
{
    private static readonly SKTypeface Face = SKTypeface.FromFile(
        ContentFiles.FullPath("fonts/Alegreya_500Medium.ttf")
    );

    public static SKFont Sized(float size) => new(Face, size);
}
