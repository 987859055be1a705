using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>A question on the walls, beside a full page of the book.</summary>
internal sealed class MeditationBench : IBenchScene
{
    public string Name => "meditation";

    public string Prepare(Playtest game)
    {
        game.WithChaptersWritten(FlowSlug.FIRSTRULES, FlowSlug.SECONDRULES);
        (QuillaneVars.PET_CHOSEN, QuillaneVars.FLAG_CHOSEN) = ("WOLF", "FLAG_YOU");
        return nameof(HMManager.Scene.Meditate);
    }

    public void GetBusy(Playtest game) => game.Begin().Answer(_ => true).Run(4);
}
