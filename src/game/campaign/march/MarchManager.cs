using static HM.Storybook;
using static Quillane.QuillaneI18n;

namespace HM;

/// <summary>The march to a town. This file is the choosing of the column; the stops on the road are beside it.</summary>
public sealed partial class MarchManager : Singleton<MarchManager>
{
    /// <summary>The notables whom the column can meet on the road.</summary>
    public enum CharacterVisit
    {
        NONE,
        BANKER,
        MERCHANT,
        BISHOP,
        BARD,
        CIOMPI,
        DONKEY,
        ILLUSIONIST,
    }

    /// <summary>The units that march and fight, in the order in which they were chosen.</summary>
    public List<UnitStateInstance> UnitsSelected = [];

    // Set by the layouts.
    public ConfrontationDirector Director = null!;
    public Node MarchEnvironment = null!;
    public Sprite Destination = null!;
    public MarchingColumn DeployRoot = null!;
    public SkinWrapper Skin = null!;
    public List<ColumnPlace> DeployGrid = [];
    public Timeline DeployGridClip = null!;
    public PlayerSelect PlayerSelectManager = null!;
    public Node BottomButtonsAndSelectors = null!;
    public Node HintsGroup = null!;
    public SpriteButton BackDownButton = null!;
    public SpriteButton AdvanceConfrontation = null!;
    public Node ViewOfEnemy = null!;
    public Timeline ViewOfEnemyClip = null!;
    public TownInfo TownData = null!;
    public Sprite EnemyBadge = null!;
    public Text StateDescription = null!;
    public Text TownWhereTo = null!;
    public Text BlessBonus = null!;
    public Text CurseBonus = null!;
    public Text TranceBonus = null!;

    public Node UIMarch { get; } = new("March");
    public Node UIConfrontation { get; } = new("Battle");
    public Dictionary<UnitStateInstance, ColumnPlace> MarchingInOrder { get; } = [];

    public Node PlayerSelectPanel => PlayerSelectManager.PlayersSelect;

    private static ConfrontationManager Conductor => ConfrontationManager.I;

    private static bool DefendsAssisi => TurnState.TOWN_ID == TownsConfig.TownId.ASSISI;

    /// <summary>Stands the saint at the head of an empty road. A practice battle never comes here.</summary>
    public void Muster(TownState town)
    {
        MarchEnvironment.Active = true;
        Skin.ShowSaint("SKELETON");
        Skin.ShowPet(QuillaneVars.PET_CHOSEN, isSide: true);
        StateDescription.Value = TLabel(DefendsAssisi ? Label.MARCH_DEFEND_ASSISI : Label.MARCH_SELECT_UNITS);
        TownWhereTo.Value = town.Config.Name;
        EnemyBadge.ShowBadgeOf(town);
        if (DefendsAssisi)
            RoadLayout.ComeHome(this);

        HMAudioManager.PlayFx("WIND_01");
        HMAudioManager.PlayFx("BIRDS");
        HMAudioManager.PlayMusicOnBeat("MARCH_INTRO");
    }

    /// <summary>Offers the order's units on the strip, keeping those already chosen.</summary>
    public void OfferUnits()
    {
        ShowControls(true);
        ViewOfEnemyClip.Play();
        PlayerSelectManager.SetupSelection(
            UnitsSelected,
            AdvanceConfrontation,
            PlayerStateUnits.UnitInstances,
            DeployUnit,
            UnDeployUnit
        );
        UpdateHint();
        SelectablesGroupManager.FocusWhenInReach(PlayerSelectManager.FirstOpenType() ?? AdvanceConfrontation);
    }

    /// <summary>The column fills from the saint's heels backwards.</summary>
    public void DeployUnit(UnitStateInstance usi)
    {
        if (
            !IsMustering
            || DeployGrid.FindLast(place => place.Unit is null) is not { } free
            || !MarchingInOrder.TryAdd(usi, free)
        )
            return;

        UnitsSelected.Add(usi);
        free.InhabitWith(usi).EffectJoining.Play();
        free.SelectButton.Node.Active = true;
        UpdateHint();
        HMAudioManager.PlayFxInGroup("Believers_Add");
        // A full column by the keys hands the ring to the way out, as the hint now says.
        var full =
            UnitsSelected.Count == PlayerStateUnits.UnitInstances.Count
            || DeployGrid.TrueForAll(place => place.Unit is not null);
        if (full)
            SelectablesGroupManager.FocusWhenInReach(AdvanceConfrontation);
    }

    public void UnDeployUnit(UnitStateInstance usi)
    {
        if (!IsMustering || !MarchingInOrder.Remove(usi, out var place))
            return;

        UnitsSelected.Remove(usi);
        place.Vacate();
        place.SelectButton.Node.Active = false;
        UpdateHint();
        HMAudioManager.PlayFxInGroup("Believers_Remove");
    }

    /// <summary>How many may go, as the order stands today: a small one cannot fill a column of five.</summary>
    public static string SayTheLimit() =>
        PlayerStateUnits.UnitInstances.Count switch
        {
            <= 1 => TLabel(Label.MARCH_LIMIT_ONE),
            2 => TLabel(Label.MARCH_LIMIT_BOTH),
            <= MarchHelper.LargestColumn => Say(Label.MARCH_LIMIT_ALL, PlayerStateUnits.UnitInstances.Count),
            _ => Say(Label.MARCH_LIMIT_SOME, PlayerStateUnits.UnitInstances.Count),
        };

    public void UpdateHint()
    {
        // "One unit of 1" would be a riddle: a column of the whole order says so.
        var label = (
            UnitsSelected.Count,
            wholeOrder: UnitsSelected.Count == PlayerStateUnits.UnitInstances.Count
        ) switch
        {
            (0, _) => Label.MARCH_DO_SELECT,
            (1, true) => Label.MARCH_ALL_IN_ONE,
            (2, true) => Label.MARCH_ALL_IN_BOTH,
            (_, true) => Label.MARCH_ALL_IN,
            (1, _) => Label.MARCH_SELECTED_HOWMANY_ONE,
            _ => Label.MARCH_SELECTED_HOWMANY,
        };
        var room = Math.Min(MarchHelper.LargestColumn, PlayerStateUnits.UnitInstances.Count) - UnitsSelected.Count;
        var more =
            UnitsSelected.Count == 0 ? SayTheLimit()
            : room > 0 ? Say(Label.MARCH_ROOM_FOR_MORE, room)
            : UnitsSelected.Count == MarchHelper.LargestColumn ? TLabel(Label.MARCH_COLUMN_FULL)
            : "";
        PlayerSelectManager.PlayersSelectHintText.Value = Say(
                label,
                UnitsSelected.Count,
                PlayerStateUnits.UnitInstances.Count,
                more
            )
            .TrimEnd();
        PlayerSelectManager.PlayersSelectHint.Active = true;
        // Should the whole order march and be scattered, there would be no order left to go home to.
        PlayerSelectManager.PlayersSelectWarningText.Value = TLabel(Label.MARCH_WHOLE_ORDER);
        PlayerSelectManager.PlayersSelectWarning.Active =
            UnitsSelected.Count > 0 && UnitsSelected.Count == PlayerStateUnits.UnitInstances.Count;
        AdvanceConfrontation.EnableOrDisable(UnitsSelected.Count > 0);
        TownData.ShowMeal(UnitsSelected);
    }

    /// <summary>Only the first press counts: a second would carry the conductor past the begging.</summary>
    public void SetOut()
    {
        if (IsMustering && UnitsSelected.Count > 0)
            Conductor.Forward();
    }

    /// <summary>
    /// The column is still being chosen. Once it sets out, the places it was chosen by are forgotten, so nothing
    /// left open may put anyone in it or take anyone out.
    /// </summary>
    private bool IsMustering => Conductor.State == ConfrontationDataAndActions.ConfrontationState.SELECT_UNITS;

    public void ShowHint()
    {
        var briefing = PoliticsAndHintManager.I;
        if (briefing.AllPanels.Active)
            (briefing.AllPanels.Active, BottomButtonsAndSelectors.Active) = (false, true);
        else
            briefing.Advance();
    }

    public void ShowMarchUI()
    {
        ShowControls(true);
        Director.ZoomPanelOut();
    }

    public void HideMarchUI()
    {
        ShowControls(false);
        Director.ZoomPanelIn();
    }

    public void ShowControls(bool shown)
    {
        PlayerSelectPanel.Active = BottomButtonsAndSelectors.Active = ViewOfEnemy.Active = shown;
        BackDownButton.Node.Active = shown && !DefendsAssisi;
    }

    /// <summary>The road goes with its shot, and the camera cuts to the battle's.</summary>
    public void DisablePilgrimageCamera() => MarchEnvironment.Active = false;

    public void MakeItShort() => PlayerState.ShortMarch = true;

    /// <summary>Types a text out, or shows it whole to a player who has asked for a short march.</summary>
    internal static void Tell(Text text, string words, float speed = TFX.WriteSpeedSlow) =>
        TFX.RevealCharacters(
            PlayerState.ShortMarch ? new(text, words, 0, 0) : new(text, words, speed, TFX.InducedPause)
        );

    protected override void GiveWay() => Node.Destroy();
}
