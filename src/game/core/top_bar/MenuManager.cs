/*
 * Shows the player's name, personality, charisma, food, towns, cardinals and running investment.
 * DoUpdate reads them from the game's state and rewrites the whole bar, then compares charisma and
 * food with the static values of the last refresh to decide whether to show feedback. Those values
 * outlive a scene, so StartAfresh must be called when another run takes over. In training, the
 * counters that belong to a run are hidden and the name gives way to the training title.
 */
using static HM.AchievementManager;
using static Quillane.QuillaneI18n;

namespace HM;

/// <summary>The top bar. It does not watch the run: whoever changes what it shows calls <see cref="DoUpdate"/>.</summary>
public sealed class MenuManager : Singleton<MenuManager>
{
    /// <summary>
    /// Marks that nothing has been shown yet, so the first refresh gives no feedback instead of a
    /// huge difference.
    /// </summary>
    private const int NotShownYet = int.MinValue;
    private const float RoomForEvent = 120;

    /// <summary>The values at the last refresh, in whichever scene that was.</summary>
    public static int OldCharisma = NotShownYet;
    public static int OldFood = NotShownYet;

    public Node MenuContainer = null!,
        CharismaFeedback = null!,
        FoodFeedback = null!,
        Event = null!;
    public Text CharismaNum = null!,
        CharismaNumRelative = null!,
        CharismaNumRelativeLabel = null!,
        FoodNum = null!;
    public Text Towns = null!,
        Cardinals = null!,
        CardinalsNeeded = null!,
        EventNum = null!;
    public Text Personality = null!,
        PlayerName = null!,
        NameDropCap = null!;
    public Sprite PersonalityIcon = null!;

    /// <summary>
    /// The resting places of name and drop cap, taken before any shift, so that ShowInvestment can
    /// set positions from them and not add to the last one.
    /// </summary>
    private float nameX;
    private float nameDropX;

    /// <summary>For a run just begun or restored, or the bar would celebrate the difference from the last one.</summary>
    public static void StartAfresh() => (OldCharisma, OldFood) = (PlayerState.CurrentCharisma, PlayerState.CurrentFood);

    public void DoUpdate()
    {
        // ShowPersonality and ShowResources both write PARAM_1, so each must fetch its label
        // before the other runs. ShowChanges overwrites the old values, so anything that compares
        // with them has to come before its last line.
        KeepToWhatIsTrue();
        ShowPersonality();
        ShowName();
        ShowResources();
        ShowChanges();
        ShowInvestment();
    }

    public void OpenMenu() => TransitionManager.I.TogglePause();

    protected override void OnBecameTheOne() => (nameX, nameDropX) = (PlayerName.X, NameDropCap.X);

    /// <summary>
    /// A practice bout from the title belongs to no run: it has a purse of charisma for its powers, and nothing else the
    /// bar could speak of.
    /// </summary>
    private void KeepToWhatIsTrue()
    {
        var inRun = !HMManager.I.IsTraining;
        // The parent is switched, so whatever stands beside the number goes with it. Charisma is
        // left out of the list because a practice bout uses it.
        foreach (var counter in (Node[])[Personality, FoodNum, Towns, Cardinals])
            counter.Parent!.Active = inRun;
    }

    private void ShowPersonality()
    {
        var button = PersonalityIcon.FindAbove<SpriteButton>()!;
        // Needs both a latest personality and a main trait. Otherwise just the tooltip text
        // changes, and the icon keeps the picture it had.
        if (PlayerStatePersonality.LatestPersonality is { MainTrait: { } trait } latest)
        {
            var emblem = HMManager.I.PersonalityConfigs.GetSpriteForPersonality(
                trait,
                SpritesForPersonalities.ImageType.FILLED
            );
            PersonalityIcon.Picture = button.TooltipImage = Pictures.Get(emblem);
            QuillaneVars.PARAM_1 = latest.Description();
            button.TooltipContent = TLabel(Label.MENU_PERSONALITY);
        }
        else
            button.TooltipContent = TLabel(Label.PERSONALITY_UNDEFINED);
        Personality.Value = PlayerStatePersonality.ComputePersonality().Description();
    }

    private void ShowName()
    {
        // The default is stored in PlayerState, not merely displayed, so other readers of the name
        // get it too.
        if (PlayerState.PLAYER_NAME.Length == 0)
            PlayerState.PLAYER_NAME = "Pellegrino D'Assisi";
        (NameDropCap.Value, var rest) = DropCapParagraph.Split(PlayerState.PLAYER_NAME);
        // A training battle belongs to no chapter, and a chapter with no numeral would look cut off.
        var chapters = StoryState.NumberOfChapters();
        PlayerName.Value =
            chapters == 0 ? rest : $"{rest} - {TLabel(Label.MENU_AT_CHAPTER)} {RomanNumbers.IntToRoman(chapters)}";
        if (HMManager.I.IsTraining)
            (NameDropCap.Value, PlayerName.Value) = DropCapParagraph.Split(TLabel(Label.TRAIN_CONFRONTATION));
    }

    private void ShowResources()
    {
        CharismaNum.Value = $"{PlayerState.CurrentCharisma}";
        if (PlayerState.CurrentCharisma >= 50)
            UnlockAchievement(AchievementId.ACHIEVEMENT_50_CHARISMA);
        FoodNum.Value = $"{PlayerState.CurrentFood}";
        if (PlayerState.CurrentFood >= 200)
            UnlockAchievement(AchievementId.ACHIEVEMENT_200_FOOD);
        Towns.Value = $"{CurrentTownsLoader.TownsConquered()}";
        Cardinals.Value = $"{CurrentTownsLoader.CardinalsControlled()}";
        QuillaneVars.PARAM_1 = $"{CurrentTownsLoader.CardinalsRequiredToWin()}";
        CardinalsNeeded.Value = TLabel(Label.MENU_CARDINALS_NEEDED);
    }

    private void ShowChanges()
    {
        // The format gives a rise its plus sign: from 12 to 15 shows +3, and from 15 to 12 shows
        // -3. Zero never gets here, as equal values are passed over.
        if (OldCharisma != NotShownYet && OldCharisma != PlayerState.CurrentCharisma)
        {
            CharismaNumRelative.Value = $"{PlayerState.CurrentCharisma - OldCharisma:+0;-0}";
            CharismaNumRelativeLabel.Value = TLabel(Label.CHARISMA);
            CharismaFeedback.Reshow();
            HMAudioManager.PlayFx("CHARISMA_FEEDABACK");
        }
        if (OldFood != NotShownYet && OldFood != PlayerState.CurrentFood)
            FoodFeedback.Reshow();
        (OldCharisma, OldFood) = (PlayerState.CurrentCharisma, PlayerState.CurrentFood);
    }

    private void ShowInvestment()
    {
        var investment = StoryState.RunningInvestment;
        Event.Active = EventNum.Active = investment is not null;
        // Without an investment the interpolated null gives an empty text.
        EventNum.Value = $"{investment?.TurnsMissingToEnd}";
        var shift = investment is null ? 0 : RoomForEvent;
        (PlayerName.X, NameDropCap.X) = (nameX + shift, nameDropX + shift);
    }
}
