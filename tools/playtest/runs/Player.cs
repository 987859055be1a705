using static HM.HMManager;
using static HM.MagicNumbersForBalancing;

namespace Hallowmark.Playtesting;

/// <summary>
/// Someone who knows the way through every screen, and acts through input events alone. Each move starts from what is
/// on the screen, so a player can take over at any point. What to choose is left to the subclasses.
/// </summary>
public abstract partial class Player(Playtest game, int seed)
{
    /// <summary>Closes panels that are no part of the way through a turn.</summary>
    private static readonly string[] Dismissals =
    [
        nameof(Label.NOTICE_OK),
        nameof(Label.RESTART_CANCEL),
        nameof(Label.PAUSE_RESUME),
        nameof(Label.SETTINGS_CANCEL),
        nameof(Label.QUIT_STAY),
        "Close forecast",
        "Close explanation",
        "Close Assisi",
        nameof(Label.MAP_INTRO_CLOSE),
        "Close",
    ];

    private readonly List<SpriteButton> inSight = [];

    public GameMode Difficulty { get; init; }

    /// <summary>Whether to take the lessons that a new player is offered.</summary>
    public bool Lessons { get; init; } = true;

    protected Playtest Game { get; } = game;

    /// <summary>The player's own dice, which leave the game's alone.</summary>
    protected Dice Whim { get; } = new(~seed);

    /// <summary>Looks at the screen, and does the next thing if there is anything to do yet.</summary>
    public virtual void Move()
    {
        if (TransitionManager.I is not { Transitioning: false, IsCovered: false })
            return;
        LookAround();
        var moved = Stage.SceneName switch
        {
            nameof(Scene.Start) => AtTheTitle(),
            nameof(Scene.Meditate) => Meditate(),
            nameof(Scene.Piazza) => InThePiazza(),
            nameof(Scene.Map) => OnTheMap(),
            nameof(Scene.Confrontation) => Confront(),
            nameof(Scene.Party) => SpendTheEvening(),
            _ => FollowTheStory(),
        };
        if (!moved)
            Press(Dismissals);
    }

    /// <summary>One of these buttons, all of which can be pressed and make one decision between them.</summary>
    protected abstract string Choose(List<string> offered);

    protected bool Offers(string name) => Find(name) is not null;

    /// <summary>Presses the first of these that is on offer.</summary>
    protected bool Press(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            if (Find(name) is { } button)
                return Press(button);
        return false;
    }

    protected bool Press(SpriteButton button)
    {
        var pressed = Game.TryClick(button);
        LookAround();
        return pressed;
    }

    private void LookAround() => Stage.FindAll(inSight, includeInactive: false);

    private SpriteButton? Find(string name)
    {
        foreach (var button in inSight)
            if (button.Node.Name == name && Game.CanPress(button))
                return button;
        return null;
    }

    private bool Decide(params string[] options)
    {
        if (!Array.Exists(options, Offers))
            return false;
        // The choices may come up one after another.
        Glance();
        return options.Where(Offers).ToList() is [_, ..] offered && Press(Choose(offered));
    }

    /// <summary>Gives a panel the time to open, and looks again.</summary>
    private void Glance()
    {
        Game.Run(0.6f);
        LookAround();
    }

    private bool AtTheTitle()
    {
        var title = StartManager.I;
        if (!title.NewGamePanel.Active)
            return Press(nameof(Label.START_CONTINUE), nameof(Label.NEW_GAME));
        if (title.TutorialMode != Lessons)
            return Press(nameof(Label.NEW_GAME_TUTORIAL));
        if (title.Mode == Difficulty)
            return Press(nameof(Label.PLAY_GAME));
        var toToggle = Difficulty == GameMode.NORMAL ? title.Mode : Difficulty;
        return Press(toToggle == GameMode.EASY ? nameof(Label.NEW_GAME_EASY) : nameof(Label.NEW_GAME_HARD));
    }

    private bool FollowTheStory() =>
        CutSceneManager.I is { PickName.Active: true, NameInput.Value: var name }
            ? Press(
                nameof(Label.KEYBOARD_DONE),
                name.Trim() == "" ? nameof(Label.NEW_NAME_SUGGEST) : nameof(Label.NEW_NAME_CONFIRM)
            )
            : Press("Advance");

    private bool SpendTheEvening() =>
        Decide("Feed converts", "Refuse converts")
        || Decide("Feed all", "Feed half")
        || Press("Close town", "Close domains", "Close supper");
}
