/*
 * Tests the way from the writers' YAML to a playable flow, and the mistakes reported on that way.
 * The first test reads a manuscript, writes the project, parses it again and walks through it as
 * the game would, checking texts and variables at each step. The others feed in faulty YAML,
 * either to ManuscriptReader directly or through Compiler.Run with real files, and check the place
 * and the reason.
 */
using Hallowmark.Narrative;

namespace Hallowmark.Tests;

public sealed class CompilerTests : NarrativeTest
{
    /// <summary>
    /// The fish answer carries one effect of each kind: a number, an item name, a flag and a text.
    /// The other answer has no symbol, picture or effects, which must also compile.
    /// </summary>
    private const string Fasting = """
        title: Of Fasting
        intro: |
          Well, {$PLAYER_NAME}: it's Friday.
          Again.
        rules:
          goose:
            question: A goose sleeps. What now?
            unchangeable: true
            answers:
              fish:
                text: It swims.
                symbol: FISH
                picture: PET_CAT
                effects: { CHARISMA: -2, ADD_ITEM: RATS, INVEST_UI: true, OWN_ORDER_NAME: Geese }
              nothing:
                text: Let it sleep.
        """;

    /// <summary>
    /// The symbol and the picture follow the answer's text as tags and are the same in both
    /// languages. Of the effects only OWN_ORDER_NAME is shown to players, so only it differs.
    /// </summary>
    [Theory]
    [InlineData("EN", "Of Fasting", "It swims. #FISH #__PET_CAT", "Geese")]
    [InlineData("IT", "Del digiuno", "Nuota. #FISH #__PET_CAT", "Oche")]
    public void A_chapter_compiles_to_a_flow_with_the_same_effects_in_every_language(
        string locale,
        string title,
        string answer,
        string order
    )
    {
        // Italian leaves out the intro, the question and the second answer; the assertions expect
        // the English text for these in both languages.
        var manuscript = ManuscriptReader.Read([
            ("en/chapters/ONFASTING.yaml", Fasting),
            (
                "it/chapters/ONFASTING.yaml",
                "title@0: Del digiuno\ngoose.fish@0: Nuota.\ngoose.fish.OWN_ORDER_NAME@0: Oche"
            ),
        ]);
        QuillaneManager.Use(QuillaneJsonParser.Parse(new ProjectWriter(manuscript).Write()));
        (Project._locale, QuillaneVars.PLAYER_NAME) = (locale, "Ugo");
        var walk = WalkAgain();

        // Moving to the question also passes the start of the flow, which sets the chapter's title
        // and intro; they are read only after this call.
        var question = walk.NextNode()!;
        Assert.Equal(
            (title, "Well, Ugo: it’s Friday.\nAgain."),
            (QuillaneVars.CHAPTER_TITLE, QuillaneVars.CHAPTER_INTRO)
        );
        Assert.Equal(
            ("goose", "UNCHANGEBLE"),
            (question._permalink, Project.GetMetadataValueById(question._metadata[0])?._value)
        );
        Assert.Equal("A goose sleeps. What now?", walk.SelectedNode!.GetParsedText(question._header));
        Assert.Equal(
            [answer, "Let it sleep."],
            question._elements.Select(element => walk.SelectedNode.GetParsedText(element))
        );

        // The answer is chosen by its key, the question's permalink and the answer's id. Its
        // effects show in the variables after this step.
        Assert.Equal("Text", walk.NextNode("goose.fish")?._type);
        Assert.Equal(
            (-2, "RATS", true, order),
            (QuillaneVars.CHARISMA, QuillaneVars.ADD_ITEM, QuillaneVars.INVEST_UI, QuillaneVars.OWN_ORDER_NAME)
        );
        Assert.Null(walk.NextNode());
        Assert.Empty(Logged);
    }

    /// <summary>
    /// Many rows begin with a sound line, so that the expected line is that of the mistake and not
    /// just the first of the file.
    /// </summary>
    [Theory]
    [InlineData("en/labels/a.yaml", "GO: Go\nASK: Well: what?", 2, "mapping")]
    [InlineData("en/labels/a.yaml", "GO: Go\nASK: [b]Well", 2, "quote")]
    [InlineData("en/labels/a.yaml", "GO: Go\nASK: {$PARAM_1}", 2, "must be a text")]
    [InlineData("en/labels/a.yaml", "GO: Go\ngo-on: Go on", 2, "LIKE_THIS")]
    [InlineData("en/labels/a.yaml", "GO: Go\nGO: Again", 2, "already defined at en/labels/a.yaml:1")]
    [InlineData("it/labels/a.yaml", "GO: Vai", 1, "FINGERPRINT")]
    [InlineData("en/a.yaml", "GO: Go", 1, "belongs in")]
    [InlineData("en/chapters/ONSEX.yaml", "title: T", 1, "no 'intro'")]
    [InlineData("en/chapters/ONSEX.yaml", "title: T\nintro: I\nrule:", 3, "unknown field 'rule'")]
    [InlineData(
        "en/chapters/ONSEX.yaml",
        "title: T\nintro: I\nrules:\n  r:\n    question: Q\n    answers:\n      1: {text: A}",
        7,
        "like_this"
    )]
    [InlineData(
        "en/chapters/ONSEX.yaml",
        "title: T\nintro: I\nrules:\n  r:\n    question: Q\n    answers:\n      a: {text: A}\n      a: {text: B}",
        8,
        "already defined"
    )]
    [InlineData("en/chapters/ONSEX.yaml", "title: T\nintro: I\nrules: { r: {\nquestion: Q", 3, "")]
    public void A_mistake_is_reported_with_its_place(string file, string yaml, int line, string reason)
    {
        // One slip must give one mistake; a second report that merely follows from the first would
        // fail here.
        var mistake = Assert.Single(ManuscriptReader.Read([(file, yaml)]).Mistakes);
        Assert.Equal(new Place(file, line), mistake.At);
        Assert.Contains(reason, mistake.Reason);
    }

    [Fact]
    public void A_key_defined_in_two_files_fails_the_build_and_names_both()
    {
        var folder = Directory.CreateTempSubdirectory();
        var labels = folder.CreateSubdirectory("en/labels").FullName;
        File.WriteAllText(Path.Combine(labels, "map.yaml"), "GO: Go");
        File.WriteAllText(Path.Combine(labels, "piazza.yaml"), "STAY: Stay\nGO: March");
        var errors = new StringWriter();

        // Run stops with 1 as soon as it has listed the mistakes, before it creates the output
        // folder. The messages stay in the StringWriter after the files are deleted.
        var exitCode = Compiler.Run(folder.FullName, Path.Combine(folder.FullName, "out"), errors);
        folder.Delete(recursive: true);

        Assert.Equal(1, exitCode);
        // Run prints the full path, which changes with the temporary folder, so only its end is
        // compared.
        Assert.Contains(
            "piazza.yaml(2): error HM0001: 'GO' is already defined at en/labels/map.yaml:1",
            errors.ToString()
        );
    }
}
