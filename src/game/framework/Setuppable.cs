namespace VQ;

/// <summary>Counts the set-up steps of one module that are still open.</summary>
public class Setuppable
{
    private int processesToBeCompleted;

    public enum StateConst
    {
        TO_BE_SETUPPED,
        SETUPPING,
        SETUPPED,
    }

    protected StateConst SetuppableStateValue { get; private set; }

    /// <summary>Only the factories set it, so that an instance made any other way is noticed at its first use.</summary>
    protected bool Ready { get; init; }

    public static Setuppable NewInstance() => new() { Ready = true };

    public void CheckReady()
    {
        if (!Ready)
            throw new InvalidOperationException("Setuppable NewInstance lacking");
    }

    public bool IsToBeSetupped() => Is(StateConst.TO_BE_SETUPPED);

    public bool IsSetupped() => Is(StateConst.SETUPPED);

    /// <summary>Announces more steps, which reopens a finished set-up.</summary>
    public void Setupping(int processes)
    {
        CheckReady();
        SetuppableStateValue = StateConst.SETUPPING;
        processesToBeCompleted += processes;
    }

    /// <summary>Closes one step, or all of them. A module that announced none is set up by its first call.</summary>
    public void SetupCompleted(bool forceCloseAll = false)
    {
        CheckReady();
        processesToBeCompleted--;
        if (forceCloseAll)
            processesToBeCompleted = Math.Min(processesToBeCompleted, 0);
        if (processesToBeCompleted <= 0)
            SetuppableStateValue = StateConst.SETUPPED;
    }

    private bool Is(StateConst state)
    {
        CheckReady();
        return SetuppableStateValue == state;
    }
}
