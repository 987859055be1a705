using static HM.MemberChangeStateHelper;
using static HM.MemberStateDrawer.MemberAnimationState;

namespace HM;

/// <summary>A unit on the battle board. This file holds what it does; the ones beside it, its signs and its debug card.</summary>
public sealed partial class UnitDrawerInBattle : UnitDrawerInPeace
{
    private const float RefreshSeconds = 0.1f;

    public bool HasEscaped;

    /// <summary>The player has told it to hold its ground.</summary>
    public bool LockedInPlace;

    /// <summary>The player has sent it somewhere, and its mind chooses nothing until it is there.</summary>
    public bool LockedByPlayer;

    /// <summary>The walk under way must stop at the next cell.</summary>
    public bool BreakMovement;

    /// <summary>The short wait before a walk begins.</summary>
    internal Tween? SettingOff;

    /// <summary>The button that the unit's figures make.</summary>
    public UnitHotspot Hotspot { get; internal set; } = null!;

    private float lastUpdated;
    private bool underOrders;

    /// <summary>The id of the tween that carries it to a cell.</summary>
    public string MoveId { get; private set; } = "";

    public override void Setup(UnitStateInstance usi)
    {
        base.Setup(usi);
        MoveId = "MOVE_UNIT_" + usi.Id();
        Hotspot.Node.Name = $"Unit {usi.UnitStateType.UnitType}";
        DressSigns(usi);
    }

    public void UpdateState() => UnitDrawerInBattleUpdater.UpdateUnitDrawerState(this);

    public void UpdateMemberState(MemberStateDrawer msd, Vector3 position) =>
        UnitDrawerInBattleUpdater.UpdateMemberState(this, msd, position);

    public MemberStateDrawer? SampleActiveMember() =>
        Array.Find(MemberDrawers, member => member is { MemberOfUnit: not null, HasFallen: false });

    public MemberStateDrawer? GetActiveDrawerForMember(MemberState hpUnit) =>
        ActiveMemberDrawers.Find(member => member.MemberOfUnit == hpUnit);

    /// <summary>Some of the members recoil from the blow they have landed.</summary>
    public void ShowHitSuccess()
    {
        if (Usi is null || Usi.UnitStateType.DoesLaunch && Usi.Mind.Uss?.EnemiesScored is not [{ InContact: true }, ..])
            return;
        foreach (var member in ActiveMemberDrawers)
        {
            if (Chance.Looks.Range(0, 3) != 0)
                continue;
            ChangeState(member, BOUNCE_BACK);
            member.After(1, () => ChangeState(member, HITTING));
        }
    }

    /// <summary>The slots in the order in which they were last filled.</summary>
    internal Vector3[] Fronts { get; } = new Vector3[Slots];

    /// <param name="isX">The move changes column.</param>
    public void WeAreMoving(bool isX)
    {
        IsMoving = true;
        ForgetTheFight();
        foreach (var member in ActiveMemberDrawers)
        {
            if (IsFallen(member.CurrentState))
                continue;
            member.Moving = true;
            member.IAmMoving();
            member.DoWave(isX);
        }
    }

    public void WeAreNotMoving()
    {
        IsMoving = false;
        foreach (var member in ActiveMemberDrawers)
        {
            if (IsFallen(member.CurrentState))
                continue;
            member.Moving = false;
            if (member.CurrentState is ADVANCING or MARCHING)
                member.IAmNotMoving();
        }
    }

    public void HandleOutlinesAndStopMind(bool doEnable)
    {
        if (!doEnable)
        {
            LockedByPlayer = IsMoving = false;
            Usi?.Mind.MovingTowardsTarget = false;
        }
        underOrders = doEnable;
        RefreshOutlines();
    }

    public void EnableOutlines() => HandleOutlinesAndStopMind(true);

    public void ExtractedFromFightByPlayer()
    {
        Log.Info("ExtractedFromFightByPlayer");
        // A walk cut short never reaches its end, where the members would have been told to stop.
        SettingOff?.Kill();
        Tweens.Kill(MoveId);
        WeAreNotMoving();
        LockedByPlayer = true;
        ForgetTheFight();
        Usi?.Mind.MovingTowardsTarget = false;
        ChangeState(this, ADVANCING);
        AutoBattler.ClearEmptyUnits(ConfrontationManager.I);
        UnitDrawerHelperFormation.UpdateFormation(this);
    }

    protected override void OnWake()
    {
        base.OnWake();
        SelectedUnit.Add(new SelectionWatch(this));
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - lastUpdated < RefreshSeconds)
            return;
        lastUpdated = Clock.Time;
        if (!HMManager.I.Production)
            RefreshDebug();
        UpdateSynergyAndTarget();
    }

    private void ForgetTheFight()
    {
        Usi?.Mind.Attacked = null;
        Usi?.Mind.CurrentStrategy = UnitMind.Strategy.UNDEFINED;
    }

    private void RefreshOutlines()
    {
        foreach (var member in ActiveMemberDrawers)
            member.HandleOutline(underOrders || SelectedUnit.Active);
    }

    /// <summary>The mark on the ground is lost in a crowd, so the members are outlined for as long as it shows.</summary>
    private sealed class SelectionWatch(UnitDrawerInBattle drawer) : Component
    {
        protected override void OnEnable() => drawer.RefreshOutlines();

        protected override void OnDisable() => drawer.RefreshOutlines();
    }
}
