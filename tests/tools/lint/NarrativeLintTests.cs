/*
 * Tests the lint of the writers' manuscripts on small YAML files held in memory. Most cases start
 * from the Chapter text, replace one piece of it, and expect a finding with a given file, line and
 * reason. Findings runs the checks that a small manuscript can satisfy; checks that judge a whole
 * book, its pools, its label families or the loader are run alone in their own tests. Only the
 * stamping test works on real files, because StampVerb rewrites a folder.
 */
using Hallowmark.Narrative;
using Hallowmark.Playtesting;

namespace Hallowmark.Tests;

/// <summary>Each case spoils a small sound manuscript in one way, and the lint must say so.</summary>
public sealed class NarrativeLintTests : NarrativeTest
{
    private const string Chapter = """
        title: Of Geese
        intro: Listen, {$PLAYER_NAME}.
        rules:
          goose:
            question: What now?
            unchangeable: true
            answers:
              wake: { text: 'Wake it.', symbol: FISH, effects: { WITCH: 1 } }
              eat: { text: 'Eat [IF $CURRENT_FOOD > 3 ? "some" : "all"].', effects: { JESTERS: 1 } }
              give: { text: 'Give [[SRND half|all]].', effects: { TURKS: 1 } }
        """;

    /// <summary>
    /// These two are sound chapters for the slugs whose answers must show pets or banners;
    /// FIRSTRULES and SECONDRULES use them.
    /// </summary>
    private static readonly string Pets = Pictured("some_per_picked", "PET_WOLF", "PET_CAT", "PET_LAMB");
    private static readonly string Banners = Pictured("banner_set", "FLAG_WHITE", "FLAG_YOU", "FLAG_PET");

    /// <summary>
    /// One answer invests and the other two reset the investment. The third keeps TURKS as well, so
    /// a row can take away its reset and still leave an effect behind.
    /// </summary>
    private static readonly string Stakes = Chapter
        .Replace("WITCH: 1", "INVEST_UI: true")
        .Replace("JESTERS: 1", "INVEST_UI_RESET: true")
        .Replace("TURKS: 1", "INVEST_UI_RESET: true, TURKS: 1");

    /// <summary>
    /// Adds the picture inside the braces of each answer, as in "wake: { picture: PET_WOLF, text:
    /// ...", so no line moves. The doubled braces stand for single ones in an interpolated string.
    /// </summary>
    private static string Pictured(string permalink, string wake, string eat, string give) =>
        Chapter
            .Replace("goose:", $"{permalink}:")
            .Replace("wake: {", $"wake: {{ picture: {wake},")
            .Replace("eat: {", $"eat: {{ picture: {eat},")
            .Replace("give: {", $"give: {{ picture: {give},");

    /// <summary>
    /// Reads the files as one manuscript and gathers the findings of all the checks listed,
    /// whichever check they come from. ContentsCheck is left out because it would report every
    /// chapter that a small manuscript lacks.
    /// </summary>
    private static List<Finding> Findings(params (string File, string Yaml)[] files)
    {
        ILintCheck[] checks =
        [
            new ManuscriptCheck(),
            new QuestionCheck(),
            new EffectCheck(),
            new FlowTextCheck(),
            new SetPieceCheck(),
            new SymbolCheck(),
            new LabelCheck(),
            new TranslationCheck(),
            new PluralCheck(),
        ];
        return [.. checks.SelectMany(new Lint(ManuscriptReader.Read(files), TextWriter.Null).Run)];
    }

    private static void AssertFound(IEnumerable<Finding> findings, string file, int line, string reason) =>
        Assert.Contains(
            findings,
            finding =>
                finding.ToString().StartsWith($"content/narrative/{file}:{line}: ") && finding.Reason.Contains(reason)
        );

    [Theory]
    [InlineData("ONFASTING", "Of Geese", "", 1, "empty")]
    [InlineData("ONFASTING", "Listen,", "Two = one,", 2, "= cannot stand")]
    [InlineData("ONFASTING", "{$PLAYER_NAME}", "$PLAYER_NAME", 2, "printed as {$NAME}")]
    [InlineData("ONFASTING", "PLAYER_NAME", "PLAYERS_NAME", 2, "not a variable")]
    [InlineData("ONFASTING", "question:", "qestion:", 5, "unknown field")]
    [InlineData("ONFASTING", "give: {", "# {", 4, "exactly three")]
    [InlineData("ONFASTING", "FISH", "PLATYPUS", 8, "no symbol PLATYPUS")]
    [InlineData("ONFASTING", "symbol: FISH", "picture: PET_CAT", 4, "all three")]
    [InlineData("ONFASTING", "FISH", "'#FISH'", 8, "without a #")]
    [InlineData("ONFASTING", "WITCH: 1", "WICTH: 1", 8, "not an effect variable")]
    [InlineData("ONFASTING", "WITCH: 1", "CURRENT_FOOD: 1", 8, "not an effect variable")]
    [InlineData("ONFASTING", "WITCH: 1", "WITCH: +=1", 8, "whole number")]
    [InlineData("ONFASTING", "WITCH: 1", "BEG_PRODUCTION: 2", 8, "1 or -1")]
    [InlineData("ONFASTING", "WITCH: 1", "ADD_ITEM: GOOSE", 8, "must name an item")]
    [InlineData("ONFASTING", "WITCH: 1", "INVEST_UI: 1", 8, "true or false")]
    [InlineData("ONFASTING", "WITCH: 1", "INVEST_UI: true", 4, "no investment")]
    [InlineData("ONFASTING", "Wake it.", "Wake it.{$CURRENT_FOOD += 1}", 8, "nothing is assigned")]
    [InlineData("ONFASTING", "Wake it.", "Wake it.[-]", 8, "[-]")]
    [InlineData("ONFASTING", "Wake it.", "“Wake it.”", 8, "start with a letter")]
    [InlineData("ONFASTING", "Wake it.", "Wake goose #2.", 8, "cut the answer")]
    [InlineData("ONFASTING", "Wake it.", "None of the above.", 8, "shuffled")]
    [InlineData("ONFASTING", "$CURRENT_FOOD", "$WITCH", 9, "neither set nor test")]
    [InlineData("ONFASTING", "$CURRENT_FOOD", "%earlier", 9, "cannot be decided")]
    [InlineData("ONFASTING", "\"some\"", "\"some?\"", 9, "two quoted texts")]
    [InlineData("ONFASTING", "SRND", "RANDOM", 10, "LIST, LOOP or SRND")]
    [InlineData(
        "ONFASTING",
        "half",
        "{$PLAYER_NAME}{$PLAYER_NAME}{$PLAYER_NAME}{$PLAYER_NAME}{$PLAYER_NAME}{$PLAYER_NAME}{$PLAYER_NAME}{$PLAYER_NAME}",
        10,
        "do not fit"
    )]
    [InlineData("FIRSTRULES", "PET_CAT", "PET_GOOSE", 1, "pet rule")]
    [InlineData("FIRSTRULES", "some_per_picked", "pets", 1, "pet rule")]
    [InlineData("FIRSTRULES", "TURKS: 1", "CULT: 1", 1, "no follower")]
    [InlineData("SECONDRULES", "FLAG_PET", "FLAG_YOU", 1, "banner rule")]
    [InlineData("RULESCRUSADE", "unchangeable: true", "unchangeable: false", 1, "INVEST_UI")]
    [InlineData("RULESPOPEDIED", "INVEST_UI_RESET: true, ", "", 1, "INVEST_UI")]
    public void A_spoilt_chapter_is_refused(string slug, string sound, string spoilt, int line, string reason)
    {
        var file = $"en/chapters/{slug}.yaml";
        // The starting chapter must be sound for its slug, since some slugs have rules of their
        // own. The last arm serves RULESCRUSADE and RULESPOPEDIED, so a row with a new slug would
        // get Stakes unless it is given an arm.
        var yaml = slug switch
        {
            "FIRSTRULES" => Pets,
            "SECONDRULES" => Banners,
            "ONFASTING" => Chapter,
            _ => Stakes,
        };

        // A clean start ties the finding below to the replacement. A sound piece that no longer
        // occurs in the chapter would change nothing, and the next assertion would fail.
        Assert.Empty(Findings((file, yaml)));
        AssertFound(Findings((file, yaml.Replace(sound, spoilt))), file, line, reason);
    }

    /// <summary>
    /// Each file joins a sound chapter and the label EAT, and breaks a rule alone or against them.
    /// The second Chapter, for example, repeats the key goose, and the Italian EAT carries a stamp
    /// that does not fit the English text.
    /// </summary>
    [Theory]
    [InlineData("en/chapters/ONGEESE.yaml", "title: T\nintro: I", 1, "not the slug")]
    [InlineData("en/chapters/ONMONEY.yaml", "title: T\nintro: I", 1, "at least one question")]
    [InlineData("en/chapters/RULESCRUSADEVSYOU.yaml", Chapter, 1, "no question")]
    [InlineData("en/chapters/ONMONEY.yaml", Chapter, 4, "already used at en/chapters/ONFASTING.yaml:4")]
    [InlineData("en/labels/b.yaml", "HAVE: You have {$PARAM_1}", 1, "bare $NAME")]
    [InlineData("en/labels/b.yaml", "HAVE: You have $PARAM_1.Eat.", 1, "$PARAM_1Eat is not a variable")]
    [InlineData("en/labels/b.yaml", "HAVE:", 1, "empty")]
    [InlineData("en/labels/b.yaml", "HAVE: You have [TODO how much?] bread", 1, "note or a comment")]
    [InlineData("en/labels/b.yaml", "HAVE: $PARAM_1 {$PARAM_9|loaf|loaves}", 1, "$PARAM_9 is not a variable")]
    [InlineData("en/labels/b.yaml", "HAVE: $PARAM_1 {$PARAM_1|loaf|loaves|more}", 1, "3 forms, and EN gives a word 2")]
    [InlineData("en/labels/b.yaml", "HAVE: $PARAM_1 {$PARAM_1|loaf| }", 1, "an empty form")]
    [InlineData("en/labels/b.yaml", "HAVE: $PARAM_1 {$PARAM_1|a $PARAM_2|many}", 1, "bare $NAME")]
    [InlineData("en/chapters/ONMONEY.yaml", "title: T\nintro: Two {$PARAM_1|goose|geese}", 2, "only a label")]
    [InlineData("de/labels/a.yaml", "EAT@000000: Iss $PARAM_1 {$PARAM_1|Brot|Brote}", 1, "DE has no rule")]
    [InlineData("it/labels/a.yaml", "GONE@000000: Andato", 1, "no English text")]
    [InlineData("it/labels/a.yaml", "EAT@000000: Mangia $PARAM_1", 1, "has changed")]
    [InlineData("it/chapters/ONFASTING.yaml", "goose.wake@000000: 3 oche.", 1, "start with a letter")]
    public void A_file_at_odds_with_the_rest_is_refused(string file, string yaml, int line, string reason) =>
        AssertFound(
            Findings(("en/chapters/ONFASTING.yaml", Chapter), ("en/labels/a.yaml", "EAT: Eat $PARAM_1"), (file, yaml)),
            file,
            line,
            reason
        );

    [Theory]
    [InlineData("Wake it.", "Wake it. [TODO [[LIST or shake it?]] ]")]
    [InlineData("\"some\"", "\"some [TODO most?]\"")]
    [InlineData("half|all", "half /* or a third */|all")]
    public void A_note_or_a_comment_in_a_chapter_is_neither_shown_nor_taken_for_a_fault(string sound, string noted) =>
        Assert.Empty(Findings(("en/chapters/ONFASTING.yaml", Chapter.Replace(sound, noted))));

    /// <summary>A variable that only chooses a word is not printed: the translation may choose by it or not.</summary>
    [Theory]
    [InlineData("Mangia $PARAM_1 {$PARAM_1|pane|pani}", null)]
    [InlineData("Mangia pani ($PARAM_1)", null)]
    [InlineData("Mangia", "same variables")]
    [InlineData("Mangia {$PARAM_1|un pane|dei pani}", "same variables")]
    [InlineData("Mangia $PARAM_1 {$PARAM_2|pane|pani}", "$PARAM_2 chooses a word here, but the English")]
    public void A_fresh_translation_passes_if_it_prints_the_same_variables(string italian, string? reason)
    {
        var english = ("en/labels/a.yaml", "EAT: Eat $PARAM_1 {$PARAM_1|loaf|loaves}");
        // The stamp is computed from the English text, so the translation counts as current and
        // only its variables can be at fault.
        var key = $"EAT@{ManuscriptReader.Read([english]).Labels[0].Fingerprint}";
        var findings = Findings(english, ("it/labels/a.yaml", $"{key}: {italian}"));

        if (reason is null)
            Assert.Empty(findings);
        else
            AssertFound(findings, "it/labels/a.yaml", 1, reason);
    }

    [Fact]
    public void A_language_must_have_every_text()
    {
        // Italian has the title but neither the intro nor EAT, which makes two gaps. The title's
        // empty stamp is not counted as a third.
        var manuscript = ManuscriptReader.Read([
            ("en/chapters/ONMONEY.yaml", "title: T\nintro: I"),
            ("en/labels/a.yaml", "EAT: Eat"),
            ("it/chapters/ONMONEY.yaml", "title@: T"),
        ]);
        var findings = new Lint(manuscript, TextWriter.Null).Run(new CompletenessCheck()).ToList();

        Assert.Equal(2, findings.Count);
        // The reason spells out the key to add, with the current fingerprint, and the file it
        // belongs in.
        AssertFound(
            findings,
            "en/labels/a.yaml",
            1,
            $"'EAT@{manuscript.Labels[0].Fingerprint}: ...' to it/labels/a.yaml"
        );
        AssertFound(findings, "en/chapters/ONMONEY.yaml", 2, "'intro@");
    }

    [Fact]
    public void Stamping_renews_the_fingerprints_of_one_language_and_leaves_its_words()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        Write("en", "EAT: Eat\nSING: Sing");
        // The zeros in the Italian words must survive, so stamping may not simply replace 000000
        // throughout the file. SING has an empty stamp, which must be filled in too.
        Write("it", "# A tavola\nEAT@000000: Mangia 000000\nSING@: Canta");
        Write("fr", "EAT@000000: Mange");

        StampVerb.Stamp(folder, "it", TextWriter.Null);
        // The manuscript is read into memory here, so the folder can go before the assertions, and
        // a failed one leaves nothing behind.
        var manuscript = ManuscriptReader.ReadFolder(folder);
        Directory.Delete(folder, recursive: true);

        // A single finding shows both that the two Italian stamps are now right and that French
        // was left alone.
        var stale = Assert.Single(new Lint(manuscript, TextWriter.Null).Run(new TranslationCheck()));
        AssertFound([stale], "fr/labels/a.yaml", 1, "has changed");
        Assert.Equal(["Mange", "Mangia 000000", "Canta"], manuscript.Translations.Select(each => each.Passage.Text));

        void Write(string language, string yaml) =>
            File.WriteAllText($"{Directory.CreateDirectory($"{folder}/{language}/labels").FullName}/a.yaml", yaml);
    }

    [Fact]
    public void A_family_needs_a_label_for_every_member_and_a_letter_for_its_drop_cap()
    {
        // The family asks for CURSE_1 to CURSE_3. The third is missing and the second begins with
        // dots, while the first is sound and must not be reported.
        var manuscript = ManuscriptReader.Read([("en/labels/a.yaml", "CURSE_1: Fie!\nCURSE_2: ...and fie!")]);
        var findings = new Lint(manuscript, TextWriter.Null).Run(new LabelFamilyCheck([typeof(Boss)]));

        // Compares the whole list, so an extra finding or another order fails.
        Assert.Equal(
            ["no label CURSE_3, which Boss.Curses asks for", "CURSE_2 has a drop cap, so it must start with a letter"],
            findings.Select(finding => finding.Reason)
        );
    }

    [Fact]
    public void A_book_with_gaps_short_chapters_or_borrowed_headings_is_refused()
    {
        var manuscript = ManuscriptReader.Read([
            ("en/chapters/ONFASTING.yaml", Chapter),
            ("en/chapters/ONMONEY.yaml", Chapter),
        ]);
        var findings = new Lint(manuscript, TextWriter.Null).Run(new ContentsCheck());

        // The check expects 44 chapters and two are written. The 44 must follow the number of
        // chapters that the book should have.
        Assert.Equal(44 - 2, findings.Count(finding => finding.Reason == "the chapter is missing"));
        AssertFound(findings, "en/chapters/ONMONEY.yaml", 1, "3 or 4 questions");
        // Both chapters have the same text; the repeat is reported in the second one, at its
        // intro.
        AssertFound(findings, "en/chapters/ONMONEY.yaml", 2, "same words");
    }

    [Theory]
    [InlineData("no answer feeds LEPERDS")]
    [InlineData("no answer feeds RATS")]
    [InlineData("CULT is fed by 1 answers, less than half of GUELPH's 3")]
    [InlineData("no answer founds the knights")]
    [InlineData("too few answers slight the Pope")]
    [InlineData("spends all")]
    public void A_lopsided_book_is_refused(string reason)
    {
        // All the faults sit in one chapter, and each row looks for one of them. Every answer now
        // feeds GUELPH, which makes 3, and only wake feeds CULT: 1 is less than half of 3. The -99
        // is the cost that spends all.
        var lopsided = Chapter
            .Replace("effects: {", "effects: { GUELPH: 1,")
            .Replace("WITCH: 1", "CULT: 1, CHARISMA: -99");
        var manuscript = ManuscriptReader.Read([("en/chapters/FIRSTRULES.yaml", lopsided)]);

        Assert.Contains(
            new Lint(manuscript, TextWriter.Null).Run(new ReachCheck()),
            finding => finding.Reason.Contains(reason)
        );
    }

    [Theory]
    [InlineData("ONFASTING must be listed once, not 0 times")]
    [InlineData("ONMONEY is listed but not written")]
    [InlineData("FIRSTRULES does not belong in FOOD")]
    [InlineData("FOOD needs 3 chapters")]
    [InlineData("FIRSTRULES and ONMONEY are neighbours")]
    public void Badly_stocked_pools_are_refused(string reason)
    {
        // Two chapters are listed, but only ONFASTING is written. That makes ONFASTING listed 0
        // times, ONMONEY listed without a text, and FOOD one short of its 3.
        var config = new ChaptersConfig
        {
            Configs =
            [
                new() { Chapter = QuillaneFlowSlugs.FlowSlug.FIRSTRULES, Categ = ChaptersConfig.Category.FOOD },
                new() { Chapter = QuillaneFlowSlugs.FlowSlug.ONMONEY, Categ = ChaptersConfig.Category.FOOD },
            ],
        };
        var manuscript = ManuscriptReader.Read([("en/chapters/ONFASTING.yaml", Chapter)]);

        // PoolCheck gets its configuration from a function, which lets the test hand in its own.
        Assert.Contains(
            new Lint(manuscript, TextWriter.Null).Run(new PoolCheck(() => config)),
            finding => finding.Reason.Contains(reason)
        );
    }

    [Theory]
    [InlineData("Wake it.", "Wake it.[-]", "'goose' is not as written")] // Shows only at the second load.
    [InlineData("WITCH: 1", "WITCH: some", "the loader fails")]
    public void A_chapter_that_the_loader_garbles_is_refused(string sound, string spoilt, string reason)
    {
        const string file = "en/chapters/ONFASTING.yaml";
        static List<Finding> Loaded(string yaml) =>
            new Lint(ManuscriptReader.Read([(file, yaml)]), TextWriter.Null).Run(new LoaderCheck());

        Assert.Empty(Loaded(Chapter));
        AssertFound(Loaded(Chapter.Replace(sound, spoilt)), file, 1, reason);
    }

    private static class Boss
    {
        /// <summary>
        /// The expected message names Boss.Curses, so renaming the class or the field breaks the
        /// test above.
        /// </summary>
        public static readonly LabelFamily Curses = LabelFamily.Numbered("CURSE_{0}", 1, 3) with { DropCap = true };
    }
}
