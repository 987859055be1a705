using static Quillane.QuillaneFlowSlugs;

namespace HM;

// For working on the scene by itself. None of it is read in production, nor in a run that began at the title.
public sealed partial class MeditateManager
{
    /// <summary>In development, the name of the chapter to pick next.</summary>
    public static string ForcedThemeIdExternal = "";

    /// <summary>Opens the scene on the result of an investment.</summary>
    public bool ForceFakeInvestment { get; set; }
    public FlowSlug ForcedFakeInvestmentType { get; set; } = FlowSlug.RULESCRUSADE;

    /// <summary>Gives one answer of every rule its preview.</summary>
    public bool ForceFakeChoicesChosen { get; set; }
    public bool ForcePersChanges10 { get; set; }
    public bool FakeHistory { get; set; }

    private void FakeThePast()
    {
        if (ForcePersChanges10)
            PlayerState.TotalPersonalityChanges = 10;
        if (FakeHistory && BuildKind.IsDevelopment)
            PlayerStatePersonality.ResourcesStory.AddRange(
                new[] { FlowSlug.FIRSTRULES, FlowSlug.SECONDRULES, FlowSlug.ONPRAYER }.Select(FakeLine)
            );
        if (ForceFakeInvestment)
            StoryState.RunningInvestment = FakeInvestment();
    }

    private void FakeKnownAnswers()
    {
        if (!ForceFakeChoicesChosen)
            return;
        foreach (var rule in CurrentRulesLoader.CurrentRules)
            PlayerState.ChoicesChosen.Add(rule.Choices[Chance.Rules.Range(0, rule.Choices.Count)].ChoiceQuillaneId);
    }

    private static HMManager.History FakeLine(FlowSlug chapter, int index) =>
        new()
        {
            Chapter = $"{RomanNumbers.IntToRoman(index + 1)} Of Trials",
            ChapterID = chapter.ToString(),
            Personality = QuillaneI18n.TLabel(Label.PACIFIST),
            Charisma = 12 + index,
            Food = 40 - index,
            Followers = 2 + index,
            FollowersMembers = 9 + 4 * index,
        };

    private StoryState.PoliticalInvestment FakeInvestment() =>
        new()
        {
            Id = ForcedFakeInvestmentType,
            Name = ConditionalEventManagerHelper.ValuesForLabels(
                ForcedFakeInvestmentType,
                ConditionalEventManagerHelper.ConditionalLabel.TITLE
            ),
            Charisma = Chance.Rules.Range(0, 10),
            Food = Chance.Rules.Range(0, 20),
            TownId =
                CurrentTownsLoader.GetByOwner(TownState.TownOwner.PLAYER).FirstOrDefault()?.Config.TownID
                ?? TownsConfig.TownId.UNDEFINED,
        };
}
