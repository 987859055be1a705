/*
 * Starts an empty recording whenever a flow opens, adds each node as the walk reaches it, and
 * notes a chosen answer's index on the last. currentRecording and the newest entry in
 * RecordedFlows are the same list.
 */
namespace HM;

/// <summary>The previewer that keeps every walk in <see cref="QuillaneRecorder"/>.</summary>
public sealed class QuillaneLoaderWithRecorder : QuillaneLoaderPrinter
{
    private List<QuillaneNodeRecorded> currentRecording = [];

    public static QuillaneLoaderWithRecorder? I { get; private set; }

    public override void InitializeFlow(string flowId)
    {
        OpenFlow(flowId);
        QuillaneRecorder.RecordedFlows[Clock.Time] = currentRecording = [];
    }

    public override void Choose(QuillaneElement element)
    {
        // Must precede Step, which adds the next node and would make that the last.
        currentRecording[^1].ChosenContent = runningFlow.SelectedNode!.GetAvailableChoiceElements().IndexOf(element);
        Step(element._id);
    }

    protected override void OnWake() => I = this;

    protected override void OnStart()
    {
        QuillaneRecorder.RecordedFlows.Clear();
        base.OnStart();
    }

    protected override void OnNodeDrawn(QuillaneNode node) => currentRecording.Add(new(node));
}
