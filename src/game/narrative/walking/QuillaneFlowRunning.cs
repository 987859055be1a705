using static Quillane.QuillaneFlowRunningHelper;

namespace Quillane;

/// <summary>
/// One walk of one flow. After <see cref="SetUp"/>, each <see cref="NextNode"/> passes through the silent nodes and
/// stops at the next Text or Choice.
/// </summary>
public sealed partial class QuillaneFlowRunning
{
    public const string TheEnd = "THE END";

    /// <summary>So many silent nodes in a row can only be a cycle.</summary>
    private const int MostStepsPerCall = 10_000;

    private QuillaneProject? project;

    private QuillaneFlowRunning(QuillaneFlow flow)
    {
        Flow = flow;
        _selectedFlowId = flow._id;
    }

    public QuillaneFlow Flow { get; }
    public bool Started => project is not null;
    public QuillaneProject Project => project ?? throw new InvalidOperationException("Must call start before next");

    /// <summary>The flow that node ids are looked up in. A jump can change it.</summary>
    public string _selectedFlowId { get; set; }

    /// <summary>Null before the first step, <see cref="TheEnd"/> after the last.</summary>
    public string? _selectedNodeId { get; set; }

    /// <summary>The node reached last. It stays when the walk ends.</summary>
    public QuillaneNodeRunning? SelectedNode { get; private set; }

    /// <summary>True between taking a jump and reaching its target.</summary>
    public bool isJumping { get; private set; }

    private QuillaneNode? StartNode => GetNodesByType(NodeKinds.Start, Flow).FirstOrDefault();

    public static QuillaneFlowRunning Instantiate(QuillaneFlow flow) => new(flow);

    public void SetUp(QuillaneProject project)
    {
        this.project = project;
        InitializeVariations();
        QuillaneProjectRunning.ActiveSubFlows.Clear();
        SelectedNode = StartNode is { } start ? Running(start) : null;
    }

    public void InitializeVariations() =>
        QuillaneProjectRunning._variations = [
            .. Project
                ._flows.SelectMany(flow => flow._nodes)
                .SelectMany(node => node._elements.Concat(Header(node)))
                .SelectMany(VariationsOf),
        ];

    /// <summary>Walks on to the next node to show. Null at the end, which a broken flow reaches with an error in the log.</summary>
    /// <param name="elementId">The chosen answer, when the walk stands at a Choice.</param>
    public QuillaneNode? NextNode(string? elementId = null)
    {
        if (!Started)
            throw new InvalidOperationException("Must call start before next");
        if ((_selectedNodeId ??= StartNode?._id) is null)
            return Abandon("has no Start node");

        for (var step = 0; step < MostStepsPerCall; step++, elementId = null)
        {
            if (_selectedNodeId == TheEnd)
                return null;
            if (GetNode() is not { } node)
                return AbandonAtMissingNode();

            var connection = GetAvailableConnections(elementId) ?? GetFailedConnection(node);
            if (node._type != NodeKinds.JumpToNode)
            {
                UseElement(node, elementId);
                if (!Follow(connection))
                    continue;
            }
            else if (NodeExists(_selectedNodeId, _selectedFlowId))
                isJumping = true;
            else
            {
                Log.Error("This 'jump to Node' is not set");
                return node;
            }

            if (GetNode() is not { } next)
                return AbandonAtMissingNode();
            if (ArriveAt(next, from: node))
                return next;
        }
        return Abandon($"goes round for ever through node '{_selectedNodeId}'");
    }

    public QuillaneFlow? GetSelectedFlow() => FindFlow(_selectedFlowId);

    /// <summary>A node of the selected flow; the current one when no id is given.</summary>
    public QuillaneNode? GetNode(string? nodeId = null) => FindNode(nodeId ?? _selectedNodeId, _selectedFlowId);

    public QuillaneElement? GetNodeElement(string? nodeId, string? elementId) =>
        GetNode(nodeId)?._elements.FirstOrDefault(element => element._id == elementId);

    public bool NodeExists(string? nodeId, string? flowId) => FindNode(nodeId, flowId) is not null;

    internal string RawText(QuillaneElement element) =>
        QuillaneNodeRunningHelper.GetContentText(Project, element, resolveVariables: false);

    private void UseElement(QuillaneNode node, string? elementId)
    {
        if (GetNodeElement(node._id, elementId) is not { } element)
            return;

        var isAnswer = node._type == NodeKinds.Choice && !isJumping;
        element._visited |= !isAnswer || element._justOnce;
        if (isAnswer)
            Running(node).GetParsedText(element, forced: true);
    }

    /// <summary>False where the path stops, which ends the innermost sub-flow or, outside any, the walk.</summary>
    private bool Follow(QuillaneConnection? connection)
    {
        if (connection?._to is not { } target)
        {
            ReturnFromSubFlowOrEnd();
            return false;
        }
        if (!isJumping)
            _selectedNodeId = target;
        return true;
    }

    /// <summary>Whether the walk stops here.</summary>
    private bool ArriveAt(QuillaneNode node, QuillaneNode from)
    {
        node._previousNodeId = from._id;

        var isSpentChoice = node._type == NodeKinds.Choice && GetPossibleElements(node).Count == 0;
        if (isSpentChoice && GetFailedConnection(node) is { } fallback)
        {
            // The walk goes on from the fallback's target without showing it.
            if (fallback._to is null)
                ReturnFromSubFlowOrEnd();
            else
                _selectedNodeId = fallback._to;
            GetNode()?._previousNodeId = from._id;
            return false;
        }

        isJumping = false;
        SelectedNode = Running(node);
        return !NodeKinds.IsSilent(node._type);
    }

    private QuillaneNode? AbandonAtMissingNode() =>
        Abandon($"has no node '{_selectedNodeId}', wanted after node '{SelectedNode?.Node._id}'");

    private QuillaneNode? Abandon(string fault)
    {
        Log.Error($"Flow '{_selectedFlowId}' {fault}");
        _selectedNodeId = TheEnd;
        return null;
    }

    private QuillaneNodeRunning Running(QuillaneNode node) => QuillaneNodeRunning.Instantiate(node, this);

    private QuillaneFlow? FindFlow(string? flowId) => Project._flows.LastOrDefault(flow => flow._id == flowId);

    private QuillaneNode? FindNode(string? nodeId, string? flowId) =>
        (FindFlow(flowId) ?? Flow)._nodes.LastOrDefault(node => node._id == nodeId);

    private static QuillaneElement[] Header(QuillaneNode node) => node._header is { } header ? [header] : [];

    private IEnumerable<QuillaneVariation> VariationsOf(QuillaneElement element) =>
        Asides
            .Find(Regexes.VARIATIONS, RawText(element))
            .Select(found => new QuillaneVariation(found.Markup, element._id));
}
