namespace HM;

/// <summary>A picture as large as fits its box, undistorted, whichever picture it is given later.</summary>
public sealed class Icon : Sprite, ILaidOut
{
    public Icon(string? pictureId, float size = 64)
        : this(pictureId, size, size) { }

    public Icon(string? pictureId, float width, float height)
        : base(pictureId is null ? null : Pictures.Get(pictureId))
    {
        Within(width, height);
        Pivot = new(0.5f);
    }

    public Vector2 Wanted => Size;
}
