/*
 * Draws one kind of follower as a card with a portrait and a badge that counts its standing in
 * this run. The constructor builds the card without a picture, so Refresh has to run before there
 * is anything to see, and again whenever the counters change. MarkChange plays the throb.
 */
namespace HM;

/// <summary>A kind of follower in the pool: a shadow until the Rule calls for it.</summary>
public sealed class FollowerIcon : Hotspot
{
    private readonly Icon portrait;
    private readonly Text count = new()
    {
        FontSize = Lettering.Smallest,
        Bold = true,
        Colour = Palette.White,
        Y = 2,
    };
    private readonly Node badge;
    private readonly Timeline throb;

    public FollowerIcon(string pool, UnitState.Type kind, float size)
        : base($"{pool} {kind}", (size, size))
    {
        Kind = kind;
        portrait = new Icon(null, size - 8);
        badge = new Shape
        {
            Size = new(44, 30),
            CornerRadius = 15,
            Colour = Palette.Vermilion,
            Outline = Palette.Ink,
            OutlineWidth = 2,
            Order = 2,
            Holds = { count },
        };
        // Card, portrait and badge share one node so that the throb moves them together. For a
        // size of 100 the badge sits at (34, -38), over a corner of the card.
        var face = new Node("Face")
        {
            new Plate(Frames.Card, (size, size)),
            portrait,
            badge.Placed(size / 2 - 16, 12 - size / 2),
        };
        Add(face);
        throb = Attach(Motions.Throb(face));
        (SpriteButton.TooltipDoubleSquareImage, SpriteButton.InhibitSoundOnPressed) = (true, true);
        this.Hidden().FadingIn();
    }

    public UnitState.Type Kind { get; }

    /// <summary>Knights come only to an order that has founded its own.</summary>
    public bool IsUnlocked =>
        Counter.Followers[Kind].InRun > 0 && (Kind != UnitState.Type.CAVALIERS_ORDER || PlayerState.CREATED_OWN_ORDER);

    public void Refresh()
    {
        portrait.Picture = SpriteButton.TooltipImage = Pictures.Get(
            HMManager.I.UnitsVisualizationConfig.GetRepresentativeSpriteForUnitType(Kind)
        );
        // A black tint turns the locked portrait into a silhouette. The badge and its count follow
        // the same test, so a standing of 3 reads "+3" and a locked kind shows no number.
        portrait.Colour = IsUnlocked ? Colour.White : Colour.Black.WithAlpha(0.75f);
        badge.Active = IsUnlocked;
        count.Value = IsUnlocked ? $"+{Counter.Followers[Kind].InRun}" : "";
        SpriteButton.TooltipContent =
            $"<b>{HMManager.I.Units.GetPlayerUnitByType(Kind)!.Description()}</b>\n{QuillaneI18n.TLabelFromString($"{Kind}_DESC")}";
    }

    public void MarkChange() => throb.Play();
}
