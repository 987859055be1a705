/*
 * Damages one file of a saved game, opens the game on what is left, and plays on if it can. Play
 * draws the damage from the seed, and turns the outcome or whatever was thrown into a result.
 * PlayOn checks that a notice and a file set aside go together, and follows an offered run until
 * it is saved again.
 */
using System.CommandLine;

namespace Hallowmark.Playtesting;

/// <summary>
/// Whatever has happened to its files, the game opens, and says so if it put one aside; and a run that it offers to
/// continue can be played.
/// </summary>
internal sealed class DamageVerb()
    : SeedVerb("damage", "Damages a run or settings file, and plays a turn from what is left")
{
    protected override SeedResult Play(int seed, ParseResult given)
    {
        // SavedGame.For has to come before the playtest below, since it may start one of its own
        // and so end any other. Seed 4 takes Ages[4 % 3], a run of 4 turns.
        var (sound, dice) = (SavedGame.For(seed), new Dice(seed));
        var (kind, inSettings) = (dice.Pick(Enum.GetValues<Damage.Kind>()), dice.Range(0, 4) == 0);
        var (bytes, where) = new Damage(dice).Do(kind, inSettings ? sound.Settings : sound.Run);
        var damage = $"{(inSettings ? "settings" : "run")} {kind} {where}";

        using var game = Playtest.Bare(new VirtualPlatform { Seed = seed });
        (inSettings ? sound with { Settings = bytes } : sound with { Run = bytes }).WriteTo(game.Host.UserFolder);
        try
        {
            var outcome = PlayOn(game, seed);
            // Losing the run is accepted only when the run file itself was damaged. This exception
            // is caught below, and becomes a failed result.
            PlaytestException.Unless(!inSettings || outcome == "played", "The run was lost with the settings");
            return SeedResult.Of(
                new
                {
                    seed,
                    outcome,
                    damage,
                },
                passed: true
            );
        }
        catch (Exception e)
        {
            return SeedResult.Failure(seed, e is StalledException ? "stalled" : "crashed", $"{damage}: {e.Message}");
        }
    }

    private static string PlayOn(Playtest game, int seed)
    {
        game.StartGame().RunUntil(() => Offered(nameof(Label.NEW_GAME)) || Offered(nameof(Label.NOTICE_OK)));
        var told = Offered(nameof(Label.NOTICE_OK));
        if (told)
            game.Click(Label.NOTICE_OK);
        var setAside = Directory.GetFiles(game.Host.UserFolder, "*.damaged*").Length > 0;
        PlaytestException.Unless(
            told == setAside,
            setAside ? "A file was put aside without a word" : "A word of nothing"
        );
        game.Await(nameof(Label.NEW_GAME));
        if (game.Button(nameof(Label.START_CONTINUE)) is null)
            return "not offered";
        // Listening has to begin before the play does, or the restore would go unheard.
        using var saves = new SaveWatch();
        new WholeRun(game, new CarelessPlayer(game, seed)).Play(until: () => saves.Saved is not null);
        PlaytestException.Unless(saves.Restored is not null, "Continue was offered, and restored nothing");
        return "played";

        bool Offered(string button) => game.Button(button) is not null;
    }
}
