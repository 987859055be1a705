namespace HM;

/// <summary>
/// Puts drawers together. A drawer's own units are a fifth of the board's: a cell is 6 across and a man 3.5 high, so
/// that a unit of nine keeps to its cell, and its ranks leave those behind in sight.
/// </summary>
public static class UnitDrawerLayout
{
    private const float Scale = 0.2f;
    private const float ManHeight = MemberTemplate.Height * MemberLayout.Scale;

    /// <param name="parent">Under a camera that looks down on the x-z plane, unless a height is given.</param>
    /// <param name="flatHeight">For a flat scene: how tall a man stands in the parent's units.</param>
    public static UnitDrawerInPeace InPeace(Node parent, float? flatHeight = null)
    {
        var drawer = Assemble(new UnitDrawerInPeace());
        if (flatHeight is { } height)
        {
            // Tipped and turned as a board is seen, so that the back rows show between and above the front ones.
            drawer.Node.Scaled(height / ManHeight);
            drawer.Node.SetWorldRotation(Angles.ToQuaternion(new(-22, 0, 0)) * Angles.ToQuaternion(new(0, 18, 0)));
        }
        parent.Add(drawer.Node);
        return drawer;
    }

    public static UnitDrawerInBattle InBattle(Node parent)
    {
        var drawer = Assemble(new UnitDrawerInBattle());
        drawer.Node.Add(drawer.Synergies);
        drawer.Node.Add(UnitHotspot.Build(drawer));
        drawer.Node.With(
            drawer.SideMark,
            drawer.Target,
            drawer.AttacksArrows.With(drawer.AttackNorth, drawer.AttackEast, drawer.AttackSouth, drawer.AttackWest),
            drawer.LaunchersArrows,
            drawer.DefensiveTrance.Node,
            drawer.LockedUnit,
            drawer.VsTarget,
            drawer.EffectSuccess.Node,
            drawer.EffectPlusVS.Node,
            drawer.Miss,
            // Narrower than a cell, since the enemy next door shows his at the same time.
            UnitSigns.Overhead(drawer.InfoBars.Node, 5.6f).Scaled(UnitSigns.Pixel * 0.68f),
            UnitSigns.Overhead(drawer.BalloonSmall, 5.2f),
            UnitSigns.Overhead(drawer.BalloonLarge, 5.2f),
            UnitSigns.Overhead(drawer.DebugBalloon, 5.2f)
        );
        parent.Add(drawer.Node);
        return drawer;
    }

    private static T Assemble<T>(T drawer)
        where T : UnitDrawerInPeace
    {
        var node = new Node("Unit").Scaled(Scale).With(drawer.SelectedUnit, drawer.EffectJoining);
        node.Add(drawer.MemberDrawers.Select(member => member.Node));
        return node.Attach(drawer);
    }
}
