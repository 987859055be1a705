namespace VQ;

/// <summary>Lowest priority first; among equals, whichever was queued first, so that a search always finds the same way.</summary>
public sealed class PriorityQueue<T>
{
    private readonly PriorityQueue<T, (double Priority, int Turn)> elements = new();
    private int turns;

    public int Count => elements.Count;

    public void Enqueue(T item, double priority) => elements.Enqueue(item, (priority, turns++));

    public T Dequeue() => elements.Dequeue();

    public void Clear()
    {
        elements.Clear();
        turns = 0;
    }
}
