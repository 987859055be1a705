namespace HM;

public enum SpriteSizeMode
{
    Stretch,
    Fit,
    Envelope,
    HorizontalFit,
    VerticalFit,
}

/// <summary>Fits a sprite to the text that stands on it.</summary>
public static class SpriteFitting
{
    /// <summary>The scale that brings a picture of one size to a text of another.</summary>
    public static Vector2 ScaleFor(SpriteSizeMode mode, Vector2 picture, Vector2 text)
    {
        var ratio = text / picture;
        return mode switch
        {
            SpriteSizeMode.Fit => new(Math.Min(ratio.X, ratio.Y)),
            SpriteSizeMode.Envelope => new(Math.Max(ratio.X, ratio.Y)),
            SpriteSizeMode.HorizontalFit => new(ratio.X, ratio.X * picture.Y / picture.X),
            SpriteSizeMode.VerticalFit => new(picture.X * ratio.Y / picture.Y, ratio.Y),
            _ => ratio,
        };
    }

    /// <param name="padding">Room to leave on each side of the words.</param>
    public static void Fit(Sprite? sprite, Text? text, SpriteSizeMode mode, bool sliced, Vector2 padding = default)
    {
        if (sprite is null || text is null)
        {
            Log.Error("Cannot fit a sprite to a text: one of the two is missing");
            return;
        }
        var words = text.Bounds;
        var size = words.Size * new Vector2(text.Scale.X, text.Scale.Y) + 2 * padding;
        if (sliced)
            sprite.Size = size;
        else
            sprite.Scale = new(ScaleFor(mode, sprite.Size, size), 1);
        sprite.WorldPosition = Vector3.Transform(new Vector3(words.Centre, 0), text.ToWorld);
        sprite.Z = 0;
    }
}
