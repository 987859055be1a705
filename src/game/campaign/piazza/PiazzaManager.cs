/*
 * Runs the player's turn in the piazza as a state machine: PiazzaTick does the work of the current
 * State, and Advance moves to the next one and ticks again. A turn goes from ENTERING through the
 * speech and its effects to ADD_UNITS, and DoMarch ends it with GO_TO_CONFRONTATION. SetUp may
 * start elsewhere: at the tutorial in the first chapter, or at REENTER on the way back from the
 * map. UnitsSelected and BackFromMap are static, so they outlast the controller while another
 * scene is open. The chosen candidates become part of the order only in March.
 */
using static HM.TownsConfig;
using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>The piazza, where the preacher speaks and the column is chosen.</summary>
public sealed partial class PiazzaManager : HallowmarkMessages
{
    public enum PiazzaState
    {
        ENTERING,
        MAKE_SPEECH,
        SHOW_SPEECH_EFFECTS,
        SHOW_TUTORIAL,
        ADD_UNITS,

        /// <summary>Back from the map, with the speech already given.</summary>
        REENTER,
        GO_TO_CONFRONTATION,
    }

    public enum AnnounceState
    {
        NO_ANNOUNCE,
        ANNOUNCE_LEAVING,
        ANNOUNCE_UPGRADE,
        ANNOUNCE_NEW,
        ENDED,
    }

    /// <summary>The candidates placed in this turn's slots. They join the order when it marches.</summary>
    public static List<UnitStateInstance> UnitsSelected = [];

    /// <summary>The player left the map without choosing a town.</summary>
    public static bool BackFromMap;

    public PiazzaState State;
    public AnnounceState AnnState;
    public bool ClosingTree;
    public bool ShowingEffects;

    /// <summary>The player may fill slots, read cards and leave for the map.</summary>
    public bool IsChoosing => State is PiazzaState.ADD_UNITS or PiazzaState.REENTER;

    /// <summary>
    /// Only three states lead onward from here. Any other is kept, and the tick then repeats its
    /// work; EnableBlessingIf hides the advance button once the choosing begins.
    /// </summary>
    public void Advance()
    {
        AdvanceButton.DoDisable();
        State = State switch
        {
            PiazzaState.MAKE_SPEECH => PiazzaState.SHOW_SPEECH_EFFECTS,
            PiazzaState.SHOW_SPEECH_EFFECTS => PiazzaState.ADD_UNITS,
            PiazzaState.SHOW_TUTORIAL => PiazzaState.ENTERING,
            _ => State,
        };
        PiazzaTick();
    }

    public void PiazzaTick()
    {
        switch (State)
        {
            case PiazzaState.ENTERING:
                // Changed before the nested tick, which therefore lands in the next case instead
                // of coming back to this one.
                State = PiazzaState.MAKE_SPEECH;
                PiazzaManagerHelper.MoveFakeFollowers();
                PiazzaTick();
                break;
            case PiazzaState.MAKE_SPEECH:
                // Fills only the cells that are still empty, so figures already drawn stay as they
                // are.
                PiazzaManagerHelper.ShowYourUnits(this, destroy: false);
                ShowPhase(QuillaneI18n.TLabel(Label.PIAZZA_GIVE_SPEECH_TITLE), 1.5f, GatherForTheSpeech);
                break;
            case PiazzaState.SHOW_SPEECH_EFFECTS:
                HMAudioManager.PlayFx("PEOPLE_LEAVE", fadeIn: true);
                HMAudioManager.PlayFx("PEOPLE_BOO", fadeIn: true);
                HMAudioManager.PlayFx("PEOPLE_MURMUR", fadeIn: true);
                PiazzaManagerHelper.ShowEffects(this);
                break;
            case PiazzaState.SHOW_TUTORIAL:
                // Nothing more happens in this state until Advance is called, which leads to
                // ENTERING and so straight on to the speech.
                CIM.OpenOnConquer();
                break;
            case PiazzaState.ADD_UNITS:
                BeginChoosing();
                break;
            case PiazzaState.REENTER:
                ResumeChoosing();
                break;
            case PiazzaState.GO_TO_CONFRONTATION:
                March();
                break;
        }
    }

    public void DoChangeTown()
    {
        if (IsChoosing)
            TransitionManager.I.ChangeScene(HMManager.Scene.Map);
    }

    public void DoMarch()
    {
        // Refused as well while the scene is not live, so a press during a transition does
        // nothing.
        if (!IsChoosing || !TransitionManager.SceneIsLive)
            return;
        // From here IsChoosing is false, which turns away a second press, a trip to the map and
        // any change to the slots.
        State = PiazzaState.GO_TO_CONFRONTATION;
        PiazzaTick();
    }

    protected override void SetUp()
    {
        NewGameCreator.NewGame(forceReset: false, fakeDataForDebug: true);
        Shorten = StoryState.GetCurrentChapter() is not (FlowSlug.FIRSTRULES or FlowSlug.SECONDRULES);
        StandInForTheMeditation();
        TurnState.State = TurnState.CurrentState.TOWARDS_CONFRONTATION;
        PiazzaManagerHelper.DressFakeFollowers(this);
        TransitionManager.I.EnterScene();

        State =
            TurnState.TOWN_ID != TownId.UNDEFINED || BackFromMap ? PiazzaState.REENTER
            : StoryState.GetCurrentChapter() == FlowSlug.FIRSTRULES ? PiazzaState.SHOW_TUTORIAL
            : PiazzaState.ENTERING;
        // The flag is static: left standing, it would make the next visit skip the speech too.
        BackFromMap = false;

        SkinContainer.ShowPet(QuillaneVars.PET_CHOSEN, isSide: false);
        Skin.ShowSaint("SKELETON");
        PiazzaTick();
    }

    /// <summary>
    /// Runs as the callback of the speech title, so the crowd sets off only once that has been
    /// written and put away.
    /// </summary>
    private void GatherForTheSpeech()
    {
        HMAudioManager.PlayFx("CROWD_NOISE", fadeIn: true);
        HMAudioManager.PlayFx("CROWD_WALKING", fadeIn: true);
        HMAudioManager.PlayFx("CROWD_ARRIVE", fadeIn: true);
        OpeningScene.Play();
        if (Shorten)
            PiazzaSpeechManager.DoMakeSpeech(this);
        else
            PiazzaSpeechManager.MakeSpeech(this);
    }

    private void BeginChoosing()
    {
        Tweens.Kill(PiazzaManagerHelper.AwaitingNews);
        // Both sounds were started in earlier states and would otherwise run on into the choosing.
        HMAudioManager.FadeOutFx("PEOPLE_MURMUR");
        HMAudioManager.FadeOutFx("CROWD_NOISE");
        if (EndIfDeserted())
            return;

        HMAudioManager.PlayFx("SHOW_UNITS");
        PiazzaManagerHelper.CalmFollowers(this);
        foreach (var cell in GridForYourFollowers)
            cell.SelectedIcon.FadeTo(0.4f, 1);
        Director.Blessing();
        OfferTheChoices();
    }

    private void ResumeChoosing()
    {
        // Comes before the test for desertion, so that the test judges the order after any refill.
        PiazzaManagerHelper.RefillAnEmptyOrder();
        if (EndIfDeserted())
            return;

        SlotHintButton.Node.Active = CrowdGroup.Active = false;
        PiazzaManagerHelper.ShowYourUnits(this, destroy: false);
        OfferTheChoices();
        // The slots of this new scene are empty although the static list still names their units,
        // so each is placed again. That needs the free slots which OfferTheChoices has just
        // listed. The loop walks a copy because AddToSlot can remove a displaced unit from the
        // list, and changing a list while walking it throws.
        foreach (var unit in UnitsSelected.ToList())
            PiazzaManagerHelper.AddToSlot(unit, this);
        // AddToSlot raises this too, but with nobody selected the loop never reaches it.
        UpdateFoodProjectedInfo(true);
        PiazzaManagerHelper.RestoreFakeFollowersAfterMap();
        MenuManager.I.DoUpdate();
        this.After(0.5f, Reopen);

        void Reopen()
        {
            ReopeningScene.Play();
            HMAudioManager.PlayFx("BLESS_RULES_BUTTON");
            HMAudioManager.Play("REOPENING_PIAZZA");
            HMAudioManager.PlayFx("CROWD_NOISE");
        }
    }

    /// <summary>
    /// The slots come first, because SetupSelect reads FreeSlots for its hint and to decide where
    /// the focus goes. EnableBlessingIf then puts the march button in place of the advance button.
    /// </summary>
    private void OfferTheChoices()
    {
        CloseShortMessage();
        PiazzaManagerHelper.SetupSlots(this);
        PiazzaManagerHelper.SetupSelect(this);
        PiazzaManagerHelper.UpdateTownPanel(this);
        EnableBlessingIf();
    }

    /// <summary>With nobody in the order and nobody asking to join, there is no march to make: the run is over.</summary>
    private bool EndIfDeserted()
    {
        if (!PiazzaManagerHelper.IsDeserted)
            return false;
        // Replaces the TOWARDS_CONFRONTATION that SetUp recorded.
        TurnState.State = TurnState.CurrentState.END;
        ShowModalMessage(
            QuillaneI18n.TLabel(Label.PIAZZA_DESERTED),
            null,
            () => TransitionManager.I.ChangeScene(HMManager.Scene.CutScenes),
            autoCloseWhenShort: false
        );
        // The scene changes only in the message's callback, so the caller must stop on true, or it
        // would offer choices behind the message.
        return true;
    }

    /// <summary>
    /// Needs a chosen town, which EnableBlessingIf sees to by enabling the button only when there
    /// is one and somebody to go.
    /// </summary>
    private void March()
    {
        Departed.Active = true;
        PlayerSelectManager.ClosePanel();
        PlayerSelectManager.PlayersSelect.Active = false;
        // Adds each unit's active members to the running total as it enlists: units of 3 and 5
        // raise it by 8.
        foreach (var unit in UnitsSelected)
        {
            PlayerState.TotalFollowers += unit.MembersActive();
            PlayerStateUnits.UnitInstances.Add(unit);
        }
        // An order that backs down comes through here again, and must not enlist the same people twice.
        UnitsSelected.Clear();
        PiazzaManagerHelper.NewAvailableSelectable.Clear();

        // Set just before the title is fetched, since other texts write to the same parameter.
        QuillaneVars.PARAM_1 = CurrentTownsLoader.Get(TurnState.TOWN_ID)!.Config.Name;
        ShowPhase(
            QuillaneI18n.TLabel(Label.MARCH_TITLE),
            0.7f,
            () => TransitionManager.I.ChangeScene(HMManager.Scene.Confrontation, showLoading: true),
            doNotPhaseOut: true
        );
    }
}
