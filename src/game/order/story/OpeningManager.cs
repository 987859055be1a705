/*
 * Runs the opening as a small state machine. SetUp makes the first call to AdvanceMission, and
 * each press of the Advance button makes another: it moves MissionStep on by one and DrawMission
 * plays that step. A step disables the button on entry and arms it again by a timer or when its
 * text is written, so the pace is set here and not by the player alone. END and SKIP both lead to
 * the Meditate scene.
 */
namespace HM;

/// <summary>Tells the calling, in six steps that the player turns by hand, and leads on to the first meditation.</summary>
public sealed class OpeningManager : SceneController<OpeningManager>
{
    private const string RevealId = "OPENING_TEXT_REVEAL";
    /// <summary>
    /// Marks the delayed arming of Advance, so that turning the page can cancel a timer left over
    /// from the step before.
    /// </summary>
    private const string ArmingId = "OPENING_ADVANCE";

    /// <summary>
    /// AdvanceMission counts upwards through these, so their order is the order of the telling.
    /// SKIP lies beyond END, where counting stops, and is reached only through SkipMission.
    /// </summary>
    public enum MissionState
    {
        UNDEFINED,
        INTRO,
        VISION,
        BLESSING,
        ITALY,
        ACT,
        REGULAE,
        END,
        SKIP,
    }

    public Text Title = null!,
        Description = null!;
    public SpriteButton Skip = null!,
        Advance = null!;

    /// <summary>One for each of the four narrated steps; it plays its own entrance when shown.</summary>
    public Node[] IconFeedbackContainers = [];
    public Node TreesContainer = null!;
    public Timeline OpeningSequence = null!;
    public SkinWrapper SkinWrapper = null!;

    public MissionState MissionStep { get; private set; }

    /// <summary>
    /// The first call goes from UNDEFINED to INTRO. At END it draws nothing more, as Close has
    /// already set the change of scene going.
    /// </summary>
    public void AdvanceMission()
    {
        Advance.DoDisable();
        Tweens.Kill(ArmingId);
        if (MissionStep == MissionState.SKIP)
            Meditate();
        else if (MissionStep != MissionState.END)
        {
            MissionStep++;
            DrawMission();
        }
    }

    /// <summary>
    /// The step must be SKIP before AdvanceMission is called, or the call would merely turn one
    /// page.
    /// </summary>
    public void SkipMission()
    {
        Skip.Node.Active = false;
        MissionStep = MissionState.SKIP;
        AdvanceMission();
    }

    public void DrawMission()
    {
        switch (MissionStep)
        {
            case MissionState.INTRO:
                Title.Value = Description.Value = "";
                this.After(2, TellTitle);
                break;
            case MissionState.VISION:
                ShowVision();
                break;
            case MissionState.BLESSING:
                Narrate(Label.INTRO_BRIDGE, icon: 0);
                break;
            case MissionState.ITALY:
                Narrate(Label.INTRO_MAP, icon: 1);
                break;
            case MissionState.ACT:
                Narrate(Label.INTRO_ACT, icon: 2);
                break;
            case MissionState.REGULAE:
                Narrate(Label.INTRO_REGULAE, icon: 3);
                break;
            case MissionState.END:
                Close();
                break;
        }
    }

    /// <summary>
    /// Starts writing at once and returns; the action, if given, is called when the writing ends.
    /// The id has to be on the telling before the reveal starts, or the next call could not stop
    /// it.
    /// </summary>
    public void Type(string text, Action? action = null)
    {
        // The player may have turned the page while the last one was still being written.
        Tweens.Kill(RevealId);
        var telling = Storybook.Telling(Description, text);
        (telling.TweenID, telling.CallbackOnTypeEnded) = (RevealId, action);
        TFX.RevealCharacters(telling);
        HMAudioManager.PlayFxInGroup("HANDRAWN");
    }

    public void LaunchStepFeedback(int icon)
    {
        // The first narrated step can be turned at once; the later ones wait for the 3 seconds in
        // LaunchSaintFeedback.
        if (icon == 0)
            Advance.DoEnable();
        LaunchSaintFeedback();
        this.After(0.2f, () => ShowOnlyIcon(icon));
        HMAudioManager.PlayFx("RULE_APPEAR");
        this.After(3, () => HMAudioManager.PlayFx("RULE_DISAPPEAR"));
    }

    public void LaunchSaintFeedback()
    {
        SkinWrapper.ShowSaint("SKELETON");
        var saint = SkinWrapper.GetSaintSkeleton();
        // The gesture has track 1 to itself: cleared, played once, then cleared again so that its
        // last pose does not stay.
        saint.Play("GENERIC/_EMPTY", loop: false, track: 1);
        saint.Queue("MULTIPLY/INVOKE", loop: false, track: 1, after: 0.3f);
        saint.Queue("GENERIC/_EMPTY", loop: false, track: 1, after: 4);
        this.After(3, Advance.DoEnable, ArmingId);
    }

    protected override void OnBecameTheOne() => Skip.Node.Active = false;

    protected override void OnStart()
    {
        // Black is the starting point for the trees, which ShowVision brightens to light grey over
        // 6 seconds.
        TreesContainer.FindAll<Sprite>().ForEach(sprite => sprite.Colour = Colour.Black);
        this.After(
            0.5f,
            () =>
            {
                HMAudioManager.PlayFx("OPENING_TRANSITION");
                HMAudioManager.PlayFx("AMB_DARKNIGHT");
                HMAudioManager.PlayFx("OPENING_BELLS");
            }
        );
    }

    protected override void SetUp()
    {
        // Drawing INTRO before the scene is entered blanks the title and description first.
        AdvanceMission();
        TransitionManager.I.EnterScene();
        SkinWrapper.ShowSaint("SKELETON");
    }

    private static void Meditate() => TransitionManager.I.ChangeScene(HMManager.Scene.Meditate);

    private void TellTitle()
    {
        var telling = Storybook.Telling(Title, QuillaneI18n.TLabel(Label.INTRO_TITLE));
        // Neither button is usable until the title is fully written, so the first page cannot be
        // turned early.
        telling.CallbackOnTypeEnded = () =>
        {
            Skip.Node.Active = true;
            Advance.DoEnable();
        };
        TFX.RevealCharacters(telling);
    }

    private void ShowVision()
    {
        OpeningSequence.Play();
        foreach (var sprite in TreesContainer.FindAll<Sprite>())
            sprite.ColourTo(HMManager.I.UIConfiguration.LightGrey, 6);
        Title.FadeTo(0, 0.5f);
        HMAudioManager.Play("OPENING");
        HMAudioManager.FadeOutFx("AMB_DARKNIGHT");
        HMAudioManager.PlayFx("AMB_OPENNIGHT", fadeIn: true);
        this.After(3.5f, () => Type(Storybook.Say(Label.INTRO_VISION, PlayerState.PLAYER_NAME)));
        this.After(4, () => HMAudioManager.PlayFx("PLAYER_FOOTSTEPS"));
        // At 7 seconds the saint has just stopped, his walk having ended at 6.6.
        this.After(7, Advance.DoEnable, ArmingId);
    }

    /// <summary>
    /// Text starts at once, the saint's gesture after 0.1 seconds and the picture after 0.1 + 0.2 =
    /// 0.3.
    /// </summary>
    private void Narrate(Label words, int icon)
    {
        Type(QuillaneI18n.TLabel(words));
        this.After(0.1f, () => LaunchStepFeedback(icon));
    }

    /// <summary>
    /// Clears every picture before showing one, so two never stand together; activating it is what
    /// plays its entrance.
    /// </summary>
    private void ShowOnlyIcon(int shown)
    {
        foreach (var icon in IconFeedbackContainers)
            icon.Active = false;
        IconFeedbackContainers[shown].Active = true;
    }

    private void Close()
    {
        OpeningSequence.PlayForward();
        Description.FadeTo(0, 2);
        // The parent is the parchment panel. The slide is set for 10 seconds but the scene changes
        // after 3, so only its beginning is seen.
        Description.Parent!.MoveYTo(-Viewport.Height, 10);
        HMAudioManager.PlayFx("RULE_ENDING");
        this.After(3, Meditate);
    }
}
