/*
 * Builds a stock of figures on waking, hands them out from a stack and takes them back under its
 * own node. An empty stack makes Spawn build another, so the stock can outgrow prewarm.
 */
namespace HM;

/// <summary>Keeps figures ready, for a scene that shows and drops many of one kind.</summary>
public sealed class SkeletonUnitPool(Func<Figure> unitTemplate, int prewarm = 32) : Component
{
    private readonly Stack<Figure> free = [];
    private readonly HashSet<Figure> busy = [];

    public Figure Spawn(Node parent, Vector3 position, string anim, bool loop = true)
    {
        var figure = free.Count > 0 ? free.Pop() : CreateOne();
        busy.Add(figure);
        parent.AddInPlace(figure);
        (figure.WorldPosition, figure.Active) = (position, true);
        figure.Rest();
        figure.Play(anim, loop, blend: 0);
        return figure;
    }

    public void Despawn(Figure? figure)
    {
        // Only a figure that is out gets past this, so a second Despawn does nothing. Removal
        // comes before the check for life, so a dead figure leaves the set too.
        if (figure is null || !busy.Remove(figure) || !figure.IsAlive)
            return;
        figure.Rest();
        figure.Active = false;
        Node.Add(figure);
        free.Push(figure);
    }

    /// <summary>
    /// The new figure is in neither collection; Spawn or OnWake has to enter it.
    /// </summary>
    public Figure CreateOne()
    {
        var figure = unitTemplate();
        Node.Add(figure);
        figure.Active = true;
        return figure;
    }

    protected override void OnWake()
    {
        for (var i = 0; i < prewarm; i++)
            free.Push(CreateOne());
    }
}
