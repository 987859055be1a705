namespace HM;

/// <summary>A unit's likeness on a little panel, which hides where the picture is cut off at the waist.</summary>
public sealed class Portrait : Box
{
    public Portrait(float size)
        : base(nameof(Portrait), size: (size, size))
    {
        Add(new Sprite("card/niche") { Size = Size });
        Add(Icon = new Icon(null, size * 0.92f) { Y = -size * 0.02f });
        Add(new Sprite("card/niche-trim") { Size = Size });
    }

    public Icon Icon { get; }

    /// <summary>The picture id of a unit from the waist up.</summary>
    public static string Front(UnitBattling unit) => HMManager.I.UnitsVisualizationConfig.GetSpriteForUnit(unit);

    public static string Front(UnitState.Type type) =>
        HMManager.I.UnitsVisualizationConfig.GetRepresentativeSpriteForUnitType(type);

    /// <summary>The picture id of one of a unit's members, from head to foot.</summary>
    public static string Side(UnitBattling unit) => HMManager.I.UnitsVisualizationConfig.GetSideSpriteForUnit(unit);
}
