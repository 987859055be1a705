namespace HM;

/// <summary>The rule book beside the walls: a line for each rule, newest first, a page at a time.</summary>
public sealed class RegulamVisualizer : Singleton<RegulamVisualizer>
{
    public const int MaxLinesToShow = 6;

    public RuleLine[] Slots = [];
    public SpriteButton Up = null!;
    public SpriteButton Down = null!;
    public Text PageNumber = null!;
    public Node RulesContainer = null!;
    public SpriteButton CompleteDebug = null!;

    private int atPage;
    private bool suspended;

    private static List<Rule> Rules => CurrentRulesLoader.CurrentRules;

    private int LastPage => Math.Max(0, Rules.Count - 1) / MaxLinesToShow;

    /// <summary>Writes the current page anew, and marks the rule with this id if it is there.</summary>
    public void UpdateVisualization(string? focusedId)
    {
        RulePicker.I.PreviewBlocker.Active = false;
        foreach (var (index, line) in Slots.Index())
        {
            var rule = Rules.ElementAtOrDefault(index + MaxLinesToShow * atPage);
            line.Active = rule is not null;
            if (rule is null)
                continue;
            line.SpriteButton.onClick = () => ShowRule(rule.ID);
            line.FocusMark.Active = rule.ID == focusedId;
            line.Write(
                RulePicker.I.TempChosenAnswers.TryGetValue(rule.ID, out var answer)
                    ? rule.Choices[answer].Answer
                    : null,
                RulePicker.IsLocked(rule)
            );
        }
        Up.Node.Active = Down.Node.Active = LastPage > 0;
        PageNumber.Value = $"{atPage + 1} / {LastPage + 1}";
        EnableButtons();
    }

    /// <summary>Turns to the rule's page and marks its line.</summary>
    public void SelectLine(Rule rule)
    {
        atPage = Rules.IndexOf(rule) / MaxLinesToShow;
        UpdateVisualization(rule.ID);
    }

    public void ShowRule(string id) => RulePicker.I.FocusRule(id);

    public void PageDown() => TurnTo(atPage + 1);

    public void PageUp() => TurnTo(atPage - 1);

    /// <summary>Takes no click for a while, so that an answer can play out.</summary>
    public void Suspend(float seconds)
    {
        Tweens.KillOwnedBy(this);
        SetSuspended(true);
        this.After(seconds, () => SetSuspended(false));
    }

    /// <summary>Leaves one line, which takes no click, for each rule that this meditation changed.</summary>
    public void ShowRulesThatChangedReadOnly()
    {
        var changed = PlayerState.RulesThatChangedSinceLastMeditation().Count;
        foreach (var (index, line) in Slots.Index())
        {
            line.Active = index < changed;
            if (line.Active)
                (line.Tile.Colour, line.SpriteButton.onClick) = (new(0, 1, 0), null);
        }
    }

    public void ShowRulesThatChangedFocusOn(int at) => Slots[at].Tile.ColourTo(new(1, 0, 1), 0.5f);

    protected override void OnStart() => CompleteDebug.Node.Active = !HMManager.I.Production && BuildKind.IsDevelopment;

    private void TurnTo(int page)
    {
        if (page >= 0 && page <= LastPage)
            ShowRule(Rules[page * MaxLinesToShow].ID);
    }

    private void SetSuspended(bool value)
    {
        suspended = value;
        EnableButtons();
    }

    private void EnableButtons()
    {
        foreach (var line in Slots)
            line.SpriteButton.EnableOrDisable(!suspended);
        Up.EnableOrDisable(!suspended && atPage > 0);
        Down.EnableOrDisable(!suspended && atPage < LastPage);
    }
}
