/*
 * Measures the map with four towns converted and the turn set towards a confrontation; GetBusy
 * lets it run, previews FIRENZE, then runs on so that the preview is part of what is measured.
 */
using static HM.TownsConfig;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>The crowded middle of Italy, with a garrison on show.</summary>
internal sealed class MapBench : IBenchScene
{
    public string Name => "map";

    public string Prepare(Playtest game)
    {
        game.WithChaptersWritten(FlowSlug.FIRSTRULES);
        MapPlay.Convert(TownId.GUBBIO, TownId.PERUGIA, TownId.SPOLETO, TownId.CORTONA);
        TurnState.State = TurnState.CurrentState.TOWARDS_CONFRONTATION;
        return nameof(HMManager.Scene.Map);
    }

    public void GetBusy(Playtest game) => game.Run(2).Preview(TownId.FIRENZE).Run(2);
}
