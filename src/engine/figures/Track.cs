/*
 * Plays takes in turn, each fading in over the last. Play drops whatever waits, Queue lines a take
 * up, and Advance moves time on, starts waiting takes when due and reports cues passed. A take
 * must have begun before Advance, as Run reads the newest.
 */
using System.Runtime.InteropServices;

namespace Hallowmark.Engine;

/// <summary>One layer of a figure's movement: the take that is playing, those it is fading from, and those that wait.</summary>
internal sealed class Track(int number, Action<string> cue)
{
    /// <summary>Beyond this the oldest take has no weight worth keeping.</summary>
    private const int MostTakes = 4;

    private readonly List<Take> takes = [];
    private readonly Queue<(Take Take, float After)> waiting = new();

    public int Number => number;

    /// <summary>Oldest first.</summary>
    public Span<Take> Takes => CollectionsMarshal.AsSpan(takes);

    public Take Current => takes.Count > 0 ? takes[^1] : default;

    public void Play(Take take)
    {
        waiting.Clear();
        Begin(take);
    }

    public void Queue(Take take, float after)
    {
        if (Current.Clip is null && waiting.Count == 0)
        {
            // A take without a clip measures the delay until the waiting one is due.
            Begin(after > 0 ? new(null, false, Math.Min(after, take.Blend)) : take);
            if (after <= 0)
                return;
        }
        waiting.Enqueue((take, after));
    }

    public void Advance(float seconds)
    {
        while (waiting.Count > 0)
        {
            var (next, after) = waiting.Peek();
            // Counted from the current take's start. With no delay given, a 1 s loop at 1.5 s ends
            // its pass at 2, leaving 0.5.
            var left = Math.Max(0, (after > 0 ? after : Current.EndOfPass) - Current.Seconds);
            if (left > seconds)
                break;
            seconds -= left;
            Run(left);
            // A cue's listener may have played something else, and so emptied the queue.
            if (waiting.TryDequeue(out _))
                Begin(next);
        }
        Run(seconds);
    }

    private void Begin(Take take)
    {
        if (takes.Count == MostTakes)
        {
            takes.RemoveAt(0);
            // Without a blend its weight is 1, so nothing fades from the take just removed.
            Takes[0].Blend = 0;
        }
        takes.Add(take);
    }

    private void Run(float seconds)
    {
        var all = Takes;
        var before = all[^1].Seconds;
        foreach (ref var take in all)
            take.Seconds += seconds;
        var current = all[^1];
        if (all.Length > 1 && current.Seconds >= current.Blend)
            takes.RemoveRange(0, all.Length - 1);
        if (current.Clip is not { Cues.Length: > 0 } clip)
            return;
        foreach (var (name, at) in clip.Cues)
        {
            // The first due time not before this step: in a 2 s loop, a cue at 0.5 and a step from
            // 2.2 give 2.5. Excluding the step's end keeps a cue on the boundary from sounding
            // twice.
            var due = current.Loop ? at + MathF.Ceiling((before - at) / clip.Length) * clip.Length : at;
            if (before <= due && due < current.Seconds)
                cue(name);
        }
    }
}
