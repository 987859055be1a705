/*
 * Moves a level in a straight line: MoveTo derives the rate from the distance and the time given,
 * and repeated Step calls carry it there.
 */
namespace Hallowmark.Engine;

/// <summary>A level on its way to a target at a steady rate.</summary>
internal struct Ramp(float level)
{
    private float rate;

    public float Level { get; private set; } = level;
    public float Target { get; private set; } = level;
    public readonly float SecondsLeft => Level == Target ? 0 : MathF.Abs(Target - Level) / rate;

    public void MoveTo(float target, float seconds)
    {
        Target = target;
        if (seconds <= 0)
            Level = target;
        else
            rate = MathF.Abs(target - Level) / seconds;
    }

    /// <summary>
    /// Min and Max land it exactly on the target, so SecondsLeft can test for equality.
    /// </summary>
    public void Step(float seconds) =>
        Level = Level < Target ? MathF.Min(Target, Level + rate * seconds) : MathF.Max(Target, Level - rate * seconds);
}
