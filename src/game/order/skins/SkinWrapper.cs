namespace HM;

/// <summary>
/// The saint and the pets for one place in a scene, in every form and both looks. It shows the look that the player
/// has chosen, so that callers never have to. Everything stands on the wrapper's node, and starts hidden.
/// </summary>
public sealed class SkinWrapper : Component
{
    /// <summary>From his feet to the top of his halo; his portrait is as tall.</summary>
    public float SaintHeight { get; init; } = 620;

    public float PetHeight { get; init; } = 170;

    /// <summary>Where the pet stands, from the saint's feet.</summary>
    public Vector2 PetAt { get; init; } = new(260, 0);

    public Sprite CatPortrait { get; } = Portrait("cat");
    public Figure CatSide { get; } = Pet("CAT");
    public Sprite CatPortraitSkinned { get; } = Portrait("cat-skinned");
    public Figure CatSideSkinned { get; } = Pet("CAT_SKINNED");
    public Sprite WolfPortrait { get; } = Portrait("wolf");
    public Figure WolfSide { get; } = Pet("WOLF");
    public Sprite WolfPortraitSkinned { get; } = Portrait("wolf-skinned");
    public Figure WolfSideSkinned { get; } = Pet("WOLF_SKINNED");
    public Sprite SheepPortrait { get; } = Portrait("lamb");
    public Figure SheepSide { get; } = Pet("LAMB");
    public Sprite SheepPortraitSkinned { get; } = Portrait("lamb-skinned");
    public Figure SheepSideSkinned { get; } = Pet("LAMB_SKINNED");
    public Figure SaintSkeleton { get; } = Idling("saint", "PLAIN", SaintAnimator.Idle);
    public Figure SaintSkeletonSkinned { get; } = Idling("saint", "SKINNED", SaintAnimator.Idle);
    public SaintAnimator SaintAnim { get; } = new SaintAnimator("PLAIN").Hidden();
    public SaintAnimator SaintAnimSkinned { get; } = new SaintAnimator("SKINNED").Hidden();
    public Sprite SaintPortrait { get; } = Portrait("saint");
    public Sprite SaintPortraitSkinned { get; } = Portrait("saint-skinned");

    /// <summary>The wrapper of the battle controls, while there is a battle.</summary>
    public static SkinWrapper? OfBattleControls { get; set; }

    private Visual[] Pets =>
        [
            CatPortrait,
            CatSide,
            CatPortraitSkinned,
            CatSideSkinned,
            WolfPortrait,
            WolfSide,
            WolfPortraitSkinned,
            WolfSideSkinned,
            SheepPortrait,
            SheepSide,
            SheepPortraitSkinned,
            SheepSideSkinned,
        ];

    /// <param name="type">"CAT", "WOLF" or "LAMB"; anything else shows no pet.</param>
    /// <param name="isSide">The whole beast, in place of its portrait.</param>
    public void ShowPet(string? type, bool isSide)
    {
        // A scene opened by itself in development has no run behind it to have chosen a pet.
        if (BuildKind.IsDevelopment && string.IsNullOrWhiteSpace(type))
            type =
                TT.BoolRND() ? "LAMB"
                : TT.BoolRND() ? "CAT"
                : "WOLF";
        TurnOffPets();
        Node? pet = (type, isSide) switch
        {
            ("CAT", true) => Chosen(CatSide, CatSideSkinned),
            ("CAT", false) => Chosen(CatPortrait, CatPortraitSkinned),
            ("WOLF", true) => Chosen(WolfSide, WolfSideSkinned),
            ("WOLF", false) => Chosen(WolfPortrait, WolfPortraitSkinned),
            ("LAMB", true) => Chosen(SheepSide, SheepSideSkinned),
            ("LAMB", false) => Chosen(SheepPortrait, SheepPortraitSkinned),
            _ => null,
        };
        pet?.Active = true;
    }

    /// <summary>Shows "PORTRAIT", "SKELETON" or "ANIM", and hides nothing.</summary>
    public void ShowSaint(string how)
    {
        Node? saint = how switch
        {
            "PORTRAIT" => Chosen(SaintPortrait, SaintPortraitSkinned),
            "SKELETON" => GetSaintSkeleton(),
            "ANIM" => GetSaintAnim(),
            _ => null,
        };
        saint?.Active = true;
    }

    public SaintAnimator GetSaintAnim() => Chosen(SaintAnim, SaintAnimSkinned);

    public Figure GetSaintSkeleton() => Chosen(SaintSkeleton, SaintSkeletonSkinned);

    /// <summary>Makes the saint of the battle controls gesture, whichever wrapper is asked.</summary>
    public void PresentSaint() => OfBattleControls.IfAlive()?.GetSaintAnim().Press();

    public void TurnOffPets()
    {
        foreach (var pet in Pets)
            pet.Active = false;
    }

    protected override void OnWake()
    {
        Visual[] saints =
        [
            SaintSkeleton,
            SaintSkeletonSkinned,
            SaintAnim,
            SaintAnimSkinned,
            SaintPortrait,
            SaintPortraitSkinned,
        ];
        Node.Add(Sized(saints, SaintHeight));
        Node.Add(
            new Node("Pet") { Tag = TT.SecondObject, At = PetAt }
                .With(Sized(Pets, PetHeight))
                .With(new Entrance())
        );
    }

    private static T Chosen<T>(T plain, T skinned) => PlayerSettingsUI.UsingSkin() ? skinned : plain;

    private static Sprite Portrait(string name) =>
        new($"figures/portraits/{name}") { Pivot = new(0.5f, 0), Active = false };

    private static Figure Pet(string skin) => Idling("pets", skin, "PET/IDLE");

    private static Figure Idling(string rig, string skin, string clip)
    {
        var figure = new Figure(Rigs.Get(rig), skin).Hidden();
        figure.Play(clip, blend: 0);
        return figure;
    }

    private static Visual[] Sized(Visual[] forms, float height)
    {
        foreach (var form in forms)
            if (form is Figure figure)
                figure.Height = height;
            else
                ((Sprite)form).Within(height, height);
        return forms;
    }

    /// <summary>The pet springs up whenever its node is switched on.</summary>
    private sealed class Entrance : Component
    {
        protected override void OnEnable()
        {
            Node.Scale = new(0.6f);
            Node.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        }
    }
}
