namespace HM;

/// <summary>A unit type's portrait, named by its tooltip.</summary>
public sealed class UnitTypeSlot : Hotspot
{
    private readonly Portrait portrait;

    public UnitTypeSlot(float size)
        : base(nameof(UnitTypeSlot), (size, size))
    {
        Add(portrait = new Portrait(size));
        Add(Glow = new Sprite("card/present") { Size = Size * 1.3f, Active = false });
    }

    /// <summary>Says that the type will be on the field.</summary>
    public Sprite Glow { get; }

    /// <summary>Gives each slot a type, for as long as there are any, and hides the rest.</summary>
    public static void Fill(
        IReadOnlyList<UnitTypeSlot> slots,
        IReadOnlyList<UnitState.Type> types,
        IEnumerable<UnitStateInstance>? present = null
    )
    {
        foreach (var (i, slot) in slots.Index())
        {
            slot.Active = i < types.Count;
            if (!slot.Active)
                continue;
            slot.portrait.Icon.ShowPicture(Portrait.Front(types[i]));
            slot.SpriteButton.TooltipContent = HMManager.I.Units.GetUnitByType(types[i])!.Description();
            slot.Glow.Active = present?.Any(unit => unit.UnitStateType.UnitType == types[i]) == true;
        }
    }
}
