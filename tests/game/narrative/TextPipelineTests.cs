/*
 * Checks what a node's text becomes once its markup is parsed: variations, conditions,
 * expressions, notes, comments and marks. Show builds a one-node walk, steps onto the node and
 * parses its text as many times as asked. Variation positions and QuillaneVars outlive a single
 * parse, so the number and order of the calls matter. Markup that cannot be understood is expected
 * to stay in the text and to leave one entry in Logged.
 */
namespace Hallowmark.Tests;

public sealed class TextPipelineTests : NarrativeTest
{
    /// <summary>
    /// The walk steps once and then parses the same element again and again, so what differs
    /// between the results comes from the variations and not from the cycle of the node, which has
    /// a single element.
    /// </summary>
    private static string[] Show(string text, int times = 1)
    {
        var walk = Walk(Node("a", "Text", "", Element("x", text), "`_cycleType`:`List`,"));
        walk.NextNode();
        return [.. Enumerable.Range(0, times).Select(_ => walk.SelectedNode!.GetParsedText())];
    }

    /// <summary>
    /// Takes off the link tags that wrap a variation's value, so that the values can be compared
    /// alone.
    /// </summary>
    private static string Bare(string shown) => shown.Replace("<link=variation>", "").Replace("</link>", "");

    /// <summary>
    /// LIST stays on its last value and LOOP starts again. Two tags in one text keep separate
    /// positions even when they are spelled alike, hence "aa bb" and not "ab ab". Spaces around the
    /// values are dropped.
    /// </summary>
    [Theory]
    [InlineData("[[LIST a | b | c]]", "a b c c c")]
    [InlineData("[[LOOP a|b|c]]", "a b c a b")]
    [InlineData("[[LOOP a|b]][[LIST x|y]]", "ax by ay by ay")]
    [InlineData("[[LOOP a|b]][[LOOP a|b]]", "aa bb aa bb aa")]
    public void Variations_move_on_at_each_showing(string text, string shown) =>
        Assert.Equal(shown, Bare(string.Join(' ', Show(text, 5))));

    /// <summary>
    /// Twelve showings make four rounds of three. Sorting a round hides its order, so the check is
    /// that no value is missing or doubled.
    /// </summary>
    [Fact]
    public void A_shuffled_variation_shows_every_value_before_it_repeats_one() =>
        Assert.All(
            Show("[[SRND a|b|c]]", 12).Select(Bare).Chunk(3),
            round => Assert.Equal(["a", "b", "c"], round.Order())
        );

    [Fact]
    public void A_question_can_vary_too()
    {
        var walk = Walk(Node("a", "Choice", more: $"`_header`:{Element("q", "[[LIST Who|What]]?")}"));
        var question = walk.NextNode()!._header;
        Assert.Equal("Who?", Bare(walk.SelectedNode!.GetParsedText(question)));
    }

    /// <summary>
    /// An unknown kind of variation shows an empty link without a complaint. Assignments print
    /// nothing, and 7 / 2 gives 3.5, so division keeps its fraction. Braces around plain words are
    /// no expression and stay.
    /// </summary>
    [Theory]
    [InlineData("[[ODD a|b]]", "<link=variation></link>")]
    [InlineData("[IF $CURRENT_FOOD > 3 ? \"many\" : \"few\"]", "many")]
    [InlineData("[IF $CURRENT_FOOD &lt; 3 ? \"many\" : \"{ $CURRENT_FOOD } is few\"]", "5 is few")]
    [InlineData("[IF $UNIT_NAME == \"Unit\" && @UNIT.LIFE == 100 ? \"it's so\" : \"no\"]", "it's so")]
    [InlineData("{@RULE.NAME} {plain words}", "Rule {plain words}")]
    [InlineData("{$CURRENT_FOOD = 7}{%loaves = $CURRENT_FOOD / 2}{$CURRENT_FOOD}, {%loaves}", "7, 3.5")]
    [InlineData("a[TODO polish]b/* one\\ntwo */c[-][+]", "abc")]
    [InlineData("?<br>?middle?<br/>?", "middle")]
    public void Markup_becomes_text(string text, string shown)
    {
        QuillaneVars.CURRENT_FOOD = 5;
        Assert.Equal([shown], Show(text));
        Assert.Empty(Logged);
    }

    /// <summary>Notes and comments hold markup, and stand inside it; wherever they are, they vanish whole.</summary>
    [Theory]
    [InlineData("a /* {$CULT = 1} */b [TODO {$CULT = $CULT + 2}]c", "a b c", 3)]
    [InlineData("a[IF true ? \"yes /* {$CULT = 1} */\" : \"no\"]b", "ayes b", 1)]
    [InlineData("a[IF true ? \"yes [TODO x]\" : \"no\"]b", "ayes b", 0)]
    [InlineData("a[[LIST one /* aside */|two]]b", "a<link=variation>one</link>b", 0)]
    [InlineData("a[[LIST one [TODO x]|two]]b", "a<link=variation>one</link>b", 0)]
    [InlineData("a/* [TODO {$CULT = 4}] */b", "ab", 4)]
    [InlineData("a[TODO x [[LIST p|q]] ]b", "ab", 0)]
    [InlineData("a[TODO see [IF nonsense ? \"x\"] /* ] */ ]b", "ab", 0)]
    [InlineData("[TODO [[LIST p|q]] ][[LIST x|y]]", "<link=variation>x</link>", 0)]
    [InlineData("/* {$CULT = 2} */{$CULT}", "2", 2)]
    [InlineData("{$CULT}[TODO {$CULT = 2}]", "0", 2)]
    [InlineData("a[TODO never [closed]b", "ab", 0)]
    [InlineData("a/* never closed", "a/* never closed", 0)]
    public void A_note_or_comment_vanishes_whole_and_what_it_holds_still_runs(string text, string shown, int cult)
    {
        // Code in notes runs in reading order along with the rest: 1 and then + 2 leaves CULT at
        // 3, while a {$CULT} standing before the note still prints 0. An unclosed bracket inside a
        // note does not swallow what follows, but a comment without its end is plain text.
        Assert.Equal([shown], Show(text));
        Assert.Equal(cult, QuillaneVars.CULT);
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_variation_or_a_mark_inside_a_note_moves_on_and_sets_its_flag()
    {
        var walk = Walk(Node("a", "Text", "", Element("x", "[TODO [[LIST p|q]] [-] ]shown")));
        var element = walk.NextNode()!._elements[0];

        Assert.Equal("shown", walk.SelectedNode!.GetParsedText(element));
        // The first value, p, was used up while the note was parsed, so q is what the list has
        // left.
        Assert.Equal(["q"], Assert.Single(QuillaneNodeRunningHelper.GetElementVariations("x"))._values);
        Assert.True(element._justOnce);
    }

    [Theory]
    [InlineData("[IF true ? \"only one\"]")]
    [InlineData("[IF true]")]
    [InlineData("{$NO_SUCH_THING}")]
    [InlineData("{$PROPHECY}")]
    [InlineData("{%unset}")]
    public void Faulty_markup_is_logged_and_left_as_text(string markup)
    {
        // The entry in the log quotes the markup, so that a writer can search for it.
        Assert.Equal([markup], Show(markup));
        Assert.Contains(markup, Assert.Single(Logged));
    }

    [Fact]
    public void A_variation_that_appears_during_a_walk_is_logged_and_left_as_text()
    {
        var walk = Walk(Node("a", "Text", "", Element("x", "plain")));
        var element = walk.NextNode()!._elements[0];
        // The text changes after the walk has reached the node, so no variation was set up for
        // this element and the parser has no position to read.
        element._localizedContents[0]._text = "[[LOOP a|b]]";

        Assert.Equal("[[LOOP a|b]]", walk.SelectedNode!.GetParsedText(element));
        Assert.Single(Logged);
    }
}
