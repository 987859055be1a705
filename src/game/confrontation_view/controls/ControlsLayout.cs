using static HM.InputCollectRaise;

namespace HM;

/// <summary>A carved altar step with a button in each niche, and the questions that the buttons ask.</summary>
internal static class ControlsLayout
{
    private const float NicheWidth = 134;
    private const float NicheY = -440;
    private const float ButtonSize = 92;
    private const float RingRadius = 232;

    private static readonly Colour Violet = Colour.Rgb(0x5E3C72);
    private static readonly Vector2 RingCentre = new(0, 20);

    public static ControlsManager Build(Furniture scene)
    {
        var controls = new ControlsManager
        {
            PlayIcon = Pictures.Get("icons/play"),
            PauseIcon = Pictures.Get("icons/pause"),
        };
        var go = Control(
            "icons/play",
            Label.CONTROL_GO,
            Label.CONTROL_GO_HINT,
            Palette.Vermilion,
            controls.PlayOrPause
        );
        IconButton[] buttons =
        [
            go,
            Control("icons/speed", Label.CONTROL_HASTEN, Label.PRECIPITATE_HINT, Palette.Umber, null),
            Control("icons/bless", Label.CONTROL_BLESS, Label.CONTROL_BLESS_HINT, Palette.Lapis, controls.DoBless),
            Control("icons/curse", Label.CONTROL_CURSE, Label.CURSE_HINT, Violet, controls.DoCurse),
            Control(
                "icons/trance",
                Label.CONTROL_TRANCE,
                Label.CONTROL_TRANCE_HINT,
                Palette.Verdigris,
                controls.DoDefensiveTranceOnOff
            ),
            Control(
                "icons/lock",
                Label.CONTROL_HOLD,
                Label.CONTROL_HOLD_HINT,
                Palette.Verdigris,
                controls.DoLockUnlockInPlace
            ),
            Control("icons/throw", Label.CONTROL_THROW, Label.CONTROL_THROW_HINT, Palette.Lapis, controls.DoThrow),
            Control(
                "icons/run-away",
                Label.CONTROL_RETREAT,
                Label.CONTROL_RETREAT_HINT,
                Palette.Umber,
                controls.RunAwayAsk
            ),
        ];
        foreach (var (i, button) in buttons.Index())
            button.At = new((i - (buttons.Length - 1) / 2f) * NicheWidth, NicheY);
        (controls.Go, controls.Precipitate, controls.Bless, controls.Curse) = (go, buttons[1], buttons[2], buttons[3]);
        (controls.DefensiveTrance, controls.LockUnlock, controls.ThrowItem, controls.RunAway) = (
            buttons[4],
            buttons[5],
            buttons[6],
            buttons[7]
        );

        controls.Controls = new Node("Controls")
        {
            new Sprite("hud/predella") { Y = -455, Order = -2 }.With(new HitArea()),
            buttons,
            StylePanel(controls),
            Shortcuts(controls),
        };
        DressGo(controls, go);
        AddPreviews(controls);
        AddPadIcons(controls);
        // Hastening lasts while it is held, which a menu that fires on release cannot offer.
        AddRadialMenu(controls, [.. buttons.Where(button => button.SpriteButton != controls.Precipitate)]);
        scene.Dialogs.Add(RetreatQuestion(controls));
        _ = new Node("Saint and controls") { SaintLayout.Build(scene, controls), controls.Controls, controls };
        return controls;
    }

    private static IconButton Control(string icon, Label caption, Label tooltip, Colour colour, Action? onClick) =>
        new IconButton(icon, onClick, ButtonSize)
        {
            Name = caption.ToString(),
            Colour = colour,
            Tooltip = tooltip,
            InhibitTime = 0.3f,
        }.With(
            new Caption(caption)
            {
                FontSize = 28,
                Width = NicheWidth - 4,
                Height = 40,
                Colour = Palette.White,
                Y = -72,
            }
        );

    private static void DressGo(ControlsManager controls, IconButton go)
    {
        var hourglass = new Icon("icons/hourglass", 44) { At = new(44, 30), Active = false };
        var call = new Shape
        {
            IsEllipse = true,
            Filled = false,
            Size = go.Size,
            Outline = Palette.PaleGold,
            OutlineWidth = 7,
            Opacity = 0,
        };
        hourglass.Add(
            new Timeline(clip => clip.Wait(1.5f).Then(hourglass.RotateTo(new(0, 0, -360), 1).Eased(Ease.InOutSine)))
            {
                PlaysWhenShown = true,
                Loops = true,
            }
        );
        go.Starter = true;
        go.Add([hourglass, call]);
        go.SpriteButton.DoNotRecolor.AddRange([hourglass, call]);
        (controls.GoIcon, controls.GoCaption, controls.PauseFX) = (go.Icon, go.Find<Caption>()!, hourglass);

        controls.PauseClip = call.Attach(
            new Timeline(clip =>
                clip.Then(call.OpacityTo(1, 0.1f))
                    .Then(call.ScaleTo(1.5f, 0.9f))
                    .Also(call.OpacityTo(0, 0.9f))
                    .Wait(0.8f)
            )
            {
                PlaysWhenShown = true,
                Loops = true,
                Enabled = false,
            }
        );
        controls.Controls.Add(
            controls.PauseMask = new Sprite("hud/pause-light")
            {
                Size = new(1700, 720),
                Y = -470,
                Order = -3,
                Alpha = 0,
            }
        );
    }

    private static void AddPreviews(ControlsManager controls)
    {
        (
            controls.BlessFeedback,
            controls.BlessFeedbackBg,
            controls.BlessFeedbackText,
            controls.BlessFaith,
            controls.BlessCourage
        ) = Preview(controls.Bless);
        (
            controls.CurseFeedback,
            controls.CurseFeedbackBg,
            controls.CurseFeedbackText,
            controls.CurseFaith,
            controls.CurseCourage
        ) = Preview(controls.Curse);

        controls.CurseTimer = Shape
            .Ellipse(78, 78, Palette.Ink)
            .With(new Icon("icons/hourglass", 62).Tagged(TT.FirstImage))
            .Hidden();
        controls.Curse.Node.Add(controls.CurseTimer);
        controls.Curse.DoNotRecolor.Add(controls.CurseTimer);

        var count = new Text
        {
            Tag = SpriteButton.ButtonLabel,
            Value = "0",
            Font = FontFamily.Heading,
            FontSize = 30,
            Y = 2,
        };
        controls.ThrowItem.Node.Add(
            new Shape
            {
                IsEllipse = true,
                Size = new(38),
                At = new(38, 32),
                Colour = Palette.White,
                Outline = Palette.Ink,
                OutlineWidth = 3,
            }.With(count)
        );
    }

    /// <summary>A tag that rises from a power's button, and says how many points it will give or take, and of what.</summary>
    private static (Timeline, Node, Text, Sprite, Sprite) Preview(SpriteButton button)
    {
        var back = new Plate(Frames.Gold, (126, 52)) { X = 36, Active = false };
        var number = new Text
        {
            Font = FontFamily.Heading,
            FontSize = 40,
            Active = false,
        };
        var faith = new Icon("icons/faith", 32) { X = 36, Active = false };
        var courage = new Icon("icons/courage", 32) { X = 68, Active = false };
        var tag = new Node("Preview") { back, number, faith, courage }.Placed(-36, 34);
        tag.Order = 3;
        button.Node.Add(tag);
        button.DoNotRecolor.Add(tag);
        return (
            tag.Attach(new Timeline(clip => clip.Then(tag.MoveYTo(58, 0.25f).Eased(Ease.OutBack)))),
            back,
            number,
            faith,
            courage
        );
    }

    private static void AddPadIcons(ControlsManager controls)
    {
        controls.ControllerIcons =
        [
            On(controls.Go.Node, "hud/pad-go", -42, 36),
            On(controls.Precipitate.Node, "hud/pad-hasten", 40, 36),
            On(controls.Controls, "hud/pad-radial", 612, -470),
        ];

        static Sprite On(Node parent, string picture, float x, float y)
        {
            var icon = new Sprite(picture) { At = new(x, y), Active = false };
            parent.Add(icon);
            return icon;
        }
    }

    private static void AddRadialMenu(ControlsManager controls, IconButton[] buttons)
    {
        var places = buttons
            .Index()
            .ToDictionary(entry => entry.Item.SpriteButton, entry => OnRing(entry.Index * MathF.Tau / buttons.Length));
        var window = new Sprite("hud/radial-window")
        {
            At = RingCentre,
            Scale = Vector3.Zero,
            Order = 4,
        };
        var indicator = new RadialControllerIndicator { At = RingCentre, Order = 6 };
        foreach (var button in buttons)
            button.Order = 6;

        controls.ControlsRadialAnim = new Timeline(clip =>
        {
            clip.Then(window.ScaleTo(1, 0.2f));
            foreach (var (button, place) in places)
                clip.Also(button.Node.MoveTo(RingCentre + place + new Vector2(0, 16), 0.2f));
        });
        controls.Controls.Add([window, indicator]);
        controls.Controls.Add(controls.ControlsRadialAnim);
        controls.Controls.Add(new RadialController { indicator = indicator, validSpriteBts = places });

        static Vector2 OnRing(float clockwise) => new Vector2(MathF.Sin(clockwise), MathF.Cos(clockwise)) * RingRadius;
    }

    private static Panel StylePanel(ControlsManager controls)
    {
        var auto = new Tab(Label.AUTOORNOT_YES, () => controls.DoLockUnlockInPlaceAll(false)) { Size = new(200, 56) };
        var hand = new Tab(Label.AUTOORNOT_NO, () => controls.DoLockUnlockInPlaceAll(true)) { Size = new(200, 56) };
        (controls.LockUnlockAuto, controls.LockUnlockHand) = (auto, hand);
        var panel = new Panel(Frames.Note, at: (0, -263), size: (1060, 84))
        {
            new Row(gap: 10)
            {
                (
                    controls.AutoOrNotTitle = new Heading
                    {
                        FontSize = 36,
                        Width = 270,
                        Height = 58,
                    }
                ),
                auto,
                hand,
                (
                    controls.AutoOrNotMixed = new Paragraph
                    {
                        FontSize = 26,
                        LineSpacing = 0.9f,
                        Width = 290,
                        Height = 66,
                    }
                ),
            },
            new CloseButton(controls.DoLockUnlockCloseAll, 48) { Name = "Close style", At = new(514, 38) },
        };
        controls.LockUnlockAllPanel = panel.Hidden();
        return panel;
    }

    private static InputReactionConfig Shortcuts(ControlsManager controls) =>
        new()
        {
            EventsInThisContext =
            {
                new() { FiringEvent = InputTypeEvent.GO, LaunchedSpriteButton = controls.Go },
                new() { FiringEvent = InputTypeEvent.BLESS, LaunchedSpriteButton = controls.Bless },
                new() { FiringEvent = InputTypeEvent.CURSE, LaunchedSpriteButton = controls.Curse },
                new() { FiringEvent = InputTypeEvent.TRANCE, LaunchedSpriteButton = controls.DefensiveTrance },
                new() { FiringEvent = InputTypeEvent.RUNAWAY, LaunchedSpriteButton = controls.RunAway },
            },
        };

    private static Node RetreatQuestion(ControlsManager controls) =>
        controls.RunAwayConfirmPanel = new Modal(Frames.Parchment, (880, 560), onBack: controls.RunAwayClose, dim: 0.3f)
        {
            (controls.RunAwayTitle = new Heading()),
            new Icon("hud/defeat", 420, 140),
            new Paragraph(Label.RUN_AWAY_EXPLAINED) { FontSize = 32 },
            new Row(gap: 40)
            {
                new Button(Label.RUN_AWAY_STAY, controls.RunAwayClose) { Colour = Palette.Lapis, Starter = true },
                new Button(Label.RUN_AWAY_CONFIRM, controls.RunAwayAll),
            },
        };
}
