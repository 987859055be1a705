/*
 * Checks how Text parses tags, fits its box, reports missing glyphs, finds links and reveals
 * characters. Most tests only measure a text, while the last draws it twice and compares pixels.
 */
namespace Hallowmark.Tests;

public class TextTests : EngineTest
{
    private const string Sentence = "A hungry brother finds a goose asleep on a Friday. What does the Rule tell him?";

    /// <summary>
    /// Tags may close out of order. An unknown tag, or a known one with an unreadable value, stays
    /// in the text as written.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</b>c</i>", "abc")]
    [InlineData("one<br>two", "one\ntwo")]
    [InlineData("<size=70%><color=#FFFFFF><rotate=90>x</rotate></color></size>", "x")]
    [InlineData("<line-indent=15%><link=\"home\">x</link>", "x")]
    [InlineData("1 < 2 and <wolf> <size=big>", "1 < 2 and <wolf> <size=big>")]
    public void Tags_are_read_and_anything_else_is_text(string source, string reads) =>
        Assert.Equal(reads, new Text(source).Characters);

    [Fact]
    public void A_text_wraps_shrinks_to_its_box_and_says_when_it_cannot()
    {
        // With no smaller size allowed, 48 is too big for the box. A minimum of 26 lets it shrink,
        // until three times the text is too much even for that.
        var text = new Text(Sentence) { FontSize = 48, Box = new(500, 120) };
        Assert.True(text.Overflows);

        text.MinFontSize = 26;
        Assert.False(text.Overflows);
        Assert.InRange(text.FittedFontSize, 26, 47);
        Assert.True(text.Bounds is { Width: < 501, Height: < 121 });

        text.Value = Sentence + Sentence + Sentence;
        Assert.True(text.Overflows);
    }

    [Fact]
    public void Only_a_character_that_no_font_has_is_missing() =>
        Assert.Equal("\U0010FFFD", new Text("Città Устав Việt \U0010FFFD") { Font = FontFamily.Heading }.MissingGlyphs);

    [Fact]
    public void A_link_is_found_under_the_pointer()
    {
        var text = new Text("<link=left>Assisi</link> and <link=right>Gubbio</link>").Placed(300, 100);

        // Bounds are relative to the text, so its position of 300 is added. Its middle falls on
        // the word between the links.
        Assert.Equal("left", text.LinkAt(new(300 + text.Bounds.Min.X + 10, 100)));
        Assert.Equal("right", text.LinkAt(new(300 + text.Bounds.Max.X - 10, 100)));
        Assert.Null(text.LinkAt(new(300, 100)));
    }

    [Fact]
    public void Revealing_characters_adds_ink_without_moving_what_is_there()
    {
        var text = new Text(Sentence) { Colour = Colour.White, VisibleCharacters = 20 };
        Stage.Scene.Add(text);
        using var partly = Play.Draw();
        text.VisibleCharacters = int.MaxValue;
        using var whole = Play.Draw();

        var inked = partly.Pixels.Zip(whole.Pixels).Where(pair => pair.First.Green > 128).ToList();
        Assert.All(inked, pair => Assert.True(pair.Second.Green > 128));
        // The sentence has 79 characters and 20 were shown first, so about four times the ink is
        // expected, with wide margins for uneven letters.
        Assert.InRange(whole.Pixels.Count(pixel => pixel.Green > 128), inked.Count * 2, inked.Count * 6);
    }
}
