/*
 * Runs an iterator piece by piece, where each yielded Wait says when to go on. Start runs the
 * first piece at once and lists the routine; StepAll then resumes those whose wait is over and
 * drops those that have ended or lost their owner. An exception in a piece or a condition is
 * logged and ends only that routine.
 */
namespace Hallowmark.Engine;

/// <summary>A sequence of steps and waits that belongs to a component. Killing tweens does not touch it.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private float waited;
    private int waitingSinceFrame;
    private bool ended;

    private Routine(Component owner, IEnumerable<Wait> steps) =>
        (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning => !ended && owner.IsAlive;

    public void Stop() => ended = true;

    public override string ToString() => $"A routine of {owner}";

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StepAll()
    {
        // Counts by index because a resumed routine may start another, which adds to the list. The
        // frame check keeps that newcomer from resuming in the step it began.
        for (var i = 0; i < running.Count; i++)
            if (running[i].IsRunning && running[i].waitingSinceFrame != Clock.Frame)
                running[i].Resume(afterWait: true);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => running.Clear();

    private void Resume(bool afterWait = false)
    {
        try
        {
            if (afterWait && !WaitIsOver(steps.Current))
                return;
            (waited, waitingSinceFrame) = (0, Clock.Frame);
            if (!steps.MoveNext())
                ended = true;
        }
        catch (Exception e)
        {
            ended = true;
            Log.Error($"{this} failed: ", e);
        }
    }

    private bool WaitIsOver(Wait wait)
    {
        waited += wait.InRealTime ? Clock.RealDelta : Clock.Delta;
        // The condition is not asked until the duration has passed, and a missing one counts as
        // met.
        return waited >= wait.Duration - Tween.Tolerance && wait.Condition?.Invoke() != false;
    }
}
