/*
 * Maps one progress value onto many tweens, each with its own start time. The building methods
 * keep the entries sorted by start and stretch Duration to cover them. Apply turns progress into a
 * time and compares it with the last one shown, to play entries forward or take them back.
 */
namespace Hallowmark.Engine;

/// <summary>Tweens, pauses and calls on one line of time, controlled as a single tween.</summary>
public sealed class Sequence(IMortal? owner = null) : Tween(0, Ease.Linear, owner)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float shown;
    private int firstUnfinished;

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with the one last given to <see cref="Then"/>.</summary>
    public Sequence Also(Tween tween) => At(lastStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.Length))
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence");
        tween.IsInSequence = true;
        // Goes after entries with the same start, so those run in the order they were added. With
        // starts 0, 1, 1, 3, a new 1 lands at index 3.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.Length);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(Tweens.After(0, action));

    public Sequence CallAt(float seconds, Action action) => At(seconds, Tweens.After(0, action));

    protected override void Apply(float progress)
    {
        var time = progress * Duration;
        if (time < shown)
            Backward(time);
        else
            Forward(time);
        shown = time;
    }

    protected override void Unapply()
    {
        // Undoes the latest start first, so that when two tweens change one value, the earlier one
        // restores it last.
        for (var i = entries.Count - 1; i >= 0; i--)
            if (entries[i].Tween.IsAlive && entries[i].Start <= shown + Tolerance)
                entries[i].Tween.Undo();
        (shown, firstUnfinished) = (0, 0);
    }

    private void Forward(float time)
    {
        // A call may kill the sequence it is in.
        for (var i = firstUnfinished; i < entries.Count && entries[i].Start <= time + Tolerance && IsAlive; i++)
        {
            var (start, tween) = entries[i];
            if (tween.IsAlive && !tween.IsComplete)
            {
                tween.Seek(Math.Max(0, time - start));
                if (tween.Overshoot >= -Tolerance)
                    Guard.Run(tween, static ended => ended.Finish());
            }
            // Moves only past an unbroken run of finished entries; a long early tween holds it
            // back while shorter ones finish.
            if (i == firstUnfinished && tween.IsComplete)
                firstUnfinished++;
        }
    }

    /// <summary>Values run backwards; calls are made only on the way forward.</summary>
    private void Backward(float time)
    {
        firstUnfinished = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            // Going from 3 back to 1, a tween over 0 to 0.5 stays finished, one over 0.5 to 2 is
            // undone and set to its 0.5, and one over 2 to 4 is only undone.
            if (!tween.IsAlive || start > shown || start + tween.Length <= time)
                continue;
            tween.Undo();
            if (start <= time)
                tween.Seek(time - start);
        }
    }
}
