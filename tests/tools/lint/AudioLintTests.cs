/*
 * Tests two audio checks: CatalogueCheck, which looks up the sound ids found in C# source, and
 * ClipCheck, which judges measured samples. The clips are computed from sine waves, so each row
 * can bring in one fault by changing one number, and the sound row shows that the rest of the clip
 * passes.
 */
namespace Hallowmark.Tests;

public sealed class AudioLintTests
{
    /// <summary>
    /// The number is the count of faults: "x" in the first row is no sound id, and the ids built at
    /// run time in the second are not reported.
    /// </summary>
    [Theory]
    [InlineData("""HMAudioManager.PlayFx("BELL_01", pitch: Of("x"));""", 0)]
    [InlineData("""HMAudioManager.PlayFx("ADOPT_ANSWER_" + n); HMAudioManager.PlayFx($"X{n}");""", 0)]
    [InlineData("""HMAudioManager.PlayFx(won ? "BELL_01" : "BELL_02");""", 1)]
    [InlineData("""HMAudioManager.Play("BELL_01"); HMAudioManager.FadeOutFxGroup("MARCH");""", 2)]
    [InlineData("""HMAudioManager.PlayFxInGroup("NATURE");""", 1)]
    [InlineData("""new Roll { AudioId = "TICK", Format = "0" }""", 1)]
    public void Ids_in_the_sources_are_held_against_the_catalogue(string source, int faults) =>
        Assert.Equal(faults, CatalogueCheck.FaultsOfSource(source, AudioConfig.Load()).Count());

    [Theory]
    [InlineData(0.3, 100, 0, true, null)]
    [InlineData(0.001, 100, 0, true, "silent")]
    [InlineData(0.95, 100, 0, true, "peaks")]
    [InlineData(0.3, 100.25, 0, true, "clicks")]
    [InlineData(0.3, 100, 0.1, true, "gap")]
    [InlineData(0.3, 100, 0, false, "cut off")]
    public void A_faulty_tone_is_heard_to_be_faulty(float level, float cycles, float hush, bool loops, string? fault)
    {
        const int Rate = 8000;
        // One second of sound. 100 cycles end where they began, but 100.25 end at the crest, so a
        // loop would jump from about 0.3 to 0. A hush of 0.1 silences the first 800 or so samples.
        var tone = Enumerable
            .Range(0, Rate)
            .Select(i => i < hush * Rate ? 0 : level * MathF.Sin(MathF.Tau * cycles * i / Rate));

        var faults = ClipCheck.FaultsOf(new ClipMeasures([.. tone], channels: 1, Rate), loops);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Theory]
    [InlineData(1, 0.1f, null)]
    [InlineData(0.45f, 0.1f, "seam is heard")] // it dwindles into its own beginning
    [InlineData(1, 0.01f, "muffled")] // a murmur of nothing but low notes
    public void A_place_that_loops_comes_round_at_one_level_and_has_air(float lastSecond, float air, string? fault)
    {
        const int Rate = 44100;
        // Three seconds, the last one scaled by lastSecond: 0.45 lowers 0.3 to 0.135. Both 300 and
        // 7000 Hz fit whole cycles into a second, so the loop's ends meet without a click.
        var place = Enumerable
            .Range(0, 3 * Rate)
            .Select(i =>
                (i < 2 * Rate ? 0.3f : 0.3f * lastSecond)
                * (MathF.Sin(MathF.Tau * 300 * i / Rate) + air * MathF.Sin(MathF.Tau * 7000 * i / Rate))
            );

        var faults = ClipCheck.FaultsOf(new ClipMeasures([.. place], channels: 1, Rate), loops: true, airy: true);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }
}
