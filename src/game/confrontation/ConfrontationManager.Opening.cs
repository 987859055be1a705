/*
 * Leads from the town's gate to the point where the player may place units and say Go.
 * OpenTheBattle, run on the INTRO_BATTLE tick, readies the controls and opens the intro panel;
 * CloseIntro calls Forward two seconds later, and that tick starts RecEnterBattle. The units walk
 * in one at a time until BeginDeployment sets up AutoBattler and calls Forward again, on to the
 * tutorial. Timed calls link these steps, so the delays fix the order of events.
 */
using static HM.TownState;

namespace HM;

// From the town's gate to the first Go.
public sealed partial class ConfrontationManager
{
    private const int BattleCameraPriority = 16;

    /// <summary>The deploy column fills from the middle outwards.</summary>
    private static readonly int[] EntryRows = [2, 3, 1, 4, 0];

    // Set by the intro's layout.
    public Node IntroPanel = null!;
    public Sprite IntroBadge = null!;
    public Text IntroTown = null!;
    public Text IntroDescription = null!;
    public SpriteButton IntroClose = null!;

    /// <summary>
    /// Set by the first CloseIntro. A second close would queue another Forward, which would leave
    /// PREPARE_TO_HIT while units are still walking in.
    /// </summary>
    private bool showingBattleIntro;

    /// <summary>
    /// Must run once a battle, since OffendTheOwner changes the player's standing on each call.
    /// </summary>
    public void OpenIntro()
    {
        PlayerState.LatestBattleAt = Town.Config.Name;
        OffendTheOwner();

        IntroClose.Node.Active = false;
        IntroBadge.Picture = Pictures.Get(PictureNames.In("badges", Town.OriginalOwner));
        IntroTown.Value = QuillaneVars.PARAM_1 = Town.Config.Name;
        IntroPanel.Active = true;
        var arrival = IsTraining
            ? QuillaneI18n.TLabel(Label.INTRO_TRAINING_TOWN)
            : MarchWords.ArrivalAt(Town.Config.TownID);
        TFX.RevealCharacters(new(IntroDescription, arrival, TFX.WriteSpeedFast, TFX.InducedPause));

        HMAudioManager.FadeOutFxGroup("NATURE");
        HMAudioManager.PlayFx("BELL_01");
        HMAudioManager.FadeOutMusicGroup("MARCH");
        HMAudioManager.I.MuffleOff();

        // A newcomer is given the time to read.
        this.After(CurrentTownsLoader.TownsConquered() < 2 ? 2 : 0.5f, () => IntroClose.Node.Active = true);
    }

    public void CloseIntro()
    {
        Director.Vc.Priority = BattleCameraPriority;
        if (showingBattleIntro)
            return;
        showingBattleIntro = true;

        if (IsTraining)
        {
            Arena.DefaultSurroundings.Active = false;
            Arena.TrainingEnvironment.Active = true;
            Arena.Horizon.Mist(HMManager.I.UIConfiguration.PaleBlue);
        }
        this.After(0.2f, BringInTheSaint);

        var yaw = Chance.Rules.Range(10, 20) * TT.PosOrNegRND();
        BoardNavigator.I?.MoveAndZoomVcControllers(7, 5.5f, yaw, 0, 3);
        // The first unit sets out at 2 s; BringInTheSaint, due at 0.2 s, shows the throwing demo
        // at 2.2 s.
        this.After(2, Forward);
        HMAudioManager.PlayMusicOnBeat("Battle_Intro");
    }

    /// <summary>Walks the player's units onto the deploy column one after another, from this one on.</summary>
    public void RecEnterBattle(int i)
    {
        // With no units at all, deployment begins at once.
        if (i >= PlayerUnitDrawers.Count)
        {
            BeginDeployment();
            return;
        }

        var drawer = PlayerUnitDrawers[i];
        drawer.Node.Active = true;
        MemberChangeStateHelper.ChangeState(drawer, MemberStateDrawer.MemberAnimationState.ADVANCING);
        drawer.Node.WorldPosition = Arena.PlayerEntrance.WorldPosition;
        drawer.Node.MoveInWorldTo(Arena.PlayerGridEntrance.WorldPosition, 1).Eased(Ease.Linear).OnComplete(TakeCell);

        void TakeCell()
        {
            // EntryRows has five entries, so a sixth drawer would run past its end;
            // DeployAutomatically keeps to the same limit. The first unit takes row 2, the second
            // row 3. At 1 s of walking and 0.2 s of rest each, five units need about 6 s.
            var cell = ConfrontationGridManager.GetCellAt(0, EntryRows[i]);
            ConfrontationGridManager.SetUnitAtCell(drawer.Usi!, cell, moveUnit: true);
            this.After(0.2f, () => RecEnterBattle(i + 1));
        }
    }

    /// <summary>Has the saint say what to do next, in place of the town's name.</summary>
    public void ShowInfoBar(string text)
    {
        TownName.Active = false;
        ControlsManager.I.Tell(text);
    }

    /// <summary>Tells how many units have been given a target.</summary>
    public void ShowUnitInfoBar()
    {
        var directed = Followers.Count - UnitsToBeDirected;
        (QuillaneVars.PARAM_1, QuillaneVars.PARAM_2) = ($"{directed}", $"{Followers.Count}");
        // The order matters with no followers: both counts are zero and the first label wins. With
        // five followers and two still undirected, directed is 3 and the last label is used.
        var label =
            UnitsToBeDirected == 0 ? Label.ALL_UNITS_TARGET
            : directed == 0 ? Label.NO_UNITS_TARGET
            : Label.DIRECT_UNITS;
        FinalResults.I.USED_SET_TARGETS |= UnitsToBeDirected == 0;
        ShowInfoBar(QuillaneI18n.TLabel(label));
    }

    private void OpenTheBattle()
    {
        var topBar = MenuManager.I;
        // The name and chapter stay, as on every other screen of the turn, so the beam is never bare.
        topBar.Event.Active = false;
        BoardNavigator.I?.StopAll();
        BoardNavigator.I?.ResetVcControllerPosition();
        LeaveTheRoad();

        // A copy, since ClearEmptyUnits strikes fallen units off Defenders as the battle goes on.
        LocalUnitsBackup = [.. Defenders];
        UnitsToBeDirected = Followers.Count;
        ResultsLive.SetupStats();

        var controls = ControlsManager.I;
        // TickTheBattle turns it on again when it runs in the DEPLOY state.
        controls.PauseClip.Enabled = false;
        controls.Go.DoDisable();
        controls.DisableAll(false);
        GoOrPauseHelper.FastAndSlowControlsTooltips(true);
        OpenIntro();
    }

    /// <summary>
    /// Charged as the intro opens, so the battle's outcome makes no difference. Attacking a town of
    /// the pope also raises the emperor's regard, but not the other way round; owners without a
    /// case, the player among them, change nothing.
    /// </summary>
    private void OffendTheOwner()
    {
        switch (Town.OriginalOwner)
        {
            case TownOwner.POPE:
                PlayerState.RELATIONSHIP_POPE--;
                PlayerState.RELATIONSHIP_EMPEROR++;
                break;
            case TownOwner.EMPEROR:
                PlayerState.RELATIONSHIP_EMPEROR--;
                break;
            case TownOwner.MERCHANTS:
                PlayerState.FOOD_PRODUCTION--;
                break;
        }
    }

    private void BringInTheSaint()
    {
        IntroPanel.Active = false;
        ControlsManager.I.SaintGroup.Get<Timeline>()!.Play();
        this.After(2, ThrowManager.I.ShowThrowableDemo);
    }

    private void BeginDeployment()
    {
        ConfrontationDrawer.UpdateUnits(this);
        // Comes before Forward because it resets the tick number to 0 and sets the tick length for
        // deploying.
        AutoBattler.BattleSetup(this);
        this.After(1.7f, OfferTheTwoStyles);
        // AutoMoveUnits is read when the 2.1 s are over, not when the call is queued.
        this.After(2.1f, () => BlessCurseTranceHelper.DoLockUnlockInPlaceAll(locking: !PlayerState.AutoMoveUnits));
        Forward();
    }

    private void OfferTheTwoStyles()
    {
        // A quick player has said Go by now, and nothing would close the panel again.
        if (CRState != ConfrontationRuntimeState.DEPLOY)
            return;
        var controls = ControlsManager.I;
        controls.AutoOrNotTitle.Value = QuillaneI18n.TLabel(Label.AUTOORNOT_GAMEPLAY_STYLE);
        controls.AutoOrNotMixed.Value = QuillaneI18n.TLabel(Label.AUTOORNOT_MIXED);
        // AutoBattler's Go later hides this panel and moves the view to 0.5.
        controls.LockUnlockAllPanel.Active = true;
        Director.VcController.MoveXTo(-0.6f, 0.5f);
    }
}
