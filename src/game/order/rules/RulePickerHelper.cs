namespace HM;

/// <summary>Puts a rule on the walls. Taking its answer is in the file beside this one.</summary>
public static partial class RulePickerHelper
{
    private const string QuestionReveal = "QUESTION_TEXT_REVEAL";
    private const string LockMarks = "CHOICE_LOCK_OBJ";

    /// <summary>Every other step that waits on the rule now on the walls.</summary>
    private const string Drawing = "RULE_DRAWING";

    /// <summary>How often turning walls are looked at, to see whether they face the player yet.</summary>
    private const float WallsWatched = 0.05f;

    /// <param name="autoMoved">The picker has come here by itself, after an answer.</param>
    public static void DrawRule(RulePicker r, bool autoMoved)
    {
        if (r.Focused is not { } rule)
            return;
        CancelDrawing();
        QuillaneVars.PLAYER_NAME = PlayerState.PLAYER_NAME;
        ShowLocks(r, false);
        r.PreviewManager.HideAll();
        r.Question.Active = true;
        RegulamVisualizer.I.SelectLine(rule);

        if (r.TempChosenAnswers.ContainsKey(rule.ID))
            DrawAnswered(r, rule);
        else
            DrawUnanswered(r, rule, autoMoved);

        // This drawing may have cut short the blessing that was about to reveal the button.
        r.CheckCompletedAndEnableDisable(forceTurnOn: r.NewAvailableChoices <= 0);
    }

    public static void ConfigContents(RulePicker r, bool hasAnAnswer)
    {
        if (r.Focused is not { } rule)
            return;
        r.UpdateMaterials(hasAnAnswer ? r.TempChosenAnswers[rule.ID] : -1);

        var root = HMManager.I;
        var asPictures = rule.Choices[0].ImageParsedFromText != "";
        foreach (var (index, choice) in rule.Choices.Index())
        {
            if (asPictures)
                r.Walls[index]
                    .ShowPicture(
                        choice.Answer,
                        root.UISpritesConfig.GetSpriteByIDOrDefault(choice.ImageParsedFromText, Filler(0))
                    );
            else
                r.Walls[index]
                    .ShowText(choice.Answer, root.Symbols.GetSpriteForSymbol(choice.ImageSymbol) ?? Filler(index));
        }
        if (RulePicker.IsLocked(rule))
            r.EnableAnswers(false);

        string? Filler(int index) => root.Symbols.GetSpriteForSymbol($"FILLER_{index}");
    }

    /// <summary>Drops whatever the last drawing or answer still meant to do, so that it cannot act on another rule.</summary>
    public static void CancelDrawing()
    {
        Tweens.Kill(QuestionReveal);
        Tweens.Kill(LockMarks);
        Tweens.Kill(Drawing);
    }

    private static void DrawAnswered(RulePicker r, Rule rule)
    {
        ConfigContents(r, hasAnAnswer: true);
        FlipWalls(r);
        Say(r, rule.Question);

        var locked = RulePicker.IsLocked(rule);
        if (locked)
            r.After(1, () => ShowLocks(r, true), LockMarks);
        else
            EnableAnswersOnceShown(r);
        Remark(
            r,
            locked ? Label.MEDITATE_REMARK_LOCKED
                : r.NewAvailableChoices > 0 ? Label.MEDITATE_REMARK_STILL_OPEN
                : Label.MEDITATE_REMARK_ANSWERED
        );
        r.EnableBrowsing(true);
        OpenBook(r);
        r.After(1.1f, r.SelectAfterShowing, Drawing);
    }

    private static void DrawUnanswered(RulePicker r, Rule rule, bool autoMoved)
    {
        ConfigContents(r, hasAnAnswer: false);
        if (!autoMoved)
            FlipWalls(r);
        else if (r.Walls[0].IsTurned)
            TurnWalls(r, 360);

        Remark(
            r,
            rule.RuleType == QuillaneMeta.RULETYPE.UNCHANGEBLE
                ? Label.MEDITATE_REMARK_FOR_GOOD
                : Label.MEDITATE_REMARK_CHOOSE
        );
        r.EnableBrowsing(false);
        Say(
            r,
            rule.Question,
            // The ring comes to the answers as soon as they can be given, and not after the reading pause, by when
            // a player who has read quicker may have moved it.
            onceTyped: () => EnableAnswersOnceShown(r, then: r.SelectAfterShowing),
            onceRead: () =>
            {
                r.EnableBrowsing(true);
                OpenBook(r);
            }
        );
    }

    /// <summary>
    /// The walls take an answer only once they face the player with the answers on them, and a new question is asked
    /// for this only once it has been written out: a click that comes sooner was meant for something else, such as
    /// the question before.
    /// </summary>
    private static void EnableAnswersOnceShown(RulePicker r, Action? then = null)
    {
        if (Array.TrueForAll(r.Walls, wall => wall.IsFacing))
        {
            r.EnableAnswers(true);
            then?.Invoke();
        }
        else
            r.After(WallsWatched, () => EnableAnswersOnceShown(r, then), Drawing);
    }

    private static void Say(RulePicker r, string words, Action? onceTyped = null, Action? onceRead = null)
    {
        Tweens.Kill(QuestionReveal);
        var reveal = new TFX.RevealCharactersConfig(r.QuestionText, words, TFX.WriteSpeedSlow, TFX.InducedPause)
        {
            TweenID = QuestionReveal,
        };
        // The reading pause is timed here, because the reveal's own would outlive its id.
        if (onceTyped is not null || onceRead is not null)
            reveal.CallbackOnTypeEnded = () =>
            {
                onceTyped?.Invoke();
                if (onceRead is not null)
                    r.After(TFX.InducedPause * words.Length, onceRead, QuestionReveal);
            };
        TFX.RevealCharacters(reveal);
    }

    private static void Remark(RulePicker r, Label remark) => r.RemarksOnAdoption.Value = QuillaneI18n.TLabel(remark);

    private static void OpenBook(RulePicker r)
    {
        if (r.RegulamContent.Active || r.Regulam.IsPlaying)
            return;
        r.Regulam.Play(() => r.RegulamContent.Active = true);
        HMAudioManager.PlayFx("SHOW_RUGULA");
    }

    private static void ShowLocks(RulePicker r, bool shown)
    {
        foreach (var wall in r.Walls)
            wall.Lock.Active = shown;
    }

    private static void FlipWalls(RulePicker r)
    {
        HMAudioManager.PlayFx("WALL_WHOOSH");
        TurnWalls(r, 180).OnComplete(() => TurnWalls(r, 360));
    }

    /// <summary>Returns the last wall's turn, which ends once all three have.</summary>
    private static Tween TurnWalls(RulePicker r, float degrees) =>
        Array.ConvertAll(r.Walls, wall => wall.Turn(degrees))[^1];
}
