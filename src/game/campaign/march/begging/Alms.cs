namespace HM;

/// <summary>The arithmetic of begging, and of giving away what was begged.</summary>
public static class Alms
{
    /// <summary>The loaves that the poor must be given for a point of charisma.</summary>
    public static int LoavesToAPoint => PlayerState.BEG_PRODUCTION < 0 ? 3 : 2;

    /// <summary>One unit's knock at a door: the loaves it is given, or null if the door stays shut.</summary>
    public static int? Beg()
    {
        var (numbers, charisma) = (HMManager.I.MNFB, PlayerState.CurrentCharisma);
        var bound = charisma + numbers.BegRandomAddDelta - PlayerState.BEG_PRODUCTION;
        var roll = bound > 0 ? Chance.Rules.Range(0, bound) : 0;
        return roll < charisma ? Chance.Rules.Range(numbers.BeggingMinimum, numbers.BeggingMaximum) : null;
    }

    /// <summary>What does not make up a whole point is kept for the store.</summary>
    public static (int Charisma, int Kept) GiveAll(int loaves) => Math.DivRem(loaves, LoavesToAPoint);
}
