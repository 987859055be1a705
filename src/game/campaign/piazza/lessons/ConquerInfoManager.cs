/*
 * Runs the lesson book over the piazza: a cover during the tutorial, then pages turned back and
 * forth. OpenOnConquer starts it, and DoOpenOnConquer sets the whole panel from the fields, which
 * is why each page turn goes through it too. CloseOnConquer goes back to the first page and, in
 * the tutorial, advances the piazza. LessonsLayout fills the public node fields, and must do so
 * before the book is opened.
 */
using static Quillane.QuillaneFlowSlugs;

namespace HM;

/// <summary>The five pages that teach the turn: rules, believers, the march, bread, and round again.</summary>
public sealed class ConquerInfoManager(PiazzaManager piazza) : Component
{
    private const float FirstOverlayOpacity = 0.6f;

    public Node Panel = null!;
    public Node PanelCover = null!;
    public SpriteButton CloseCover = null!;
    public Node StepsContainer = null!;
    public Node[] Steps = [];
    public Sprite[] StepsIcon = [];
    public SpriteButton Next = null!;
    public SpriteButton Previous = null!;
    public SpriteButton ExtraLink = null!;
    public UnitTypeSlot[] BelieversImages = [];
    public Paragraph RulesToBelievers = null!;
    public Paragraph BelieversToFollowers = null!;
    public UnitTypeSlot[] FollowersImages = [];
    public Node NoFollowers = null!;

    /// <summary>
    /// Stays true until CloseOnConquer. Leaving by the food link does not clear it.
    /// </summary>
    private bool isFirstTime = true;
    private bool coverSeen;
    private int atPanel;

    /// <summary>The player has left these pages for those of the food forecast.</summary>
    public event Action? FoodAskedFor;

    private static bool InFirstChapter => StoryState.GetCurrentChapter() == FlowSlug.FIRSTRULES;

    public void OpenOnConquer()
    {
        MenuManager.I.DoUpdate();
        if (!isFirstTime)
        {
            DoOpenOnConquer();
            return;
        }
        // The first opening waits a moment while the director's cue and the sound start at once;
        // later ones show the panel directly.
        this.After(0.45f, DoOpenOnConquer);
        piazza.Director.Teaching();
        HMAudioManager.PlayFx("ABSOLUTE_OPENING_1");
    }

    public void DoOpenOnConquer()
    {
        // Page turns come through here with the panel already open, and must not open the overlay
        // again.
        if (!Panel.Active)
            TransitionManager.I.OpenOverlay(isFirstTime ? FirstOverlayOpacity : -1);
        piazza.ShowPet();
        piazza.HidePanels();

        // Cover and pages exclude each other. The cover needs both the tutorial state and a player
        // who has not yet closed it.
        var underCover = piazza.State == PiazzaManager.PiazzaState.SHOW_TUTORIAL && !coverSeen;
        (PanelCover.Active, StepsContainer.Active) = (underCover, !underCover);
        ExtraLink.Node.Active = piazza.State != PiazzaManager.PiazzaState.SHOW_TUTORIAL;
        Previous.EnableOrDisable(atPanel > 0);
        ShowPage();
        Panel.Active = true;
        if (underCover)
            SelectablesGroupManager.FocusWhenInReach(CloseCover);
    }

    public void CloseIntro()
    {
        // Without this the next page turn would bring the cover back, as DoOpenOnConquer decides
        // afresh each time.
        coverSeen = true;
        (PanelCover.Active, StepsContainer.Active) = (false, true);
        ExtraLink.Node.Active = !InFirstChapter;
        SelectablesGroupManager.FocusWhenInReach(Next);
    }

    public void NextPanel()
    {
        // With five pages, Next on page 4 closes the book, counting from 0.
        if (atPanel == Steps.Length - 1)
            CloseOnConquer();
        else
            TurnTo(atPanel + 1);
    }

    public void PreviousPanel()
    {
        if (atPanel > 0)
            TurnTo(atPanel - 1);
    }

    public void CloseOnConquer()
    {
        (isFirstTime, atPanel, Panel.Active) = (false, 0, false);
        piazza.HidePet();
        TransitionManager.I.CloseOverlay();
        piazza.ShowPanels();
        // Opened outside the tutorial, the book must leave the piazza's state as it was.
        if (piazza.State == PiazzaManager.PiazzaState.SHOW_TUTORIAL)
            piazza.Advance();
    }

    public void CloseOnConquerOpenFood()
    {
        // The page number is kept, so the book reopens where the player left it.
        Panel.Active = false;
        FoodAskedFor?.Invoke();
    }

    private void TurnTo(int page)
    {
        atPanel = page;
        DoOpenOnConquer();
    }

    private void ShowPage()
    {
        // Pages and marks are paired by position, so both arrays need the same order and length.
        foreach (var (i, (page, mark)) in Steps.Zip(StepsIcon).Index())
        {
            page.Active = i == atPanel;
            mark.Alpha = page.Active ? 1 : 0.3f;
            mark.ScaleTo(page.Active ? 1 : 0.75f, 0.35f).Eased(Ease.OutBack);
        }

        // With what a turn of the order's character costs, as the adoption will take it.
        QuillaneVars.PARAM_1 = $"{-HMManager.I.MNFB.CharismaOnPersonalityChange}";
        RulesToBelievers.Show(Label.CONVERT_INTRO_RULES_TO_BELIEVERS);
        var units = PlayerStateUnits.UnitInstances;
        UnitTypeSlot.Fill(
            BelieversImages,
            [.. FollowerChanges.CalledFor().Where(called => called.Count > 0).Select(called => called.Type)]
        );
        // One entry for each unit, not for each type: two units of one type give two portraits.
        UnitTypeSlot.Fill(FollowersImages, units.ConvertAll(unit => unit.UnitStateType.UnitType));
        NoFollowers.Active = units.Count == 0;
        BelieversToFollowers.Show(
            units.Count == 0
                ? Label.CONVERT_INTRO_BELIEVERS_TO_FOLLOWERS_START
                : Label.CONVERT_INTRO_BELIEVERS_TO_FOLLOWERS
        );
    }
}
