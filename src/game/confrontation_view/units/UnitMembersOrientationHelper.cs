namespace HM;

/// <summary>Turns the figures to look left or right on the screen, whichever way the board has been turned.</summary>
public static class UnitMembersOrientationHelper
{
    /// <summary>The four places that a member can face or flee to.</summary>
    public enum EscapeLocation
    {
        HOME_LOCAL,
        PIT_SOUTH,
        PIT_NORTH,
        HOME_PLAYER,
    }

    public static void SetFlipState(UnitDrawerInBattle ud, EscapeLocation el, Vector3? pointingTo = null)
    {
        if (ConfrontationDirector.I is null)
            return;
        foreach (var member in ud.ActiveMemberDrawers)
            SetFlipState(member, el, pointingTo);
    }

    /// <summary>Turns a member to a point, or else to a place, after a moment of his own: a unit never turns as one man.</summary>
    public static void SetFlipState(MemberStateDrawer md, EscapeLocation el, Vector3? pointingTo = null)
    {
        if (md.AnimationInstanceSkeleton is not { } figure || Camera.Main is not { } camera)
            return;
        var yaw = Angles.Wrap(Angles.FromQuaternion(camera.WorldRotation).Y);
        var cameraRotated = yaw is > 90 and < 270;
        var westwards = el is EscapeLocation.PIT_NORTH or EscapeLocation.HOME_PLAYER;
        var from = (md.UnitDrawer?.Node ?? figure).WorldPosition;
        var lookRight = pointingTo is { } point
            ? camera.ToScreen(from).X < camera.ToScreen(point).X
            : westwards == cameraRotated;
        var curvesLeft = pointingTo is null ? westwards : lookRight;
        var debug = md.UnitDrawer?.FlipDebug == true;
        if (debug)
            Log.Info(
                $"cameraRotated {cameraRotated} y {yaw}: {md.Usi.Id()} from {from} to {pointingTo} -> lookRight {lookRight}"
            );
        // Most of the time there is nothing to change, and every member asks at every tick.
        if (figure.Mirrored != lookRight && md.AnimationInstance!.TheProjectile is null && md.Turning?.IsAlive != true)
            return;

        TurnSoon(md, lookRight, curvesLeft, debug);
    }

    /// <summary>Turns a member to the enemy that his unit attacks.</summary>
    public static void UpdateFlipState(MemberStateDrawer msd)
    {
        if (ConfrontationDirector.I is null || msd.EscapeState == MemberStateDrawer.RunState.RUNNING)
            return;
        if (
            msd.Usi.Mind.Attacked?.GetDrawer() is not { CurrentCFU: { } theirs } enemy
            || msd.UnitDrawer?.CurrentCFU is not { } ours
        )
            return;
        var eastwards = theirs.CellX == ours.CellX ? theirs.CellY < ours.CellY : theirs.CellX > ours.CellX;
        SetFlipState(msd, eastwards ? EscapeLocation.HOME_LOCAL : EscapeLocation.HOME_PLAYER, enemy.Node.WorldPosition);
    }

    public static void CurveLeft(Node curveA, Node curveControl) =>
        (curveA.Position, curveControl.Position) = (new(3, 0, 0), new(5, 15, 0));

    public static void CurveRight(Node curveA, Node curveControl) =>
        (curveA.Position, curveControl.Position) = (new(-3, 0, 0), new(-5, 15, 0));

    private static void TurnSoon(MemberStateDrawer md, bool lookRight, bool curvesLeft, bool debug)
    {
        md.Turning?.Kill();
        md.Turning = md.After(
            Chance.Looks.Range(0, HMManager.I.MNFB.TickDuration / 5),
            () => Turn(md, lookRight, curvesLeft, debug)
        );
    }

    private static void Turn(MemberStateDrawer md, bool lookRight, bool curvesLeft, bool debug)
    {
        if (!md.Node.IsShown || md.AnimationInstanceSkeleton is not { } figure)
            return;
        if (debug && figure.Mirrored == lookRight)
            Log.Info($"{md.Usi.Id()} flipped; lookRight {lookRight}");
        figure.Mirrored = !lookRight;
        if (md.AnimationInstance!.TheProjectile?.Curve is not { } curve)
            return;
        if (curvesLeft)
            CurveLeft(curve.A, curve.Control);
        else
            CurveRight(curve.A, curve.Control);
    }
}
