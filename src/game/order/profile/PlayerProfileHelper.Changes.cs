namespace HM;

// What a meditation did to each kind of follower. Above 0 a kind is unlocked; at 0 or below it is locked.
public static partial class PlayerProfileHelper
{
    /// <summary>At this or below, a kind is inhibited.</summary>
    public const int Inhibited = -3;

    /// <summary>Each name is also the key of a label.</summary>
    public enum TypeOfChange
    {
        MORE_FAVORABLE_WAS_UNLOCKED,
        MORE_FAVORABLE_JUST_UNLOCKED,
        MORE_FAVORABLE_STILL_LOCKED,
        LESS_FAVORABLE_STILL_UNLOCKED,
        LESS_FAVORABLE_JUST_LOCKED,
        LESS_FAVORABLE_WAS_LOCKED,
        MORE_FAVORABLE_BUT_INHIBITED,
        NOW_INHIBITED,
    }

    public sealed record UnitChange(UnitState.Type Type, int PreviousValue, int CurrentValue, TypeOfChange Change)
    {
        public int Delta => CurrentValue - PreviousValue;
    }

    public static List<UnitChange> ComputeUnitChanges()
    {
        List<UnitChange> changes = [];
        foreach (var (type, counter) in Counter.Followers)
            ChangesForType(type, counter.BeforeAdoption, counter.InRun, changes);
        return changes;
    }

    public static void ChangesForType(UnitState.Type type, int previous, int current, List<UnitChange> list)
    {
        if (previous == current)
            return;
        var change = (Rose: current > previous, previous, current) switch
        {
            (true, _, <= Inhibited) => TypeOfChange.MORE_FAVORABLE_BUT_INHIBITED,
            (false, _, <= Inhibited) => TypeOfChange.NOW_INHIBITED,
            (true, > 0, _) => TypeOfChange.MORE_FAVORABLE_WAS_UNLOCKED,
            (true, _, > 0) => TypeOfChange.MORE_FAVORABLE_JUST_UNLOCKED,
            (true, _, _) => TypeOfChange.MORE_FAVORABLE_STILL_LOCKED,
            (false, _, > 0) => TypeOfChange.LESS_FAVORABLE_STILL_UNLOCKED,
            (false, > 0, _) => TypeOfChange.LESS_FAVORABLE_JUST_LOCKED,
            _ => TypeOfChange.LESS_FAVORABLE_WAS_LOCKED,
        };
        list.Add(new(type, previous, current, change));
    }
}
