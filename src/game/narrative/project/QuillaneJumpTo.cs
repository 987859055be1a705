/*
 * Names a jump's target by both ids, as node ids are unique only within their flow.
 */
namespace Quillane;

public sealed class QuillaneJumpTo
{
    public string flowId = "";
    public string nodeId = "";
}
