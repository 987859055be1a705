/*
 * Checks that a StaticState snapshot can put back the static state of a type after a game has
 * changed it. The nested Abbey class offers several kinds of state to spoil: a plain field, an
 * event, an inherited property, a Lazy and a nested collection.
 */
namespace Hallowmark.Tests;

public sealed class StaticStateTests
{
    [Fact]
    public void Restoring_undoes_changes_at_any_depth_in_the_same_objects()
    {
        var snapshot = new StaticState([typeof(Abbey)]);
        var (cellar, barrel) = (Abbey.Cellar, Abbey.Cellar["ale"][0]);

        // The second round shows that one snapshot can be restored more than once.
        for (var round = 0; round < 2; round++)
        {
            Abbey.Monks = 40;
            Abbey.Bell += () => Assert.Fail("The listener outlived its game");
            Abbey.I = new Abbey();
            Abbey.Spare.Value.Pints = 0;
            barrel.Pints = 0;
            Abbey.Cellar["ale"].Add(new Barrel());
            // Twenty more keys force the dictionary to outgrow its first storage.
            for (var kind = 0; kind < 20; kind++)
                Abbey.Cellar.Add($"wine {kind}", []);

            snapshot.Restore();

            // Rings without a listener; one left over would fail the test.
            Abbey.Ring();
            Assert.Null(Abbey.I);
            Assert.Equal((12, 100, 100), (Abbey.Monks, barrel.Pints, Abbey.Spare.Value.Pints));
            Assert.Same(cellar, Abbey.Cellar);
            Assert.Same(barrel, Assert.Single(Assert.Single(cellar).Value));
        }
    }

    private sealed class Barrel
    {
        public int Pints { get; set; } = 100;
    }

    /// <summary>
    /// The property is stored on Single&lt;Abbey&gt;, so a snapshot given only typeof(Abbey) must
    /// also reach the base type.
    /// </summary>
    private abstract class Single<T>
    {
        public static T? I { get; set; }
    }

    private sealed class Abbey : Single<Abbey>
    {
        public static readonly Dictionary<string, List<Barrel>> Cellar = new() { ["ale"] = [new Barrel()] };
        public static readonly Lazy<Barrel> Spare = new(() => new Barrel());
        public static int Monks = 12;

        public static event Action? Bell;

        public static void Ring() => Bell?.Invoke();
    }
}
