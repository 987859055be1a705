namespace HM;

/// <summary>A node, centred on its position, that rows, columns and panels find a place for.</summary>
public interface ILaidOut
{
    /// <summary>The room it needs. Zero on an axis asks for whatever its container can spare.</summary>
    Vector2 Wanted { get; }

    /// <summary>Tells it the room it was given.</summary>
    void Fill(Vector2 room) { }
}
