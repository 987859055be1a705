using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>Where a picture's pixels are: an <paramref name="Area"/> of a page, at <paramref name="Density"/> texels to a design pixel.</summary>
internal sealed record Texture(TexturePage Page, SKRectI Area, float Density, bool IsLargestPossible);
