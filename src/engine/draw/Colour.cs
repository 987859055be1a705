/*
 * Holds a colour as four floats and turns it to and from hex text and Skia's bytes. Channels
 * aren't limited when a colour is made or blended; Byte clamps them on the way out, for both
 * ToString and ToSkia.
 */
using System.Globalization;
using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    /// <summary>
    /// The default struct skips the constructor, so alpha is 0 here and not the parameter's 1.
    /// </summary>
    public static Colour Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour Parse(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour like #B5352A");

    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        // Six or eight digits always fit a uint, so overflow can't arise below.
        if (text is not ['#', ..] || text.Length is not (7 or 9))
            return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Nine characters put alpha in the lowest byte: "#B5352A80" gives Rgb(0xB5352A) with alpha
        // 128 / 255, about 0.5.
        colour = text.Length == 7 ? Rgb(bits) : Rgb(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", with the alpha added unless it is opaque: what a color tag takes.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{(A < 1 ? $"{Byte(A):X2}" : "")}";

    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
