namespace Hallowmark.Engine;

/// <summary>What a <see cref="Routine"/> waits for. Every wait lasts at least until the next step.</summary>
public readonly record struct Wait(float Duration, bool InRealTime, Func<bool>? Condition)
{
    public static Wait Frame => default;

    public static Wait Seconds(float gameSeconds) => new(gameSeconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}
