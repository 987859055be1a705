namespace Hallowmark.Tests;

/// <summary>A newcomer who sees only the focus ring, and steps towards each button by the arrows.</summary>
public sealed class SightedKeysTests
{
    private const int MostPressesToATurn = 80;

    [Theory]
    [InlineData(Hands.Keyboard, 1)]
    [InlineData(Hands.Pad, 4)]
    public void A_whole_turn_takes_few_presses_and_no_button_lies_far_from_the_ring(Hands hands, int seed)
    {
        using var game = Playtest.Boot(seed).Using(hands);
        game.Sighted = true;
        game.Tally.Screen = Screens.Now;
        var run = new WholeRun(game, new CarelessPlayer(game, seed) { Lessons = false });

        run.Play(until: () => PlayerState.TURN_NUMBER == 1 && MapSceneManager.I is { NowSaving.Active: true });

        var turn = game.Tally.Turns[1];
        Assert.True(Screens.WithoutOrders(turn) <= MostPressesToATurn, string.Join(", ", turn));
        Assert.All(game.Tally.Walks, walk => Assert.True(walk.IsFair, $"{walk}"));
    }
}
