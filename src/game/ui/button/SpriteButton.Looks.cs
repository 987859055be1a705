namespace HM;

// The main sprite and the label are recoloured. Whatever else the button holds keeps its colours and only fades.
public sealed partial class SpriteButton
{
    private const float RecolourSeconds = 0.2f;

    private enum Look
    {
        Rest,
        Rollover,
        Pressed,
        Disabled,
    }

    private readonly List<Visual> faded = [];
    private bool didAwakeSpriteButton;
    private bool looksDisabled;
    private bool looksPressed;
    private Look painted;
    private Text? label;
    private Colour defaultColor = Colour.White;
    private Colour defaultColorForTexts;
    private Picture? notDisabledSprite;
    private Picture? spriteForUnPressed;
    private Tween? recolouring;
    private Tween? punch;

    /// <summary>The main sprite; when left empty, the first one that the button holds.</summary>
    public Sprite? Sprite { get; set; }
    public Node? SelectedMarker { get; set; }

    /// <summary>Shown while the pointer is over the button.</summary>
    public Node? HoverMarker { get; set; }

    /// <summary>Gilding that all but vanishes while the button is disabled.</summary>
    public Sprite? ButtonBorder { get; set; }

    /// <summary>Hidden when the button sets itself up.</summary>
    public Sprite? InfoSprite { get; set; }
    public Picture? DisabledSprite { get; set; }
    public Picture? SpriteForPressed { get; set; }

    /// <summary>Parts that do not fade when the button is disabled.</summary>
    public List<Node> DoNotRecolor { get; } = [];
    public Colour RolloverColor { get; set; } = Palette.PaleGold;
    public Colour RolloverColorForTexts { get; set; } = Palette.Ink;
    public Colour DisabledColor { get; set; } = Palette.Ash;
    public Colour FlashForwardColor { get; set; } = Palette.PaleGold;

    /// <summary>The main sprite's colour after <see cref="RadioPressed"/>, if that is to change it.</summary>
    public Colour? PressedColor { get; set; }
    public Colour SpecialDefaultColor { get; set; }
    public bool UseSpecialColor { get; set; }

    /// <summary>How much is left of the label and the other contents while the button is disabled.</summary>
    public float DisabledOpacity { get; set; } = 0.3f;
    public bool AlsoScaleOnLaunch { get; set; }
    public bool DoNotScaleOnRollover { get; set; }

    // Out of sight there is nothing to ease, and a scene change would kill the tween half way.
    private bool CanAnimate => TransitionManager.SceneIsLive && Node.IsShown;

    /// <summary>Null while the scene is being left.</summary>
    public Sprite? GetCurrentSprite() => TransitionManager.I is { Transitioning: true } ? null : MainSprite();

    public Colour GetDefaultColor() => defaultColor;

    public void SetDefaultColor(Colour colour)
    {
        defaultColor = colour;
        recolouring?.Kill();
        MainSprite()?.Colour = ColourFor(painted);
    }

    public void RadioPressed() => ShowRadio(pressed: true, SpriteForPressed);

    public void RadioUnPressed() => ShowRadio(pressed: false, SpriteForPressed is null ? null : spriteForUnPressed);

    public void RadioUnPressed(Picture sprite) => ShowRadio(pressed: false, sprite);

    public void DoFlash()
    {
        if (SpriteToFlash() is { } sprite)
            Recolour(
                new Sequence(sprite)
                    .Then(sprite.ColourTo(FlashForwardColor, 0.2f))
                    .Then(sprite.ColourTo(ColourFor(painted), 0.2f))
            );
    }

    public void DoFlashLoop()
    {
        if (SpriteToFlash() is not { } sprite)
            return;
        Recolour(sprite.ColourTo(FlashForwardColor, 1).Looped(3).Eased(Ease.OutSine).WithId("DoFlashLoop"))
            .OnComplete(() => Recolour(sprite.ColourTo(ColourFor(painted), 0.5f)));
    }

    internal void SetupOnAwake()
    {
        if (didAwakeSpriteButton)
            return;
        didAwakeSpriteButton = true;
        label = GetLabel();
        // The kit's texts follow their own labels, and a key of the on-screen keyboard is a letter, whatever it spells.
        if (label is { Tag: ButtonLabel } and not Lettering)
            label.Value = Localised(label.Value);
        SelectedMarker?.Active = false;
        InfoSprite?.Active = false;
        if (MainSprite() is not { } sprite)
        {
            Log.Trace($"SpriteButton {Node.Name} has no sprite!");
            return;
        }
        (defaultColor, spriteForUnPressed) = (sprite.Colour, sprite.Picture);
        if (UseSpecialColor)
            sprite.Colour = SpecialDefaultColor;
    }

    private Sprite? MainSprite() => Sprite ?? Node?.FindAll<Sprite>().Find(sprite => !IsLeftAlone(sprite));

    private bool IsLeftAlone(Node part) =>
        part == ButtonBorder
        || (SelectedMarker is not null && part.IsWithin(SelectedMarker))
        || (HoverMarker is not null && part.IsWithin(HoverMarker))
        || DoNotRecolor.Exists(part.IsWithin)
        || part.FindAbove<SpriteButton>() != this;

    private void ShowRadio(bool pressed, Picture? picture)
    {
        SetupOnAwake();
        looksPressed = pressed;
        if (picture is not null && notDisabledSprite is not null)
            notDisabledSprite = picture;
        else if (picture is not null)
            MainSprite()?.Picture = picture;
        DoColorAccordingToState();
    }

    private void DoColorAccordingToState(bool forceRecolor = false)
    {
        SetupOnAwake();
        SelectedMarker?.Active = HasFocus && !Disabled && !DoNotShowSelected;
        HoverMarker?.Active = HasMouseOver && !Disabled;

        var look =
            looksDisabled && Disabled ? Look.Disabled
            : DoRollover && HasMouseOver && !Disabled ? Look.Rollover
            : looksPressed && PressedColor is not null ? Look.Pressed
            : Look.Rest;
        if (look == painted && (!forceRecolor || look == Look.Rest))
            return;
        var sprite = MainSprite();
        RecolourLabel(look);
        FadeContents(look == Look.Disabled, except: sprite);
        if (sprite is not null)
            RecolourSprite(sprite, look);
        painted = look;
    }

    private void RecolourSprite(Sprite sprite, Look look)
    {
        // The scene may have painted the sprite itself since; that is then the colour to come back to.
        if (painted == Look.Rest && recolouring?.IsAlive != true && !UseSpecialColor)
            defaultColor = sprite.Colour with { A = defaultColor.A };

        if (look == Look.Disabled && DisabledSprite is not null && notDisabledSprite is null)
            (notDisabledSprite, sprite.Picture) = (sprite.Picture, DisabledSprite);
        else if (look != Look.Disabled && notDisabledSprite is not null)
            (sprite.Picture, notDisabledSprite) = (notDisabledSprite, null);

        recolouring?.Kill();
        // The sprite alone: whatever it holds keeps its own colours.
        if (CanAnimate)
            recolouring = TT.TweenColorTree(sprite, sprite.Children, null, ColourFor(look), default, RecolourSeconds);
        else
            sprite.Colour = ColourFor(look);
    }

    private void RecolourLabel(Look look)
    {
        if (label is null || (look == Look.Rollover) == (painted == Look.Rollover))
            return;
        if (look == Look.Rollover)
            defaultColorForTexts = label.Colour;
        label.Colour = look == Look.Rollover ? RolloverColorForTexts : defaultColorForTexts;
    }

    private void FadeContents(bool fade, Sprite? except)
    {
        foreach (var part in faded)
            part.Opacity = 1;
        faded.Clear();
        if (!fade)
            return;
        foreach (var part in Node.FindAll<Visual>())
        {
            if (part == except || part.Opacity != 1 || IsLeftAlone(part) || faded.Exists(part.IsWithin))
                continue;
            part.Opacity = DisabledOpacity;
            faded.Add(part);
        }
    }

    private Colour ColourFor(Look look) =>
        look switch
        {
            Look.Disabled => DisabledColor,
            Look.Rollover => RolloverColor,
            Look.Pressed => PressedColor!.Value,
            _ => UseSpecialColor ? SpecialDefaultColor : defaultColor,
        };

    private Tween Recolour(Tween tween)
    {
        recolouring?.Kill();
        return recolouring = tween;
    }

    private Sprite? SpriteToFlash()
    {
        SetupOnAwake();
        var sprite = GetCurrentSprite();
        if (sprite is null)
            Log.Info("DoFlash()", "No sprite");
        return TransitionManager.SceneIsLive ? sprite : null;
    }

    private void GreetSelection()
    {
        if (Disabled || DoNotShowSelected || !CanAnimate)
            return;
        if (SelectedMarker is null)
        {
            Log.Trace($"DoColorAccordingToState: NO SELECTED CONFIGURED CHILD {Node.Name}");
            return;
        }
        HMAudioManager.PlayFx("SELECTED");
        SelectedMarker.Opacity = 0;
        SelectedMarker.OpacityTo(1, 0.5f).Eased(Ease.OutExpo).InRealTime();
        if (!DoNotScaleOnRollover)
            DoPunchScale();
    }

    // Added to the scale and taken away again, so that it cannot undo a tween of the scene's own.
    private void DoPunchScale()
    {
        if (punch?.IsAlive != true && CanAnimate)
            punch = Node.PunchScale(Node.Scale with { Z = 0 } * -0.07f, 0.22f, vibrations: 1, elasticity: 0);
    }
}
