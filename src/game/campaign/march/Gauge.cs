/*
 * Sets a Stat and a burst of particles in one box. Value passes straight through to the Stat
 * without any motion, so a caller who wants the change noticed sets Value and then calls Sparkle.
 */
namespace HM;

/// <summary>An icon and a figure that can leap and sparkle when it changes.</summary>
public sealed class Gauge : Box
{
    private readonly Stat stat;
    private readonly Particles sparks = new("units/spark")
    {
        Order = 1,
        Burst = 14,
        Lifetime = (0.5f, 0.9f),
        StartSize = (16, 32),
        StartSpeed = (70, 190),
        Spin = (-120, 120),
    };
    private Tween? punch;

    public Gauge(string iconId, float width = 170, float height = 60)
        : base(nameof(Gauge), size: (width, height)) => Add([stat = new Stat(iconId, width, height), sparks]);

    public string Value
    {
        get => stat.Value;
        set => stat.Value = value;
    }

    public void Sparkle()
    {
        sparks.Play();
        // A leap still playing is left to finish, so quick repeated calls do not pile one scale
        // tween on another.
        if (punch?.IsPlaying != true)
            punch = stat.PunchScale(new(0.1f, 0.1f, 0), 0.7f, 4, 3);
    }
}
