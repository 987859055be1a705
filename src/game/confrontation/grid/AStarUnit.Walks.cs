/*
 * Moves a whole unit or a single fleeing member over the grid in a loop of callbacks: it searches
 * a path, hands the first cell to the mover, and starts again from the cell reached when the mover
 * calls back. The count in watchDog grows by one a step and ends walks that do not get there.
 * Without a running battle a unit's order is dropped, while a member's flight is stored in
 * CachedRunners with its arguments. BreakMovement on the drawer stops a unit between two steps.
 */
using static HM.ConfrontationDataAndActions;
using static HM.ConfrontationGridManager;
using static HM.UnitMembersOrientationHelper;
using Place = (int X, int Y);

namespace HM;

// A walk takes one step and then searches anew, since the way may have closed meanwhile.
public static partial class AStarUnit
{
    /// <summary>
    /// Counting starts at 0 and a walk still goes on from 24 to 25, so one begun by ExtractAndMove
    /// takes at most 26 steps.
    /// </summary>
    private const int MostSteps = 25;
    private const float FleeingScale = 0.27f;

    private static bool BattleRuns => ConfrontationManager.I.CRState == ConfrontationRuntimeState.GO;

    /// <summary>Walks a unit that the player has ordered to a cell. However the walk ends, the callback runs.</summary>
    public static void RecEscapeFullUnit(
        UnitDrawerInBattle ud,
        Place start,
        Place goal,
        float recursionSpeed,
        int watchDog,
        Action callback
    )
    {
        var unit = ud.Usi!;
        // Read only between steps, so a halt waits until the step under way has called back. It
        // comes before the battle check and so counts in a pause too.
        if (ud.BreakMovement)
        {
            Halt(ud, unit, goal);
            End();
            // The callback that End runs may unselect the unit, as the one from GiveOrder does, so
            // the unit is selected again only afterwards.
            ud.After(0.3f, () => Reselect(ud, unit));
        }
        else if (!BattleRuns)
        {
            Log.Info($"{unit.Id()} was ordered to walk while the battle stood still");
            ud.IsMoving = false;
            End();
        }
        else if (FirstStep(AStarPath(start, goal, startAndEndUnits: [ud])) is { } next)
        {
            HMAudioManager.I.PlayerAction();
            ud.EnableOutlines();
            ConfrontationUnitMemberMover.MoveUnit(unit, next, false, false, WalkOn);
        }
        else
        {
            // The search exempts only the walker's own cell from the check for occupants, so a
            // goal that is taken also ends here.
            Blink(GetCellAt(goal)!.UnreachableIcon);
            End();
        }

        void WalkOn()
        {
            if (ud.CurrentCFU is { } reached && reached.Place != goal && watchDog < MostSteps)
            {
                RecEscapeFullUnit(ud, reached.Place, goal, recursionSpeed, watchDog + 1, callback);
                return;
            }
            // ExtractAndMove turns away a locked unit, so the lock has to go before the callback
            // runs.
            ud.LockedByPlayer = ud.IsMoving = unit.Mind.MovingTowardsTarget = false;
            Log.Trace($"RecEscapeFullUnit BREAK {unit.UnitStateType.Description()} ");
            unit.Say(Label.REACHED_TARGET, 2);
            End();
        }

        void End()
        {
            // A halt asked for during the last step would otherwise swallow the unit's next order.
            ud.BreakMovement = false;
            callback();
        }
    }

    /// <summary>Walks a fleeing member, through the units but round the monuments.</summary>
    public static void RecEscapeAMember(
        MemberStateDrawer msd,
        Place start,
        Place goal,
        float recursionSpeed,
        int watchDog,
        EscapeLocation destination,
        Action callback
    )
    {
        // Life is tested first, so that a dead member is not stored for later. Its flight ends
        // here without the callback.
        if (!msd.IsAlive || RecEscapeBreak(msd, start, goal, recursionSpeed, watchDog, destination, callback))
            return;
        msd.AnimationInstance?.Node.ScaleTo(FleeingScale, 0.5f);
        if (FirstStep(AStarPath(start, goal, ignoreOccupyingUnits: true)) is not { } next)
        {
            callback();
            return;
        }
        MemberChangeStateHelper.RefreshEscape(msd);
        ConfrontationUnitMemberMover.MoveMember(msd, next, destination, FleeOn);

        void FleeOn()
        {
            if (msd.CurrentCFU is { } reached && reached.Place != goal && watchDog < MostSteps)
                RecEscapeAMember(msd, reached.Place, goal, recursionSpeed, watchDog + 1, destination, callback);
            else
                callback();
        }
    }

    /// <summary>Unless the battle runs, puts the flight aside until it does, and says so.</summary>
    public static bool RecEscapeBreak(
        MemberStateDrawer msd,
        Place start,
        Place goal,
        float recursionSpeed,
        int watchDog,
        EscapeLocation destination,
        Action callback
    )
    {
        if (BattleRuns)
            return false;
        // The start is the cell reached so far, and the step count goes along with it.
        ConfrontationManager.I.CachedRunners.Add(
            new(msd, start, goal, recursionSpeed, watchDog, destination, callback)
        );
        return true;
    }

    private static void Halt(UnitDrawerInBattle drawer, UnitStateInstance unit, Place goal)
    {
        if (drawer.LockedByPlayer)
        {
            unit.ParalizedUpToTick = AutoBattler.BattleTickNumber + 2;
            MemberChangeStateHelper.ChangeState(drawer, MemberStateDrawer.MemberAnimationState.IDLE);
        }
        Log.Trace("Movement interrupted by locking");
        drawer.HandleOutlinesAndStopMind(false);
        GetCellAt(goal)?.TargetIcon.Active = false;
    }

    private static void Reselect(UnitDrawerInBattle drawer, UnitStateInstance unit)
    {
        if (!drawer.HasEscaped && ConfrontationManager.I is { State: ConfrontationState.AUTO_BATTLE } cm)
            CellForUnit.SetSelected(cm, unit);
    }

    private static void Blink(Sprite mark)
    {
        // A blink cut short can leave the mark half faded, so its opacity goes back to 1 before
        // the new one starts.
        Tweens.KillOwnedBy(mark);
        (mark.Alpha, mark.Active) = (1, true);
        mark.FadeTo(0, 0.3f).Looped(2, backAndForth: true).OnComplete(() => mark.Active = false);
    }
}
