/*
 * Plays one training battle from the title screen until New Game is offered again, once for each
 * of four kinds of hands. The test drives `Play` and reads the battle's state between steps. `Use`
 * chooses a unit if one is given, then works the control, and it relies on `Pause` to stop the
 * battle before the unit is clicked. The steps form one chain: the flags read from FinalResults at
 * the end are set by what was done earlier in the same battle.
 */
using static HM.ConfrontationDataAndActions;

namespace Hallowmark.Tests;

public class TrainingTests : BattleTest
{
    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Pad)]
    public void Training_leads_from_the_title_through_every_control_and_back(Hands hands)
    {
        Play.StartGame().Using(hands).Click(Label.TRAIN_CONFRONTATION).Click(Label.TRAIN_LARGE).EnterSquare();
        Assert.Equal(5, Battle.Followers.Count);
        var (first, second, third) = (Battle.Followers[0], Battle.Followers[1], Battle.Followers[2]);

        Play.Click(Controls.LockUnlockHand).Click("Close style").ClickUnit(first).ClickCell(3, 0);
        Assert.Equal(Cell(3, 0), first.Mind.TargetAtSetup);

        // Go is a toggle: the first press starts the battle and the second, one second later,
        // stops it.
        Play.Go().Run(1).Go();
        Assert.Equal(ConfrontationRuntimeState.PAUSED, Battle.CRState);
        // The edge row is never built on, so the step is open whatever square the town drew.
        var edge = Battle.Followers.Single(unit => unit.GetCell() == Cell(0, 4));
        Play.ClickUnit(edge).ClickCell(1, 4).RunUntil(() => edge.GetCell() == Cell(1, 4), patience: 3);

        Use(Controls.Bless, on: second);
        // The pointer picks a defender by its card, which no monument of the square can hide; the keys step to it.
        var defender = Battle.Defenders.Last(unit => !unit.UnitStateType.IsBossUnit);
        Pause()
            .Click(
                hands is Hands.Keyboard or Hands.Pad
                    ? defender.GetDrawer()!.Hotspot.Button
                    : Play.Await($"Defender {Battle.Defenders.Count - 1}")
            );
        Use(Controls.Curse);
        Use(Controls.DefensiveTrance, on: second);
        Use(Controls.LockUnlock, on: third);
        Assert.True(second.InDefensiveTrance);
        Assert.False(third.GetDrawer()!.LockedInPlace);

        // Counted just before the throw, so the check holds however many items the training hands
        // out.
        var items = PlayerState.GetPlayerInventory().Count;
        Use(Controls.ThrowItem).Click("Throw item 1").Run(3);
        Assert.Equal(items - 1, PlayerState.GetPlayerInventory().Count);

        Play.Hold(Controls.Precipitate).Run(0.2f);
        Assert.Equal(3.5f, Clock.TimeScale);
        Play.LetGo();

        Pause().Run(3);
        var (turn, zoom) = (Battle.Director.CameraRoot.Rotation.Y, Battle.Director.Vc.Size);
        Play.Click("rotate-left").Run(1).Click("zoom-in").Run(1);
        Assert.NotEqual(turn, Battle.Director.CameraRoot.Rotation.Y);
        Assert.True(Battle.Director.Vc.Size < zoom);

        Use(Controls.RunAway).Click(Label.RUN_AWAY_CONFIRM).FightToTheEnd();
        var used = FinalResults.I;
        Assert.All(
            [
                used.USED_BLESS,
                used.USED_CURSE,
                used.USED_TRANCE,
                used.USED_MOVE,
                used.USED_SPEED_UP,
                used.USED_RUN_AWAY,
            ],
            Assert.True
        );
        Play.Click(Label.BATTLE_END_CLOSE).Await(nameof(Label.NEW_GAME));
    }

    /// <summary>
    /// Go is pressed only while the battle runs, since in any other state the same press would set
    /// it going. Either way the result can be chained on.
    /// </summary>
    private Playtest Pause() => Battle.CRState == ConfrontationRuntimeState.GO ? Play.Go() : Play;

    /// <summary>A pad picks the control from the wheel; the others press its button.</summary>
    private Playtest Use(SpriteButton control, UnitStateInstance? on = null)
    {
        if (on is not null)
        {
            // The wait has to come before the pause: a paused unit stays where it is, so one
            // caught in mid-stride would never come to rest.
            Play.FightUntil(() => !on.GetDrawer()!.IsMoving && !DispersedUnitInfo.I.Panel.Active);
            Pause().Click(on.GetDrawer()!.Hotspot.Button);
        }
        return (Play.Hands == Hands.Pad ? Play.LeanTo(control) : Play.Click(control)).Run(1.2f);
    }
}
