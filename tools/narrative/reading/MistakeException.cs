namespace Hallowmark.Narrative;

/// <summary>Abandons the label or chapter being read; the reader notes the mistake and goes on to the next.</summary>
internal sealed class MistakeException(Place at, string reason) : Exception(reason)
{
    public Mistake Mistake => new(at, Message);
}
