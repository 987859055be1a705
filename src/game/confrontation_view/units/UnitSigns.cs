/*
 * Builds the sprites, tethers, particles and clips that a unit's drawer carries, a new one at each
 * call, and leaves it to the caller to keep and show them. Signs over the heads go through
 * Overhead, which turns design pixels into drawer units; marks on the ground and badges are sized
 * in drawer units directly. Signs with three variants hold all three pictures at once, tagged by
 * OneOfThree, and ShowOneOfThree leaves one of them active. Clips built by Rising are made to be
 * run by Flash, while Miss and Trance play by themselves when shown.
 */
namespace HM;

/// <summary>The marks under a unit and the signs over it, in a drawer's units. All but the side's mark start hidden.</summary>
public static class UnitSigns
{
    /// <summary>About one design pixel at the battle's usual zoom.</summary>
    public const float Pixel = 0.04f;

    /// <summary>
    /// The other orders are counted from here: Bond takes -3, SideMark -2 and Selection -1.
    /// </summary>
    private const int UnderFoot = -2;
    private const int OverHeads = 2;

    /// <summary>
    /// Tags, not pictures: the first marks the first picture of a sign, and so on. OneOfThree sets
    /// them and ShowOneOfThree looks them up, so a set of pictures may not be longer than this.
    /// </summary>
    private static readonly string[] Images = [TT.FirstImage, TT.SecondImage, TT.ThirdImage];
    /// <summary>
    /// The order has to follow the numeric values of UnitState.ImpactType, since IconOf uses them
    /// as an index.
    /// </summary>
    private static readonly string[] Harms = ["icons/convert", "icons/panic", "icons/beat"];
    private static readonly string[] Pools = ["icons/faith", "icons/courage", "icons/energy"];

    private static readonly string[] Folders = ["units/", "board/", "figures/projectiles/"];

    /// <summary>Whatever may spring up in the middle of a fight.</summary>
    public static IEnumerable<string> AllPictures()
    {
        // Harms and Pools are added by hand because their ids start with "icons/", which none of
        // the folders covers.
        foreach (var id in Pictures.AllIds().Where(id => Folders.Any(id.StartsWith)).Concat(Harms).Concat(Pools))
            yield return id;
    }

    /// <summary>
    /// The value 1 gives "icons/panic"; a value outside 0 to 2 throws.
    /// </summary>
    public static Picture IconOf(UnitState.ImpactType impact) => Pictures.Get(Harms[(int)impact]);

    /// <summary>Shows a sign for as long as its clip plays.</summary>
    public static void Flash(Timeline sign)
    {
        sign.Node.Active = true;
        sign.Play(() => sign.Node.Active = false);
    }

    public static void ShowOneOfThree(Node sign, int which)
    {
        // An index outside 0 to 2 hides all three. The sign must hold a child for each tag, or the
        // lookup fails on null.
        for (var i = 0; i < Images.Length; i++)
            TT.FindChildWithTag(sign, Images[i])!.Active = i == which;
    }

    /// <summary>Hangs something laid out in design pixels over the unit, clear of the figures and of the scene's blur.</summary>
    public static T Overhead<T>(T sign, float height)
        where T : Node
    {
        (sign.Layer, sign.FacesCamera) = (Layer.WorldInterface, true);
        // The height is in drawer units and is not shrunk by the scale, which acts on the contents
        // alone: a burst 64 pixels wide comes out at 2.56 units. A caller who scales the sign
        // again must allow for Pixel himself.
        return sign.Placed(0, height).Scaled(Pixel).Hidden();
    }

    /// <param name="top">How far the words rise above the sign's foot, in design pixels.</param>
    private static Node OverheadUnderTheScore(Node sign, float height, float top)
    {
        // Attach hands back the component, so the node is returned separately for callers to
        // attach a clip to.
        Overhead(sign, height).Attach(new UnderTheScore(height, top));
        return sign;
    }

    public static Sprite SideMark() => new Sprite { Size = new(4.6f), Order = UnderFoot }.OnGround();

    /// <summary>
    /// At 5.2 against 4.6 it reaches 0.3 beyond the side's mark all round, and still keeps within a
    /// cell of 6.
    /// </summary>
    public static Sprite Selection() =>
        new Sprite("units/chosen") { Size = new(5.2f), Order = UnderFoot + 1 }
            .OnGround()
            .Hidden();

    public static Sprite Lock() => Badge("icons/lock", 1.4f).Placed(-2.2f, 0.5f, -2.4f);

    public static Sprite Prey() => Badge("icons/target", 2.4f).Placed(0, 5.4f);

    public static Tether Errand() =>
        new()
        {
            Bead = Pictures.Get("units/bead-order"),
            Arrowhead = Pictures.Get("units/arrowhead-order"),
            BeadSize = 0.11f,
            Flow = 0.4f,
            Lift = 0.15f,
            Order = -1,
        };

    public static Tether Bond() =>
        new()
        {
            Bead = Pictures.Get("units/bead-friends"),
            BeadSize = 0.065f,
            Badge = Pictures.Get("units/bond"),
            BadgeSize = 0.24f,
            Order = UnderFoot - 1,
        };

    /// <summary>
    /// Shares its bead with Errand, but is lifted higher, has no arrowhead and takes the order of
    /// the signs over the heads.
    /// </summary>
    public static Tether Aim() =>
        new()
        {
            Bead = Pictures.Get("units/bead-order"),
            BeadSize = 0.075f,
            Flow = 0.6f,
            Lift = 0.75f,
            Order = OverHeads,
        };

    public static Particles Joining() =>
        new Particles("units/spark")
        {
            Order = OverHeads,
            Burst = 18,
            Lifetime = (0.6f, 1.1f),
            StartSize = (0.6f, 1.2f),
            StartSpeed = (0.5f, 1.5f),
            Spread = new(5, 1, 5),
            Drift = new(0, 4, 0),
            Spin = (-90, 90),
        }.Placed(0, 1);

    public static Timeline Harm() => Rising(5, new Sprite("units/burst").Within(64, 64), OneOfThree(Harms, 42));

    public static Timeline Advantage() => Rising(6.4f, new Sprite("units/advantage").Within(60, 60));

    /// <summary>
    /// The picture and the words sit 17 pixels either side of the middle. No text is set here, so
    /// the caller has to supply it.
    /// </summary>
    public static Timeline Points() => Rising(4.2f, OneOfThree(Pools, 34).Placed(-17, 0), Words(32).Placed(17, 0));

    public static Node Miss()
    {
        var words = Words(27);
        // Nothing here hides the sign when the clip ends; that is left to whoever shows it.
        var clip = new Timeline(clip => clip.Then(words.MoveYTo(26, 0.7f))) { PlaysWhenShown = true };
        return OverheadUnderTheScore(new Node("Miss") { words, clip }, 4.6f, top: 50);
    }

    public static Timeline Trance()
    {
        var dome = new Sprite("units/trance")
        {
            Size = new(7.4f, 7.4f),
            FacesCamera = true,
            Order = OverHeads,
        }.Hidden();
        // Fades to 0.6 in 0.9 seconds and back again, so a full pulse takes 1.8 seconds and
        // repeats for as long as the dome is shown.
        return dome.Attach(
            new Timeline(clip => clip.Then(dome.OpacityTo(0.6f, 0.9f).Eased(Ease.InOutSine)))
            {
                PlaysWhenShown = true,
                Loops = true,
                BackAndForth = true,
            }
        );
    }

    private static Sprite Badge(string picture, float size) =>
        new Sprite(picture)
        {
            Size = new(size),
            FacesCamera = true,
            Order = OverHeads,
        }.Hidden();

    private static Text Words(float size) =>
        new()
        {
            FontSize = size,
            Bold = true,
            Colour = Colour.Rgb(0xFBF4E2),
            Halo = Colour.Rgb(0x2B1D16),
            HaloWidth = 4,
        };

    /// <summary>
    /// The tag comes from the picture's place in the array, so reordering an array changes what an
    /// index shows.
    /// </summary>
    private static Node OneOfThree(string[] pictures, float size) =>
        new Node().With([.. pictures.Select((picture, i) => new Sprite(picture).Within(size, size).Tagged(Images[i]))]);

    /// <summary>Springs up over the unit, drifts upwards and fades.</summary>
    private static Timeline Rising(float height, params Node[] parts)
    {
        // The clip moves and scales this inner node, so that the outer one keeps the height and
        // pixel scale given by Overhead. Growing takes 0.2 seconds and rising 0.8; the fade starts
        // at 0.7 and lasts 0.3, so both end at 1.0.
        var sign = new Node().With(parts).Scaled(0.3f);
        return OverheadUnderTheScore(new Node("Sign") { sign }, height, top: 80)
            .Attach(
                new Timeline(clip =>
                    clip.Then(sign.ScaleTo(1, 0.2f).Eased(Ease.OutBack))
                        .Then(sign.MoveYTo(30, 0.8f))
                        .At(0.7f, sign.OpacityTo(0, 0.3f))
                )
            );
    }
}
