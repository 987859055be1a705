namespace HM;

/// <summary>The game's root: it holds the configuration and the build's flags, and outlives every scene.</summary>
public partial class HMManager : SimpleGameManager
{
    public enum Scene
    {
        NONE,
        Start,
        CutScenes,
        OpeningCutScene,
        Meditate,
        Piazza,
        Map,
        Confrontation,
        Party,
        WinningCutScene,
    }

    public static HMManager I => (HMManager)InjectedReferrableInstance!;

    protected override void SetConcreteInstance() => InjectedReferrableInstance = this;

    protected override void OnRootStart()
    {
        QuillaneManager.Production = Production;
        QuillaneI18n.OwnOrderName = () => PlayerState.OWN_ORDER_NAME;

        FrameworkAndPlayState.SetupCompleted();
        SetPlayStateToRunAndFirstStartTime();
    }

    protected override void SetPlayStateToRunAndFirstStartTime() => FrameworkAndPlayState.Run();
}
