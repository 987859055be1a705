namespace Hallowmark.Engine;

/// <summary>The three sheets of a frame, from back to front.</summary>
public enum Layer
{
    /// <summary>Seen through the main camera; screen effects apply to it alone.</summary>
    World,

    /// <summary>Labels and marks that move with the world but stay sharp above it.</summary>
    WorldInterface,

    /// <summary>Design pixels, the origin at the centre of the screen, y up.</summary>
    Interface,
}
