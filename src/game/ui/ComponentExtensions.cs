namespace HM;

/// <summary>For routines of which only one may run at a time. The caller owns the slot that remembers it.</summary>
public static class ComponentExtensions
{
    public static void CancelRoutine(this Component target, ref Routine? slot)
    {
        if (target.IsAlive)
            slot?.Stop();
        slot = null;
    }

    public static void RestartRoutine(this Component target, ref Routine? slot, IEnumerable<Wait> body)
    {
        target.CancelRoutine(ref slot);
        if (target.IsAlive)
            slot = target.Run(body);
    }
}
