using static Quillane.QuillaneFlowSlugs;

namespace HM;

// What lets the piazza be started and inspected on its own.
public sealed partial class PiazzaManager
{
    public bool DebugForceLevelUp { get; set; }
    public bool DebugForceShorten { get; set; }
    public bool DebugForceFood { get; set; }
    public int ForcedFood { get; set; }

    /// <summary>The scene began with no rules loaded.</summary>
    public bool LaunchedThisScene { get; private set; }

    public string PiazzaDebug =>
        HMManager.I.Production
            ? ""
            : "Units selected:\n" + string.Concat(UnitsSelected.Select(unit => unit.UnitStateType.Description() + " "));

    /// <summary>Answers the first chapter at random, if no meditation came before.</summary>
    private void StandInForTheMeditation()
    {
        LaunchedThisScene = CurrentRulesLoader.CurrentRules.Count == 0;
        if (!LaunchedThisScene)
            return;

        StoryState.SetCurrentChapter(FlowSlug.FIRSTRULES);
        // Or the next meditation would ask the same questions a second time.
        StoryState.AddToPreviousChapters(FlowSlug.FIRSTRULES);
        CurrentRulesLoader.UpdateCurrentRules();
        PracticeRun.AnswerRules();
        Shorten = DebugForceShorten;
        if (!HMManager.I.Production && DebugForceFood)
            PlayerState.CurrentFood = ForcedFood;
    }
}
