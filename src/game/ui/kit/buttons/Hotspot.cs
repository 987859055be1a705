namespace HM;

/// <summary>How a <see cref="Hotspot"/> shows that it has the focus.</summary>
public enum Marker
{
    Frame,
    Ring,

    /// <summary>The layout sets a <see cref="SpriteButton.SelectedMarker"/> of its own.</summary>
    None,
}

/// <summary>Makes a button of whatever is put in it, on the interface or in the world.</summary>
public class Hotspot : Pressable
{
    /// <summary>Anything smaller is taken to be measured in the world's units.</summary>
    private const float SmallestInPixels = 24;

    /// <summary>The size in the frame's own pixels at which a button in the world has its frame drawn.</summary>
    private const float BoardFrame = 84;

    /// <param name="size">In its own units, which in the world need not be pixels.</param>
    public Hotspot(string name, (float Width, float Height) size, Action? onClick = null, Marker marker = Marker.Frame)
        : base(name, size, onClick)
    {
        InhibitTime = BriefInhibit;
        Area.Round = marker == Marker.Ring;
        if (marker == Marker.None)
            return;
        var picture = marker == Marker.Ring ? new Sprite("kit/ring-focus") { Size = Size * 1.2f } : FrameAround(Size);
        Add(SpriteButton.SelectedMarker = picture.Hidden());
        // Over the contents in a flat layout; among things that stand, a higher order would also cover the neighbours.
        if (Math.Min(Width, Height) >= SmallestInPixels)
            picture.Order = 1;
    }

    private static Sprite FrameAround(Vector2 size)
    {
        // The frame's corners keep their size in pixels, so in larger units it is drawn big and scaled down. On the
        // board it is drawn at half a cell's size on screen, and so twice as bold, to be plain among the figures.
        var shorter = Math.Min(size.X, size.Y);
        var scale = shorter < SmallestInPixels ? shorter / BoardFrame : 1;
        return new Sprite("kit/frame-focus")
        {
            Size = size / scale + new Vector2(2 * Frame.Margin),
            Scale = new(scale),
        };
    }
}
