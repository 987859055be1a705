/*
 * Runs the profile from the spinning wheel to the tabs. OpenProfile starts the spin, and Land
 * reveals the character and the button that leads on. OpenDomainPanels slides the wheel aside and
 * opens the tabs, in the first chapter only once CloseCoverTab has lifted the cover. CloseProfile
 * stores the points and hands over to Callback or hides the panel. Much of this runs on timers, so
 * the delays have to fit one another.
 */
namespace HM;

/// <summary>What the order has become: the wheel that finds its character, then four tabs on how it stands.</summary>
public sealed partial class PlayerProfile : Singleton<PlayerProfile>
{
    private const float WheelAside = -578;

    public Node Panel = null!;

    /// <summary>The wheel and what stands round it. It moves aside for the tabs.</summary>
    public Node Overview = null!;
    public PersonalityWheel WheelOfPersonalities = null!;
    public Text PersonalityText = null!;
    public Node PersonalityHighlight = null!;
    public Sprite CurrentPersonalityHighlight = null!;
    public Sprite CurrentPersonalityIcon = null!;
    public Node Verdict = null!;
    public Text InfoPersonalityDesc = null!;
    public Node SaintWrapper = null!;
    public Node BottomButtonBar = null!;
    public SpriteButton OpenYourDomainPanel = null!;
    public SpriteButton CloseProfileButton = null!;

    public Node YourDomainPanels = null!;
    public Node YourDomainTabsContainer = null!;
    public Node YourDomainButtons = null!;

    /// <summary>Lies over the tabs in a run's first meditation.</summary>
    public Node YourDomainCover = null!;
    public Node YourDomainIntro = null!;

    public Func<Node>? HotSpotsTemplate;

    /// <summary>What closing the profile does. Without one, it is put away.</summary>
    public Action? Callback;

    /// <summary>
    /// True while the believers' tab is the one last shown. It keeps a repeated click from
    /// replaying that tab.
    /// </summary>
    private bool focusedPAH;

    /// <summary>The main trait differs from the one that the last profile showed.</summary>
    public bool ChangedPersonality { get; private set; }

    /// <summary>
    /// The sign alone decides: -2 reads as bad, 0 as neutral and 1 as good.
    /// </summary>
    public static string TurnRankingInFeedback(int ranking) =>
        QuillaneI18n.TLabel(
            ranking switch
            {
                < 0 => Label.EFFECTIVENESS_BAD,
                0 => Label.EFFECTIVENESS_NEUTRAL,
                _ => Label.EFFECTIVENESS_GOOD,
            }
        );

    public void OpenProfile()
    {
        var mainTrait = PlayerStatePersonality.LatestPersonality?.MainTrait;
        InfoPersonalityDesc.Value = mainTrait is null
            ? QuillaneI18n.TLabel(Label.CONTRADICTORY_DESC)
            : PersonalityWheel.Descriptions.Text(mainTrait);
        if (mainTrait?.ToString() is { } name)
        {
            // The comparison has to come before the new name is stored. With nothing stored yet it
            // gives false; "GUELPH" followed by PACIFIST gives true. Without a main trait both the
            // flag and the stored name stay as they were.
            ChangedPersonality = PlayerState.PreviousPersonality != "" && PlayerState.PreviousPersonality != name;
            PlayerState.PreviousPersonality = name;
        }

        Panel.Active = PersonalityHighlight.Active = true;
        SaintWrapper.Find<SkinWrapper>()!.ShowSaint("SKELETON");
        FlashNames();
        // Land runs when the spin ends, after PersonalityWheel.SpinSeconds, so the verdict and the
        // button to the tabs wait for the wheel.
        WheelOfPersonalities.Spin(mainTrait, () => Land(mainTrait));

        HMAudioManager.PlayFx("WHEEL_ANIMATION");
        HMAudioManager.FadeOutFx("MEDITATE_AMBIENT");
        HMAudioManager.PlayFx("PROFILE_CHANGES");
        ShowTopBar(false);
        MeditateDirector.I?.DepthFilterEnable();
        this.After(0.3f, ShowFriends);
        this.After(0.5f, () => MeditateDirector.I?.StrikeTheSet());
    }

    public void RotateWheel() => WheelOfPersonalities.RotateWheel();

    public void OpenDomainPanels()
    {
        // In the first chapter the cover lies over the tabs, and they are not opened until
        // CloseCoverTab. Later they open after 0.2 s, while the panels are still sliding in.
        var isFirstTime = StoryState.GetCurrentChapter() == QuillaneFlowSlugs.FlowSlug.FIRSTRULES;
        YourDomainCover.Active = isFirstTime;
        if (isFirstTime)
            YourDomainIntro.ShowAfter(0.5f);
        else
            this.After(0.2f, OpenTabs);

        YourDomainPanels.Active = BottomButtonBar.Active = true;
        YourDomainPanels.MoveXTo(0, 1.4f).Eased(Ease.InOutCubic);
        Overview.MoveXTo(WheelAside, 2).Eased(Ease.InOutBack);
        // Moves the saint left by 0.7 of the viewport's width, out of the way of the wheel that is
        // coming to that side.
        SaintWrapper.MoveXTo(-Viewport.Width * 0.7f, 1).Eased(Ease.InQuad);
        Verdict.Active = OpenYourDomainPanel.Node.Active = false;
        CloseProfileButton.Node.Active = true;
    }

    public void CloseCoverTab()
    {
        YourDomainCover.Active = false;
        OpenTabs();
        // The tabs are there to be read, and Go is what comes next; the wheel beside them only turns.
        SelectablesGroupManager.FocusWhenInReach(CloseProfileButton);
    }

    public void CloseProfile()
    {
        // Stored before the callback is looked at, so the points are kept whichever way the
        // profile closes.
        PlayerStatePersonality.LatestPoints = PlayerStatePersonality.ComputePoints();
        if (Callback is not null)
        {
            // A callback takes over the whole closing: the sound, the top bar and the panel are
            // then left to it.
            Callback();
            return;
        }
        HMAudioManager.FadeOutFx("PROFILE_CHANGES");
        ShowTopBar(true);
        Panel.Active = false;
    }

    public void InstantiateHotSpotAtTarget(Node parent)
    {
        // A missing template and a template that returns null both end here, logged and with
        // nothing added.
        if (HotSpotsTemplate?.Invoke() is not { } hotSpot)
        {
            Log.Error("The hot spot's template or its target is not assigned");
            return;
        }
        (hotSpot.Position, hotSpot.Rotation, hotSpot.Scale) = (Vector3.Zero, Vector3.Zero, parent.Scale);
        parent.Add(hotSpot);
        Log.Info($"Hot spot placed on {parent.Name}");
    }

    /// <summary>
    /// Does nothing while there is no MenuManager.
    /// </summary>
    private static void ShowTopBar(bool shown) => MenuManager.I?.MenuContainer.Active = shown;

    private void FlashNames()
    {
        PersonalityText.Alpha = 0.35f;
        // The names change every 0.3 s, the second at 0.35 s and the ninth at 2.45 s. That is
        // before the spin ends at 3.5 s, so no late name overwrites the one that Land reveals.
        // More traits or a shorter spin would need a new interval.
        foreach (var (d, trait) in PersonalityWheel.Traits.Index())
            this.After(
                d == 0 ? 0 : 0.05f + 0.3f * d,
                () => PersonalityText.Value = HMManager.I.PersonalityConfigs.GetPersonalityName(trait)
            );
    }

    private void Land(PlayerState.PersonalityConstant? mainTrait)
    {
        // Without a main trait the highlight does not fade in and the icon keeps its picture, but
        // the description is still written out.
        if (mainTrait is { } trait)
        {
            CurrentPersonalityHighlight.FadeTo(1, 1);
            CurrentPersonalityIcon.Picture = Pictures.Get(
                HMManager.I.PersonalityConfigs.GetSpriteForPersonality(
                    trait,
                    SpritesForPersonalities.ImageType.TRANSPARENT
                )
            );
        }
        PersonalityText.FadeTo(1, 1);
        CurrentPersonalityIcon.ShowAfter(0.2f);
        TFX.RevealCharacters(
            new(
                PersonalityText,
                PlayerStatePersonality.ComputePersonality().Description(),
                TFX.WriteSpeedFast,
                TFX.InducedPause
            )
        );
        Verdict.Active = OpenYourDomainPanel.Node.Active = true;
    }

    private void OpenTabs()
    {
        YourDomainButtons.Active = YourDomainTabsContainer.Active = true;
        // ActivateTab only makes the first section visible, so ShowHistory has to fill it. That
        // call also clears focusedPAH, so the believers' tab starts afresh.
        DomainPanels.I.ActivateTab(0);
        ShowHistory();
    }
}
