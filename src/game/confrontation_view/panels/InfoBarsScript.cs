/*
 * Shows a unit's energy, courage and faith as three small bars on a slip. Create builds the node
 * hidden, with this component attached. UpdateBars fills the bars from the unit's member stats but
 * does not make them visible, and HideAll switches the node off for each drawer the manager lists.
 */
namespace HM;

/// <summary>The three bars that float over a unit while it is selected or the battle is paused.</summary>
public sealed class InfoBarsScript : Component
{
    private const float BarWidth = 81;
    private const float BarHeight = 7;

    public PoolBar Energy { get; } = PoolBar.OfEnergy(BarWidth, BarHeight);
    public PoolBar Courage { get; } = PoolBar.OfCourage(BarWidth, BarHeight);
    public PoolBar Faith { get; } = PoolBar.OfFaith(BarWidth, BarHeight);

    /// <summary>Hidden, in design pixels, standing on its origin.</summary>
    public static InfoBarsScript Create()
    {
        var bars = new InfoBarsScript();
        // Raised by half its height of 48, the slip has its lower edge at 0. Across, it runs from
        // -54 to 54, which holds the icons, starting at -52, and the bars, 81 wide around 8 and so
        // ending at 48.5.
        var slip = new Shape
        {
            Size = new(108, 48),
            Y = 24,
            CornerRadius = 6,
            Colour = Palette.White,
            Outline = Palette.Ink,
            OutlineWidth = 2,
        };
        slip.Add([
            Line("icons/energy", bars.Energy, 14),
            Line("icons/courage", bars.Courage, 0),
            Line("icons/faith", bars.Faith, -14),
        ]);
        return new Node("Info bars") { slip }
            .Hidden()
            .Attach(bars);

        static Node Line(string icon, PoolBar bar, float y) =>
            new Node { new Icon(icon, 16).Placed(-44, 0), bar.Placed(8, 0) }.Placed(0, y);
    }

    public static void HideAll() =>
        ConfrontationManager.I.AllUnitDrawers.ForEach(drawer => drawer.InfoBars.Node.Active = false);

    public static void FillUp(PoolBar focused, int currentValue, int fullValue) =>
        focused.Show(currentValue, fullValue);

    public void UpdateBars(UnitStateInstance usi)
    {
        var stats = usi.GetMemberStats();
        FillUp(Energy, stats.e, stats.eO);
        FillUp(Courage, stats.c, stats.cO);
        FillUp(Faith, stats.f, stats.fO);
    }
}
