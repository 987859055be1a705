/*
 * Measures how far a player on keys or pad has to step to reach buttons when the game is played by
 * sight of the ring. With Sighted set, the game's tally records presses by turn and walks between
 * buttons, and the tests judge those records at the end. Sighted and the tally's screen are set
 * before any step that is to be counted.
 */
namespace Hallowmark.Tests;

/// <summary>A newcomer who sees only the focus ring, and steps towards each button by the arrows.</summary>
public sealed class SightedKeysTests
{
    /// <summary>
    /// Bounds the presses of one turn, summed over all entries of its tally.
    /// </summary>
    private const int MostPressesToATurn = 80;

    [Theory]
    [InlineData(Hands.Keyboard, 1)]
    [InlineData(Hands.Pad, 4)]
    public void A_whole_turn_takes_few_presses_orders_and_all_and_no_button_lies_far_from_the_ring(
        Hands hands,
        int seed
    )
    {
        using var game = Playtest.Boot(seed).Using(hands);
        game.Sighted = true;
        game.Tally.Screen = Screens.Now;
        var run = new WholeRun(game, new CarelessPlayer(game, seed) { Lessons = false });

        // Stops in turn 1 once the map shows that it is saving, and the tally of that turn is then
        // added up.
        run.Play(until: () => PlayerState.TURN_NUMBER == 1 && MapSceneManager.I is { NowSaving.Active: true });

        var turn = game.Tally.Turns[1];
        Assert.True(turn.Values.Sum() <= MostPressesToATurn, string.Join(", ", turn));
        Assert.All(game.Tally.Walks, walk => Assert.True(walk.IsFair, $"{walk}"));
    }

    /// <summary>Units of both sides in a crowd, and the ring on Go, where a pause puts it.</summary>
    [Theory]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void A_power_asked_for_by_its_key_leaves_any_unit_of_a_crowd_within_the_bound_of_the_main_road(Hands hands)
    {
        using var game = Playtest.Boot().Using(hands);
        game.Sighted = true;
        game.Tally.Screen = Screens.Now;
        // The first Go starts the battle and the second pauses it after 3 seconds, when the sides
        // have had time to mingle. The loop below relies on starting from a pause.
        game.Click(Label.TRAIN_CONFRONTATION).Click(Label.TRAIN_LARGE).EnterSquare().Go().Run(3).Go();
        var (battle, controls) = (ConfrontationManager.I, ControlsManager.I);
        // Copied into lists so that the places stay fixed while units leave the battle. At least
        // three of each side are needed, as the loop takes the first three.
        var followers = battle.Followers.ToList();
        var defenders = battle.Defenders.Where(unit => !unit.UnitStateType.IsBossUnit).ToList();
        var goOrPause = hands == Hands.Pad ? Control.PadNorth : Control.Space;

        for (var i = 0; i < 3; i++)
            foreach (var unit in (UnitStateInstance[])[followers[i], defenders[i]])
            {
                // The battle goes on for a moment in each round, so a unit may have escaped since
                // the lists were made.
                if (unit.GetDrawer() is not { HasEscaped: false } drawer)
                    continue;
                // Going on lets go of the unit chosen; pausing again gives Go the ring.
                game.Press(goOrPause).Run(0.6f).Press(goOrPause).Run(0.6f);
                // Followers are blessed and defenders cursed, and the click then walks the ring
                // from Go to the unit.
                game.CastByKey(unit.IsPlayers ? controls.Bless : controls.Curse).Run(0.5f).Click(drawer.Hotspot.Button);
                Assert.Same(unit, battle.CurrentlySelected?.Usi);
            }

        var walks = game.Tally.Walks.Where(walk => walk.To.StartsWith("Unit ")).ToList();
        // Assert.All passes on an empty list, so this makes sure enough walks to units were
        // recorded. Six are tried, and up to two may be missing through escapes.
        Assert.True(walks.Count >= 4, string.Join(", ", walks));
        Assert.All(walks, walk => Assert.True(walk.IsFair, $"{walk}"));
    }
}
