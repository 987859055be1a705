namespace Hallowmark.Engine;

/// <summary>A node that paints something flat in its own x-y plane.</summary>
public abstract class Visual(string name = "") : Node(name)
{
    /// <summary>The ink of a text, line or shape; a picture is multiplied by it.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>Hides this visual alone; its children and components go on.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>What it covers, in its own coordinates.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether the outline pass should pick it out.</summary>
    internal virtual bool HasOutline => false;

    internal virtual void PaintOutline(Painter painter) { }

    /// <summary>Called only when a frame is drawn, so nothing that the game depends on may happen here.</summary>
    protected internal abstract void Paint(Painter painter);

    /// <summary>
    /// Adds all that <see cref="Paint"/> reads, apart from where it is placed, so that a frame that finds the same
    /// can show last frame's picture of it. False, the default, says it may look different each time.
    /// </summary>
    protected internal virtual bool AddLook(ref HashCode look) => false;
}
