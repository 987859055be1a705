namespace HM;

/// <summary>What is waiting to be told. The scene on screen shows it, or the next one does.</summary>
public static class Notices
{
    private static readonly List<Notice> pending = [];
    private static readonly HashSet<Notice> toldOnce = [];

    public static event Action? Posted;

    public static IReadOnlyList<Notice> Pending => pending;

    /// <summary>Tells the player, unless the very same is already waiting.</summary>
    /// <param name="once">
    /// For what was found rather than what failed: a file that cannot be read is looked at again and again, and is
    /// told of once in a sitting. A write that fails is told of every time.
    /// </param>
    public static void Post(Notice notice, bool once = false)
    {
        if (pending.Contains(notice) || once && !toldOnce.Add(notice))
            return;
        pending.Add(notice);
        Posted?.Invoke();
    }

    /// <summary>The player has read these.</summary>
    public static void Read(IEnumerable<Notice> notices)
    {
        foreach (var notice in notices.ToList())
            pending.Remove(notice);
    }
}
