namespace HM;

/// <summary>A node with a size, centred on its position. A plain box leaves its children where they are put.</summary>
public class Box : Node, ILaidOut
{
    private readonly List<Node> flow = [];
    private Vector2 size;

    /// <param name="at">Without it, a container chooses the place.</param>
    public Box(string name = "", (float X, float Y)? at = null, (float Width, float Height) size = default)
        : base(name)
    {
        this.size = new(size.Width, size.Height);
        if (at is var (x, y))
            (At, IsPinned) = (new(x, y), true);
    }

    /// <summary>Stays where it is put, even at the very centre of its container.</summary>
    public bool IsPinned { get; init; }

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value)
                return;
            size = value;
            OnResized();
            RoomChanged(this);
        }
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    public Vector2 Wanted => size;

    /// <summary>The part of the screen it covers.</summary>
    public Rect OnScreen => View.AreaOf(this, Rect.Sized(size.X, size.Y));

    /// <summary>Hidden children give up their room.</summary>
    protected bool Packed { get; init; }

    /// <summary>Places the children again. Adding or resizing one does so by itself.</summary>
    public void Arrange()
    {
        flow.RemoveAll(child => child.Parent != this);
        Place(Packed ? flow.FindAll(child => child.Active) : flow);
    }

    /// <summary>Lets the container of a node know that the node now needs other room.</summary>
    internal static void RoomChanged(Node node)
    {
        if (node.Parent is Box container && container.flow.Contains(node))
            container.Arrange();
    }

    protected virtual void Place(List<Node> children) { }

    protected virtual void OnResized() { }

    protected override void OnChildAdded(Node child)
    {
        if (child is not ILaidOut || child is Box { IsPinned: true } || child.At != default || flow.Contains(child))
            return;
        flow.Add(child);
        if (Packed)
            child.Add(new VisibilityWatcher(Arrange));
        Arrange();
    }

    protected override void OnShownChanged()
    {
        if (IsShown && Packed)
            Arrange();
    }

    private sealed class VisibilityWatcher(Action changed) : Component
    {
        protected override void OnEnable() => changed();

        protected override void OnDisable() => changed();
    }
}
