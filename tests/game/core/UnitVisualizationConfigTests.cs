/*
 * Checks how a unit's type, level and sex are turned into skins, sprites and animation clips. The
 * configuration and the player's units are read from the game's own files, so the expected names
 * must change along with those.
 */
using static HM.MemberStateDrawer.MemberAnimationState;
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

public class UnitVisualizationConfigTests : EngineTest
{
    private readonly UnitVisualizationConfig visuals = UnitVisualizationConfig.Load();

    /// <summary>
    /// The level is added only when it is above 0 and levels have looks of their own; the F follows
    /// when the level reaches femaleAt, and -1 rules it out.
    /// </summary>
    [Theory]
    [InlineData(0, true, 2, "JESTERS")]
    [InlineData(2, true, 2, "JESTERS_2_F")]
    [InlineData(1, true, -1, "JESTERS_1")]
    [InlineData(1, false, 1, "JESTERS_F")]
    public void The_id_tells_level_and_sex(int level, bool perLevel, int femaleAt, string id) =>
        Assert.Equal(id, UnitVisualizationConfig.ComposeId(JESTERS, level, perLevel, femaleAt));

    [Fact]
    public void A_unit_is_dressed_for_its_sex_its_level_and_the_orders_mounts()
    {
        var (jesters, knights) = (Unit(JESTERS), Unit(CAVALIERS_ORDER));
        (jesters.Level, jesters.IsFemaleAtLevel, knights.Level) = (1, 1, 2);
        Assert.True(visuals.GetSkeletonForUnit(jesters) is { Skin: "JESTERS_F", IsVeteran: true });
        Assert.Equal("figures/folk/cavaliers-f", visuals.GetSideSpriteForUnit(knights));

        // The flag is static and read at each lookup, so the same knights change their look
        // without being created again.
        PlayerState.CREATED_OWN_ORDER_ISDONKEYS = true;
        Assert.Equal("DONKEY_ORDER", visuals.GetSkeletonForUnit(knights).Skin);
        Assert.Equal("figures/front/donkey-order", visuals.GetRepresentativeSpriteForUnitType(CAVALIERS_ORDER));
    }

    [Fact]
    public void A_types_own_clip_comes_before_the_default()
    {
        Assert.Equal("SPECIFICS/CAVALIERS_Idle", visuals.GetAnimationFor(IDLE, LOC_CAVALIERS));
        Assert.Equal("GENERIC/PRAY", visuals.GetAnimationFor(PRAY, LOC_CAVALIERS));
    }

    [Fact]
    public void Every_clip_of_a_state_gets_its_turn_but_none_twice_running()
    {
        // Clips 2 and 4 stay empty, so a draw has to skip gaps as well as the clip drawn before.
        var state = new UnitVisualizationConfig.StateAnimation
        {
            State = IDLE,
            Clip1 = "a",
            Clip3 = "b",
            Clip5 = "c",
        };
        var drawn = Enumerable.Range(0, 60).Select(_ => state.GetRandomAsset()).ToList();
        Assert.Equal(["a", "b", "c"], drawn.Distinct().Order());
        // Zipping the list with itself shifted by one pairs each draw with the next.
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
    }

    private static UnitStateInstance Unit(UnitState.Type type) =>
        UnitStateInstance.Create(type, Yaml.Load<UnitsConfig>("config/units.yaml").PlayerUnits)!;
}
