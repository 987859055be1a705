namespace Hallowmark.Engine;

/// <summary>Something that can be destroyed while others still hold it: a node or a component.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}
