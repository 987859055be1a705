namespace HM;

/// <summary>The place of a battle: a paved square with the town to its east, the country round it, and the ways off it.</summary>
public sealed class Arena : Node
{
    public const int Columns = 6;
    public const int Rows = 5;
    public const float CellSize = 1.2f;

    /// <summary>The open grass is the camera's background, which costs nothing to paint.</summary>
    public static readonly Colour Meadow = Colour.Rgb(0x86A566);

    public Arena()
        : base(nameof(Arena))
    {
        var leader = CellPosition(Columns - 1, Rows / 2);
        BossEffects.Position = BossEffectsOnAwaken.Position = leader;
        Add([
            Horizon,
            Scenery.Flat("arena/square", Scenery.PavingOrder),
            DefaultGridSupport,
            DefaultSurroundings,
            TrainingEnvironment,
            DefaultTown,
            DefaultBuildings,
            FlagLeft,
            FlagRigth,
            LocalEscapeNorth,
            LocalEscapeSouth,
            PanicEscapeNorth,
            PanicEscapeSouth,
            PlayerEntrance,
            PlayerGridEntrance,
            PlayerExit,
            PatternRoot,
            BossEffects,
            BossEffectsOnAwaken,
            UnitRootPlayer,
            UnitRootLocal,
            Bullets,
            new Preload(UnitSigns.AllPictures()),
        ]);
    }

    /// <summary>Half the board, from west to east and from south to north.</summary>
    public static Vector2 HalfBoard => new Vector2(Columns, Rows) * CellSize / 2;

    public Horizon Horizon { get; } = new();

    public Node PlayerEntrance { get; } = new Node(nameof(PlayerEntrance)).Placed(-7, 0, 0);
    public Node PlayerGridEntrance { get; } = new Node(nameof(PlayerGridEntrance)).Placed(-4.2f, 0, 0);
    public Node PlayerExit { get; } = Home(nameof(PlayerExit), -4.8f, 0);
    public Node LocalEscapeNorth { get; } = Home(nameof(LocalEscapeNorth), 4.45f, 1.2f);
    public Node LocalEscapeSouth { get; } = Home(nameof(LocalEscapeSouth), 4.45f, -1.2f);
    public Node PanicEscapeNorth { get; } = Pond(nameof(PanicEscapeNorth), 4.15f);
    public Node PanicEscapeSouth { get; } = Pond(nameof(PanicEscapeSouth), -4.15f);

    public Node PatternRoot { get; } = new(nameof(PatternRoot));
    public Node UnitRootPlayer { get; } = new(nameof(UnitRootPlayer));
    public Node UnitRootLocal { get; } = new(nameof(UnitRootLocal));
    public Node Bullets { get; } = new(nameof(Bullets));

    /// <summary>Rings the town's leader while he waits.</summary>
    public Node BossEffects { get; } = LeadersRing();

    /// <summary>Flares when he joins the fight.</summary>
    public Node BossEffectsOnAwaken { get; } = Sparks(burst: 40, speed: 2.2f);

    /// <summary>Another paving, laid over the square's own.</summary>
    public Sprite DefaultGridSupport { get; } =
        new Sprite("arena/grids/brick")
        {
            Size = HalfBoard * 2,
            Order = Scenery.PavingOrder + 1,
            Still = true,
        }
            .OnGround()
            .Hidden();
    public Node DefaultSurroundings { get; } = Countryside.Farmland();
    public Node TrainingEnvironment { get; } = Countryside.Camp().Hidden();
    public Node DefaultTown { get; } = Townscape.Streets();

    /// <summary>What stands at the head of the square in a town that has no landmark.</summary>
    public Node DefaultBuildings { get; } = Townscape.Seat("arena/town/minster");
    public Sprite FlagLeft { get; } = Flag(4.05f, 3.3f);
    public Sprite FlagRigth { get; } = Flag(3.9f, -4.7f);

    public static Vector3 CellPosition(int x, int y) =>
        new Vector3(x - (Columns - 1) / 2f, 0, y - (Rows - 1) / 2f) * CellSize;

    public void RaiseLandmark(string pictureId) => Add(Townscape.Seat(pictureId));

    /// <summary>
    /// Builds the town and its skyline as its kind and its own dice have them, and its country too unless the town
    /// brings its own.
    /// </summary>
    public void Dress(TownLook look, bool hasOwnCountry)
    {
        Horizon.Panorama = look.Horizon;
        DefaultTown.Active = false;
        Add(Townscape.Streets(look));
        if (hasOwnCountry)
            return;
        DefaultSurroundings.Active = false;
        Add(Countryside.Of(look));
    }

    /// <summary>Country of a town's own: woods of one kind of tree.</summary>
    public void Surround(string pictureId) => Add(Countryside.Woods(pictureId));

    private static Node Home(string name, float x, float z) =>
        new Node(name) { Sparks(burst: 10, speed: 0.7f).Tagged(TT.FirstObject) }.Placed(x, 0, z);

    private static Node Pond(string name, float z) =>
        new Node(name)
        {
            Scenery.Flat("arena/ground/pond", Scenery.PavingOrder - 1),
            new Scenery("arena/country/reeds").Placed(-0.95f, 0, 0.1f),
            new Scenery("arena/country/reeds") { FlipX = true }.Placed(0.9f, 0, -0.15f),
            Scenery.Alive("arena/country/goose").Placed(0.45f, 0, 0.1f),
        }.Placed(0, 0, z);

    private static Sprite Flag(float x, float z)
    {
        var flag = new Scenery("flags/player")
        {
            Size = new(1.15f, 1.5f),
            Pivot = new(0.1f, 0),
            Sway = 1.5f,
            Picture = null,
        };
        return flag.Placed(x, 0, z);
    }

    private static Node LeadersRing()
    {
        var ring = new Sprite("board/leader") { Size = new(CellSize * 1.25f) };
        var turning = new Timeline(clip => clip.Then(ring.RotateTo(new(0, 0, 360), 24).Eased(Ease.Linear)))
        {
            PlaysWhenShown = true,
            Loops = true,
        };
        return new Node("Leader's ring") { Order = -3, Holds = { ring, turning } }
            .OnGround()
            .Hidden();
    }

    private static Particles Sparks(int burst, float speed) =>
        new("units/spark")
        {
            Active = false,
            Order = 1,
            PlaysWhenShown = true,
            Burst = burst,
            Lifetime = (0.7f, 1.2f),
            StartSize = (0.14f, 0.28f),
            StartSpeed = (speed / 3, speed),
            Drift = new(0, 1.1f, 0),
            Spin = (-90, 90),
        };
}
