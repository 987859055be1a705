using System.Runtime.InteropServices;

namespace Hallowmark.Engine;

/// <summary>
/// Sparks, dust, leaves and the like. The particles are brought up to date only when they are drawn or read, so a
/// run without a window pays nothing for them. Lengths are in the node's own units; each pair is a random range.
/// </summary>
public class Particles(Picture picture) : Visual(picture.Id)
{
    private const float LongestStep = 1 / 30f;

    private readonly List<Particle> particles = [];
    private float speed = 1;
    private float syncedAt;

    // The system's own time since Play, and how much of it has been simulated.
    private float time;
    private float simulated;
    private float emitsUntil;
    private float owed;

    public Particles(string pictureId)
        : this(Pictures.Get(pictureId)) { }

    /// <summary>A particle has reached <see cref="CollidesWith"/>, and is gone.</summary>
    public event Action? Collided;

    public Picture Picture { get; set; } = picture;

    /// <summary>How many appear at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many appear each second afterwards, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; } = float.PositiveInfinity;
    public int MaxParticles { get; set; } = 100;
    public bool PlaysWhenShown { get; set; }
    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) StartSize { get; set; } = (20, 20);

    /// <summary>The speed at which each flies off in a random direction, on top of <see cref="Drift"/>.</summary>
    public (float Min, float Max) StartSpeed { get; set; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The box in which they appear.</summary>
    public Vector3 Spread { get; set; }
    public Vector3 Drift { get; set; }
    public Vector3 Gravity { get; set; }

    /// <summary>The size at the end of life, as a share of the size at its start.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The tint of those born from now on.</summary>
    public Colour StartColour { get; set; } = Colour.White;
    public Node? CollidesWith { get; set; }

    /// <summary>In world units.</summary>
    public float CollisionRadius { get; set; } = 0.1f;
    public bool IsPaused { get; private set; }

    public float SimulationSpeed
    {
        get => speed;
        set
        {
            Sync();
            speed = value;
        }
    }

    public bool IsPlaying
    {
        get
        {
            Sync();
            return !IsPaused && Started && time < emitsUntil + Lifetime.Max;
        }
    }

    /// <summary>The living particles, to be read or changed in place.</summary>
    public Span<Particle> Live
    {
        get
        {
            CatchUp();
            return CollectionsMarshal.AsSpan(particles);
        }
    }

    public override Rect Bounds => Rect.Sized(Spread.X, Spread.Y);

    private bool Started { get; set; }

    /// <summary>Resumes a paused system; otherwise starts emitting afresh.</summary>
    public void Play()
    {
        Sync();
        var resumes = IsPaused && Started;
        IsPaused = false;
        if (resumes)
            return;
        // Those still in the air go on from where they were last seen; the new ones are born at time 0.
        (simulated, time) = (particles.Count > 0 ? simulated - time : 0, 0);
        (Started, emitsUntil, owed) = (true, Rate > 0 ? Duration : 0, Burst);
    }

    public void Pause()
    {
        Sync();
        IsPaused = true;
    }

    /// <summary>Emits no more; those in the air live out their time.</summary>
    public void Stop()
    {
        Sync();
        (emitsUntil, IsPaused) = (Math.Min(emitsUntil, time), false);
    }

    /// <summary>Stops, and removes every particle.</summary>
    public void Clear()
    {
        particles.Clear();
        (Started, IsPaused, emitsUntil, owed) = (false, false, 0, 0);
    }

    // Spent, a system paints nothing, and will go on doing so until it is played again.
    protected internal override bool AddLook(ref HashCode look) => Live.IsEmpty && !IsPlaying;

    protected internal override void Paint(Painter painter)
    {
        foreach (ref readonly var particle in Live)
        {
            var age = 1 - particle.RemainingLifetime / particle.StartLifetime;
            var tint = particle.Colour * Colour;
            var fade = Math.Clamp(Math.Min(age * 10, (1 - age) * 3), 0, 1);
            var size = particle.Size * float.Lerp(1, EndScale, age);
            painter.DrawFacing(Picture, particle.Position, size, particle.Angle, tint.WithAlpha(tint.A * fade));
        }
    }

    protected override void OnShownChanged()
    {
        if (!IsShown)
            Clear();
        else if (PlaysWhenShown)
            Play();
    }

    private static float Within((float Min, float Max) range) => Chance.Looks.Range(range.Min, range.Max);

    private static Vector3 InUnitBox() =>
        new Vector3(Chance.Looks.Value, Chance.Looks.Value, Chance.Looks.Value) - new Vector3(0.5f);

    private void Sync()
    {
        if (!IsPaused)
            time += (Clock.Time - syncedAt) * speed;
        syncedAt = Clock.Time;
    }

    private void CatchUp()
    {
        Sync();
        if (!Started)
            return;
        // Whatever was born longer ago than a lifetime is gone by now, and need not be simulated.
        if (time - simulated > Lifetime.Max + LongestStep)
        {
            particles.Clear();
            simulated = time - Lifetime.Max;
            if (simulated > 0)
                owed = 0;
        }
        while (simulated < time)
        {
            var seconds = Math.Min(LongestStep, time - simulated);
            if (simulated >= 0)
                Emit(seconds);
            simulated = seconds < LongestStep ? time : simulated + seconds;
            Move(seconds);
        }
    }

    private void Emit(float seconds)
    {
        if (simulated < emitsUntil)
            owed += Rate * seconds;
        for (; owed >= 1; owed--)
            if (particles.Count < MaxParticles)
                particles.Add(Born());
    }

    private Particle Born()
    {
        var unit = MathF.Abs(WorldScale.Y);
        var life = Within(Lifetime);
        return new()
        {
            Position = Vector3.Transform(InUnitBox() * Spread, ToWorld),
            Velocity = (Drift + Vector3.Normalize(InUnitBox()) * Within(StartSpeed)) * unit,
            Size = Within(StartSize) * unit,
            Angle = Spin == default ? 0 : Chance.Looks.Range(0f, 360f),
            Spin = Within(Spin),
            StartLifetime = life,
            RemainingLifetime = life,
            Colour = StartColour,
        };
    }

    private void Move(float seconds)
    {
        var pull = Gravity * MathF.Abs(WorldScale.Y) * seconds;
        var obstacle = CollidesWith.IfAlive()?.WorldPosition;
        var collisions = 0;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity += pull;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.RemainingLifetime -= seconds;
            if (obstacle is { } at && Vector3.Distance(at, particle.Position) < CollisionRadius)
                (particle.RemainingLifetime, collisions) = (0, collisions + 1);
        }
        particles.RemoveAll(static particle => particle.RemainingLifetime <= 0);
        if (collisions > 0)
            Collided?.Invoke();
    }
}
