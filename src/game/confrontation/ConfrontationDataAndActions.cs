namespace HM;

/// <summary>What the conductor shares with the battle, the grid, the powers and the views.</summary>
public abstract partial class ConfrontationDataAndActions
{
    public enum ConfrontationState
    {
        SETUP_LOCALS,
        SELECT_UNITS,
        TRY_BEGGING,
        MEET_CHARACTER,
        EAT_FOOD,
        LOST,
        INTRO_BATTLE,
        PREPARE_TO_HIT,
        TUTORIAL,
        AUTO_BATTLE,
        BACKED_DOWN,
        SHOW_FINAL_RESULT,
        MOVE_BEYOND,
    }

    public enum ConfrontationRuntimeState
    {
        /// <summary>Before the first Go.</summary>
        DEPLOY,
        GO,
        PAUSED,
    }

    /// <summary>A member's flight, held back until the battle runs again.</summary>
    public sealed record CachedRunner(
        MemberStateDrawer msd,
        (int X, int Y) start,
        (int X, int Y) goal,
        float recursionSpeed,
        int watchDog,
        UnitMembersOrientationHelper.EscapeLocation destination,
        Action callback
    );

    private const float FilterFadeSeconds = 0.5f;

    // Set by the scene's layouts.
    public Arena Arena = null!;
    public ConfrontationDirector Director = null!;
    public ResultPanels ResultsLive = null!;
    public SkinWrapper Pet = null!;
    public Text TownName = null!;
    public Text ResultsTitleShort = null!;
    public ScreenEffect SceneColorFilter = null!;
    public ScreenEffect SceneVignette = null!;
    public Visual SceneColorFilterColor = null!;

    public ConfrontationState State;
    public ConfrontationRuntimeState CRState;
    public AutoBattler.AutoResult LastResult;
    public TownState Town = null!;
    public bool HasBackedDown;

    /// <summary>One side has won: from then on nobody on the square speaks as though it were still to be fought for.</summary>
    public bool IsDecided => LastResult is AutoBattler.AutoResult.LOCALS_WON or AutoBattler.AutoResult.PLAYER_WON;

    /// <summary>The garrison as the battle found it, which a town that holds out gets back.</summary>
    public List<UnitStateInstance> LocalUnitsBackup = [];

    /// <summary>Deployed units that have no target yet.</summary>
    public int UnitsToBeDirected;

    public UnitDrawerInBattle? CurrentlySelected;

    /// <summary>The game time of the latest press on a cell.</summary>
    public float CurrentlySelectedAt;

    public List<CellForUnit> Grid { get; } = [];
    public List<CellForUnit> Statues { get; } = [];

    // In the order of their creation. The drawer of a scattered unit stays listed, without a cell.
    public List<UnitDrawerInBattle> PlayerUnitDrawers { get; } = [];
    public List<UnitDrawerInBattle> LocalUnitDrawers { get; } = [];
    public List<UnitDrawerInBattle> AllUnitDrawers { get; } = [];

    /// <summary>Members who have left their unit and are still in sight.</summary>
    public List<MemberStateDrawer> AllOrphanMemberDrawers { get; } = [];
    public List<CachedRunner> CachedRunners { get; } = [];

    /// <summary>The player's units that fight hand to hand in this tick; the crowd is as loud as they are many.</summary>
    public HashSet<UnitStateInstance> PlayersUnitsGroundAttacking { get; } = [];

    /// <summary>The player's units on the field.</summary>
    public List<UnitStateInstance> Followers => MarchManager.I.UnitsSelected;

    /// <summary>The town's units on the field.</summary>
    public List<UnitStateInstance> Defenders => Town.UnitInstancesLocal;

    public Node Bullets => Arena.Bullets;
    public Node LocalEscapeNorth => Arena.LocalEscapeNorth;
    public Node LocalEscapeSouth => Arena.LocalEscapeSouth;
    public Node PanicEscapeNorth => Arena.PanicEscapeNorth;
    public Node PanicEscapeSouth => Arena.PanicEscapeSouth;
    public Node PlayerExit => Arena.PlayerExit;
    public Sprite FlagLeft => Arena.FlagLeft;
    public Sprite FlagRigth => Arena.FlagRigth;

    /// <summary>Performs the action of the current state.</summary>
    public abstract void ConfrontationTick();

    public UnitDrawerInBattle? DrawerOf(UnitBattling unit)
    {
        foreach (var drawer in AllUnitDrawers)
        {
            if (drawer.Usi == unit)
                return drawer;
        }
        return null;
    }

    public void SceneColorFilterEnable(float to, float duration)
    {
        (SceneColorFilter.Weight, SceneColorFilterColor.Alpha) = (0, 0);
        Weigh(SceneColorFilter, to, duration);
        Tint(0.2f);
    }

    public void SceneColorFilterDisable()
    {
        Weigh(SceneColorFilter, 0, FilterFadeSeconds);
        Tint(0);
    }

    public void SceneVignetteEnable(float to, float duration) => Weigh(SceneVignette, to, duration);

    public void SceneVignetteDisable() => Weigh(SceneVignette, 0, FilterFadeSeconds);

    private static void Weigh(ScreenEffect effect, float to, float duration)
    {
        Tweens.KillOwnedBy(effect);
        effect.WeighTo(to, duration);
    }

    private void Tint(float alpha)
    {
        Tweens.KillOwnedBy(SceneColorFilterColor);
        SceneColorFilterColor.FadeTo(alpha, FilterFadeSeconds);
    }
}
