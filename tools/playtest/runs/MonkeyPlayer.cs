/*
 * Adds disorder to the careless player's run. Each Move inspects, makes the ordinary move and then
 * sometimes plays a short burst of pranks, drawn by weight from repeated presses, jabs at buttons,
 * stray input and changes to the window or pad. The constructor fixes how often bursts come and
 * makes the frame length random.
 */
namespace Hallowmark.Playtesting;

/// <summary>
/// Between careless moves it double-clicks, pauses, backs out and presses anything, without waiting for the screen to
/// be ready, on a machine whose frames are uneven.
/// </summary>
public sealed class MonkeyPlayer : CarelessPlayer
{
    // Leaving for the title gets a player out of any dead end, which would then go unnoticed.
    private const int MostRunsAbandoned = 2;

    private static readonly Control[] Everything = Enum.GetValues<Control>();
    /// <summary>
    /// A sixtieth of a second is listed twice, to be drawn twice as often as the others.
    /// </summary>
    private static readonly float[] FrameLengths = [1 / 240f, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 20f, 0.1f];

    private static readonly Control[] Favourites =
    [
        Control.Enter,
        Control.Space,
        Control.G,
        Control.Up,
        Control.Down,
        Control.Left,
        Control.Right,
        Control.PadSouth,
        Control.PadNorth,
        Control.PadWest,
        Control.PadStart,
        Control.MouseLeft,
    ];

    private readonly Inspector inspector = new();
    private readonly int patience;
    private int abandoned;

    public MonkeyPlayer(Playtest game, int seed)
        : base(game, seed)
    {
        // Drawn once and kept for the whole run: with a patience of 4, about one move in four is
        // followed by pranks.
        patience = Whim.Range(2, 8);
        game.FrameLength = () => Whim.Pick(FrameLengths);
    }

    private Vector2 Somewhere => new Vector2(Whim.Range(-1f, 1f), Whim.Range(-1f, 1f)) * Viewport.Screen.Max;

    public override void Move()
    {
        // Comes before the move, so it meets the state that the last burst left behind.
        inspector.Inspect();
        base.Move();
        if (Whim.Range(0, patience) > 0)
            return;
        // Half of the step draws are 0, so that one prank often follows another with no steps
        // asked for in between.
        for (var pranks = Whim.Range(1, 5); pranks > 0; pranks--)
            Prank().Step(Whim.Pick([0, 0, 2, 15]));
    }

    private Playtest Prank() =>
        Whim.Range(0, 20) switch
        {
            < 3 => Game.PressAgain(),
            < 10 => JabAtAButton(),
            < 12 => Game.Back(),
            < 15 => Game.Press(Whim.Pick(Favourites)),
            15 => Game.Press(Whim.Pick(Everything)),
            16 => Jab(Somewhere),
            17 => Game.Hands == Hands.Touch
                ? Game.Swipe(Somewhere, Somewhere, 5)
                : Game.Drag(Input.Pointer, Somewhere, 5),
            18 => Game.Scroll(Whim.Range(-3f, 3f)).Type(Whim.Pick(["é", " ", "\b", "<b>", "{$X}", "Ugo"])),
            _ => Whim.Range(0, 3) switch
            {
                0 => Game.UnplugPad(),
                1 => Game.Send(InputEvent.FocusLost()),
                _ => Game.Resize(Whim.Range(640, 2560), Whim.Range(360, 1440)),
            },
        };

    /// <summary>Any button that is shown, be it covered, disabled or on its way out.</summary>
    private Playtest JabAtAButton()
    {
        var buttons = Whim.Range(0, 4) == 0 ? Stage.FindAll<SpriteButton>(includeInactive: false) : Game.Buttons();
        if (buttons.Count == 0)
            return Game;
        var button = Whim.Pick(buttons);
        // The count rises whenever this button is picked, before any press: the first two picks go
        // on, and from the third the jab is dropped.
        if (button.Node.Name == nameof(Label.RESTART_CONFIRM) && ++abandoned > MostRunsAbandoned)
            return Game;
        // Mouse and touch aim at a place on the screen, not at the button itself, so the press
        // goes to whatever takes input there.
        if (Game.Hands is Hands.Mouse or Hands.Touch && button.Node.Get<HitArea>() is { } area)
            Jab(area.CentreOnScreen);
        else
            Game.TryClick(button);
        return Whim.Range(0, 3) == 0 ? Game.PressAgain() : Game;
    }

    /// <summary>
    /// A point outside the screen is dropped without any input.
    /// </summary>
    private Playtest Jab(Vector2 at) =>
        !Viewport.Screen.Contains(at) ? Game
        : Game.Hands == Hands.Touch ? Game.TapAt(at)
        : Game.ClickAt(at);
}
