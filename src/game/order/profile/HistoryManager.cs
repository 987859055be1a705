/*
 * Fills the profile's first tab with the order's character, what the chapter did to charisma, and
 * the latest records of ResourcesStory. ShowHistory is the way in and reads the state afresh on
 * each call. Today builds a record from the present state, and Close puts the panel away. Several
 * texts draw on the shared QuillaneVars parameters, which are set just before the label that uses
 * them is read.
 */
namespace HM;

/// <summary>The profile's first tab: the order's character, and its latest meditations.</summary>
public sealed class HistoryManager : Singleton<HistoryManager>
{
    private static readonly LabelFamily Evolutions = LabelFamily.Of<PlayerStatePersonality.LatestPersonalityEvolution>(
        "PERSONALITY_{0}"
    );

    /// <summary>
    /// These follow the order of the values in HistoryLine.Show. Headers are paired with them by
    /// position.
    /// </summary>
    private static readonly Label[] Heads =
    [
        Label.HISTORY_CHAPTER,
        Label.HISTORY_PERSONALITY,
        Label.HISTORY_CHARISMA,
        Label.HISTORY_FOOD,
        Label.HISTORY_UNITS,
        Label.HISTORY_MEMBERS,
    ];

    public Node Panel = null!;
    public Node HistoryNoHistory = null!;
    public Text[] Headers = [];
    public Sprite InfoPoliticsImage = null!;
    public SpriteButton InfoPoliticsTooltip = null!;
    public Text InfoPersonality = null!;
    public Text InfoPoliticsText = null!;

    /// <summary>What the chapter just written did to charisma, part by part.</summary>
    public Text ThisChapterText = null!;

    /// <summary>The oldest comes first.</summary>
    public HistoryLine[] Lines = [];

    /// <summary>The line for the meditation whose answers have just been adopted.</summary>
    public static HMManager.History Today() =>
        new()
        {
            Chapter = $"{RomanNumbers.IntToRoman(StoryState.NumberOfChapters())} {TurnState.LatestTheme}",
            ChapterID = StoryState.GetCurrentChapter().ToString(),
            Personality =
                PlayerStatePersonality.LatestPersonality?.Description()
                ?? QuillaneI18n.TLabel(Label.PERSONALITY_UNDEFINED),
            Charisma = PlayerState.CurrentCharisma,
            Food = PlayerState.CurrentFood,
            Followers = PlayerStateUnits.UnitInstances.Count,
            FollowersMembers = PlayerStateUnits.UnitInstances.Sum(unit => unit.MembersActive()),
        };

    public void ShowHistory()
    {
        UpdatePersonalityIcon();
        InfoPersonality.Value = PlayerStatePersonality.ComputePersonality().Description();
        InfoPoliticsText.Value = Evolution();
        ThisChapterText.Value = ThisChapter(CharismaManager.ThisChapter);
        foreach (var (header, label) in Headers.Zip(Heads))
            header.Value = LocalizationManager.ColumnHead(label);

        var story = PlayerStatePersonality.ResourcesStory;
        // The last records are taken in their stored order: with 5 lines and 8 records, the fourth
        // to the eighth are shown. With fewer records than lines, the lines left over are not
        // touched and stay blank, because a LedgerLine starts hidden.
        foreach (var (i, (row, record)) in Lines.Zip(story.TakeLast(Lines.Length)).Index())
        {
            row.Show(record);
            row.Line.ShowAfter(i * 0.25f);
        }
        HistoryNoHistory.Active = story.Count == 0;
    }

    public void UpdatePersonalityIcon()
    {
        // Without a main trait the picture and the tooltip stay as they are.
        if (PlayerStatePersonality.LatestPersonality is not { MainTrait: { } trait } personality)
            return;
        InfoPoliticsImage.Picture = InfoPoliticsTooltip.TooltipImage = Pictures.Get(
            HMManager.I.PersonalityConfigs.GetSpriteForPersonality(trait, SpritesForPersonalities.ImageType.FILLED)
        );
        // Evolution writes to PARAM_1 as well, so the label has to be read before anything else
        // sets it.
        QuillaneVars.PARAM_1 = personality.Description();
        InfoPoliticsTooltip.TooltipContent = QuillaneI18n.TLabel(Label.MENU_PERSONALITY);
        // PlayerProfile.OpenProfile sets this flag, so it has to run before this method. The
        // picture's node must carry a Timeline.
        if (PlayerProfile.I.ChangedPersonality)
            this.After(0.3f, () => InfoPoliticsImage.Get<Timeline>()!.Play());
    }

    /// <summary>Puts away a history that was opened as an overlay.</summary>
    public void Close()
    {
        PlayerProfile.I.SaintWrapper.MoveZTo(0, 1);
        TransitionManager.I.CloseOverlay();
        Panel.Active = false;
        PlayerProfile.I.BottomButtonBar.Active = true;
    }

    /// <summary>Where charisma stood when the meditation began and where it stands now, with every part of the difference.</summary>
    internal static string ThisChapter(ChapterCharisma chapter)
    {
        // News and stake are left out when they are zero, while answers and character are always
        // told. With news 0, answers 3, stake 0 and character -1, the parts read +3 and -1. If
        // charisma went from 10 to 12, both figures stand before them.
        List<string> parts = [];
        if (chapter.News != 0)
            parts.Add(Storybook.Say(Label.CHARISMA_PART_NEWS, Signed(chapter.News)));
        parts.Add(Storybook.Say(Label.CHARISMA_PART_ANSWERS, Signed(chapter.Answers)));
        if (chapter.Stake != 0)
            parts.Add(Storybook.Say(Label.CHARISMA_PART_STAKE, Signed(chapter.Stake)));
        parts.Add(Storybook.Say(Label.CHARISMA_PART_CHARACTER, Signed(chapter.Character)));

        var sum = PartyTelling.Enumerate(parts);
        // Parts can cancel out, such as +1 and -1. The sentence then names the one value but still
        // lists the parts.
        return chapter.After == chapter.Before
            ? Storybook.Say(Label.CHARISMA_THIS_CHAPTER_SAME, chapter.Before, sum)
            : Storybook.Say(Label.CHARISMA_THIS_CHAPTER, chapter.Before, chapter.After, sum);

        // The three sections of the format are for positive, negative and zero: 3 gives "+3", -2
        // gives "-2" and 0 gives "0".
        static string Signed(int change) => $"{change:+0;-0;0}";
    }

    /// <summary>How steady the character has been, and what that is worth in charisma.</summary>
    private static string Evolution()
    {
        // The parameters must be set before the text is fetched at the end. Two settings change
        // sign on the way, so that -2 is written as 2.
        var numbers = HMManager.I.MNFB;
        QuillaneVars.PARAM_1 = $"{numbers.CharismaChangeOnPersonalityCoherent}";
        QuillaneVars.PARAM_2 = $"{-numbers.CharismaOnPersonalityChange}";
        QuillaneVars.PARAM_3 = $"{-numbers.CharismaChangeOnPersonalityIncoherent}";
        QuillaneVars.PARAM_4 = $"{numbers.MaxTotalPersonalityChanges}";
        QuillaneVars.PARAM_5 = $"{numbers.MinCharismaResilientPersonalityChanges}";
        return Evolutions.Text(PlayerStatePersonality.LatestPersonalityEvolutionValue);
    }
}
