namespace HM;

/// <summary>
/// The game's button: any node with a <see cref="HitArea"/>. The pointer and the focus tell it what happens to it.
/// This file holds what it does, the one beside it how it looks.
/// </summary>
public sealed partial class SpriteButton : Component
{
    public enum State
    {
        DEFAULT,
        SELECTED,
        PRESSED,
        DISABLED,
        NONE,
    }

    /// <summary>The tag of the text that is the button's label.</summary>
    public const string ButtonLabel = "ButtonLabel";

    // A refused press shakes the button by a share of its width, as far as that of a wide button.
    private const float ShakeShare = 0.04f;
    private const float MostShaken = 320;
    private const float ShakeSeconds = 0.3f;

    private float lastClickedOn = float.NegativeInfinity;
    private float nextRepeatAt;
    private bool hasRepeated;

    // By the real clock, since a press is stamped by it.
    private float readySince;
    private int lastMouseDownFrame = -1;
    private int lastMouseUpFrame = -1;
    private bool isHeld;
    private bool isAttended;
    private Tween? shaking;

    public SpriteButton() => Selectable = new(this);

    public static event Action<SpriteButton>? OnSelected;
    public static event Action<SpriteButton>? OnDeselected;

    public static SpriteButton? lastSelected
    {
        get => field.IfAlive();
        private set;
    }
    public static SpriteButton? CurrMouseOverButton
    {
        get => field.IfAlive();
        private set;
    }

    public VQ.State Setup { get; } = VQ.State.NewInstance();
    public SelectableObjData Selectable { get; }
    public State CurrentState { get; private set; }
    public bool HasMouseOver { get; private set; }

    /// <summary>It is the selected button, whether or not it has been disabled and enabled since.</summary>
    public bool HasFocus { get; private set; }

    /// <summary>Ignores presses. <see cref="DoDisable"/> also makes it look so.</summary>
    public bool Disabled { get; set; }

    /// <summary>The least time between two launches, in seconds.</summary>
    public float InhibitTime { get; set; } = 1.1f;

    /// <summary>Where the focus begins in its group.</summary>
    public bool IsStarter { get; set; }

    /// <summary>
    /// Disabled only while the screen is busy, and enabled again by itself: it keeps the marker meanwhile, and a
    /// press waits for it instead of stepping to another button.
    /// </summary>
    public bool ComesBack { get; set; }

    /// <summary>
    /// Held down, by the pointer or the submit key, it launches again and again, as a held key types: for a button that
    /// adds or takes away one at a time. A press let go before the first repeat launches once, as any button does.
    /// </summary>
    public bool RepeatsWhileHeld { get; set; }

    /// <summary>The pointer recolours it instead of selecting it.</summary>
    public bool DoRollover { get; set; }

    /// <summary>Shows nothing when selected, and the focus passes it by.</summary>
    public bool DoNotShowSelected { get; set; }
    public bool InhibitSoundOnPressed { get; set; }
    public string PressedSoundID { get; set; } = "";

    /// <summary>Words, or the key of a label.</summary>
    public string TooltipContent { get; set; } = "";
    public Picture? TooltipImage { get; set; }
    public bool TooltipDoubleSquareImage { get; set; }

    /// <summary>Seconds before the tooltip shows; 0 for the usual wait.</summary>
    public float TooltipIndulgeTime { get; set; }

    /// <summary>The area that the tooltip stands beside, when that is not the button's own.</summary>
    public HitArea? SpecialCollider2d { get; set; }

    /// <summary>
    /// For a button among others of its kind: the tooltip stands beside the whole group, at the button's own height, so
    /// that it hides none of the others.
    /// </summary>
    public Box? TooltipBesideGroup { get; set; }

    public Action? onClick { get; set; }
    public Action? OnSelectAction { get; set; }
    public Action? OnUnSelectAction { get; set; }

    /// <summary>The pointer has come, or the focus has stepped here: a hint shows for either.</summary>
    public Action? OnRolloverAction { get; set; }
    public Action? OnRolloutAction { get; set; }
    public Action? OnMouseDownCustomAction { get; set; }

    /// <summary>Runs instead of the launch, wherever the pointer is by then.</summary>
    public Action? OnMouseUpCustomAction { get; set; }

    /// <summary>It is shaking its head at a press that it could not take.</summary>
    public bool IsRefusing => shaking?.IsAlive == true;

    /// <summary>It was launched less than <see cref="InhibitTime"/> ago.</summary>
    public bool IsInhibited => Clock.Time - lastClickedOn < InhibitTime;

    public void DoEnable() => EnableOrDisable(true);

    public void DoDisable() => EnableOrDisable(false);

    public void EnableOrDisable(bool enabled)
    {
        if (enabled && Disabled)
            readySince = Clock.RealTime;
        Disabled = looksDisabled = !enabled;
        CurrentState =
            !enabled ? State.DISABLED
            : HasFocus ? State.SELECTED
            : State.DEFAULT;
        ButtonBorder?.Opacity = enabled ? 1 : 0.05f;
        DoColorAccordingToState();
    }

    public Text? GetLabel()
    {
        var texts = Node.FindAll<Text>();
        return texts.Find(text => text.Tag == ButtonLabel) ?? texts.FirstOrDefault();
    }

    public void UpdateTooltipText(string text)
    {
        TooltipContent = text;
        TooltipManager.I?.UpdateTooltipText(this);
    }

    public void Launched(Action? callback = null)
    {
        // A shortcut comes here straight, and is refused as a press would be.
        if (IsInhibited || TransitionManager.CoversUp(Node))
        {
            Refuse();
            return;
        }
        Selected();
        lastClickedOn = Clock.Time;
        if (Disabled)
        {
            Refuse();
            return;
        }
        // A shortcut launches without a press; what the launch wishes for next comes after.
        SelectablesGroupManager.ForgetWish();
        if (!InhibitSoundOnPressed)
            HMAudioManager.PlayFx(PressedSoundID.Length > 0 ? PressedSoundID : "PRESSED");
        onClick?.Invoke();
        if (AlsoScaleOnLaunch)
            DoPunchScale();
        callback?.Invoke();
    }

    /// <summary>Makes this the one selected button.</summary>
    public void Selected(bool forceRecolor = false)
    {
        if (lastSelected != this)
            lastSelected?.UnSelected();
        lastSelected = this;
        if (CurrentState == State.SELECTED)
            return;
        (CurrentState, HasFocus) = (State.SELECTED, true);
        if (!Disabled)
            OnSelectAction?.Invoke();
        DoColorAccordingToState(forceRecolor);
        GreetSelection();
        OnSelected?.Invoke(this);
    }

    public void UnSelected()
    {
        if (!HasMouseOver)
            Attend(false);
        if (CurrentState == State.DEFAULT)
            return;
        (CurrentState, HasFocus) = (State.DEFAULT, false);
        if (!Disabled)
            OnUnSelectAction?.Invoke();
        DoColorAccordingToState();
        OnDeselected?.Invoke(this);
    }

    public void Rollover()
    {
        if (Disabled)
            return;
        InputCollectRaise.I?.GetCurrentConfig()?.SetFocused(this);
        if (!DoRollover)
            Selected();
    }

    public void Rollout()
    {
        if (!DoRollover && HasFocus)
            UnSelected();
    }

    /// <summary>The pointer or the submit key has gone down on it, with the press that the input has just taken.</summary>
    public void EnforcePress()
    {
        if (!IsFirstThisFrame(ref lastMouseDownFrame))
            return;
        if (!TakesPressMadeAt(Input.PressMadeAt))
        {
            Refuse();
            return;
        }
        // The player has chosen where to press; a focus that the screen still meant to hand on would land elsewhere.
        SelectablesGroupManager.ForgetWish();
        isHeld = true;
        (nextRepeatAt, hasRepeated) = (Clock.RealTime + InputManager.SecondsBeforeRepeating, false);
        OnMouseDownCustomAction?.Invoke();
    }

    public void EnforceRelease()
    {
        // What a press has started must be stopped, even if the button has been disabled meanwhile; a press that it
        // did not take launches nothing, having been refused already.
        var (wasHeld, mustStop) = (isHeld, isHeld && OnMouseUpCustomAction is not null);
        isHeld = false;
        if (!IsFirstThisFrame(ref lastMouseUpFrame) || !wasHeld)
            return;
        // The hold has made its steps already; letting go adds none.
        if (hasRepeated)
        {
            hasRepeated = false;
            return;
        }
        if (Disabled && !mustStop)
        {
            Refuse();
            return;
        }
        if (OnMouseUpCustomAction is { } release)
        {
            release();
            return;
        }
        Launched();
        TooltipManager.I?.MouseExit(this);
    }

    /// <summary>
    /// Shows that a press was not taken: the button shakes its head with a dull knock. This is the game's one answer to
    /// a press that comes too soon, or to a button that is off or covered. Such a press is never kept for later, when
    /// it might land on whatever the screen has come to show meanwhile, as the next question; nor is it dropped unseen.
    /// </summary>
    public void Refuse()
    {
        if (IsRefusing || !Node.IsShown)
            return;
        var width = Node.Find<HitArea>()?.Area.Width ?? 0;
        shaking = Node.PunchPosition(
                new(Math.Min(width, MostShaken) * ShakeShare * Node.Scale.X, 0, 0),
                ShakeSeconds,
                14
            )
            .InRealTime();
        HMAudioManager.PlayFx("REFUSED");
    }

    /// <summary>
    /// Whether it can take a press made at this moment of the real clock. A press made before it was enabled or
    /// shown was meant for what stood there before, however long it waited to be taken, as a burst of clicks does.
    /// </summary>
    private bool TakesPressMadeAt(float madeAt) =>
        !Disabled && madeAt >= readySince && !TransitionManager.CoversUp(Node);

    /// <summary>
    /// The key or the mouse button that went down on it is still down, and still on it: one that repeats while held
    /// launches again when its time comes. Called at every step of the hold by what took the press.
    /// </summary>
    internal void StillHeld()
    {
        if (!isHeld || !RepeatsWhileHeld || Clock.RealTime < nextRepeatAt || !IsAlive)
            return;
        nextRepeatAt = Clock.RealTime + InputManager.SecondsBetweenRepeats;
        // At the end of its range it is disabled, and the hold goes on without a knock at every step.
        if (Disabled || TransitionManager.CoversUp(Node))
            return;
        hasRepeated = true;
        Launched();
    }

    /// <summary>The key or the mouse button that pressed it has come up.</summary>
    internal void LetGo(bool stillOnIt)
    {
        if (IsAlive && (stillOnIt || OnMouseUpCustomAction is not null))
            EnforceRelease();
    }

    internal void PointerEntered()
    {
        (HasMouseOver, CurrMouseOverButton) = (true, this);
        Rollover();
        DoColorAccordingToState();
        Attend(true);
    }

    internal void PointerLeft(bool keepFocus)
    {
        (HasMouseOver, CurrMouseOverButton) = (false, null);
        if (!keepFocus)
            Rollout();
        DoColorAccordingToState();
        Attend(false);
    }

    /// <summary>The player's attention, by pointer or by focus, comes or goes.</summary>
    internal void Attend(bool attended)
    {
        if (attended == isAttended)
            return;
        isAttended = attended;
        (attended ? OnRolloverAction : OnRolloutAction)?.Invoke();
        // A focus that a screen gives by itself explains nothing to a player who points: only the pointer does.
        if (attended && (HasMouseOver || InputManager.Steps))
            TooltipManager.I?.MouseEnter(this);
        else
            TooltipManager.I?.MouseExit(this);
    }

    /// <summary>The label that these words are the key of, else the words.</summary>
    internal static string Localised(string words) =>
        Enum.IsDefined(typeof(Label), words.Trim()) ? QuillaneI18n.TLabelFromString(words.Trim()) : words;

    protected override void OnEnable()
    {
        readySince = Clock.RealTime;
        SelectablesGroup.ButtonsChanged();
    }

    protected override void OnDisable()
    {
        if (Stage.Scene.IsAlive && !HasMouseOver)
            Attend(false);
    }

    protected override void OnUpdate()
    {
        if (!HMManager.ThisAndStorySetupped)
            return;
        Polling = false;
        Setup.SetupCompleted();
        SetupOnAwake();
    }

    private static bool IsFirstThisFrame(ref int lastFrame)
    {
        var first = lastFrame != Clock.Frame;
        lastFrame = Clock.Frame;
        return first;
    }
}
