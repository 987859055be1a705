/*
 * Lists the kinds of follower whose standing the meditation changed and may unlock an achievement
 * for the order's main trait. ExplainConsequences takes the changes from PlayerProfileHelper,
 * writes them into the InfoUnits rows and then brings up the panel with its headings.
 * PlayerProfile calls it when the believers' tab gains focus. The nodes and rows have to be
 * assigned before that.
 */
using static HM.AchievementManager;
using static HM.PlayerState;

namespace HM;

/// <summary>The table of the followers whom this meditation drew or drove off.</summary>
public sealed class ConsequencesExplained : Singleton<ConsequencesExplained>
{
    public Node Panel = null!;
    public Text LatestUnitTitle = null!;
    public Text PreviousValueTitle = null!;
    public Text CurrentValueTitle = null!;
    public InfoLineChange[] InfoUnits = [];
    public Node NoChanges = null!;

    public void ExplainConsequences()
    {
        // Rows are hidden first because the pairing below stops at the shorter list: with 2
        // changes, the third row onwards would keep what an earlier call wrote. Changes beyond the
        // number of rows are not shown.
        foreach (var line in InfoUnits)
            line.Line.Active = false;
        var changes = PlayerProfileHelper.ComputeUnitChanges();
        NoChanges.Active = changes.Count == 0;
        foreach (var (i, (line, change)) in InfoUnits.Zip(changes).Index())
        {
            line.Show(change);
            // Rows appear one after another: the first after 0.1 s, the third after 0.5 s.
            line.Line.ShowAfter(0.1f + 0.2f * i);
        }

        Panel.Active = true;
        LatestUnitTitle.Value = LocalizationManager.ColumnHead(Label.LATEST_IN_POOL);
        PreviousValueTitle.Value = LocalizationManager.ColumnHead(Label.PREVIOUS_UNIT_VALUE);
        CurrentValueTitle.Value = LocalizationManager.ColumnHead(Label.CURRENT_UNIT_VALUE);
        HMAudioManager.PlayFx("TRANS_MENU1");

        if (StoryState.NumberOfChapters() >= 3 && PlayerStatePersonality.LatestPersonality?.MainTrait is { } trait)
            AchievementManager.UnlockAchievement(AchievementFor(trait));
    }

    /// <summary>
    /// Covers the nine traits of PersonalityWheel.Traits. A trait added to the wheel needs an arm
    /// here, or the call throws from the third chapter on.
    /// </summary>
    private static AchievementId AchievementFor(PersonalityConstant trait) =>
        trait switch
        {
            PersonalityConstant.CAPITALIST => AchievementId.ACHIEVEMENT_BANKER,
            PersonalityConstant.STAUNCH_REVOLUTIONARY => AchievementId.ACHIEVEMENT_STAUNCH_REVOLUTIONARY,
            PersonalityConstant.GHIBELLIN => AchievementId.ACHIEVEMENT_GHIBELLIN,
            PersonalityConstant.GUELPH => AchievementId.ACHIEVEMENT_GUELPH,
            PersonalityConstant.MACHIAVELLIAN => AchievementId.ACHIEVEMENT_MACHIAVELLIAN,
            PersonalityConstant.ANARCHIST => AchievementId.ACHIEVEMENT_ANARCHY,
            PersonalityConstant.INTEGRALIST => AchievementId.ACHIEVEMENT_INTEGRALIST,
            PersonalityConstant.PACIFIST => AchievementId.ACHIEVEMENT_PACIFIST,
            PersonalityConstant.CULTIST => AchievementId.ACHIEVEMENT_CULT,
            _ => throw new ArgumentOutOfRangeException(nameof(trait), trait, "It is not a trait of the wheel"),
        };
}
