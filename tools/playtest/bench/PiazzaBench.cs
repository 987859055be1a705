namespace Hallowmark.Playtesting;

/// <summary>Fifteen followers at full strength, the crowd and a full strip.</summary>
internal sealed class PiazzaBench : IBenchScene
{
    public string Name => "piazza";

    public string Prepare(Playtest game)
    {
        game.ReadyForPiazza(PiazzaPlay.Crowd);
        return nameof(HMManager.Scene.Piazza);
    }

    public void GetBusy(Playtest game) => game.HearTheSpeech().Run(8);
}
