using static Quillane.QuillaneFlowRunningHelper;

namespace Quillane;

// The way out of each kind of node.
public sealed partial class QuillaneFlowRunning
{
    /// <summary>The flow of each SubFlow node entered, since a jump may carry the walk out of it before it returns.</summary>
    private readonly Dictionary<string, string> subFlowHomes = [];

    /// <summary>The connection to follow from the current node. Asking has the node's effects: it assigns, cycles or jumps.</summary>
    public QuillaneConnection? GetAvailableConnections(string? elementId) =>
        GetNode() is not { } node
            ? null
            : node._type switch
            {
                NodeKinds.Start or NodeKinds.Note or NodeKinds.Text or NodeKinds.Layout =>
                    node._connections.FirstOrDefault(),
                NodeKinds.Random when node._connections.Length > 0 => Chance.Rules.Pick(node._connections),
                NodeKinds.Sequence => SequenceBranches.Next(node),
                NodeKinds.Variables => RunAssignments(node),
                NodeKinds.SubFlow => EnterOrLeaveSubFlow(node),
                NodeKinds.Choice => GetConnectionsByElementId(node, elementId),
                NodeKinds.Condition => FirstThatHolds(node),
                NodeKinds.JumpToNode => Jump(node._jumpTo),
                _ => null,
            };

    private QuillaneConnection? RunAssignments(QuillaneNode node)
    {
        var running = Running(node);
        foreach (var element in node._elements)
            running.GetParsedText(element);
        return node._connections.FirstOrDefault();
    }

    private QuillaneConnection? FirstThatHolds(QuillaneNode node)
    {
        // Every condition is evaluated, also after one has held: they may draw random numbers.
        QuillaneConnection? first = null;
        foreach (var element in node._elements)
            if (QuillaneNodeRunning.Evaluate(Asides.Without(RawText(element)).Trim().TrimStart('{').TrimEnd('}')))
                first ??= GetConnectionsByElementId(node, element._id);
        return first ?? GetFailedConnection(node);
    }

    private QuillaneConnection? Jump(QuillaneJumpTo? target)
    {
        _selectedFlowId = target?.flowId ?? _selectedFlowId;
        _selectedNodeId = target?.nodeId ?? "";
        return null;
    }

    private QuillaneConnection? EnterOrLeaveSubFlow(QuillaneNode node)
    {
        var active = QuillaneProjectRunning.ActiveSubFlows;
        if (active.Contains(node._id))
        {
            active.RemoveAt(active.Count - 1);
            return node._connections.FirstOrDefault(connection => connection._type != QuillaneConnection.SubFlow);
        }

        var entrance = node._connections.FirstOrDefault(connection => connection._type == QuillaneConnection.SubFlow);
        if (entrance is not null)
        {
            active.Add(node._id);
            subFlowHomes[node._id] = _selectedFlowId;
        }
        return entrance;
    }

    private void ReturnFromSubFlowOrEnd()
    {
        isJumping = false;
        _selectedNodeId = QuillaneProjectRunning.ActiveSubFlows.LastOrDefault(TheEnd);
        _selectedFlowId = subFlowHomes.GetValueOrDefault(_selectedNodeId, _selectedFlowId);
    }
}
