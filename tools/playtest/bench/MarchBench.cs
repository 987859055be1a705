using HM;

namespace Hallowmark.Playtesting;

/// <summary>Forty-five marchers on the road, under the begging panel and its blur.</summary>
internal sealed class MarchBench : IBenchScene
{
    public string Name => "march";

    public string Prepare(Playtest game)
    {
        Game.Boot();
        HMManager.EnsureRoot();
        MarchPage.Fullest.PrepareRun();
        return nameof(HMManager.Scene.Confrontation);
    }

    public void GetBusy(Playtest game) => game.ReadTheBriefing().FillTheColumn().Click(Label.GO_FOR_IT).Run(10);
}
