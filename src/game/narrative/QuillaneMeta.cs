namespace Quillane;

public static class QuillaneMeta
{
    /// <summary>Whether an adopted rule may be answered again.</summary>
    public enum RULETYPE
    {
        EDITABLE,
        UNCHANGEBLE,
    }
}
