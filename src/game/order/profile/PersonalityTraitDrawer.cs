/*
 * Draws one trait of the PersonalityWheel, with emblem, name, points and a hotspot for clicks and
 * the tooltip. The wheel builds the drawers, calls Show at the start of a spin and Mark on the
 * trait where it lands. It also turns each drawer against its own angle to keep it upright.
 */
namespace HM;

/// <summary>One trait on the wheel: its emblem, its name and its points.</summary>
public sealed class PersonalityTraitDrawer : Node
{
    /// <summary>
    /// Kept apart from the emblem that holds it, so that Mark can tint the disc without the icon on
    /// it.
    /// </summary>
    private readonly Sprite disc = new Icon("meditation/roundel", 104);
    private readonly Node landingMark = new Icon("meditation/glory", 160).Placed(0, 14).Hidden();
    private readonly Node emblem;

    public PersonalityTraitDrawer(PlayerState.PersonalityConstant trait, Action onClick)
        : base($"Trait {trait}")
    {
        Personality = trait;
        var sprite = HMManager.I.PersonalityConfigs.GetSpriteForPersonality(
            trait,
            SpritesForPersonalities.ImageType.TRANSPARENT
        );
        emblem = new Node("Emblem") { disc, new Icon(sprite, 84) }.Placed(0, 14);
        NumberRoot = new Node("Points") { new Icon("meditation/roundel", 54), Number }.Placed(50, -8);
        // The hotspot starts inactive, so a trait cannot be clicked or hovered over while the
        // wheel makes its first spin. PersonalityWheel.Settle switches it on.
        var hotspot = new Hotspot($"Wheel {trait}", (124, 124), onClick, Marker.Ring) { Y = 14, Active = false };
        Tooltip = hotspot;
        Add([landingMark, emblem, Label, hotspot, NumberRoot]);
    }

    public PlayerState.PersonalityConstant Personality { get; }
    public Text Label { get; } =
        new Caption
        {
            Width = 176,
            Height = 40,
            FontSize = 28,
            Colour = Palette.White,
            Halo = Palette.Ink,
            HaloWidth = 4,
            Y = -56,
        };
    public Node NumberRoot { get; }
    public Text Number { get; } =
        new()
        {
            FontSize = 30,
            Bold = true,
            Y = 2,
        };
    public SpriteButton Tooltip { get; }

    public void Show(int points)
    {
        // Points of 0 or below hide the whole badge, and 4 points read as a small plus sign before
        // a 4.
        NumberRoot.Active = points > 0;
        Number.Value = $"<size=70%>+ </size>{points}";
        Label.Value = HMManager.I.PersonalityConfigs.GetPersonalityName(Personality);
        Tooltip.TooltipContent = PersonalityWheel.Descriptions.Text(Personality);
    }

    /// <summary>The wheel has stopped on this trait.</summary>
    public void Mark()
    {
        emblem.PunchScale(new(0.25f, 0.25f, 0), 0.5f, vibrations: 2, elasticity: 2);
        // Raises this trait in the drawing order, since its landing mark is wider than the emblem
        // and reaches towards its neighbours.
        Order = 12;
        // Thinned, since several emblems are gold themselves.
        disc.Colour = Colour.Lerp(HMManager.I.UIConfiguration.CurrentHighlight, Colour.White, 0.7f);
        landingMark.Active = true;
    }
}
