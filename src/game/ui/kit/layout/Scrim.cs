namespace HM;

/// <summary>A veil over the whole screen. Neither the pointer nor the focus reaches what lies under it.</summary>
public sealed class Scrim : Shape
{
    /// <param name="dim">0 is clear, 1 hides everything.</param>
    public Scrim(float dim)
    {
        Name = nameof(Scrim);
        // Large enough to cover the screen from wherever its dialog stands or slides.
        Size = 4 * Viewport.Screen.Size;
        Colour = Colour.Rgb(0x160E0A);
        Opacity = dim;
        Add(new HitArea());
    }
}
