/*
 * Takes a finished battle from its last blow to the moment the game moves on. Prepare stills the
 * square, puts the controls away, gives the verdict and, 8 seconds later, asks ConfrontationDrawer
 * to print the result. PrintFinalResults fills the sheet of results and opens it. CloseResults
 * either shows the cardinal's cards first or sends the manager forward. The texts pass their
 * values through the shared QuillaneVars parameters, so each method sets them just before the
 * lookup that needs them.
 */
namespace HM;

/// <summary>Closes a battle: the verdict over the square, then the sheet of results, then the cardinal if there is one.</summary>
public sealed partial class FinalResults : Singleton<FinalResults>
{
    private const float VerdictStays = 8;

    /// <summary>In development, puts a cardinal in the town.</summary>
    public bool ForceCardinal;

    public Node Blocker = null!;
    public Node Panel = null!;
    public Text Title = null!;
    public Text TitleBelow = null!;
    public Text TitleHead = null!;

    /// <summary>What the fight cost each side: the order its charisma, the town's holder its towns.</summary>
    public Text Charisma = null!;
    public Sprite HolderBadge = null!;
    public Text HolderTowns = null!;
    public Node Costs = null!;
    public Text Practice = null!;
    public Sprite Tailpiece = null!;
    public Text Feedback = null!;
    public SpriteButton Close = null!;

    public Text StunnedNumber = null!;
    public Text PanicNumber = null!;
    public Text ConvertedNumber = null!;

    public Text Opponent = null!;
    public Sprite IconL = null!;
    public Text StunnedNumberL = null!;
    public Text PanicNumberL = null!;
    public Text ConvertedNumberL = null!;

    public HintDrawer CardinalWon = null!;
    public HintDrawer CardinalsState = null!;

    /// <summary>
    /// Set by ShowCardinals, so that the next CloseResults goes forward and does not show the
    /// cardinal again.
    /// </summary>
    private bool shownCardinal;

    private static ConfrontationManager Conductor => ConfrontationManager.I;
    private static TownState Town => Conductor.Town;
    /// <summary>
    /// Read from the manager at each use, whereas PrintFinalResults goes by the outcome it is
    /// given.
    /// </summary>
    private static bool Won => Conductor.LastResult == AutoBattler.AutoResult.PLAYER_WON;

    public void Prepare()
    {
        BlessCurseTranceHelper.PrecipitatePlayStop();
        AutoBattler.ClearEmptyUnits(Conductor);
        AutoBattler.MakeThemExperienced(Conductor);
        StillTheSquare();
        PutAwayControls();
        GiveVerdict();
        this.After(VerdictStays, () => ConfrontationDrawer.PrintResult(Conductor));
    }

    public void PrintFinalResults(string result, AutoBattler.AutoResult resultFinal)
    {
        var won = resultFinal == AutoBattler.AutoResult.PLAYER_WON;
        // Puts the effects at the player's own volume before the sound of the paper further down.
        HMAudioManager.SetVolume(SoundGroup.Effects, PlayerSettingsUI.GetFxVolume());
        // All three conditions must hold, so the switch does nothing in a production setup or
        // outside a development build.
        if (ForceCardinal && BuildKind.IsDevelopment && !HMManager.I.Production)
            Town.HasCardinal = true;

        // The title must be looked up before the calls below, which put other values into PARAM_1.
        QuillaneVars.PARAM_1 = Town.Config.Name;
        Title.Value = QuillaneI18n.TLabel(Label.BATTLE_END_ABOUT);
        TitleBelow.Value = QuillaneI18n.TLabel(won ? Label.BATTLE_END_VICTORY : Label.BATTLE_END_DEFEAT);
        TitleHead.Value = result;
        Tailpiece.Picture = Pictures.Get(won ? "hud/victory" : "hud/defeat");
        IconL.ShowBadgeOf(Town.OriginalOwner);
        // An owner other than these three goes by the name of the town.
        Opponent.Value = Town.OriginalOwner switch
        {
            TownState.TownOwner.EMPEROR => QuillaneI18n.TLabel(Label.EMPEROR),
            TownState.TownOwner.POPE => QuillaneI18n.TLabel(Label.POPE),
            TownState.TownOwner.MERCHANTS => QuillaneI18n.TLabel(Label.MERCHANTS),
            _ => Town.Config.Name,
        };
        // The losses are counted before the branch for a defeat fills the members up again.
        CountTheCost();
        TellWhatItCost();
        Advise(won);
        if (!won)
        {
            // After a defeat the town gets back the garrison from the backup, at full strength.
            // After a victory its list is left as it is.
            Town.UnitInstancesLocal = Conductor.LocalUnitsBackup;
            Town.UnitInstancesLocal.ForEach(UnitStateInstance.FillUpMembers);
        }

        HMAudioManager.PlayFx("ROLLING_PAPER");

        MenuManager.I.DoUpdate();
        var live = ResultPanels.I;
        live.Player.Active = live.Local.Active = live.TotalPoints.Node.Active = false;
        Conductor.ResultsTitleShort.Parent!.Active = false;
        Panel.Active = true;
        // The sheet opens under the powers' buttons while the last blows fall, and a press meant for a power would
        // otherwise close it before anyone had read it.
        Close.Node.Active = false;
        this.After(
            1,
            () =>
            {
                Close.Node.Active = true;
                SelectablesGroupManager.FocusWhenInReach(Close);
            }
        );
    }

    public void CloseResults()
    {
        // A practice bout wins no cardinal, and neither does Assisi, whatever HasCardinal says.
        var wonCardinal =
            Won && Town.HasCardinal && !HMManager.I.IsTraining && TurnState.TOWN_ID != TownsConfig.TownId.ASSISI;
        // The first press after winning a cardinal shows the cards, the second goes on. The check
        // of the state keeps a further press from moving the manager forward again once it has
        // left the results.
        if (wonCardinal && !shownCardinal)
            ShowCardinals();
        else if (Conductor.State == ConfrontationDataAndActions.ConfrontationState.SHOW_FINAL_RESULT)
            Conductor.Forward();
    }

    public void ShowCardinals()
    {
        shownCardinal = true;
        // The two hint cards make room for the cardinal's, and the button stays away for 2 seconds
        // so that a hasty second press does not skip them.
        Close.Node.Active = NicelyDone.Panel.Active = Suggestion.Panel.Active = false;
        Feedback.Value = QuillaneI18n.TLabel(Label.BATTLE_END_CARDINALS);
        CardinalWon.Show(Label.BATTLE_END_CARDINAL_WON_TITLE, Label.BATTLE_END_CARDINAL_WON, "icons/cardinal");

        var controlled = CurrentTownsLoader.CardinalsControlled();
        QuillaneVars.PARAM_1 = InPurple(controlled);
        QuillaneVars.PARAM_2 = InPurple(CurrentTownsLoader.CardinalsCount());
        // Never below zero: with 7 controlled and 5 required it says 0, not -2.
        QuillaneVars.PARAM_3 = InPurple(Math.Max(0, CurrentTownsLoader.CardinalsRequiredToWin() - controlled));
        CardinalsState.Show(Label.BATTLE_END_CARDINAL_STATE_TITLE, Label.BATTLE_END_CARDINAL_STATE, "icons/pope");
        this.After(2, () => Close.Node.Active = true);

        static string InPurple(int number) => $"<color=#780073><b>{number}</b></color>";
    }

    /// <summary>
    /// Closing the unit's card also drops the selection, so no unit stays marked on the square
    /// while the verdict shows.
    /// </summary>
    private static void PutAwayControls()
    {
        UnitInfoInBattle.I.CloseInfo();
        DispersedUnitInfo.I.CloseInfo();
        FunctionalTutorialManager.I.Node.Active = false;
        TransitionManager.I.OfferTutorial(null);
        ControlsManager.I.DisableAll(exceptLockUnlock: false);
        TooltipManager.I.Disable();
        ControlsManager.I.Controls.Active = false;
    }

    private void StillTheSquare()
    {
        foreach (var cell in Conductor.Grid)
            cell.SelectButton.Node.Active = false;
        // There may be no navigator, and then there is nothing of its to stop.
        BoardNavigator.I?.StopAll();
        Conductor.StopAll();
        // Once more, for those who were in the middle of a blow and would not be told.
        this.After(0.51f, Conductor.StopAll);
        ConfrontationDrawer.UpdateUnits(Conductor);
        Conductor.SceneColorFilterEnable(0.4f, 4);
        Blocker.Active = true;
        Conductor.Director.ZoomOutAndRotate();
    }

    private void GiveVerdict()
    {
        QuillaneVars.PARAM_1 = Town.Config.Name;
        Conductor.ResultsTitleShort.Value = QuillaneI18n.TLabel(Won ? Label.TOWN_CONVERTED : Label.TOWN_NOT_CONVERTED);
        Conductor.ResultsTitleShort.Parent!.Active = true;
        ControlsManager.I.Skin.GetSaintAnim().Show(Won ? SaintPose.Victory : SaintPose.Defeat);
        if (!Won)
            return;
        // Only a victory changes the flags. Each goes out and comes back 0.1 seconds later with
        // the player's picture; the loop variable is new in each round, so each delayed call keeps
        // its own flag.
        foreach (var flag in (Sprite[])[Conductor.FlagLeft, Conductor.FlagRigth])
        {
            flag.Active = false;
            this.After(0.1f, () => (flag.Picture, flag.Active) = (Pictures.Get("flags/player"), true));
        }
    }

    /// <summary>
    /// A line for each side. A practice bout belongs to no run, so it cost nobody anything, and the sheet says only that.
    /// </summary>
    private void TellWhatItCost()
    {
        var training = HMManager.I.IsTraining;
        (Costs.Active, Practice.Active) = (!training, training);
        // Leaves before ResultPanels is asked for the charisma and the holder at the start, which
        // the hidden lines do not need.
        if (training)
            return;
        Charisma.Value = BeforeAndAfter(
            Label.BATTLE_END_CHARISMA,
            ResultPanels.I.CharismaAtStart,
            PlayerState.CurrentCharisma
        );
        // The holder is the one from the start of the battle, since the town may have changed
        // hands by now. His towns are counted again today and set against the number from then.
        var (holder, towns) = ResultPanels.I.HolderAtStart;
        HolderBadge.ShowBadgeOf(holder);
        HolderTowns.Value = BeforeAndAfter(Label.BATTLE_END_TOWNS, towns, CurrentTownsLoader.GetByOwner(holder).Count);
        // When the player held the town himself, the line for the other side is hidden, badge and
        // all.
        HolderBadge.Parent!.Active = holder != TownState.TownOwner.PLAYER;

        static string BeforeAndAfter(Label label, int before, int after)
        {
            (QuillaneVars.PARAM_1, QuillaneVars.PARAM_2) = ($"<b>{before}</b>", $"<b>{after}</b>");
            // Both lines use the same two parameters, so each text is looked up before the next
            // call overwrites them.
            return QuillaneI18n.TLabel(label);
        }
    }

    /// <summary>Writes both sides' losses on the sheet, and tells the evening's party who will come to supper.</summary>
    private void CountTheCost()
    {
        var defenders = ResultPanels.I.AllLocalUnitsAtStart;
        // Both tallies go over the units as listed at the start, so a unit that ClearEmptyUnits
        // has since taken off the field does not drop out of the count.
        var (ours, theirs) = (Tally.Of(ResultPanels.I.AllPlayerUnitsAtStart), Tally.Of(defenders));
        (StunnedNumber.Value, PanicNumber.Value, ConvertedNumber.Value) = (
            $"{ours.Stunned}",
            $"{ours.Panicked}",
            $"{ours.Converted}"
        );
        (StunnedNumberL.Value, PanicNumberL.Value, ConvertedNumberL.Value) = (
            $"{theirs.Stunned}",
            $"{theirs.Panicked}",
            $"{theirs.Converted}"
        );

        // The total counts converted members, while the list below has one type for each unit that
        // lost at least one that way. Two such units of the same type put it in the list twice.
        PartySceneManager.TotalEnemiesConverted = theirs.Converted;
        PartySceneManager.TotalEnemiesConvertedTypes =
        [
            .. defenders.Where(unit => unit.MembersConverted() > 0).Select(unit => unit.UnitStateType.UnitType),
        ];
    }
}
