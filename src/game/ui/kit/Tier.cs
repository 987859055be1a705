namespace HM;

/// <summary>The sheets of the interface from back to front. Each value is a <see cref="Node.Order"/>.</summary>
public enum Tier
{
    Scene = 0,
    Overlay = 1000,
    Dialogs = 2000,
    TopBar = 4000,
    Tooltip = 5000,
    Keyboard = 6000,
    Pause = 7000,
    PauseQuestion = 8000,
    Settings = 9000,

    /// <summary>What the player must be told about their files, over whatever is open.</summary>
    Notice = 9500,
    Cover = 10000,
}
