/*
 * Fills and refreshes the card of the unit that the player has selected. OpenInfo selects the unit
 * through the manager, and UpdateInfo reads it back from there, so the selection decides whose
 * numbers show. OnUpdate repeats UpdateInfo while the card is open; CloseInfo drops the selection
 * and ends the polling. In a running battle a timer closes the card, unless the battle is paused
 * when it runs out. Opening the card also closes the one in DispersedUnitInfo.
 */
using static HM.ConfrontationDataAndActions;

namespace HM;

/// <summary>The card of the selected unit: what it is doing, what it has left, and whom it is good against.</summary>
public sealed class UnitInfoInBattle : Singleton<UnitInfoInBattle>
{
    private const string AutoCloseId = "UNIT_INFO_PANEL";
    private const float RefreshEvery = 0.5f;
    private const float StaysOpen = 5;

    public Node Panel = null!;
    public Text UnitName = null!;
    public Sprite UnitIcon = null!;
    public Sprite Level = null!;
    public Text Message = null!;
    public Sprite AttackedIcon = null!;

    public Text EnergyCountLabel = null!;
    public Text EnergyCount = null!;
    public PoolBar Energy = null!;
    public Text CourageCountLabel = null!;
    public Text CourageCount = null!;
    public PoolBar Courage = null!;
    public Text BeliefCountLabel = null!;
    public Text BeliefCount = null!;
    public PoolBar Faith = null!;

    public Sprite AttackIcon = null!;
    public Text AttackTitle = null!;
    public Text AttackText = null!;
    public Node Throwing = null!;
    public Text ThrowingText = null!;

    public Text VSText = null!;
    public Sprite[] VS = [];
    public Text[] VSResult = [];
    public Picture NoVs = null!;
    public Text SynText = null!;
    public Sprite[] SYN = [];
    public Picture NoSyn = null!;

    /// <summary>Holds the numbers still while a power is on its way.</summary>
    public bool SuspendUpdate;

    /// <summary>
    /// Set by each UpdateInfo, whoever called it, so a direct call also puts off the next periodic
    /// one.
    /// </summary>
    private float lastUpdatedOn;

    private static ConfrontationManager Conductor => ConfrontationManager.I;
    private static UnitStateInstance? Selected => Conductor.CurrentlySelected?.Usi;

    public static void FillUp(PoolBar bar, int currentValue, int fullValue) => bar.Show(currentValue, fullValue);

    public void OpenInfo(UnitStateInstance usi)
    {
        Level.ShowLevelOf(usi);
        UnitName.Value = usi.UnitStateType.Description();
        UnitIcon.ShowPicture(Portrait.Front(usi));
        // The old selection goes before the new one is set, and both come before UpdateInfo, which
        // reads Selected and would otherwise fill the card for another unit or for none.
        CellForUnitHelper.SetCurrentlyUnSelected(Conductor);
        CellForUnit.SetSelected(Conductor, usi);
        UpdateInfo();
        Panel.Active = Polling = true;
        PendingCloseInfoPanel();
        DispersedUnitInfo.I.CloseInfo();
    }

    public void CloseInfo()
    {
        CellForUnitHelper.SetCurrentlyUnSelected(Conductor);
        Panel.Active = Polling = false;
    }

    /// <summary>The card gets out of the way of a running battle, but waits for a player who has paused to think.</summary>
    public void PendingCloseInfoPanel()
    {
        // Killing the old timer gives each call the full five seconds and keeps two timers from
        // running side by side.
        Tweens.Kill(AutoCloseId);
        if (Conductor.CRState == ConfrontationRuntimeState.GO)
            this.After(StaysOpen, CloseUnlessPaused, AutoCloseId);
    }

    public void UpdateInfo()
    {
        lastUpdatedOn = Clock.Time;
        if (Selected is not { } unit)
            return;
        var (followers, defenders) = (Conductor.Followers, Conductor.Defenders);
        // Prey is looked for on the other side, partners for synergy on the unit's own.
        FillVs(unit.IsPlayers ? defenders : followers);
        FillSyn(unit.IsPlayers ? followers : defenders);
        ControlsManager.I.UpdateControls();
        ShowActivity(unit);
        ShowAttack(unit);

        var stats = unit.GetMemberStats();
        EnergyCount.Value = $"{stats.e}/{stats.eO}";
        CourageCount.Value = $"{stats.c}/{stats.cO}";
        BeliefCount.Value = $"{stats.f}/{stats.fO}";
        FillUp(Energy, stats.e, stats.eO);
        FillUp(Courage, stats.c, stats.cO);
        FillUp(Faith, stats.f, stats.fO);
    }

    public void FillVs(List<UnitStateInstance> units)
    {
        if (Selected is not { Mind: var mind } unit)
            return;
        var prey = FillSlots(VS, units, unit.UnitStateType.StrongVs, NoVs);
        // A result belongs to the slot with the same index. Its parent is what gets switched,
        // because that node also holds the tick and the plate. When one type of prey fills two
        // slots, a success against that type marks both.
        for (var i = 0; i < VSResult.Length; i++)
            VSResult[i].Parent!.Active =
                i < prey.Count
                && mind is { DidAnnihilate: true, AnnihilateSuccess: true }
                && mind.AnnihilateTargetType == prey[i];
    }

    public void FillSyn(List<UnitStateInstance> units)
    {
        if (Selected is { } unit)
            FillSlots(SYN, units, unit.UnitStateType.SynergyWith, NoSyn);
    }

    protected override void OnUpdate()
    {
        // SuspendUpdate holds back only this periodic refresh; a direct call to UpdateInfo still
        // changes the numbers.
        if (!SuspendUpdate && Panel.Active && Clock.Time - lastUpdatedOn > RefreshEvery)
            UpdateInfo();
    }

    /// <summary>Returns the types it found, one for each unit.</summary>
    private static List<UnitState.Type> FillSlots(
        Sprite[] slots,
        List<UnitStateInstance> units,
        IReadOnlyList<UnitState.Type> wanted,
        Picture empty
    )
    {
        // Keeps the order of the units and any repeats. If A is wanted and the units are A, B, A,
        // the result is A, A: two slots show A and the third the empty picture. Types beyond the
        // last slot are returned but not drawn.
        var found = units.Select(unit => unit.UnitStateType.UnitType).Where(wanted.Contains).ToList();
        for (var i = 0; i < slots.Length; i++)
            slots[i].Picture = i < found.Count ? Pictures.Get(Portrait.Front(found[i])) : empty;
        return found;
    }

    private void CloseUnlessPaused()
    {
        // Asked again because the battle may have been paused during the five seconds. The card
        // then stays, and no new timer starts until PendingCloseInfoPanel is called.
        if (Conductor.CRState == ConfrontationRuntimeState.GO)
            CloseInfo();
    }

    private void ShowActivity(UnitStateInstance unit)
    {
        // The parameters are shared by all texts, so the three are set just before the message is
        // looked up. A strategy that is not listed counts as idle.
        QuillaneVars.PARAM_1 = QuillaneI18n.TLabel(
            unit.Mind.CurrentStrategy switch
            {
                UnitMind.Strategy.PURSUING_ENEMY => Label.UNIT_INFO_PURSUING,
                UnitMind.Strategy.KEEP_HAMMERING => Label.UNIT_INFO_ATTACKING,
                UnitMind.Strategy.KEEP_THROWING => Label.UNIT_INFO_LAUNCHING,
                _ => Label.UNIT_INFO_IDLE,
            }
        );
        (QuillaneVars.PARAM_2, QuillaneVars.PARAM_3) = ($"{unit.MembersActive()}", $"{unit.HpUnits.Count}");
        Message.Value = QuillaneI18n.TLabel(Label.UNIT_INFO_MESSAGE);
        AttackedIcon.Active = unit.Mind.Attacked is not null;
        if (unit.Mind.Attacked is { } victim)
            AttackedIcon.ShowPicture(Portrait.Side(victim));
    }

    private void ShowAttack(UnitStateInstance unit)
    {
        var type = unit.UnitStateType;
        AttackIcon.ShowAttackOf(unit);
        AttackText.Value = $"{type.Power}";
        Throwing.Active = type.DoesLaunch;
        // A reach of 3 reads "3x3". It is written for units that do not launch as well, but the
        // row around it is hidden for them.
        ThrowingText.Value = $"{type.LaunchReach}x{type.LaunchReach}";
    }
}
