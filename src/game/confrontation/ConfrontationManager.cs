using static HM.ConfrontationDataAndActions.ConfrontationState;
using static HM.TownsConfig;

namespace HM;

/// <summary>
/// Conducts the confrontation scene, from the march to the results. <see cref="Forward"/> picks the next state and
/// <see cref="ConfrontationTick"/> performs it; whatever panel a state opens calls Forward when it closes.
/// </summary>
public sealed partial class ConfrontationManager : ConfrontationDataAndActions
{
    /// <summary>A paused member, and how fast its particles ran before.</summary>
    public sealed class MemberStateDrawerSystemState
    {
        public required MemberStateDrawer Msd { get; init; }
        public List<float> OriginalSystemSpeeds { get; init; } = [];
    }

    public const string BattleTickId = "BATTLE_TICK";

    private const int PracticeCharisma = 5;

    /// <summary>While it is set, <see cref="Forward"/> is ignored.</summary>
    public bool Forwarding;

    /// <summary>Null until the first pause.</summary>
    public List<MemberStateDrawerSystemState>? originalParticleSpeeds;

    private bool doingTickForAutoBattle;

    private static bool IsTraining => HMManager.I.IsTraining;
    public static bool AtAssisi => TurnState.TOWN_ID == TownId.ASSISI;

    public void Forward()
    {
        if (Forwarding)
            return;
        State = State switch
        {
            SETUP_LOCALS => IsTraining || JumpPickingUnits ? DeployAutomatically() : SELECT_UNITS,
            SELECT_UNITS => AtAssisi || JumpsTheMarch() ? INTRO_BATTLE : TRY_BEGGING,
            TRY_BEGGING => NextStopOnTheRoad(),
            MEET_CHARACTER => EAT_FOOD,
            EAT_FOOD => PlayerState.CheckLost() ? LOST : INTRO_BATTLE,
            INTRO_BATTLE => PREPARE_TO_HIT,
            PREPARE_TO_HIT => TUTORIAL,
            TUTORIAL => AUTO_BATTLE,
            BACKED_DOWN => SHOW_FINAL_RESULT,
            SHOW_FINAL_RESULT => MOVE_BEYOND,
            _ => State,
        };
        ConfrontationTick();
    }

    public override void ConfrontationTick()
    {
        // An order given right after Go needs the free cells before the next tick comes round.
        if (State == AUTO_BATTLE && AutoBattler.BattleTickNumber == 0)
            AutoBattler.FindFreeCells(this);
        // Go and every resume come here too; each would otherwise start another chain of ticks.
        if (State == AUTO_BATTLE && doingTickForAutoBattle)
            return;

        MenuManager.I?.DoUpdate();
        switch (State)
        {
            case SETUP_LOCALS:
                SetUpTheTown();
                break;
            case SELECT_UNITS or TRY_BEGGING or MEET_CHARACTER or EAT_FOOD or LOST:
                TickTheMarch();
                break;
            case INTRO_BATTLE:
                OpenTheBattle();
                break;
            case PREPARE_TO_HIT:
                RecEnterBattle(0);
                break;
            case TUTORIAL:
                ControlsManager.I.Hush();
                ConfrontationTutorial.I.StartTutorial();
                break;
            case AUTO_BATTLE:
                TickTheBattle();
                break;
            case BACKED_DOWN:
                TurnState.State = TurnState.CurrentState.TOWARDS_CONFRONTATION;
                LeaveFor(HMManager.Scene.Party);
                break;
            case SHOW_FINAL_RESULT:
                FinalResults.I.Prepare();
                break;
            case MOVE_BEYOND:
                MoveBeyond();
                break;
        }
    }

    /// <summary>Calls off the march before it starts; the turn is not spent. There is no backing down from Assisi.</summary>
    public void BackDown()
    {
        if (State != SELECT_UNITS || AtAssisi)
            return;
        TurnState.TOWN_ID = TownId.UNDEFINED;
        State = BACKED_DOWN;
        ConfrontationTick();
    }

    /// <summary>Ends the battle as the player's retreat is confirmed. A town with no defender left standing is taken.</summary>
    public void Retreat()
    {
        if (State != AUTO_BATTLE || IsDecided)
            return;
        Tweens.Kill(BattleTickId);
        LastResult = AutoBattler.Retreat(this);
        ShowTheResult();
    }

    /// <summary>Brings everyone on the field to a standstill.</summary>
    public void StopAll()
    {
        foreach (var member in AllUnitDrawers.SelectMany(drawer => drawer.ActiveMemberDrawers))
        {
            MemberChangeStateHelper.ChangeState(member, MemberStateDrawer.MemberAnimationState.IDLE, true);
            foreach (var particles in member.Node.FindAll<Particles>())
                particles.Stop();
        }
    }

    public void SuspendAll() => GoOrPauseHelper.SuspendAll(this, false, true);

    public void SuspendAllEnd() => GoOrPauseHelper.SuspendAllEnd(this, true);

    protected override void SetUp()
    {
        var root = HMManager.I;
        LaunchedThisScene = root.IsTraining || (!root.Production && !PlayerState.ThereIsAGameRunning);
        NewGameCreator.NewGame(forceReset: false, fakeDataForDebug: true);
        PlayerState.ShortMarch |= ForceSpeedup;
        ChooseTown();

        // The last battle may have been left with calls still pending that would have put these back.
        AutoBattler.BattleTickNumber = 0;
        BlessCurseTranceHelper.ReleasePowers();

        Pet.ShowPet(QuillaneVars.PET_CHOSEN, true);
        TownName.Value = Town.Config.Name;
        if (Town.OriginalOwner != TownState.TownOwner.PLAYER)
            FlagLeft.Picture = FlagRigth.Picture = Pictures.Get(PictureNames.In("flags", Town.OriginalOwner));

        State = SETUP_LOCALS;
        ConfrontationTick();
        TransitionManager.I.EnterScene();
    }

    // The scene can be left in the middle of a speed-up or a slow motion.
    protected override void OnDestroy() => Clock.TimeScale = 1;

    private void ChooseTown()
    {
        if (LaunchedThisScene && TurnState.TOWN_ID == TownId.UNDEFINED)
        {
            if (ForcedTownIdExternal != TownId.UNDEFINED)
                (ForcedTownId, ForcedTownIdExternal) = (ForcedTownIdExternal, TownId.UNDEFINED);
            else if (ForcedTownId == TownId.UNDEFINED)
                ForcedTownId = (TownId)Chance.Rules.Range(0, (int)TownId.ROMA + 1);
            TurnState.TOWN_ID = ForcedTownId;
            CharismaManager.ChangeOnAdoption(PracticeCharisma);
        }
        if (TurnState.TOWN_ID == TownId.UNDEFINED)
            TurnState.TOWN_ID = TownId.GUBBIO;
        Town = CurrentTownsLoader.Get(TurnState.TOWN_ID)!;
    }

    private void SetUpTheTown()
    {
        ConfrontationDrawer.DrawPattern(this);
        ConfrontationDrawer.SetupLocals(this);
        ConfrontationDrawer.UpdateUnits(this);
        Forward();
    }

    private bool JumpsTheMarch() => !HMManager.I.Production && JumpMarch && LaunchedThisScene;

    private ConfrontationState DeployAutomatically()
    {
        JumpMarch = false;
        var units = PlayerStateUnits.UnitInstances;
        Followers.AddRange(units.Take(Math.Min(UnitsToDeploy(units.Count), EntryRows.Length)));
        ConfrontationTutorial.TutorialEnabled = false;
        if (LaunchedThisScene && !IsTraining)
        {
            Clock.TimeScale = 8;
            this.After(8, () => Clock.TimeScale = 1);
        }
        return INTRO_BATTLE;
    }

    private int UnitsToDeploy(int available) =>
        TrainingManager.TownSize switch
        {
            0 when IsTraining => 2,
            1 when IsTraining => 4,
            2 when IsTraining => 5,
            _ when ExactDeployDebug > 0 => ExactDeployDebug,
            _ => Chance.Rules.Range(Math.Min(available, 2), Math.Min(available, 5)),
        };

    private void TickTheBattle()
    {
        if (CRState == ConfrontationRuntimeState.DEPLOY)
            ControlsManager.I.PauseClip.Enabled = true;

        // Set first, so that nothing the tick does can start a second one.
        doingTickForAutoBattle = true;
        LastResult = AutoBattler.BattleTick(this);
        if (IsDecided)
            ShowTheResult();
        else
            this.After(HMManager.I.MNFB.TickDuration, OnTickDue, BattleTickId);
    }

    private void ShowTheResult()
    {
        State = SHOW_FINAL_RESULT;
        ConfrontationTick();
    }

    private void OnTickDue()
    {
        doingTickForAutoBattle = false;
        if (!AutoBattler.TickByHand && State == AUTO_BATTLE)
            Forward();
    }

    private void MoveBeyond()
    {
        PlayerState.TURN_NUMBER++;
        if (!AtAssisi)
        {
            LeaveFor(HMManager.Scene.Party);
        }
        else if (TurnState.State == TurnState.CurrentState.AFTER_CONFRONTATION_CONQUERED)
        {
            StoryState.RESCUED_ASSISI = true;
            AchievementManager.UnlockAchievement(AchievementManager.AchievementId.ACHIEVEMENT_RECONQUER);
            LeaveFor(HMManager.Scene.Meditate, evenInTraining: true);
        }
        else
        {
            TurnState.State = TurnState.CurrentState.END;
            LeaveFor(HMManager.Scene.CutScenes);
        }
    }

    private void LeaveFor(HMManager.Scene scene, bool evenInTraining = false)
    {
        // The buttons stay alive during the fade, and one more Forward would spend another turn.
        Forwarding = true;
        TransitionManager.I.ChangeScene(IsTraining && !evenInTraining ? HMManager.Scene.Start : scene);
    }
}
