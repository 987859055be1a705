namespace VQ;

/// <summary>The A* search that every grid shares; a grid brings its own neighbours and costs.</summary>
public static class GridSearch
{
    /// <summary>For every node that the search reached, the node it came from.</summary>
    /// <param name="stepCost">What it costs to enter a node; null if it cannot be entered.</param>
    public static Dictionary<T, T> Explore<T>(
        T start,
        T goal,
        Func<T, IEnumerable<T>> neighbours,
        Func<T, double?> stepCost,
        Func<T, float> distanceToGoal
    )
        where T : notnull
    {
        var cameFrom = new Dictionary<T, T> { [start] = start };
        var costSoFar = new Dictionary<T, double> { [start] = 0 };
        var frontier = new PriorityQueue<T>();
        frontier.Enqueue(start, 0);
        while (frontier.Count > 0 && frontier.Dequeue() is var current && !current.Equals(goal))
            foreach (var next in neighbours(current))
            {
                if (
                    costSoFar[current] + stepCost(next) is not { } cost
                    || cost >= costSoFar.GetValueOrDefault(next, double.MaxValue)
                )
                    continue;
                (costSoFar[next], cameFrom[next]) = (cost, current);
                frontier.Enqueue(next, cost + distanceToGoal(next));
            }
        return cameFrom;
    }

    /// <summary>From the start to the goal; the goal alone if it was never reached.</summary>
    public static List<T> Retrace<T>(T start, T goal, IReadOnlyDictionary<T, T> cameFrom, bool warn)
        where T : notnull
    {
        List<T> path = [goal];
        while (!path[^1].Equals(start) && cameFrom.TryGetValue(path[^1], out var previous))
            path.Add(previous);
        if (warn && !path[^1].Equals(start))
            Log.Info($"step not found in path {path[^1]}");
        path.Reverse();
        return path;
    }
}
