/*
 * Carries units and fleeing members across the board with world-space tweens, each killed by its
 * MoveId before a new one starts. A unit's move first settles the cells for the rules, then hands
 * a world position to the second MoveUnit, which sets off after a short random delay and reports
 * arrival through the callback. A flight starts in MemberEscape, which frees the member from his
 * unit and lets AStarUnit lead him. ReachTheEdge and Jump then bring him to his exit, where Vanish
 * and Retire remove him.
 */
using static HM.ConfrontationDataAndActions;
using static HM.MemberStateDrawer.MemberAnimationState;
using static HM.UnitMembersOrientationHelper;

namespace HM;

/// <summary>Every move on the board: a unit's walk to the next cell, and the flight of a member who has fallen.</summary>
public static class ConfrontationUnitMemberMover
{
    /// <summary>How far from the middle of a cell a fleeing member may cross it.</summary>
    private const float Straying = 0.48f;
    private const float PitDepth = -6;

    /// <summary>
    /// The bounds 1 and 3 must match the draw in CryOut, which picks the text with Range(1, 4).
    /// </summary>
    private static readonly LabelFamily EmperorsOaths = LabelFamily.Numbered("JUSTICE_WILL_COME_{0}", 1, 3);
    private static readonly LabelFamily PopesOaths = LabelFamily.Numbered("ROT_IN_HELL_{0}", 1, 3);
    private static readonly LabelFamily MerchantsOaths = LabelFamily.Numbered("MAY_GET_PLAGUE_{0}", 1, 3);

    private static ConfrontationManager Conductor => ConfrontationManager.I;
    private static float OneCellSeconds => HMManager.I.MNFB.MovementOneCellDuration();

    /// <summary>For the rules the unit is in its new cell at once, while its members are still on their way.</summary>
    public static void MoveUnit(
        UnitStateInstance? usi,
        CellForUnit? targetCell,
        bool blockFlipping,
        bool justCreated,
        Action? callback
    )
    {
        // On this early return the callback is not run, so a caller must not count on it for a
        // unit without a drawer.
        if (usi?.GetDrawer() is not { } drawer || targetCell is null)
            return;
        drawer.HideArrows();
        // Read before CurrentCFU is overwritten, since the free list and isX below both need the
        // cell he came from.
        var old = drawer.CurrentCFU;
        if (Conductor.CRState != ConfrontationRuntimeState.DEPLOY)
        {
            // The old cell is added before the target is removed, so a unit sent to the cell it
            // already holds does not leave it listed as free.
            if (old is not null)
                AutoBattler.FutureFreeCells.Add(old);
            AutoBattler.FutureFreeCells.Remove(targetCell);
        }
        drawer.CurrentCFU = targetCell;
        if (drawer.LockedByPlayer)
            targetCell.After(2, () => targetCell.TargetIcon.Active = false);
        var target =
            targetCell.Node.WorldPosition + new Vector3(0, targetCell.Elevation ? Monuments.PlatformHeight : 0, 0);
        // Going from CellX 3 to 4 gives isX true; a step that keeps CellX, or a unit with no
        // earlier cell, gives false.
        MoveUnit(
            usi,
            target,
            isX: old is not null && old.CellX != targetCell.CellX,
            blockFlipping,
            justCreated,
            callback
        );
    }

    public static void MoveUnit(
        UnitStateInstance usi,
        Vector3 target,
        bool isX,
        bool blockFlipping,
        bool justCreated,
        Action? callback
    )
    {
        if (usi.GetDrawer() is not { } drawer)
            return;
        drawer.ActiveMemberDrawers.ForEach(MemberChangeStateHelper.RefreshEscape);
        drawer.WeAreMoving(isX);
        // A new unit is put in place in zero seconds, but still passes through SetOff and Arrive,
        // so its callback runs as for any walk.
        var seconds = justCreated ? 0 : OneCellSeconds;
        // Only a greater X turns the unit to HOME_LOCAL; a walk straight along Z, with X
        // unchanged, counts as HOME_PLAYER.
        if (!justCreated && !blockFlipping)
            SetFlipState(
                drawer,
                target.X > drawer.Node.WorldPosition.X ? EscapeLocation.HOME_LOCAL : EscapeLocation.HOME_PLAYER,
                target
            );
        // Units that move in one tick do not set off in step. The rules wait for the arrival, so the die is theirs.
        drawer.SettingOff?.Kill();
        // With a tick of 0.6 the delay is at most 0.1. SettingOff holds only this wait; the walk
        // itself is found by MoveId.
        drawer.SettingOff = drawer.After(Chance.Rules.Range(0, HMManager.I.MNFB.TickDuration / 6), SetOff);

        void SetOff()
        {
            drawer.WalkingSound();
            // An earlier walk goes on until this moment, so the unit does not stand still during
            // the delay.
            Tweens.Kill(drawer.MoveId);
            var walk = drawer
                .Node.MoveInWorldTo(target, seconds)
                .Eased(Ease.Linear)
                .WithId(drawer.MoveId)
                .OnComplete(Arrive);
            // The pause may have come during the delay, and a walk created now would otherwise run
            // through it.
            if (Conductor.CRState == ConfrontationRuntimeState.PAUSED)
                walk.Pause();
        }

        void Arrive()
        {
            // The callback comes last because it may order the next walk, whose WeAreMoving must
            // not be undone by this call.
            drawer.WeAreNotMoving();
            UnitDrawerHelperFormation.UpdateFormation(drawer);
            callback?.Invoke();
        }
    }

    /// <summary>One step of a flight.</summary>
    public static void MoveMember(
        MemberStateDrawer md,
        CellForUnit targetCell,
        EscapeLocation destination,
        Action? callback
    )
    {
        // Set before the move, because the overload turns the figure only when he has a cell, and
        // ReachTheEdge reads it later.
        md.CurrentCFU = targetCell;
        MoveMember(md, targetCell.Node.WorldPosition, destination, Vector3.Zero, callback, randomizeXZ: true);
    }

    /// <param name="actualStart">Unless it is zero, he goes there instead.</param>
    public static void MoveMember(
        MemberStateDrawer md,
        Vector3 targetCentre,
        EscapeLocation destination,
        Vector3 actualStart,
        Action? callback,
        bool randomizeXZ
    )
    {
        if (md.AnimationInstance.IfAlive() is not { Node: var figure })
            return;
        MemberChangeStateHelper.RefreshEscape(md);
        if (md.CurrentCFU is not null)
            SetFlipState(md, destination, targetCentre);
        // Each axis strays by at most 0.48: a draw of 0.5 shifts him by 0.24. Height is left
        // alone.
        if (randomizeXZ)
            targetCentre += new Vector3(Chance.Looks.Range(-1f, 1f), 0, Chance.Looks.Range(-1f, 1f)) * Straying;
        Tweens.Kill(md.MoveId);
        // A start shorter than 0.00001 counts as zero. The time is two cell durations whatever the
        // distance, so the last run to the exit takes as long as one step.
        figure
            .MoveInWorldTo(actualStart.LengthSquared() < 1e-10f ? targetCentre : actualStart, 2 * OneCellSeconds)
            .Eased(Ease.Linear)
            .WithId(md.MoveId)
            .OnComplete(callback);
    }

    /// <summary>A member leaves his unit, runs cell by cell to the edge of the board, and from there to <paramref name="finalJump"/>.</summary>
    public static void MemberEscape(
        MemberStateDrawer mb,
        int destX,
        int destY,
        Node finalJump,
        EscapeLocation destination
    )
    {
        if (mb.AnimationInstance.IfAlive() is not { Node: var figure })
            return;
        Tweens.Kill(mb.MoveId);
        LeaveTheUnit(mb);
        CryOut(mb);
        // His unit no longer lists him, so he is kept here until Retire takes him off.
        Conductor.AllOrphanMemberDrawers.Add(mb);
        MemberChangeStateHelper.RefreshEscape(mb);

        var start = ConfrontationGridManager.GetClosestCellAt(figure.WorldPosition)!;
        var goal = (destX, destY);
        AStarUnit.RecEscapeAMember(mb, start.Place, goal, OneCellSeconds, 0, destination, ReachTheEdge);

        void ReachTheEdge()
        {
            // On true, Jump has been handed over as the callback and must not be called here as
            // well; on false nobody else will call it. The start cell serves if he has none of his
            // own.
            if (
                !AStarUnit.RecEscapeBreak(
                    mb,
                    (mb.CurrentCFU ?? start).Place,
                    goal,
                    OneCellSeconds,
                    0,
                    destination,
                    Jump
                )
            )
                Jump();
        }

        void Jump()
        {
            // Keeps his present height, so that he runs level and any sinking is left to Vanish.
            var exit = finalJump.WorldPosition with { Y = figure.WorldPosition.Y };
            MoveMember(
                mb,
                exit,
                destination,
                Vector3.Zero,
                () => Vanish(mb, figure, finalJump, destination),
                randomizeXZ: false
            );
        }
    }

    /// <summary>
    /// Clearing UnitDrawer also stops a wave that DoWave has scheduled but not begun, and makes his
    /// projectile hide itself in mid-flight.
    /// </summary>
    private static void LeaveTheUnit(MemberStateDrawer mb)
    {
        if (mb.UnitDrawer is { } drawer)
        {
            drawer.ActiveMemberDrawers.Remove(mb);
            drawer.Node.Parent?.AddInPlace(mb.Node);
            // Counted after the removal, so the last member to leave fades the side mark.
            if (drawer is UnitDrawerInBattle { ActiveMemberDrawers.Count: 0 } deserted)
                deserted.SideMark.OpacityTo(0, 0.5f);
        }
        // A slide still under way would pull him back to a slot that is no longer his.
        mb.Sliding.ForEach(tween => tween.Kill());
        (mb.UnitDrawer, mb.Moving) = (null, false);
        mb.HandleOutline(false);
    }

    private static void CryOut(MemberStateDrawer mb)
    {
        // The first empty pool decides: with both ActiveHP and CourageHP at 0, only the sound of
        // exhaustion is played.
        if (mb.MemberOfUnit!.ActiveHP <= 0)
            HMAudioManager.PlayFxInGroup("UNIT_EXHAUSTED");
        else if (mb.MemberOfUnit.CourageHP <= 0)
            HMAudioManager.PlayFxInGroup("UNIT_PANIC");
        else if (mb.MemberOfUnit.ConvinctionHP <= 0)
            HMAudioManager.PlayFxInGroup("UNIT_CONVERTED");

        var oaths = Conductor.Town.CurrentOwner switch
        {
            TownState.TownOwner.EMPEROR => EmperorsOaths,
            TownState.TownOwner.POPE => PopesOaths,
            TownState.TownOwner.MERCHANTS => MerchantsOaths,
            _ => null,
        };
        // Once the verdict is out his town has given in, and he leaves without a word.
        if (mb.Usi.UnitStateType.IsBossUnit && oaths is not null && !Conductor.IsDecided)
            mb.BalloonMessage(oaths.Text(Chance.Looks.Range(1, 4)), 4);
    }

    private static void Vanish(MemberStateDrawer mb, Node figure, Node exit, EscapeLocation destination)
    {
        mb.EscapeState = MemberStateDrawer.RunState.RAN_AWAY;
        mb.After(1, () => mb.ChangeState(CELEBRATE));
        // A forced change gets past the fall he is showing, and is accepted because LeaveTheUnit
        // has cleared Moving.
        mb.ChangeState(IDLE);
        // In a pit he celebrates at 1 second, sinks from 2 to 3, is hidden at 5 and destroyed at
        // 6.
        if (destination is EscapeLocation.PIT_SOUTH or EscapeLocation.PIT_NORTH)
        {
            // Nothing hides what is below the ground, so he fades as he sinks.
            mb.After(2, () => new Sequence(mb).Then(figure.MoveYTo(PitDepth, 1)).Also(figure.OpacityTo(0, 0.4f)));
            mb.After(5, () => Retire(mb, destroyedAfter: 1));
            return;
        }
        mb.ChangeState(PRAY);
        mb.After(1, () => TT.FindChildWithTag(exit, TT.FirstObject)?.Reshow());
        mb.After(1, () => Retire(mb, destroyedAfter: 1.5f));
    }

    private static void Retire(MemberStateDrawer mb, float destroyedAfter)
    {
        mb.Node.Active = false;
        Conductor.AllOrphanMemberDrawers.Remove(mb);
        mb.After(destroyedAfter, mb.Node.Destroy);
    }
}
