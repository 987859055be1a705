namespace Hallowmark.Engine;

/// <summary>Makes tweens and delayed calls, steps them, and controls them by id.</summary>
public static class Tweens
{
    private static readonly List<Tween> all = [];
    private static readonly List<Tween> due = [];

    /// <summary>Multiplies game time for tweens alone.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>
    /// In safe mode a tween whose change throws is killed after the first report; otherwise it runs on, and reports
    /// at every step, which is hard to overlook while developing.
    /// </summary>
    public static bool SafeMode { get; set; }

    /// <summary>A delayed call, in real time unless told otherwise.</summary>
    public static Tween After(float seconds, Action action, object? id = null) =>
        new Tween(seconds, Ease.Linear, null).InRealTime().WithId(id).OnComplete(action);

    public static Tween To(Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(get, set, (from, t) => float.Lerp(from, to, t), duration, null);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new ValueTween<Vector2>(get, set, (from, t) => Vector2.Lerp(from, to, t), duration, null);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new ValueTween<Vector3>(get, set, (from, t) => Vector3.Lerp(from, to, t), duration, null);

    public static Tween To(Func<Colour> get, Action<Colour> set, Colour to, float duration) =>
        new ValueTween<Colour>(get, set, (from, t) => Colour.Lerp(from, to, t), duration, null);

    public static Tween Between(float from, float to, float duration, Action<float> set) =>
        To(() => from, set, to, duration);

    /// <summary>The living tweens with this id, oldest first.</summary>
    public static List<Tween> WithId(object id) => Where(id.Equals);

    /// <summary>The living tweens whose id (null for those without one) passes the test, oldest first.</summary>
    public static List<Tween> Where(Func<object?, bool> idTest)
    {
        var found = new List<Tween>();
        foreach (var tween in all)
            if (IsLoose(tween) && idTest(tween.Id))
                found.Add(tween);
        return found;
    }

    /// <summary>Whether a tween or call with this id is pending, playing or paused.</summary>
    public static bool Exists(object id)
    {
        foreach (var tween in all)
            if (IsLoose(tween) && id.Equals(tween.Id))
                return true;
        return false;
    }

    /// <summary>Returns how many it killed.</summary>
    public static int Kill(object id, bool complete = false)
    {
        var killed = 0;
        // Those that a completion makes are not among them.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (!IsLoose(all[i]) || !id.Equals(all[i].Id))
                continue;
            all[i].Kill(complete);
            killed++;
        }
        return killed;
    }

    public static int Pause(object id) => Each(WithId(id).FindAll(tween => !tween.IsPaused), tween => tween.Pause());

    /// <summary>Returns how many were paused and now play.</summary>
    public static int Play(object id) => Each(WithId(id).FindAll(tween => tween.IsPaused), tween => tween.Play());

    public static void KillAll(object? except = null) =>
        Each(Where(id => except is null || !except.Equals(id)), tween => tween.Kill());

    /// <summary>Kills the tweens that change this node or belong to this component.</summary>
    public static void KillOwnedBy(IMortal owner, bool complete = false) =>
        Each(all.FindAll(tween => IsLoose(tween) && tween.Owner == owner), tween => tween.Kill(complete));

    internal static void Enlist(Tween tween)
    {
        if (!tween.IsEnlisted)
            all.Add(tween);
        tween.IsEnlisted = true;
    }

    internal static void Step()
    {
        all.RemoveAll(static tween => !(tween.IsEnlisted = IsLoose(tween)));
        for (int i = 0, count = all.Count; i < count; i++)
            if (all[i].IsPlaying)
                Advance(all[i]);
        // An earlier completion may have killed, paused or restarted a later one.
        foreach (var tween in due)
            if (tween.IsPlaying && IsDue(tween))
                Guard.Run(tween, static ended => ended.Finish());
        due.Clear();
    }

    internal static void Reset()
    {
        KillAll();
        all.Clear();
        (TimeScale, SafeMode) = (1, false);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.UsesRealTime ? Clock.RealDelta : Clock.Delta * TimeScale);
        }
        catch (Exception e)
        {
            Log.Error($"{tween} failed: ", e);
            if (SafeMode)
                tween.Kill();
        }
        if (!IsDue(tween))
            return;
        // Earlier deadlines first; equal ones stay in the order in which they were set.
        var place = due.Count;
        while (place > 0 && due[place - 1].Overshoot < tween.Overshoot - Tween.Tolerance)
            place--;
        due.Insert(place, tween);
    }

    private static bool IsDue(Tween tween) => tween.Overshoot >= -Tween.Tolerance;

    private static bool IsLoose(Tween tween) => tween.IsAlive && !tween.IsInSequence;

    private static int Each(List<Tween> tweens, Action<Tween> action)
    {
        tweens.ForEach(action);
        return tweens.Count;
    }
}
