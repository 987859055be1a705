namespace HM;

/// <summary>The plain previewer.</summary>
public sealed class QuillaneLoader : QuillaneLoaderPrinter
{
    public static QuillaneLoader? I { get; private set; }

    public override void InitializeFlow(string flowId) => OpenFlow(flowId);

    public override void Choose(QuillaneElement element) => Step(element._id);

    protected override void OnWake() => I = this;
}
