namespace Hallowmark.Engine;

/// <summary>A shaped glyph, measured in ems. Without a face it is a line break or an inline picture.</summary>
/// <param name="Character">The index of its first character in the text, tags not counted.</param>
internal readonly record struct Glyph(
    Face? Face,
    ushort Id,
    int Character,
    float Advance,
    Vector2 Offset,
    TextStyle Style
);
