using static Quillane.QuillaneFlowRunningHelper;

namespace Quillane;

/// <summary>Which way a Sequence node sends the walk this time.</summary>
internal static class SequenceBranches
{
    public static QuillaneConnection? Next(QuillaneNode node)
    {
        if (node._elements.Length == 0)
            return null;

        var fresh = GetPossibleElements(node);
        return node._cycleType switch
        {
            CycleTypes.List or CycleTypes.Loop when fresh.Count > 0 => Visit(fresh[0]),
            CycleTypes.List => GetFailedConnection(node) ?? Branch(node._elements[^1]),
            // The first branch is not marked here, so it comes twice in a row at every wrap.
            CycleTypes.Loop => Branch(ForgetVisits(node)[0]),
            CycleTypes.Random => Branch(Chance.Rules.Pick(node._elements)),
            CycleTypes.SmartRandom when fresh.Count > 0 => Visit(Chance.Rules.Pick(fresh)),
            CycleTypes.SmartRandom => GetFailedConnection(node) ?? Visit(Chance.Rules.Pick(ForgetVisits(node))),
            _ => null,
        };

        QuillaneConnection? Branch(QuillaneElement element) => GetConnectionsByElementId(node, element._id);

        QuillaneConnection? Visit(QuillaneElement element)
        {
            element._visited = true;
            return Branch(element);
        }
    }
}
