namespace HM;

/// <summary>
/// A unit that has the keys' ring or the pointer is seen whole: the units that stand in front of it and hide some of
/// it are drawn faint until it is let go, so that in a crowded column each unit can be told from the next.
/// </summary>
public sealed class SeeThroughTheCrowd : Component
{
    private const float Faint = 0.35f;

    /// <summary>How fast the faint ones fade and come back, in opacity a second.</summary>
    private const float Fading = 5;

    protected override void OnUpdate()
    {
        if (ConfrontationManager.I is not { } battle)
            return;
        var attended = Attended(battle.AllUnitDrawers);
        foreach (var drawer in battle.AllUnitDrawers)
        {
            var wanted = attended is not null && drawer != attended && Hides(drawer, attended) ? Faint : 1;
            if (drawer.Node.Opacity != wanted)
                drawer.Node.Opacity = MoveTowards(drawer.Node.Opacity, wanted, Fading * Clock.RealDelta);
        }
    }

    /// <summary>The pointer's unit, else the ring's while the player steps.</summary>
    private static UnitDrawerInBattle? Attended(List<UnitDrawerInBattle> drawers)
    {
        UnitDrawerInBattle? ringed = null;
        foreach (var drawer in drawers)
        {
            if (drawer.HasEscaped || drawer.Hotspot.Figures.Width <= 0)
                continue;
            if (drawer.Hotspot.Button.HasMouseOver)
                return drawer;
            if (drawer.Hotspot.Button.HasFocus && InputManager.Steps)
                ringed = drawer;
        }
        return ringed;
    }

    /// <summary>It stands nearer, and its figures cover some of the other's.</summary>
    private static bool Hides(UnitDrawerInBattle front, UnitDrawerInBattle behind) =>
        !front.HasEscaped
        && View.PointOf(front.Node).Y < View.PointOf(behind.Node).Y
        && front.Hotspot.Figures is { Width: > 0 } covering
        && behind.Hotspot.Figures is { Width: > 0 } covered
        && covering.Overlaps(covered);

    private static float MoveTowards(float from, float to, float step) =>
        from < to ? Math.Min(to, from + step) : Math.Max(to, from - step);
}
