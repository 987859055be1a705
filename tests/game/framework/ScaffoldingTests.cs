/*
 * Checks the helpers for memory, character traits, pooled copies and game time. The first test
 * reads its results from the log, the others from small components defined at the end, which count
 * their setups or let time run at half speed.
 */
namespace Hallowmark.Tests;

public class ScaffoldingTests : EngineTest
{
    [Fact]
    public void The_memory_picks_the_stalest_and_a_trait_forgets_old_kindness()
    {
        new MemoryTest().Test();
        Stage.Scene.Add(new CharacterTraitTest());
        Play.Step();

        // The whole log is compared, so its order matters: the memory test writes at once, the
        // trait test when the scene steps.
        Assert.Equal(
            [
                "2 3 7 -> old 7",
                "2 3 4 -> old 3",
                "2 4 -> old 4",
                "1 FRIENDLY",
                "2 BEST_FRIENDS",
                "3 SO_SO",
                "1 FRIENDLY",
                "2 BEST_FRIENDS",
                "3 BAD",
            ],
            Play.Logged
        );
    }

    [Fact]
    public void The_copy_returned_last_comes_back_first_where_it_stood_and_set_up_again()
    {
        // The prototype is handed the function that builds it, so each copy is made by running
        // Build again.
        static Node Build() => new() { new SetuppablePrototype(Build), new Candle() };
        var template = Build().Get<SetuppablePrototype>()!;
        Stage.Scene.Add(template.Node);
        var (first, second) = (template.Instantiate<Candle>(), template.Instantiate<Candle>());
        Play.Step();
        Assert.Equal((false, true), (template.Node.Active, first.Node.IsShown));

        second.Node.X = 7;
        first.Node.Get<SetuppablePrototype>()!.ReturnToPool();
        second.Node.Get<SetuppablePrototype>()!.ReturnToPool();

        Assert.Same(second, template.Instantiate<Candle>());
        // The copy keeps the position it had when returned, but its setup runs at each
        // Instantiate, hence 2. The one returned earlier is still waiting in the pool.
        Assert.Equal((7, 2, false), (second.Node.X, second.TimesLit, first.Node.Active));
    }

    [Fact]
    public void Game_time_runs_at_its_fraction_and_stands_while_paused()
    {
        var time = Stage.Scene.Attach(new HalfTime());
        // Pausing is refused until counting has started.
        Assert.Throws<InvalidOperationException>(time.PauseCounting);

        time.StartCounting(10);
        Play.Run(2);
        time.PauseCounting();
        Play.Run(2);

        // Counting starts at 10, two seconds at half speed add 1, and the paused seconds add
        // nothing.
        Assert.Equal(11, SimpleGameTimeManager.GameElapsedTime, 0.01);
    }

    private sealed class Candle : Component, SetuppablePrototype.ISetup
    {
        public int TimesLit { get; private set; }

        public void Setup() => TimesLit++;
    }

    private sealed class HalfTime : SimpleGameTimeManager
    {
        protected override void OnTimeUpdate() { }

        protected override float FractionOfRealTime() => 0.5f;
    }
}
