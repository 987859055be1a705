namespace HM;

/// <summary>
/// Where the questions are answered. It moves between the rules, and keeps today's answers apart from the adopted
/// ones until the player completes the meditation. <see cref="RulePickerHelper"/> draws and takes the answers.
/// </summary>
public sealed partial class RulePicker : Singleton<RulePicker>
{
    /// <summary>Opens the book.</summary>
    public Timeline Regulam = null!;
    public Node RegulamContent = null!;
    public Text QuestionText = null!;
    public Node Question = null!;
    public Node QuestionContainer = null!;

    /// <summary>The saint.</summary>
    public SkinWrapper Skin = null!;

    /// <summary>The pet.</summary>
    public SkinWrapper SkinContainer = null!;
    public Node FlagContainer = null!;
    public Sprite Flag = null!;
    public AnswerWall[] Walls = [];
    public FeaturesPreviewManager PreviewManager = null!;

    /// <summary>While it is shown, no answer is previewed.</summary>
    public Node PreviewBlocker = null!;
    public SpriteButton Next = null!;
    public SpriteButton Previous = null!;
    public SpriteButton Complete = null!;

    /// <summary>A line that tells the player what can be done with the rule on the walls.</summary>
    public Text RemarksOnAdoption = null!;

    private bool completing;

    public Rule? Focused { get; private set; }
    public int FocusedIndex { get; private set; }

    /// <summary>Rule id to the index of its answer as it stands today, the adopted ones included.</summary>
    public Dictionary<string, int> TempChosenAnswers { get; private set; } = [];

    /// <summary>How many of the chapter's new rules are still unanswered.</summary>
    public int NewAvailableChoices { get; set; }

    private static List<Rule> Rules => CurrentRulesLoader.CurrentRules;

    /// <summary>An unchangeable rule is open to second thoughts only in the meditation that asks it.</summary>
    public static bool IsLocked(Rule rule) =>
        rule.RuleType == QuillaneMeta.RULETYPE.UNCHANGEBLE && PlayerState.CurrentChosenAnswers.ContainsKey(rule.ID);

    public void ShowPicker()
    {
        if (StoryState.GetCurrentChapter() == QuillaneFlowSlugs.FlowSlug.RULESCRUSADEVSYOU)
            return;

        foreach (var (id, answer) in PlayerState.CurrentChosenAnswers)
            PlayerState.PreviouslyChosenAnswers[id] = answer;
        TempChosenAnswers = new(PlayerState.CurrentChosenAnswers);
        Focused ??= Rules[0];
        NewAvailableChoices = Rules.Count - Math.Max(0, PlayerState.PreviousAllRulesCount);

        RegulamVisualizer.I.UpdateVisualization(Focused.ID);
        RemarksOnAdoption.Value = "";
        EnableAnswers(false);
        EnableBrowsing(true);
        CheckCompletedAndEnableDisable(forceTurnOn: false);
        DrawRule(autoMoved: false);
    }

    public void FocusRule(string id)
    {
        if (Rules.FindIndex(rule => rule.ID == id) is >= 0 and var index)
            Focus(index, autoMoved: false);
    }

    public void NextRule(bool autoMoved) => Focus((FocusedIndex + 1) % Rules.Count, autoMoved);

    public void PreviousRule() => Focus((FocusedIndex + Rules.Count - 1) % Rules.Count, autoMoved: false);

    public void DrawRule(bool autoMoved)
    {
        NameTheWaysOn();
        RulePickerHelper.DrawRule(this, autoMoved);
    }

    public void ConfigContents(bool hasAnAnswer) => RulePickerHelper.ConfigContents(this, hasAnAnswer);

    public void AdoptAnswer(int answerIndex) => RulePickerHelper.AdoptAnswer(this, answerIndex);

    public void EnableAnswers(bool enabled)
    {
        foreach (var wall in Walls)
            wall.SpriteButton.EnableOrDisable(enabled);
    }

    /// <summary>What adopting the book as it stands would do to the character, with another answer on the focused rule.</summary>
    /// <param name="answerIndex">That answer; none leaves the focused rule as it was adopted, if it was.</param>
    public (PlayerStatePersonality.LatestPersonalityEvolution? Evolution, int Charisma) Forecast(int? answerIndex)
    {
        var answers = new Dictionary<string, int>(TempChosenAnswers);
        if (Focused is { } rule)
        {
            answers.Remove(rule.ID);
            if (answerIndex is { } index)
                answers[rule.ID] = index;
        }
        return PlayerStatePersonality.Forecast(answers);
    }

    public void EnableBrowsing(bool enabled)
    {
        Previous.EnableOrDisable(enabled);
        Next.EnableOrDisable(enabled);
    }

    /// <param name="forceTurnOn">Without it, a finished chapter leaves the button for the blessing to reveal.</param>
    public void CheckCompletedAndEnableDisable(bool forceTurnOn)
    {
        var answered = Rules.Count(rule =>
            TempChosenAnswers.ContainsKey(rule.ID) || PlayerState.CurrentChosenAnswers.ContainsKey(rule.ID)
        );
        if (answered == 0 || answered < Rules.Count)
            EnableComplete(false);
        else if (StoryState.RULES_COMPLETED || forceTurnOn)
            EnableComplete(true);
    }

    public void SelectAfterShowing()
    {
        // A player who has moved on by now keeps the focus, or the next key would press something else.
        var kept = SpriteButton.lastSelected is { HasFocus: true, Disabled: false, Selectable.IsInReach: true } button
            ? button
            : null;
        if (kept is not null && !IsAWall(kept))
            return;
        // By the keys, a question already answered shows its answer. On an open one, the ring that the last answer left
        // on a wall, or that went out as the walls turned, comes back on the middle one, from which either other is an
        // arrow away and no arrow browses away unseen. The walls face the player by now, with the answers written on
        // them. Nobody who was elsewhere is pulled back, and one who points is shown it by the first arrow or Enter.
        var index = GivenAnswer ?? (IsAWall(kept ?? SpriteButton.lastSelected) ? Walls.Length / 2 : -1);
        if (index >= 0 && Walls[index].SpriteButton is { Disabled: false } answer)
            SelectablesGroupManager.FocusWhenInReach(answer);
    }

    /// <summary>
    /// By the keys the ring comes to the question's walls, once they can take it: to the answer given, or else to the
    /// middle one.
    /// </summary>
    public void RingTheWalls() =>
        SelectablesGroupManager.FocusWhenInReach(Walls[GivenAnswer ?? Walls.Length / 2].SpriteButton);

    /// <summary>The wall of the answer given to the question in view, if it has one.</summary>
    private int? GivenAnswer =>
        Focused is { } rule && TempChosenAnswers.TryGetValue(rule.ID, out var given) ? given : null;

    private bool IsAWall(SpriteButton? button) =>
        button is not null && Array.Exists(Walls, wall => wall.SpriteButton == button);

    /// <summary>Gilds one wall, or none for -1.</summary>
    public void UpdateMaterials(int chosen)
    {
        foreach (var (index, wall) in Walls.Index())
            wall.IsChosen = index == chosen;
    }

    /// <param name="debugStories">Goes straight on to the next meditation.</param>
    public void DoComplete(bool debugStories)
    {
        if (completing)
            return;
        completing = true;
        RulePickerHelper.CancelDrawing();

        PlayerState.PreviousAllRulesCount = Rules.Count;
        RuleAdoptionManager.OnNewRulesAdopted(TempChosenAnswers);
        MenuManager.I?.DoUpdate();
        TurnState.State = TurnState.CurrentState.TOWARDS_CONFRONTATION;
        PlayerProfile.I.Callback = () => Leave(debugStories ? HMManager.Scene.Meditate : HMManager.Scene.Piazza);
        PlayerStatePersonality.ResourcesStory.Add(HistoryManager.Today());

        var events = ConditionalEventManager.I;
        if (events.CurrentInvestment is { } offer && offer == StoryState.RunningInvestment)
        {
            ConditionalEventManagerHelper.OpenConditionalExplainUI(events);
            return;
        }
        events.WithdrawOffer();
        PlayerProfile.I.OpenProfile();
    }

    protected override void OnWake()
    {
        base.OnWake();
        RulePickerHelper.Setup();
    }

    protected override void OnStart()
    {
        QuestionText.Value = "";
        EnableComplete(false);
        EnableAnswers(false);
        foreach (var (index, wall) in Walls.Index())
        {
            wall.SpriteButton.OnRolloverAction = () => PreviewManager.Show(index);
            wall.SpriteButton.OnRolloutAction = () => PreviewManager.Hide(index);
        }
        Skin.ShowSaint("ANIM");
    }

    private static void Leave(HMManager.Scene next)
    {
        if (PlayerState.CheckLost())
        {
            TransitionManager.I.ChangeScene(HMManager.Scene.CutScenes, showLoading: false);
            return;
        }
        PiazzaManager.UnitsSelected = [];
        TransitionManager.I.ChangeScene(next, showLoading: true);
    }

    private void Focus(int index, bool autoMoved)
    {
        (Focused, FocusedIndex) = (Rules[index], index);
        DrawRule(autoMoved);
    }

    /// <summary>The book turns round at its ends, and the buttons say so before they are pressed.</summary>
    private void NameTheWaysOn()
    {
        var (first, last) = (FocusedIndex == 0, FocusedIndex == Rules.Count - 1);
        Previous.GetLabel()?.Value = QuillaneI18n.TLabel(first ? Label.MEDITATE_TO_LAST : Label.MEDITATE_PREVIOUS);
        Next.GetLabel()?.Value = QuillaneI18n.TLabel(last ? Label.MEDITATE_TO_FIRST : Label.MEDITATE_NEXT);
    }

    private void EnableComplete(bool enabled)
    {
        Complete.EnableOrDisable(enabled);
        TT.FindChildWithTag(Complete.Node, TT.FirstImage)!.Active = enabled;
        Complete.Node.Active |= enabled;
    }
}
