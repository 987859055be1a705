/*
 * Splits a text into its first character, shown on an Initial in the top left corner, and the
 * rest, shown in a Paragraph to its right. Both are placed once, from the constructor's sizes.
 * Value splits and joins the two, so callers can treat them as one string.
 */
namespace HM;

/// <summary>Running text whose first letter stands on a tile in its margin.</summary>
public sealed class DropCapParagraph : Box
{
    public DropCapParagraph(float width, float height, float initialSize = 96, Colour? colour = null)
        : base(nameof(DropCapParagraph), size: (width, height))
    {
        var margin = initialSize + 12;
        // Lowers the body's top by 15.36 for a 96 tile; shifting its centre down by half of that
        // keeps its bottom edge on the box's.
        var drop = initialSize * 0.16f;
        Add(
            Initial = new Initial(initialSize, colour)
            {
                At = new((initialSize - width) / 2, (height - initialSize) / 2),
            }
        );
        Add(
            Body = new Paragraph
            {
                Width = width - margin,
                Height = height - drop,
                Align = Align.Left,
                VerticalAlign = VerticalAlign.Top,
                At = new(margin / 2, -drop / 2),
            }
        );
    }

    public Initial Initial { get; }
    public Paragraph Body { get; }

    public string Value
    {
        get => Initial.Letter.Value + Body.Value;
        set => (Initial.Letter.Value, Body.Value) = Split(value);
    }

    /// <summary>The first character, accents included, and the rest.</summary>
    public static (string Initial, string Body) Split(string text)
    {
        // Counts the UTF-16 units of one text element: an E followed by a combining accent gives
        // 2, and an empty text gives 0 and two empty parts.
        var first = System.Globalization.StringInfo.GetNextTextElementLength(text);
        return (text[..first], text[first..]);
    }
}
