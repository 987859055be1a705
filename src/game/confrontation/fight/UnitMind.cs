namespace HM;

/// <summary>
/// What decides for a unit in battle. It lives as long as its unit. This file holds its turn and its obedience to
/// the player, the one beside it how it decides for itself.
/// </summary>
public sealed partial class UnitMind
{
    public enum MindState
    {
        UNDEFINED,
        OBEYING_PLAYER,

        /// <summary>The unit decides for itself.</summary>
        CONVERT,
        MADE_INACTIVE,
    }

    public MindState State;

    /// <summary>The tick at which the player set the target.</summary>
    public int TargetSetAtTick;

    /// <summary>A step towards the target is under way.</summary>
    public bool MovingTowardsTarget;

    public UnitStateInstance? Attacked;

    /// <summary>A unit has one try at routing an enemy at a stroke, in its whole life.</summary>
    public bool DidAnnihilate;
    public bool AnnihilateSuccess;
    public UnitState.Type AnnihilateTargetType;

    public required UnitStateInstance TheUnit { get; init; }
    public bool IsPlayers => TheUnit.IsPlayers;

    /// <summary>The cell that the player has told the unit to take first.</summary>
    public CellForUnit? TargetAtSetup
    {
        get => field.IfAlive();
        set;
    }

    public UnitSurroundingState Uss { get; private set; } = new();
    public List<UnitStateInstance> AllEnemyUnitsAlive { get; } = [];

    /// <summary>The unit itself is among them.</summary>
    public List<UnitStateInstance> AllFriendlyUnitsAlive { get; } = [];

    private static ConfrontationManager Battle => ConfrontationManager.I;
    private static int Now => AutoBattler.BattleTickNumber;

    private UnitDrawerInBattle Drawer => TheUnit.GetDrawer()!;

    /// <summary>Forgets the last battle, which may have ended in the middle of a step or a fight.</summary>
    public void Setup()
    {
        (Uss, Attacked, MovingTowardsTarget, CurrentStrategy) = (new(), null, false, Strategy.UNDEFINED);
        (latestThought, latestCFU) = (null, null);
        StrategyVotes.Clear();
    }

    public void Tick()
    {
        if (TheUnit.IsWaitingBoss())
        {
            UnitMembersOrientationHelper.UpdateFlipState(Drawer.MemberDrawers[0]);
            return;
        }
        if (!IsPlayers && TheUnit.UnitStateType.IsBossUnit && Battle.Arena.BossEffects.Active)
            Awaken();
        if (State == MindState.MADE_INACTIVE)
            return;

        CountTheLiving(Battle.Defenders, IsPlayers ? AllEnemyUnitsAlive : AllFriendlyUnitsAlive);
        CountTheLiving(Battle.Followers, IsPlayers ? AllFriendlyUnitsAlive : AllEnemyUnitsAlive);
        State = TargetAtSetup is null ? MindState.CONVERT : MindState.OBEYING_PLAYER;
        if (State == MindState.OBEYING_PLAYER)
            ObeyPlayer();
        else
            ThinkOfWhatToDoAndDo();
    }

    public void AdvanceState(MindState newState, bool tickCallback)
    {
        State = newState;
        if (tickCallback)
            Tick();
    }

    public void ObeyPlayer() => MoveToTarget();

    public void MoveToTarget()
    {
        if (TargetAtSetup is not { } target || TheUnit.GetCell() is not { } cell)
            return;
        if (MovingTowardsTarget)
            Drawer.HandleOutlinesAndStopMind(true);
        else if (cell == target)
            LeaveOffObeying(target, Label.REACHED_TARGET);
        else if (Now - TargetSetAtTick > AutoBattler.MNFB.MaxTickSearchForTarget)
            RunOutOfTime(target);
        else
            StepTowards(cell, target);
    }

    private static void CountTheLiving(List<UnitStateInstance> side, List<UnitStateInstance> living)
    {
        living.Clear();
        foreach (var unit in side)
            if (unit.MembersActive() > 0 && !unit.IsWaitingBoss())
                living.Add(unit);
    }

    /// <summary>The town's leader takes the field, now that nobody is left to do it for him.</summary>
    private void Awaken()
    {
        TheUnit.ImmuneUpToTick = UnitBattling.ImmuneFromNextAttack;
        Battle.Arena.BossEffects.Active = false;
        Battle.Arena.BossEffectsOnAwaken.Active = true;
        Tweens.Kill(HMAudioManager.FutureMusic);
        HMAudioManager.PlayMusicOnBeat("Transition");
        Battle.After(HMAudioManager.I.BeatInterval - 0.1f, () => HMAudioManager.PlayMusicOnBeat("Phase2_1"));
    }

    private void StepTowards(CellForUnit from, CellForUnit target)
    {
        Drawer.HandleOutlinesAndStopMind(true);
        if (AStarUnit.FirstStep(AStarUnit.AStarPath(from.Place, target.Place)) is { } step)
        {
            MovingTowardsTarget = true;
            ConfrontationGridManager.SetUnitAtCell(
                TheUnit,
                step,
                actionsEnabled: true,
                callback: () => MovingTowardsTarget = false,
                moveUnit: true
            );
            return;
        }

        (TargetAtSetup, target.TargetIcon.Active) = (null, false);
        Drawer.After(1, GiveUp);

        void GiveUp()
        {
            // By now it may be walking on other business, which must keep its hold on the unit.
            if (Drawer is { IsMoving: false, LockedByPlayer: false })
                Drawer.HandleOutlinesAndStopMind(false);
            else if (!Drawer.LockedByPlayer)
                Drawer.ActiveMemberDrawers.ForEach(member => member.HandleOutline(false));
            TheUnit.Say(Label.TARGET_UNREACHABLE, 2);
        }
    }

    private void RunOutOfTime(CellForUnit target)
    {
        Log.Trace($"RESET TARGET AT SETUP {TheUnit.UnitStateType.UnitType}");
        LeaveOffObeying(target, Label.NEW_TARGET);
        CellForUnitHelper.Flash(target.UnreachableIcon, 2);
    }

    private void LeaveOffObeying(CellForUnit target, Label why)
    {
        (TargetAtSetup, target.TargetIcon.Active) = (null, false);
        Drawer.HandleOutlinesAndStopMind(false);
        TheUnit.Say(why, 2);
    }
}
