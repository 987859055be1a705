/*
 * Checks how a project document is read from JSON and how its labels turn into text. Entry writes
 * a label as a JSON fragment, Load takes the fragment in, and Get asks the running project for the
 * text. In between, tests set static state such as QuillaneVars, Project._locale or OwnOrderName,
 * which the lookup reads when it is called. Complaints gather in Logged, so a test compares that
 * list as well as the text.
 */
namespace Hallowmark.Tests;

public sealed class ProjectAndLabelTests : NarrativeTest
{
    /// <summary>
    /// Backticks stand where JSON wants double quotes, which keeps the fragments readable inside C#
    /// strings. A locale given twice is written twice, so duplicates can be tested.
    /// </summary>
    private static string Entry(string key, params (string Locale, string Text)[] contents) =>
        $"{{`_key`:`{key}`, `_localizedContents`:[{string.Join(',', contents.Select(c => $"{{`_localeCode`:`{c.Locale}`, `_text`:`{c.Text}`}}"))}]}}";

    private static string Get(string key, string? locale = null) => QuillaneProjectRunning.I!.GetLabel(key, locale);

    [Fact]
    public void A_document_of_another_version_loads_with_a_complaint_whatever_it_adds_or_leaves_null()
    {
        var project = QuillaneJsonParser.Parse(
            """
            { "_apiVersion": "1.5", "_date": 1, "_flows": [{ "_info": { "custom": {} }, "_nodes": [{ "_elements": null }] }],
              "_actors": [{ "_isNarrator": true, "_properties": { "life": 100 } }],
              "_metadata": [{ "_values": [{ "_id": "v", "_value": "early" }] }, { "_values": [{ "_id": "v", "_value": "late" }] }] }
            """
        );

        // The null list comes out as an empty one, so code that walks the elements needs no null
        // check.
        Assert.Empty(project._flows[0]._nodes[0]._elements);
        // Two metadata groups share the id "v", and the one further down the document wins.
        Assert.Equal("late", project.GetMetadataValueById("v")?._value);
        Assert.Equal(2, Logged.Count);
        Assert.EndsWith("1.6 AND DOES NOT MATCH JSON SERVICE VERSION 1.5", Logged[0]);
    }

    [Fact]
    public void The_last_definition_wins_and_the_main_locale_stands_in_for_a_missing_one()
    {
        // The null between the two entries has to be passed over. The later BREAD replaces the
        // earlier one, and within it the second IT text, "pane", replaces "pan". DE is present but
        // blank and FR is absent, and both fall back to the EN text.
        Load(
            $"`_labels`:[{Entry("BREAD", ("EN", "old"))}, null, {Entry("BREAD", ("EN", "bread"), ("IT", "pan"), ("IT", "pane"), ("DE", ""))}]"
        );
        Project._locale = "IT";

        Assert.Equal(
            ["pane", "bread", "bread", "bread"],
            [Get("BREAD"), Get("BREAD", "EN"), Get("BREAD", "FR"), Get("BREAD", "DE")]
        );
        Assert.Empty(Logged);
    }

    [Fact]
    public void Variables_are_filled_in_longest_first_and_what_is_missing_is_reported()
    {
        (QuillaneVars.TOTAL_FOLLOWERS, QuillaneVars.TOTAL_FOLLOWERS_CANDIDATES) = (2, 9);
        // One variable's name begins with the other's. Filling in the shorter first would turn the
        // second into "2_CANDIDATES" instead of 9.
        Load($"`_labels`:[{Entry("COUNT", ("EN", "$TOTAL_FOLLOWERS (of $TOTAL_FOLLOWERS_CANDIDATES). $NOBODY?"))}]");

        Assert.Equal("2 (of 9). $NOBODY?", Get("COUNT"));
        Assert.Equal("ABSENT", Get("ABSENT"));
        Assert.Equal(["GlobalVariables: missing field: $NOBODY", "No label for ABSENT"], Logged);
    }

    /// <summary>
    /// The form goes by the number as written: in Italian "1" is singular, but "1,0" and "21" are
    /// plural. Tags around the count are ignored. DE has no text here, so both the text and the
    /// rule are the English ones.
    /// </summary>
    [Theory]
    [InlineData("EN", "1", "1 loaf, which is")]
    [InlineData("EN", "0", "0 loaves, which are")]
    [InlineData("EN", "1.5", "1.5 loaves, which are")]
    [InlineData("EN", "<b>1</b>", "<b>1</b> loaf, which is")]
    [InlineData("IT", "1", "1 pane, che è")]
    [InlineData("IT", "1,0", "1,0 pani, che sono")]
    [InlineData("IT", "21", "21 pani, che sono")]
    [InlineData("DE", "1", "1 loaf, which is")]
    public void A_word_takes_the_form_that_its_count_asks_for_in_the_language_of_the_text(
        string locale,
        string count,
        string expected
    )
    {
        Load(
            $"`_labels`:[{Entry("EAT", ("EN", "$PARAM_1 {$PARAM_1|loaf|loaves}, {$PARAM_1|which is|which are}"), ("IT", "$PARAM_1 {$PARAM_1|pane|pani}, {$PARAM_1|che è|che sono}"))}]"
        );
        QuillaneVars.PARAM_1 = count;

        Assert.Equal(expected, Get("EAT", locale));
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_count_that_is_no_number_is_reported_and_takes_the_last_form()
    {
        Load($"`_labels`:[{Entry("EAT", ("EN", "Eat {$PARAM_1|a loaf|loaves}. {$NOBODY|one|many}."))}]");
        QuillaneVars.PARAM_1 = "some";

        Assert.Equal("Eat loaves. many.", Get("EAT"));
        Assert.Equal(
            ["{$PARAM_1|a loaf|loaves} needs a number, not 'some'", "{$NOBODY|one|many} needs a number, not ''"],
            Logged
        );
    }

    [Fact]
    public void The_knights_label_prints_the_name_of_their_order_and_a_built_key_must_exist()
    {
        Load($"`_labels`:[{Entry("CAVALIERS_ORDER", ("EN", "The $PARAM_1"))}]");
        QuillaneI18n.OwnOrderName = () => "Geese";

        // The key is given in lower case and still finds the upper-case label.
        Assert.Equal("The Geese", QuillaneI18n.TLabelFromString("cavaliers_order"));
        // A numeral must be refused as a key, not taken for a label's number.
        Assert.Throws<ArgumentException>(() => QuillaneI18n.TLabelFromString("0"));
    }

    [Fact]
    public void The_first_config_to_wake_supplies_the_document()
    {
        using var game = Playtest.Bare();
        Node Holding(string name) =>
            new(name) { new QuillaneConfig { Quillane = $$"""{ "_apiVersion": "1.6", "_name": "{{name}}" }""" } };
        var second = Holding("second");

        // "second" was built earlier but joins the scene later, so it is joining that decides. The
        // loser's whole node is destroyed.
        Stage.Scene.Add(Holding("first"));
        Stage.Scene.Add(second);
        game.Step();

        Assert.Equal("first", Project._name);
        Assert.False(second.IsAlive);
    }
}
