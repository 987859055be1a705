/*
 * Shows the state of the run as text while the overlay is open, and carries out the overlay's
 * buttons. OnUpdate does the showing: it checks that the development aids are on, handles the
 * speed keys, and at intervals rewrites the texts and raises Dumped for the panels it does not
 * know. The button methods act on the shared story, battle and scene state directly, and those
 * that need a battle or a chapter picker do nothing to it when none exists.
 */
using static HM.PlayerState;

namespace HM;

/// <summary>The development build's overlay: the run at a glance, and buttons that skip a chapter or step a battle.</summary>
public sealed class DebugManager : Singleton<DebugManager>
{
    public Node Contents = null!,
        SceneDebug = null!;
    public Node[] AdditionalInfoPanels = [];
    public Text PersistentState = null!,
        SceneLog = null!;

    /// <summary>
    /// Negative infinity makes the first elapsed time infinite, so the first update with the
    /// overlay open dumps at once.
    /// </summary>
    private float lastUpdated = float.NegativeInfinity;

    /// <summary>Raised after each dump, for the panels that show more.</summary>
    public event Action? Dumped;

    public void OpenClose()
    {
        if (!DevelopmentScenes.AidsAreOn)
            return;
        // The side panels copy the state of Contents instead of each being flipped, so they cannot
        // fall out of step with it.
        Contents.Active = !Contents.Active;
        foreach (var panel in AdditionalInfoPanels)
            panel.Active = Contents.Active;
    }

    public void ShowHideSceneDebug()
    {
        if (DevelopmentScenes.AidsAreOn)
            SceneDebug.Active = !SceneDebug.Active;
    }

    public void NextChapter()
    {
        var chapter = StoryState.GetCurrentChapter();
        // GetValues comes sorted by value, so the first slug above the current one is the next
        // chapter; if there is none, the fallback keeps the current one. An ending chapter is left
        // in place, while a chapter with no config still moves on.
        if (HMManager.I.ChapterConfigs.GetConfigForChapter(chapter) is not { Ending: true })
            StoryState.SetCurrentChapter(
                Enum.GetValues<QuillaneFlowSlugs.FlowSlug>().FirstOrDefault(slug => slug > chapter, chapter)
            );
        MeditateManager.I?.LoadPicker();
    }

    /// <summary>Without the cover; but what the old scene left pending must not reach into the new one.</summary>
    public void Reload()
    {
        Tweens.KillAll(except: PlayerSettingsUI.TweenId);
        Stage.Load(Stage.SceneName);
    }

    public void TickByHandOnOff()
    {
        AutoBattler.TickByHand = !AutoBattler.TickByHand;
        // The flag is cleared first, so this one tick already runs with ticking by hand switched
        // off.
        if (!AutoBattler.TickByHand)
            OneTick();
    }

    public void OneTick() => ConfrontationManager.I?.Forward();

    protected override void OnUpdate()
    {
        // Can only close the overlay, never open it: if the aids go off while it is open, it shuts
        // on the next update.
        Contents.Active &= DevelopmentScenes.AidsAreOn;
        if (!Contents.Active)
            return;
        // While the overlay is open, the keys 1 to 5 set the speed of time.
        VQ.DebugManager.ChangeTimeScaleByKeys();
        // Spares building the long texts every frame. After a dump at 10.0, an update at 10.9
        // stops here and one at 11.1 dumps again.
        if (Clock.Time - lastUpdated <= 1)
            return;
        lastUpdated = Clock.Time;
        PersistentState.Value =
            $"QualitySettings.QualityLevel {PlatformDetector.QualityLevel}\nCHAPTER: {StoryState.GetCurrentChapter()}\n"
            + $"FOOD:{CurrentFood} CHAR {CurrentCharisma}\nPers BNK {BANKER} RVL {STAUNCH_REVOLUTIONARY}\n"
            + $"GHI {GHIBELLIN} GUE {GUELPH} MACH {MACHIAVELLIAN}\nANA {ANARCHY} INT {INTEGRALIST} PAC {PACIFIST}\n"
            + $"CULT {CULT} \nFOOD PR {FOOD_PRODUCTION}\n"
            + $"\nUnits: PROST {PROSTITUTES} FRIAR {FRIARS_WITH_BOOKS} PEA {PEASANTS_WITH_CLUBS} NKD {NAKED_FEET_FOLLOWERS}\n"
            + $"NUN {CURSING_NUNS} WTC {WITCH} LEPERD {LEPERDS} JEST {JESTERS}\n"
            + $"FAN {NAKED_FANATICS}CAV {CAVALIERS_ORDER} TRK {TURKS} NOB {CONVERTED_NOBLE}\n"
            + $"ALC {ALCHEMIST} VIRG {FANATIC_EX_VIRGINS} BARB {TREMBLING_BARBERS} DRUNk {DRUNKEN_SINGERS}\n"
            + $"\nPOPE DEAD {StoryState.POPE_DIED} EMP DEAD {StoryState.EMPEROR_DIED} MY ORDER {CREATED_OWN_ORDER}\n"
            + $"\nChosen answers: {CurrentChosenAnswers.Count} of {CurrentRulesLoader.CurrentRules.Count}";
        // The battle's log is shown only from tick 2 on; before that, or outside a battle, the log
        // lists the resources chapter by chapter.
        SceneLog.Value =
            ConfrontationManager.I is not null && AutoBattler.BattleTickNumber > 1
                ? AutoBattler.TickLog
                : string.Concat(
                    PlayerStatePersonality.ResourcesStory.Select(line =>
                        $"{line.Chapter}: {line.Personality} charisma {line.Charisma} food {line.Food} units {line.Followers} members {line.FollowersMembers}\n\n"
                    )
                );
        Dumped?.Invoke();
    }
}
