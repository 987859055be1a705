/*
 * Shows one unit's picture, its remaining strength and a mark once none of its members is active.
 * PointsToVictory calls Show again at each update of the score, so Show must cope with the same
 * unit as well as a new one. Pressing the portrait opens the information on the unit shown last.
 */
namespace HM;

/// <summary>A unit's face over a bar of its strength. Pressing it selects the unit.</summary>
public sealed class UnitPortrait : Hotspot
{
    public const float Side = 72;

    private const float BarHeight = 10;

    private readonly Icon face = new(null, Side - 4) { Y = BarHeight / 2 };
    private readonly Icon outMark = new("icons/no", Side - 16) { Y = BarHeight / 2, Active = false };
    private readonly Shape strength;
    private UnitStateInstance? unit;

    public UnitPortrait(string name, Colour side)
        : base(name, (Side, Side + BarHeight))
    {
        const float barY = -Side / 2;
        // The pivot on the left edge keeps that end fixed, so the bar shortens from the right when
        // Show sets its width: half strength gives 36 of 72.
        strength = new Shape
        {
            Colour = side,
            Pivot = new(0, 0.5f),
            At = new(-Side / 2, barY),
        };
        Add([
            Shape.Box(Side, Height, Palette.Vellum),
            face,
            Shape.Box(Side, BarHeight + 2, Palette.White).Placed(0, barY),
            strength,
            outMark,
        ]);
        SpriteButton.onClick = Select;
    }

    public void Show(UnitStateInstance shown)
    {
        // Picture and tooltip are set only when the unit changes; strength and mark below are
        // refreshed on every call.
        if (unit != shown)
        {
            unit = shown;
            face.ShowPicture(Portrait.Front(shown));
            SpriteButton.TooltipContent = shown.UnitStateType.Description();
        }
        Active = true;
        outMark.Active = shown.MembersActive() == 0;
        strength.Size = new(Side * shown.MembersActivePerc(), BarHeight);
        // The button is touched only when its state differs from the mark's.
        if (outMark.Active != SpriteButton.Disabled)
            SpriteButton.EnableOrDisable(!outMark.Active);
    }

    private void Select()
    {
        // No unit is known until the first Show.
        if (unit is null)
            return;
        UnitInfoInBattle.I.CloseInfo();
        UnitInfoInBattle.I.OpenInfo(unit);
    }
}
