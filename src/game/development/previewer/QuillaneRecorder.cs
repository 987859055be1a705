namespace HM;

public static class QuillaneRecorder
{
    /// <summary>Each walk's nodes, by the game time at which it began.</summary>
    public static Dictionary<float, List<QuillaneNodeRecorded>> RecordedFlows { get; } = [];
}

public sealed record QuillaneNodeRecorded(QuillaneNode Node)
{
    public string Type => $"{Node.GetNodeType()}";
    public string NodeId => Node._id;

    /// <summary>Where the chosen answer stood among those on offer.</summary>
    public int ChosenContent { get; set; }
}
