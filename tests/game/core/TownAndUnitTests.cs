/*
 * Checks the rules for dealing towns, raising garrisons, winning and counting a unit's strength by
 * calling the game's classes directly, with no scene opened. Towns and the player's standing are
 * shared static state: LoadTowns deals them anew, while the garrison and victory tests change
 * towns already in AllTowns.
 */
using static HM.CurrentTownsLoader;
using static HM.TownsConfig;
using static HM.TownState;
using static HM.UnitState.Type;

namespace Hallowmark.Tests;

public sealed class TownAndUnitTests : RunTest
{
    [Fact]
    public void Every_map_is_dealt_fairly()
    {
        // The ranges below leave room for a varying deal, so one deal would prove little.
        for (var map = 0; map < 50; map++)
        {
            LoadTowns(newGame: true);

            Assert.InRange(CardinalsCount(), 23, 28);
            Assert.True(Get(TownId.MILANO)!.HasCardinal);
            Assert.False(Get(TownId.ROMA)!.HasCardinal);
            Assert.Equal(TownOwner.POPE, Get(TownId.ASSISI)!.CurrentOwner);
            // CountBy lists only owners who hold a town, so an owner with none would go unnoticed
            // here.
            Assert.All(AllTowns.CountBy(town => town.CurrentOwner), held => Assert.InRange(held.Value, 14, 17));
            Assert.DoesNotContain(AllTowns, town => town.Pattern == HMManager.I.PatternConfig.Patterns[^1]);
            Assert.All(
                AllTowns,
                town =>
                    Assert.True(
                        town.UnitInstancesLocal
                            is [{ UnitStateType.IsBossUnit: true, IsPlayers: false }, ..]
                                and { Count: >= 3 and <= 6 }
                    )
            );
        }
    }

    /// <summary>
    /// Each column is one above the unit's level, and 0 raises no unit: 3, 2, 1, 3 gives levels 2,
    /// 1, 0, 2. When several columns are filled, the last draws on the second list. The first row
    /// gets level 0 cavaliers, found in neither list, as its third unit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "LOC_NOBLE_LEADER 2, LOC_PRIESTS 1, LOC_CAVALIERS 0")]
    [InlineData(1, 0, "LOC_NOBLE_LEADER 2, LOC_PRIESTS 1, LOC_MERCHANTS 0")]
    [InlineData(1, 3, "LOC_NOBLE_LEADER 2, LOC_PRIESTS 1, LOC_PRIESTS 0, LOC_MERCHANTS 2")]
    public void A_line_raises_its_garrison(int second, int third, string garrison)
    {
        var town = AllTowns[0];

        town.SetupUnitsAndLevel(
            TownOwner.EMPEROR,
            LOC_NOBLE_LEADER,
            new()
            {
                LBOSS = 3,
                LU1 = 2,
                LU2 = second,
                LU3 = third,
            },
            [LOC_PRIESTS, LOC_PRIESTS],
            [LOC_MERCHANTS]
        );

        Assert.Equal(
            garrison,
            string.Join(", ", town.UnitInstancesLocal.Select(unit => $"{unit.UnitStateType.UnitType} {unit.Level}"))
        );
    }

    [Fact]
    public void Rome_wins_only_with_most_of_the_cardinals()
    {
        var sees = AllTowns.FindAll(town => town.HasCardinal);
        // Halving rounds down: of 25 cardinals the player gets 12, which is not most. The last
        // one, outside this slice, makes 13.
        sees[..(sees.Count / 2)].ForEach(town => town.CurrentOwner = TownOwner.PLAYER);
        Get(TownId.ROMA)!.CurrentOwner = TownOwner.PLAYER;
        Assert.False(PlayerState.CheckWon());

        sees[^1].CurrentOwner = TownOwner.PLAYER;
        Assert.True(PlayerState.CheckWon());

        Get(TownId.ROMA)!.CurrentOwner = TownOwner.POPE;
        Assert.False(PlayerState.CheckWon());
    }

    [Fact]
    public void A_units_strength_is_that_of_its_members_still_standing()
    {
        var type = new UnitState
        {
            UnitType = JESTERS,
            Patterns = UnitState.FormationPattern.F3_5,
            InitialHpPerUnit = 2,
            InitialLoyalty = 1,
            Power = 1,
            Impact = UnitState.ImpactType.BEAT,
        };
        var unit = UnitStateInstance.Enlist(type, level: 2);

        unit.HpUnits[0].ActiveHP = unit.HpUnits[0].ConvinctionHP = 0;
        unit.HpUnits[1].ConvinctionHP = 0;
        unit.HpUnits[2].CourageHP = 1;

        Assert.Equal((3, 1, 1), (unit.MembersActive(), unit.MembersStunned(), unit.MembersConverted()));
        // Three of five members stand. They hold 2 + 2 + 2 = 6, 2 + 2 + 1 = 5 and 1 each = 3, and
        // the O values count all five at full strength. The total of 14 is 6 + 5 + 3.
        Assert.Equal(new(e: 6, c: 5, f: 3, eO: 10, cO: 10, fO: 5), unit.GetMemberStats());
        Assert.Equal(14, unit.CurrentTotalPoints());
        Assert.True(unit.AndFillUpMembers(0) is { EliteLevel: true, HpUnits.Count: 3 });
    }
}
