namespace Hallowmark.Playtesting;

/// <summary>
/// The keys and pad buttons pressed, turn by turn and screen by screen, and each walk of the focus ring to a button.
/// A turn begins as the meditation opens.
/// </summary>
public sealed class PressTally
{
    private string lastScene = "";
    private string? givenScreen;

    /// <summary>Names the screen that a press is made on; the scene's name unless told otherwise.</summary>
    public Func<string> Screen { get; set; } = () => Stage.SceneName;

    /// <summary>The presses of each turn by screen. Turn 0 is what came before the first meditation.</summary>
    public List<Dictionary<string, int>> Turns { get; } =
    [
        [],
    ];

    public List<Walk> Walks { get; } = [];

    /// <summary>
    /// The arrows that took the ring to a button, and how many a person may fairly need for it. A walk cut short by
    /// the button's going is no fault of the way there.
    /// </summary>
    public readonly record struct Walk(
        int Turn,
        string Screen,
        string To,
        int Arrows,
        int Fair,
        bool Arrived,
        bool Gone
    )
    {
        public bool IsFair => (Arrived || Gone) && Arrows <= Fair;
    }

    /// <summary>Counts the presses that this makes on the given screen, whatever is shown meanwhile.</summary>
    public bool CountedAs(string screen, Func<bool> act)
    {
        var before = givenScreen;
        givenScreen = screen;
        try
        {
            return act();
        }
        finally
        {
            givenScreen = before;
        }
    }

    public void Count()
    {
        var scene = Stage.SceneName;
        if (scene == nameof(HMManager.Scene.Meditate) && lastScene != scene)
            Turns.Add([]);
        lastScene = scene;
        var screen = givenScreen ?? Screen();
        Turns[^1][screen] = Turns[^1].GetValueOrDefault(screen) + 1;
    }

    public void Walked(string to, int arrows, int fair, bool arrived, bool gone) =>
        Walks.Add(new(Turns.Count - 1, givenScreen ?? Screen(), to, arrows, fair, arrived, gone));
}
