using static HM.PartySceneManager.PartyState;
using static HM.Storybook;

namespace HM;

/// <summary>The evening after a battle, told on three cards: the town, the tribute and the supper.</summary>
public sealed partial class PartySceneManager : SceneController<PartySceneManager>
{
    public enum PartyState
    {
        SHOW_CONFRONTATION_CONSEQUENCES,
        SHOW_PLUNDER,
        SHOW_DOMAINS_PRODUCTION,
        FORWARD_LOSS,
        FORWARD_FAMINE,
        SHOW_CONSUMPTION,
        TOWARDS_END_ASSISI,
        SHOW_MAP,
    }

    /// <summary>Seconds for each loaf that a card's counter rolls.</summary>
    public const float CounterStep = 0.05f;

    /// <summary>The defenders who were converted in the latest battle, and their types.</summary>
    public static int TotalEnemiesConverted;
    public static HashSet<UnitState.Type> TotalEnemiesConvertedTypes = [];

    public PartyState State;

    /// <summary>A card is being told, and cannot be closed yet.</summary>
    public bool Advancing;
    public bool ThereWasAGameRunning;

    private bool showingPhase;
    private bool reactingConv;
    private bool reactingFeed;

    /// <summary>Null when the order turned back on the road.</summary>
    public static TownState? TownOfTheTurn => CurrentTownsLoader.Get(TurnState.TOWN_ID);

    /// <summary>Writes on a card, in place of whatever was still being written there.</summary>
    public static void Write(Text into, string words, float speed = TFX.WriteSpeedSlow, Action? whenRead = null)
    {
        Tweens.KillOwnedBy(into);
        TFX.RevealCharacters(new(into, words, speed, TFX.InducedPause) { CallbackOnCompletionAfterPause = whenRead });
    }

    public void Advance()
    {
        if (Advancing)
            return;
        Advancing = true;
        FocusedClose.Active = DomainClose.Active = ConsumptionClose.Active = false;
        State = PlayerState.CheckLost()
            ? FORWARD_LOSS
            : State switch
            {
                SHOW_CONFRONTATION_CONSEQUENCES => SHOW_DOMAINS_PRODUCTION,
                SHOW_DOMAINS_PRODUCTION => SHOW_CONSUMPTION,
                SHOW_CONSUMPTION => SHOW_MAP,
                _ => State,
            };
        PartySceneTick();
    }

    public void PartySceneTick()
    {
        switch (State)
        {
            case SHOW_CONFRONTATION_CONSEQUENCES:
                ConsequencesHelper.IntroFocusedTown(this);
                break;
            case SHOW_PLUNDER:
                this.After(2, () => Advancing = false);
                ConsequencesHelper.Plunder(this);
                State = SHOW_CONFRONTATION_CONSEQUENCES;
                break;
            case SHOW_DOMAINS_PRODUCTION:
                ConsequencesHelperDomains.ShowDomains(this);
                break;
            case SHOW_CONSUMPTION:
                ConsequencesHelperAssisi.ShowAssisi(this);
                break;
            case FORWARD_LOSS:
                Advancing = false;
                PhaseColorLayer.Colour = PhaseColor;
                ShowPhase(Say(Label.PHASE_FORWARD_LOSS), 3, () => LeaveFor(HMManager.Scene.CutScenes), false);
                break;
            case SHOW_MAP:
                Advancing = true;
                if (CurrentTownsLoader.TownsConquered() > 1)
                    LeaveFor(HMManager.Scene.Map);
                else
                    ShowPhase(Say(Label.PHASE_SHOW_MAP), 2, () => LeaveFor(HMManager.Scene.Map), false);
                break;
        }
    }

    /// <summary>Shows the banner, unless it is showing already.</summary>
    public void ShowPhase(string title, int delay, Action? callback, bool hidePhase)
    {
        if (showingPhase)
            return;
        showingPhase = PhaseIntro.Active = true;
        MenuManager.I.DoUpdate();
        Write(PhaseText, title, whenRead: () => this.After(delay, End));
        HMAudioManager.PlayFx("BASS_BEAT");

        void End()
        {
            MenuManager.I.DoUpdate();
            PhaseIntro.Active = !hidePhase;
            showingPhase = false;
            callback?.Invoke();
        }
    }

    /// <summary>A card has been told, and waits for the player to close it.</summary>
    public void OfferToClose(Node button) => (button.Active, Advancing) = (true, false);

    public void DoReactConvertedFood(bool fed)
    {
        if (reactingConv)
            return;
        reactingConv = true;
        ConsequencesHelper.ShowConvertedFoodReaction(this, fed);
    }

    public void DoReactFeedFollowers(bool fullFeed)
    {
        if (reactingFeed)
            return;
        reactingFeed = true;
        ConsequencesHelperAssisi.FeedUnits(this, fullFeed);
    }

    public void OpenDoFeedFullPanel() => ConsequencesHelperAssisi.OpenFullInfoPanel(this);

    public void CloseDoFeedFullPanel() => DoFeedFullPanel.Active = false;

    protected override void SetUp()
    {
        ThereWasAGameRunning = PlayerState.ThereIsAGameRunning;
        NewGameCreator.NewGame(forceReset: false, fakeDataForDebug: true);
        PlayerState.CheckLost();
        // In a real run, an evening without a town means that the order turned back.
        if (BuildKind.IsDevelopment && !ThereWasAGameRunning && TownOfTheTurn is null)
            InventATurn();
        Map.UpdateMap();

        State =
            TurnState.State == TurnState.CurrentState.END ? FORWARD_LOSS
            : TownOfTheTurn is null ? SHOW_CONSUMPTION
            : SHOW_CONFRONTATION_CONSEQUENCES;
        TransitionManager.I.EnterScene();
        MenuManager.I.DoUpdate();
        PrepareTheCards();
        PartySceneTick();
    }

    private static void LeaveFor(HMManager.Scene scene) => TransitionManager.I.ChangeScene(scene);

    private void PrepareTheCards()
    {
        DomainCover.Text.Value = Say(Label.DOMAIN_COVER_1);
        ConsumptionCover.Text.Value = Say(Label.CONSUMPTION_COVER);
        if (TownOfTheTurn is not { } town)
            return;
        FocusedTownCover.Text.Value = Say(Label.FOCUSED_COVER_1, town.Config.Name);
        // The evening falls before this town's gate, in country of its kind.
        FocusedTownView.Picture = Evenings.Of(town.Config.TownID);
    }
}
