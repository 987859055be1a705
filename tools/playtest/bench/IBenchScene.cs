namespace Hallowmark.Playtesting;

/// <summary>One scene for the bench to measure.</summary>
internal interface IBenchScene
{
    string Name { get; }

    /// <summary>Untimed: takes a bare playtest to where the scene can be loaded, and returns the scene's name.</summary>
    string Prepare(Playtest game);

    /// <summary>Plays on from the scene's first frame until it is at its busiest.</summary>
    void GetBusy(Playtest game) => game.Run(2);
}
