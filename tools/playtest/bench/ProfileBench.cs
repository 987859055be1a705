namespace Hallowmark.Playtesting;

/// <summary>The wheel, the pool and the history, at the end of the same meditation.</summary>
internal sealed class ProfileBench : IBenchScene
{
    public string Name => "meditation-profile";

    public string Prepare(Playtest game) => new MeditationBench().Prepare(game);

    public void GetBusy(Playtest game) => game.Begin().AnswerTheRest().Click(Label.MEDITATE_COMPLETE).OpenTabs().Run(2);
}
