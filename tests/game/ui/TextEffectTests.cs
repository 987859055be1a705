/*
 * Checks the effects that play on a text over time, and the roman numerals used for chapters. The
 * effects' callbacks write into one list, so a single comparison proves which came, how often and
 * in what order. Time moves only when a test runs the game.
 */
namespace Hallowmark.Tests;

public class TextEffectTests : EngineTest
{
    private readonly List<string> calls = [];
    private readonly Text text = new();

    /// <summary>
    /// The text has to stand in the scene before an effect is started on it.
    /// </summary>
    public TextEffectTests() => Stage.Scene.Add(new Node { text });

    /// <summary>
    /// With only the end shown, 0 to 100 starts at 81 and gives 20 numbers; 50 to 10 counts down
    /// from 49 and gives 40. At 0.05 seconds a step the longer roll takes about 2 seconds, well
    /// within the 5 that are run.
    /// </summary>
    [Theory]
    [InlineData(0, 100, true, 81)]
    [InlineData(50, 10, false, 49)]
    public void A_number_rolls_one_by_one_to_its_end(int start, int end, bool onlyEnd, int first)
    {
        var roll = new TFX.RollToScoreConfig
        {
            textComponent = text,
            start = start,
            end = end,
            step = 1,
            stepDuration = 0.05f,
            format = "0",
            ShowOnlyEnd = onlyEnd,
        };
        roll.callbackAtStep = () => calls.Add(text.Value);
        roll.callback = () => calls.Add("done");

        TFX.RollToScore(roll);
        Play.Run(5);

        var numbers = Enumerable
            .Range(0, Math.Abs(end - first) + 1)
            .Select(i => $"{first + i * Math.Sign(end - start)}");
        Assert.Equal([.. numbers, "done"], calls);
    }

    [Fact]
    public void Letters_appear_one_by_one_and_the_reader_is_given_time()
    {
        Reveal("<b>ab</b> cd");

        Play.Run(0.25f);
        // The tags are not letters: "ab cd" has five characters, the space among them, and four
        // are out after 0.25 seconds. By 0.55 the typing has ended, and by 1.75 the pause for
        // reading has too.
        Assert.Equal(4, text.VisibleCharacters);
        Play.Run(0.3f);
        Assert.Equal(["typed"], calls);
        Play.Run(1.2f);
        Assert.Equal(["typed", "read"], calls);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Hidden", false)]
    public void A_reveal_that_cannot_start_still_lets_the_scene_go_on(string words, bool shown)
    {
        text.Active = shown;

        Reveal(words);

        // No time is run after Reveal, so both callbacks must come within the call itself. A scene
        // waiting on them would otherwise hang on an empty or hidden text.
        Assert.Equal(["typed", "read"], calls);
        Assert.Contains(Play.Logged, line => line.Contains("DoReveal BIZZARRE"));
    }

    /// <summary>
    /// 1994 is M, CM, XC and IV put together; zero has no numeral and gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(44, "XLIV")]
    [InlineData(0, "")]
    public void Chapters_are_numbered_the_roman_way(int number, string numeral) =>
        Assert.Equal(numeral, RomanNumbers.IntToRoman(number));

    private void Reveal(string words) =>
        TFX.RevealCharacters(
            new(text, words, 0.1f, 0.1f)
            {
                CallbackOnTypeEnded = () => calls.Add("typed"),
                CallbackOnCompletionAfterPause = () => calls.Add("read"),
            }
        );
}
