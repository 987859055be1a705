namespace Hallowmark.Engine;

/// <summary>One playing of a clip, which fades in over <c>Blend</c> seconds. Without a clip it fades its track out.</summary>
internal record struct Take(Clip? Clip, bool Loop, float Blend)
{
    public float Seconds { get; set; }

    public readonly float Length => Clip?.Length ?? Blend;

    public readonly float Weight
    {
        get
        {
            var t = Seconds >= Blend ? 1 : Seconds / Blend;
            return t * t * (3 - 2 * t);
        }
    }

    /// <summary>The time at which the pass now playing ends.</summary>
    public readonly float EndOfPass => Loop ? (MathF.Floor(Seconds / Length) + 1) * Length : Length;

    /// <summary>How far through its clip it is, from 0 to 1.</summary>
    public readonly float Moment(float scatter) =>
        Loop ? (Seconds / Length + (Clip!.Scatter ? scatter : 0)) % 1 : Math.Min(1, Seconds / Length);
}
