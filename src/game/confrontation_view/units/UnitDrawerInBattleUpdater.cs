/*
 * Moves a unit's figures on the screen towards what the battle holds of its members.
 * UpdateMemberState takes one member at a time: it makes his figure if he has none, turns him,
 * picks his animation, then either sends him fleeing or slides him to his slot.
 * UpdateUnitDrawerState works the other way round and corrects the unit's cell from where its
 * drawer stands. The class keeps no state of its own; what lasts from one update to the next lives
 * in the drawers and in ConfrontationManager.
 */
using static HM.ConfrontationDataAndActions.ConfrontationState;
using static HM.MemberState;
using static HM.MemberStateDrawer.MemberAnimationState;
using static HM.UnitMembersOrientationHelper;

namespace HM;

/// <summary>Brings a drawer into line with its unit: what each member does, where he stands, and when he runs.</summary>
public static class UnitDrawerInBattleUpdater
{
    private const float BossScale = 0.5f;
    private const float LastManScale = 0.4f;
    private const float InPlace = 0.01f;
    private const int FirstTickOfResync = 6;

    /// <param name="position">The member's slot within the drawer.</param>
    public static void UpdateMemberState(UnitDrawerInBattle ud, MemberStateDrawer msd, Vector3 position)
    {
        // Flee marks a member as RUNNING, so this guard keeps his flight from being started again
        // at the next update.
        if (
            msd.MemberOfUnit is null
            || msd.EscapeState != MemberStateDrawer.RunState.DIDNTRUN
            || msd.UnitDrawer is null
        )
            return;
        // The figure has to be made first, since the steps below use AnimationInstance without a
        // null check.
        if (!msd.DisplaySetupped)
        {
            msd.CreateFigure();
            FaceTheOtherSide(msd);
        }
        UpdateFlipState(msd);
        if (ConfrontationManager.I is not { } cm)
            return;

        if (msd.Usi.UnitStateType.IsBossUnit)
        {
            msd.AnimationInstance!.Node.Scale = new(BossScale);
            // Comes after UpdateFlipState, so this facing replaces a turn towards the enemy that
            // is still waiting to happen.
            if (cm.Town.UnitInstancesLocal.Count >= 2)
                SetFlipState(msd, EscapeLocation.HOME_PLAYER);
        }
        if (cm.LastResult != AutoBattler.AutoResult.STARING)
            ActTheFight(cm, msd);
        else if (cm.State == AUTO_BATTLE)
        {
            msd.ChangeState(IDLE);
            FaceTheOtherSide(msd);
        }

        if (msd.HasFallen)
            Flee(cm, msd, ud.CurrentCFU);
        else if (IsOff(msd.AnimationInstance!.Node.Position, position))
            Slide(cm, ud, msd, position);
    }

    /// <summary>A walk that was cut short can leave a unit a whole cell from where the rules believe it is.</summary>
    public static void UpdateUnitDrawerState(UnitDrawerInBattle ud)
    {
        if (AutoBattler.BattleTickNumber < FirstTickOfResync || ud.IsMoving || ud.CurrentCFU is not { } old)
            return;
        if (ConfrontationManager.I?.LastResult != AutoBattler.AutoResult.FIGHTING)
            return;
        var drift = Vector3.Abs(old.Node.WorldPosition - ud.Node.WorldPosition);
        // Height is left out and the two ground axes are added: 0.4 and 0.5 make 0.9 and are let
        // be, while 0.4 and 0.7 make 1.1 and have the cell looked up again.
        if (drift.X + drift.Z is < 1 or float.PositiveInfinity)
            return;
        // The drawer stays where it is and the cell gives way, which changes where the rules take
        // the unit to be.
        var now = ud.CurrentCFU = ConfrontationGridManager.GetClosestCellAt(ud.Node.WorldPosition)!;
        Log.Info($"{ud.Usi?.UnitStateType.UnitType}: set at {now.CellX} {now.CellY} from {old.CellX} {old.CellY}");
    }

    /// <summary>
    /// Without the tolerance, a rounding difference would be enough to start Slide again at each
    /// update.
    /// </summary>
    private static bool IsOff(Vector3 at, Vector3 slot) =>
        MathF.Abs(at.X - slot.X) > InPlace || MathF.Abs(at.Z - slot.Z) > InPlace;

    private static void FaceTheOtherSide(MemberStateDrawer msd) =>
        SetFlipState(msd, msd.Usi.IsPlayers ? EscapeLocation.HOME_LOCAL : EscapeLocation.HOME_PLAYER);

    private static void ActTheFight(ConfrontationManager cm, MemberStateDrawer msd)
    {
        if (msd.HasFallen)
        {
            Fall(msd);
            return;
        }
        var figure = msd.AnimationInstance!.Node;
        // A boss keeps his own scale. Comparing with the present scale leaves a man alone once he
        // has reached 0.4.
        if (msd.Usi.MembersActive() == 1 && !msd.Usi.UnitStateType.IsBossUnit && figure.Scale.X != LastManScale)
            figure.ScaleTo(LastManScale, 1);
        if (cm.State == AUTO_BATTLE)
            msd.ChangeState(FightingStateOf(msd.Usi));
    }

    private static void Fall(MemberStateDrawer msd)
    {
        // Flee follows within the same update, so the delayed refresh comes after the member was
        // marked as RUNNING.
        MemberChangeStateHelper.RefreshEscape(msd);
        msd.After(0.2f, () => MemberChangeStateHelper.RefreshEscape(msd));
    }

    private static MemberStateDrawer.MemberAnimationState FightingStateOf(UnitStateInstance unit)
    {
        if (unit.Mind.Attacked is not { } enemy || enemy.MembersActive() == 0)
            return IDLE;
        // Unless both cells are known, nobody can tell whether the units touch, and a launcher
        // then hits like the others.
        if (!unit.UnitStateType.DoesLaunch || enemy.GetCell() is not { } theirs || unit.GetCell() is not { } ours)
            return HITTING;
        return theirs.Touches(ours) ? HITTING : LAUNCHING;
    }

    /// <summary>The frightened leave by the nearer side, the exhausted go home, and the converted join the other party.</summary>
    private static void Flee(ConfrontationManager cm, MemberStateDrawer msd, CellForUnit? cell)
    {
        (msd.CurrentCFU, msd.EscapeState) = (cell, MemberStateDrawer.RunState.RUNNING);
        // A missing cell compares as false and so counts as north. Row 2 is still south, row 3 is
        // north.
        var south = cell?.CellY < 3;
        // The arms are tried in order. A player's converted member in row 1 matches neither panic
        // nor the player's exit, so he leaves through (5, 1) by LocalEscapeSouth. The last two
        // arms also take any state not named above them.
        var (x, y, exit, destination) = (msd.MemberOfUnit!.CurrentState(), msd.Usi.IsPlayers) switch
        {
            (MemberStateType.PANICKED, _) when south => (PitColumn(), 0, cm.PanicEscapeSouth, EscapeLocation.PIT_SOUTH),
            (MemberStateType.PANICKED, _) => (PitColumn(), 4, cm.PanicEscapeNorth, EscapeLocation.PIT_NORTH),
            (MemberStateType.STUNNED, true) or (MemberStateType.CONVERTED, false) => (
                0,
                2,
                cm.PlayerExit,
                EscapeLocation.HOME_PLAYER
            ),
            _ when south => (5, 1, cm.LocalEscapeSouth, EscapeLocation.HOME_LOCAL),
            _ => (5, 3, cm.LocalEscapeNorth, EscapeLocation.HOME_LOCAL),
        };
        ConfrontationUnitMemberMover.MemberEscape(msd, x, y, exit, destination);

        static int PitColumn() => TT.BoolRND() ? 2 : 3;
    }

    private static void Slide(ConfrontationManager cm, UnitDrawerInBattle ud, MemberStateDrawer msd, Vector3 slot)
    {
        var figure = msd.AnimationInstance!.Node;
        var seconds = ud.FirstDisplay ? 0 : HMManager.I.MNFB.MovementMiniGridDuration();
        msd.Node.Position = Vector3.Zero;
        // A call in mid-slide starts over from where the figure is now, so the old tweens must go
        // or they would pull against the new ones.
        msd.Sliding.ForEach(tween => tween.Kill());
        msd.Sliding.Clear();
        // X and Z draw their lengths separately, so the members do not move in step: 0.5 seconds
        // become 0.4 to 0.6 for each axis, with the step at 0.05. The first X slide to finish ends
        // FirstDisplay for the whole unit.
        msd.Sliding.AddRange(
            figure.MoveXTo(slot.X, Roughly(seconds)).WithId(msd.Ids.SlideX).OnComplete(() => ud.FirstDisplay = false),
            figure.MoveZTo(slot.Z, Roughly(seconds)).WithId(msd.Ids.SlideZ),
            msd.After(seconds * 0.1f, StepOver, msd.Ids.SlideStep)
        );

        static float Roughly(float seconds) => seconds * Chance.Looks.Range(0.8f, 1.2f);

        void StepOver()
        {
            // Asked when the delay is over, because the battle may have changed state since the
            // slide began.
            if (cm.State == AUTO_BATTLE)
                msd.ChangeState(ADVANCING_SHORT);
        }
    }
}
