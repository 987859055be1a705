/*
 * Logs a trait's state at three points, once with an oldEpisodesDecay of 1 and once with 0.8, so
 * that the two runs can be compared.
 */
namespace VQ;

/// <summary>Shows in the log how one friendship goes, first with a perfect memory and then with a fading one.</summary>
public sealed class CharacterTraitTest : Component
{
    public static CharacterTrait<string> DefaultCharacterTrait(float oldEpisodesDecay) =>
        new(
            new Dictionary<float, string>
            {
                [0.8f] = "BEST_FRIENDS",
                [0.5f] = "FRIENDLY",
                [0.2f] = "SO_SO",
                [0] = "BAD",
            },
            oldEpisodesDecay
        );

    protected override void OnStart()
    {
        foreach (var trait in (CharacterTrait<string>[])[DefaultCharacterTrait(1), DefaultCharacterTrait(0.8f)])
        {
            Log.Info("1 " + trait.PositiveEpisode(1).PositiveEpisode(1).NegativeEpisode(1).State());
            Log.Info("2 " + trait.PositiveEpisode(1).PositiveEpisode(1).State());
            // The results of these calls are dropped, so the third log entry can show the six
            // quarrels only if the trait keeps them itself.
            for (var quarrel = 0; quarrel < 6; quarrel++)
                trait.NegativeEpisode(1);
            Log.Info("3 " + trait.State());
        }
    }
}
