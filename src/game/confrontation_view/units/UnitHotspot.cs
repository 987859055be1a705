namespace HM;

/// <summary>
/// What the pointer and the keys take for a unit on the board: the whole of its figures, however far they stand up over
/// the cells behind, and not the paving under their feet. Its ring is drawn round the figures and over them, so that a
/// crowd cannot hide which unit has the focus. A press on it is a press on the unit's cell.
/// </summary>
public sealed class UnitHotspot : Component
{
    /// <summary>How much further than the figures the ring reaches, in screen pixels.</summary>
    private const float RingClearance = 2;

    /// <summary>The ring is painted at this many screen pixels to one of its own, about as bold as a cell's.</summary>
    private const float RingBoldness = 1.3f;

    private readonly UnitDrawerInBattle drawer;
    private readonly HitArea area = new();
    private readonly Sprite ring = new Sprite("kit/frame-focus") { Layer = Layer.WorldInterface }.Hidden();

    public UnitHotspot(UnitDrawerInBattle drawer)
    {
        this.drawer = drawer;
        Button = new SpriteButton
        {
            InhibitTime = Pressable.BriefInhibit,
            DoNotScaleOnRollover = true,
            SelectedMarker = ring,
            onClick = Pressed,
        };
    }

    public SpriteButton Button { get; }

    /// <summary>On the screen, round the figures that still stand; empty when none does.</summary>
    public Rect Figures { get; private set; }

    /// <summary>Stands at the unit's feet, among the figures, so that a unit in front is picked before one behind it.</summary>
    public static Node Build(UnitDrawerInBattle drawer)
    {
        var hotspot = new UnitHotspot(drawer);
        var node = new Node("Unit hotspot") { Standing = true, FacesCamera = true };
        node.Add(hotspot.ring);
        node.With(hotspot.area).With(hotspot.Button).Attach(hotspot);
        drawer.Hotspot = hotspot;
        return node;
    }

    /// <summary>The unit whose figure is drawn at this point, the nearest one where figures overlap.</summary>
    public static UnitStateInstance? UnitDrawnAt(Vector2 point)
    {
        var (seen, nearest) = ((UnitStateInstance?)null, float.PositiveInfinity);
        foreach (var other in ConfrontationManager.I.AllUnitDrawers)
        {
            if (other is not { Usi: { } unit, HasEscaped: false } || !other.Hotspot.Figures.Contains(point))
                continue;
            foreach (var figure in StandingFigures(other))
            {
                // The lower the feet on the screen, the nearer the figure, and the later it is painted.
                var feet = View.PointOf(figure).Y;
                if (feet < nearest && View.LocalPoint(figure, point) is { } local && figure.Covers(local))
                    (seen, nearest) = (unit, feet);
            }
        }
        return seen;
    }

    protected override void OnUpdate()
    {
        var figures = default(Rect?);
        foreach (var figure in StandingFigures(drawer))
        {
            var drawn = View.AreaOf(figure, figure.Bounds);
            figures = figures is { } all ? all.Including(drawn) : drawn;
        }
        Figures = figures ?? default;
        var standing =
            figures is not null
            && ConfrontationManager.I.State == ConfrontationDataAndActions.ConfrontationState.AUTO_BATTLE;
        if (Button.DoNotShowSelected == standing)
        {
            Button.DoNotShowSelected = !standing;
            // The button redraws its ring only as the focus comes or goes: without this, the ring would stay behind,
            // frozen where the unit stood, once the battle is over.
            ring.Active = standing && Button is { HasFocus: true, Disabled: false };
        }
        if (area.Enabled != standing)
            area.Enabled = standing;
        if (standing)
            FitAround(Figures);
    }

    private static IEnumerable<Figure> StandingFigures(UnitDrawerInBattle drawer)
    {
        if (drawer.HasEscaped)
            yield break;
        foreach (var member in drawer.ActiveMemberDrawers)
        {
            if (!member.HasFallen && member.AnimationInstanceSkeleton is { IsShown: true } figure)
                yield return figure;
        }
    }

    /// <summary>The node turns to the camera, so its own units are screen pixels, scaled by however far it is zoomed.</summary>
    private void FitAround(Rect onScreen)
    {
        var origin = View.PointOf(Node);
        var pixels = Vector2.Abs(
            new(View.PointOf(Node, Vector3.UnitX).X - origin.X, View.PointOf(Node, Vector3.UnitY).Y - origin.Y)
        );
        if (pixels.X < 1e-6f || pixels.Y < 1e-6f)
            return;
        area.Area = new((onScreen.Min - origin) / pixels, (onScreen.Max - origin) / pixels);
        var framed = onScreen.Size + new Vector2(2 * RingClearance);
        (ring.Position, ring.Scale) = (
            new(area.Area.Centre, 0),
            new(RingBoldness / pixels.X, RingBoldness / pixels.Y, 1)
        );
        ring.Size = framed / RingBoldness + new Vector2(2 * Frame.Margin);
    }

    private void Pressed()
    {
        var unit = Button.HasMouseOver ? UnitDrawnAt(Input.Pointer) ?? drawer.Usi : drawer.Usi;
        CellForUnit.Press(unit);
    }
}
