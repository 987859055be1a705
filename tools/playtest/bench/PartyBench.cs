using HM;

namespace Hallowmark.Playtesting;

/// <summary>The feast before the gate, with as many figures as it can show.</summary>
internal sealed class PartyBench : IBenchScene
{
    public string Name => "party";

    public string Prepare(Playtest game)
    {
        game.StartGame().RunUntil(() => HMManager.ThisAndStorySetupped);
        PartyPlay.Prepare(PartyPage.Fullest(), won: true, food: 10);
        return nameof(HMManager.Scene.Party);
    }

    public void GetBusy(Playtest game) => game.Await("Close town");
}
