/*
 * Opens and closes the panels that report on a stake or on Assisi. Their nodes and texts start as
 * null and are filled by InvestmentLayout.Build, which has to run before any method here.
 * ConditionalEventManagerHelper fills and opens the summary and the result, so only their closing
 * is handled here, while both Assisi panels open from this class. Closing a panel also hands
 * control on: to the profile, the stored callback, the confrontation scene or the cover.
 */
namespace HM;

// The panels that only tell: the summary of a stake, its result, and the Pope's army before Assisi.
public sealed partial class ConditionalEventManager
{
    /// <summary>
    /// Used both for the payment and for the number in the text, so that the two agree.
    /// </summary>
    private const int RescueCharisma = 4;

    public Node ConditionalEventExplainUI = null!;
    public Sprite ConditionalEventExplainImage = null!;
    public Text ConditionalEventExplainTitle = null!;
    public Text ConditionalEventExplainDescription = null!;
    public Stat CharismaNumExplain = null!;
    public Stat FoodNumExplain = null!;
    public Stat TownExplainTown = null!;
    public Stat ItemExplainItem = null!;

    public Node ConditionalEventResult = null!;
    public Sprite ConditionalEventResultImage = null!;
    public Text ConditionalEventResultTitle = null!;
    public Text ConditionalEventResultDescription = null!;
    public Stat ConditionalEventResultGainCharisma = null!;
    public Stat ConditionalEventResultGainFood = null!;
    public Stat ConditionalEventResultGainTown = null!;

    public Node ConditionalEventAssisi = null!;
    public DropCapParagraph ConditionalEventAssisiDesc = null!;
    public Node ConditionalEventAssisiRescued = null!;
    public Text ConditionalEventAssisiRescuedDesc = null!;

    /// <summary>Runs when the result is closed.</summary>
    internal Action? theCallback;

    public void CloseConditionalExplainUI()
    {
        ConditionalEventExplainUI.Active = false;
        PlayerProfile.I.OpenProfile();
    }

    public void CloseConditionalResultUI()
    {
        // Hidden before the callback runs, so a callback that opens this panel again is not
        // undone.
        ConditionalEventResult.Active = false;
        theCallback?.Invoke();
    }

    public void OpenAssisi()
    {
        ConditionalEventAssisiDesc.Value = QuillaneI18n.TLabel(Label.CRUSADE_AGAINST_YOU_INVEST);
        ConditionalEventAssisi.Active = true;
    }

    public void GoToAssisi()
    {
        TurnState.TOWN_ID = TownsConfig.TownId.ASSISI;
        TransitionManager.I.ChangeScene(HMManager.Scene.Confrontation, showLoading: false);
    }

    /// <summary>
    /// Pays on opening, not on closing, so a second call would pay the charisma again.
    /// </summary>
    public void OpenAssisiRescued()
    {
        CharismaManager.ChangeOn(RescueCharisma);
        MenuManager.I?.DoUpdate();
        ConditionalEventAssisiRescuedDesc.Value = Storybook.Say(
            Label.CRUSADE_AGAINST_YOU_SUCCESS_FEEDBACK,
            PlayerState.PLAYER_NAME,
            RescueCharisma
        );
        ConditionalEventAssisiRescued.Active = true;
    }

    public void CloseAssisiRescued()
    {
        ConditionalEventAssisiRescued.Active = false;
        MeditateManager.I.ShowCover();
    }
}
