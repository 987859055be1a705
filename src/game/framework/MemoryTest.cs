/*
 * Fills a memory with six episodes, one of them repeated, and logs three picks, each recorded and
 * so affecting the next.
 */
namespace VQ;

/// <summary>Shows in the log how a <see cref="VQMemory"/> picks.</summary>
public sealed class MemoryTest : Component
{
    public void Test()
    {
        var memory = new VQMemory(decay: 0.01f);
        foreach (var number in (int[])[1, 2, 3, 4, 2, 5])
            memory.AddEpisode($"old {number}");
        // Freshness starts at 0.99 for 2, 0.98 for 4 and 0.97 for 3, so the picks are 7, 3 and 4.
        foreach (
            var options in (int[][])
                [
                    [2, 3, 7],
                    [2, 3, 4],
                    [2, 4],
                ]
        )
        {
            var pick = memory.GetMostFresh([.. options.Select(number => $"old {number}")], addChosenAsEpisode: true);
            Log.Info($"{string.Join(' ', options)} -> {pick}");
        }
    }
}
