/*
 * Finds connections, unvisited elements and nodes for the flow walk by searching a node's or
 * flow's arrays. It keeps no state of its own, and only ForgetVisits changes what it is given.
 */
namespace Quillane;

public static class QuillaneFlowRunningHelper
{
    /// <summary>
    /// When several connections leave the same element, the last one listed wins; with none, the
    /// result is null.
    /// </summary>
    public static QuillaneConnection? GetConnectionsByElementId(QuillaneNode node, string? elementId) =>
        node._connections.LastOrDefault(connection => connection._nodeElementId == elementId);

    public static QuillaneConnection? GetFailedConnection(QuillaneNode node) =>
        node._connections.LastOrDefault(connection => connection._type == QuillaneConnection.FailCondition);

    /// <summary>
    /// A new list, so marking an element visited afterwards does not shrink it.
    /// </summary>
    public static List<QuillaneElement> GetPossibleElements(QuillaneNode node) =>
        [.. node._elements.Where(element => !element._visited)];

    public static List<QuillaneNode> GetNodesByType(string type, QuillaneFlow flow) =>
        [.. flow._nodes.Where(node => node._type == type)];

    /// <summary>Makes every element of the node available again, and returns them.</summary>
    internal static QuillaneElement[] ForgetVisits(QuillaneNode node)
    {
        foreach (var element in node._elements)
            element._visited = false;
        return node._elements;
    }
}
