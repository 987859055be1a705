/*
 * Holds the colours that the kit shares, each fixed once from a hexadecimal value and read by name
 * wherever something is painted.
 */
namespace HM;

/// <summary>The pigments that everything in the game is painted with.</summary>
public static class Palette
{
    /// <summary>
    /// Pressable.PaintFace blends a face six tenths of the way to this for its pressed colour, so a
    /// change here also shows on pressed buttons.
    /// </summary>
    public static readonly Colour Ink = Colour.Rgb(0x2B1D16);
    public static readonly Colour Parchment = Colour.Rgb(0xF1E3C3);
    public static readonly Colour Vellum = Colour.Rgb(0xD9C39A);
    public static readonly Colour Vermilion = Colour.Rgb(0xB5352A);
    public static readonly Colour Lapis = Colour.Rgb(0x24407A);
    public static readonly Colour Gold = Colour.Rgb(0xD4A537);
    public static readonly Colour PaleGold = Colour.Rgb(0xF3D678);
    public static readonly Colour Verdigris = Colour.Rgb(0x4F7A5B);
    public static readonly Colour Umber = Colour.Rgb(0x6B4426);
    public static readonly Colour Rose = Colour.Rgb(0xD99A86);
    public static readonly Colour White = Colour.Rgb(0xFBF4E2);

    /// <summary>For what cannot be used just now.</summary>
    public static readonly Colour Ash = Colour.Rgb(0x7D7466);
}
