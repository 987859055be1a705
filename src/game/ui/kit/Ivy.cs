/*
 * Chooses one of three pictures by the width asked for, then scales it evenly until it is exactly
 * that wide.
 */
namespace HM;

/// <summary>The sprig that rules off a heading.</summary>
public sealed class Ivy : Sprite, ILaidOut
{
    public Ivy(float width = 388)
        : base(
            width switch
            {
                < 300 => "kit/ivy-short",
                < 560 => "kit/ivy",
                _ => "kit/ivy-long",
            }
        ) => Size *= width / Size.X;

    public Vector2 Wanted => Size;
}
