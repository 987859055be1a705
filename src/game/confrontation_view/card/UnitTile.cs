namespace HM;

/// <summary>The layout of a <see cref="UnitInfoDrawerSimple"/>. It starts hidden.</summary>
public sealed class UnitTile : Hotspot
{
    public UnitTile(string name)
        : base(name, (112, 136))
    {
        var portrait = new Portrait(92) { Y = 16 };
        Drawer = new UnitInfoDrawerSimple
        {
            Select = this,
            Icon = portrait.Icon,
            Current = new Plate(Frames.Gold, (122, 146)).Hidden(),
            AttackIcon = new Icon(null, 30) { At = new(-35, -48) },
            AttackValue = new Caption
            {
                FontSize = 26,
                Colour = Palette.Vermilion,
                At = new(-9, -46),
            },
            Numerosity = new Caption
            {
                FontSize = 26,
                Colour = Palette.Umber,
                At = new(30, -46),
            },
            LevelIcon = new Icon(null, 38) { At = new(-42, 54) },
            Candidate = new Icon("icons/march", 40) { At = new(42, 54), Active = false },
            SynergyVS = new Icon("card/synergy", 44) { At = new(42, -10), Active = false },
            CriticalVS = new Icon("card/critical", 44) { At = new(42, -10), Active = false },
        };
        Add([
            new Plate(Frames.Card, (Width, Height)),
            Drawer.Current,
            portrait,
            Drawer.AttackIcon,
            Drawer.AttackValue,
            Drawer.Numerosity,
            Drawer.LevelIcon,
            Drawer.Candidate,
            Drawer.SynergyVS,
            Drawer.CriticalVS,
        ]);
        Add(Drawer);
        Active = false;
    }

    public UnitInfoDrawerSimple Drawer { get; }

    /// <summary>
    /// A town's defenders are a group of their own: the arrows go among them once there, but the screen's road passes
    /// them by, and a step towards the next button never lands on a card by the way.
    /// </summary>
    public static SelectablesGroup Apart() => new();

    /// <summary>They are named "Defender 0", "Defender 1" and so on.</summary>
    public static UnitTile[] Many(int count, string name = "Defender") =>
        [.. Enumerable.Range(0, count).Select(i => new UnitTile($"{name} {i}"))];
}
