/*
 * Adds a progress value to the inherited step count; Run is the gate between them and throws until
 * the set-up is SETUPPED.
 */
namespace VQ;

/// <summary>A set-up, and the play that may begin once it is finished.</summary>
public class State : Setuppable
{
    private StateProgressConst stateValue;

    public enum StateProgressConst
    {
        WAITING_SETUP,
        RUNNING,
        PAUSED,
        ENDED,
    }

    public static new State NewInstance() => new() { Ready = true };

    /// <summary>
    /// Reads the progress alone: steps announced after Run reopen the set-up but leave this true.
    /// </summary>
    public bool IsRunning()
    {
        CheckReady();
        return stateValue == StateProgressConst.RUNNING;
    }

    public void Run() =>
        stateValue = IsSetupped() ? StateProgressConst.RUNNING : throw new InvalidOperationException("Not setupped");

    public override string ToString() => $"Setup state {SetuppableStateValue} Progress {stateValue}";
}
