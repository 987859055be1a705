using static HM.UnitState.FormationPattern;

namespace HM;

/// <summary>
/// Lays a unit out within its cell. The "fronts" are its nine slots in the order in which they are filled, so the
/// first three are the line nearest the enemy and the survivors always close ranks towards it.
/// </summary>
public static class UnitDrawerHelperFormation
{
    /// <summary>The side of the cell on which the enemy stands.</summary>
    public enum Side
    {
        UNDEFINED,
        N,
        S,
        E,
        W,
    }

    // Where the enemy of the unit being laid out stands; nobody keeps it beyond that.
    private static readonly List<Side> sidesFaced = [];

    public static void UpdateFormation(UnitDrawerInBattle? ud)
    {
        if (ConfrontationManager.I?.CRState == ConfrontationDataAndActions.ConfrontationRuntimeState.PAUSED)
            return;
        if (ud.IfAlive() is not { Usi: { } unit } drawer)
            return;
        var fronts = drawer.Fronts;
        SetDescriptionAndFronts(drawer, fronts);
        if (UnitMindHelper.IsFighting(unit))
        {
            sidesFaced.Clear();
            ComputeFrontsAndSides(drawer, drawer.CurrentCFU, sidesFaced, fronts);
        }
        else
            drawer.HideArrows();
        if (unit.MembersActive() == 1)
            fronts[0] = drawer.MiniGridNS[1];
        SetIconsToFronts(drawer, fronts);
    }

    /// <summary>The formation of a unit that has nobody to face.</summary>
    public static void SetDescriptionAndFronts(UnitDrawerInPeace ud, Vector3[] fronts)
    {
        var unit = ud.Usi!;
        Action<UnitDrawerInPeace, Vector3[]> layout = unit.UnitStateType.Patterns switch
        {
            _ when unit.MembersActive() == 1 => OneUnit,
            F6_9 => unit.Level > 0 || unit.HpUnits.Count > 6 ? NineUnits : SixUnits,
            F3_5 => unit.Level > 0 ? FiveUnits : ThreeUnits,
            F1_3 when unit.Level > 0 => ThreeUnits,
            F5 => FiveUnits,
            _ => OneUnit,
        };
        if (ud.FrontDebug)
            Log.Info($"{layout.Method.Name} {unit.UnitStateType.Description()}");
        layout(ud, fronts);
    }

    /// <summary>Shows whom the unit attacks, and turns its first line to an enemy in the next cell.</summary>
    public static void ComputeFrontsAndSides(
        UnitDrawerInBattle ud,
        CellForUnit? cell,
        List<Side> sides,
        Vector3[] fronts
    )
    {
        var unit = ud.Usi!;
        var enemy = cell is null ? null : unit.Mind.Attacked;
        var throws =
            unit.UnitStateType.DoesLaunch && !ud.IsMoving && unit.Mind.Uss?.EnemiesScored is [{ InContact: false }, ..];
        var side = Side.UNDEFINED;
        if (!throws && enemy?.GetCell() is { } theirs)
        {
            ud.AttacksArrows.Active = true;
            if (unit.IsPlayers)
                ConfrontationManager.I.PlayersUnitsGroundAttacking.Add(unit);
            side = SideOf(theirs.CellX - cell!.CellX, theirs.CellY - cell.CellY);
        }

        // Each is set once rather than hidden and shown again, so that an arrow which stays does not start over.
        var bothStand = unit.MembersActive() > 0 && enemy?.MembersActive() > 0;
        var arrow = ud.IsMoving || !bothStand ? Side.UNDEFINED : side;
        (ud.AttackNorth.Active, ud.AttackSouth.Active) = (arrow == Side.N, arrow == Side.S);
        (ud.AttackEast.Active, ud.AttackWest.Active) = (arrow == Side.E, arrow == Side.W);
        ud.LaunchersArrows.ToNode = enemy?.GetDrawer()?.Node;
        ud.LaunchersArrows.Active = throws && bothStand;

        if (side == Side.UNDEFINED)
            return;
        sides.Add(side);
        var (first, middle, last) = side switch
        {
            Side.N => (ud.MiniGridN, ud.MiniGridNS, ud.MiniGridS),
            Side.S => (ud.MiniGridS, ud.MiniGridNS, ud.MiniGridN),
            Side.E => (ud.MiniGridE, ud.MiniGridWE, ud.MiniGridW),
            _ => (ud.MiniGridW, ud.MiniGridWE, ud.MiniGridE),
        };
        FeedFronts(fronts, first, middle, last);
    }

    public static void SetIconsToFronts(UnitDrawerInBattle ud, Vector3[] fronts)
    {
        ud.SelectedUnit.Alpha = ud.OriginalSelectedAlpha;
        ud.UpdateState();
        var taken = 0;
        foreach (var member in ud.MemberDrawers)
        {
            if (member.MemberOfUnit is null)
                continue;
            ud.UpdateMemberState(member, fronts[taken]);
            if (member.EscapeState == MemberStateDrawer.RunState.DIDNTRUN)
                taken++;
        }
    }

    /// <summary>Line after line, each filled from its middle.</summary>
    public static void FeedFronts(Vector3[] fronts, Vector3[] g0, Vector3[] g1, Vector3[] g2) =>
        Fill(fronts, [g0[1], g0[0], g0[2], g1[1], g1[0], g1[2], g2[1], g2[0], g2[2]]);

    public static void OneUnit(UnitDrawerInPeace ud, Vector3[] fronts) =>
        FeedFronts(fronts, ud.MiniGridNS, ud.MiniGridN, ud.MiniGridS);

    public static void ThreeUnits(UnitDrawerInPeace ud, Vector3[] fronts) =>
        FeedFronts(fronts, ud.MiniGridWE, ud.MiniGridE, ud.MiniGridW);

    /// <summary>The corners and the centre, like the five of a die.</summary>
    public static void FiveUnits(UnitDrawerInPeace ud, Vector3[] fronts)
    {
        var (w, we, e) = (ud.MiniGridW, ud.MiniGridWE, ud.MiniGridE);
        if (ud.Usi!.IsPlayers)
            Fill(fronts, [we[1], e[2], e[0], w[0], w[2], e[1], we[0], we[2], w[1]]);
        else
            Fill(fronts, [w[0], w[2], we[1], e[0], e[2], w[1], we[0], we[2], e[1]]);
    }

    public static void SixUnits(UnitDrawerInPeace ud, Vector3[] fronts) =>
        FeedFronts(fronts, Van(ud), Rear(ud), ud.MiniGridNS);

    public static void NineUnits(UnitDrawerInPeace ud, Vector3[] fronts) =>
        FeedFronts(fronts, Van(ud), ud.MiniGridWE, Rear(ud));

    private static Vector3[] Van(UnitDrawerInPeace ud) => ud.Usi!.IsPlayers ? ud.MiniGridE : ud.MiniGridW;

    private static Vector3[] Rear(UnitDrawerInPeace ud) => ud.Usi!.IsPlayers ? ud.MiniGridW : ud.MiniGridE;

    private static void Fill(Vector3[] fronts, ReadOnlySpan<Vector3> slots) => slots.CopyTo(fronts);

    private static Side SideOf(int columns, int rows) =>
        (columns, rows) switch
        {
            (-1, 0) => Side.W,
            (1, 0) => Side.E,
            (0, -1) => Side.S,
            (0, 1) => Side.N,
            _ => Side.UNDEFINED,
        };
}
