/*
 * Builds the battle's row of controls and returns the ControlsManager that runs it. Build makes
 * the manager first, so that the buttons can take its methods as their click actions. It then
 * stores the buttons in the manager's fields, assembles the Controls node, and only after that
 * adds the pause signs, previews, pad icons and radial menu. The order matters, because the later
 * steps read fields that the earlier ones set. The retreat question goes to the scene's dialogs,
 * while the saint, the controls and the manager share one node.
 */
using static HM.InputCollectRaise;

namespace HM;

/// <summary>A carved altar step with a button in each niche, and the questions that the buttons ask.</summary>
internal static partial class ControlsLayout
{
    /// <summary>
    /// The distance between the centres of neighbouring buttons, from which the captions also take
    /// their width.
    /// </summary>
    private const float NicheWidth = 134;
    private const float NicheY = -440;
    private const float ButtonSize = 92;

    private static readonly Colour Violet = Colour.Rgb(0x5E3C72);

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
        // This is the order on screen from left to right, and the assignments by index below
        // depend on it, so a button added or moved here means changing those too. Hasten has no
        // click action: ControlsManager.OnUpdate starts and stops it as the SpeedUp input goes
        // down and up.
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
        // Centres the row on zero: with eight buttons the middle index is 3.5, so the first stands
        // at -469 and the last at 469. Dividing by 2f keeps the half that whole-number division
        // would drop.
        foreach (var (i, button) in buttons.Index())
            button.At = new((i - (buttons.Length - 1) / 2f) * NicheWidth, NicheY);
        (controls.Go, controls.Precipitate, controls.Bless, controls.Curse) = (go, buttons[1], buttons[2], buttons[3]);
        (controls.DefensiveTrance, controls.LockUnlock, controls.ThrowItem, controls.RunAway) = (
            buttons[4],
            buttons[5],
            buttons[6],
            buttons[7]
        );

        // Shortcuts copies the button references while this node is being built, so the fields
        // above must already be set, or its reactions would hold null.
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

    /// <summary>
    /// The caption is four units narrower than a niche, 130 against 134, which keeps a gap between
    /// neighbours. DressGo relies on finding this Caption in the Go button.
    /// </summary>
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

    /// <summary>A power's key, which asks for a unit when none is chosen for its greyed button.</summary>
    private static EventsReaction Power(InputTypeEvent key, SpriteButton button) =>
        new()
        {
            FiringEvent = key,
            LaunchedSpriteButton = button,
            WhenUnavailable = () => BlessCurseTranceHelper.AskForTarget(button),
        };

    /// <summary>
    /// Bless, Curse and DefensiveTrance go through Power, and so answer with a request for a target
    /// when their button is unavailable. Go and RunAway have no such answer.
    /// </summary>
    private static InputReactionConfig Shortcuts(ControlsManager controls) =>
        new()
        {
            EventsInThisContext =
            {
                new() { FiringEvent = InputTypeEvent.GO, LaunchedSpriteButton = controls.Go },
                Power(InputTypeEvent.BLESS, controls.Bless),
                Power(InputTypeEvent.CURSE, controls.Curse),
                Power(InputTypeEvent.TRANCE, controls.DefensiveTrance),
                new() { FiringEvent = InputTypeEvent.RUNAWAY, LaunchedSpriteButton = controls.RunAway },
            },
        };
}
