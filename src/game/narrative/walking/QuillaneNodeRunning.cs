namespace Quillane;

/// <summary>A node as one walk sees it: its texts, its answers and its speaker.</summary>
public sealed class QuillaneNodeRunning
{
    private QuillaneNodeRunning(QuillaneNode node, QuillaneFlowRunning flowRunning)
    {
        Node = node;
        FlowRunning = flowRunning;
    }

    public QuillaneNode Node { get; }
    public QuillaneFlowRunning FlowRunning { get; }

    /// <summary>The text variant picked last.</summary>
    public QuillaneElement? ChosenElement { get; private set; }

    public static QuillaneNodeRunning Instantiate(QuillaneNode node, QuillaneFlowRunning flowRunning) =>
        new(node, flowRunning);

    /// <summary>Throws when the expression is faulty or yields anything but true or false.</summary>
    public static bool Evaluate(string expression) => QuillaneNodeRunningHelper.Holds(expression);

    public string GetNodeType() => Node._type;

    public List<QuillaneElement> GetAvailableElements() => QuillaneFlowRunningHelper.GetPossibleElements(Node);

    public List<QuillaneElement> GetAvailableChoiceElements() => GetAvailableElements();

    public QuillaneActor GetActor() =>
        FlowRunning.Project._actors.FirstOrDefault(actor => actor._id == Node._actorId)
        ?? throw new KeyNotFoundException("No Actor with UID " + Node._actorId);

    /// <summary>Picks the variant of a Text node to show, and uses it up.</summary>
    public QuillaneElement? GetTextElement()
    {
        if (Node._type != NodeKinds.Text)
            return null;

        var picked = Node._elements.Length == 0 ? null : PickVariant();
        picked?._visited = true;
        FlowRunning.SelectedNode?.ChosenElement = picked;
        return picked;
    }

    /// <summary>
    /// The text to show for an element, or for the next variant of a Text node. Parsing runs the assignments in it;
    /// those of an answer run only when <paramref name="forced"/>, which is when it has been chosen.
    /// </summary>
    public string GetParsedText(QuillaneElement? element = null, bool forced = false) =>
        Regexes.EXTENDED_REPLACE.Replace(ParsedText(element ?? GetTextElement(), forced), "");

    public string ParsedText(QuillaneElement? element, bool forced) =>
        element is null ? "" : new TextPipeline(Node, element, FlowRunning.RawText(element), forced).Run();

    private QuillaneElement? PickVariant()
    {
        var fresh = GetAvailableElements();
        return Node._cycleType switch
        {
            CycleTypes.List => fresh.FirstOrDefault() ?? Node._elements[^1],
            CycleTypes.Loop => fresh.FirstOrDefault() ?? QuillaneFlowRunningHelper.ForgetVisits(Node)[0],
            CycleTypes.SmartRandom when fresh.Count > 0 => Draw(fresh),
            CycleTypes.SmartRandom or CycleTypes.Random => Draw(Node._elements),
            _ => null,
        };
    }

    private static QuillaneElement Draw(IReadOnlyList<QuillaneElement> among) =>
        among.Count == 1 ? among[0] : Chance.Rules.Pick(among);
}
