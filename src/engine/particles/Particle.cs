namespace Hallowmark.Engine;

/// <summary>One speck of a <see cref="Particles"/> system, in world coordinates.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public float Angle;
    public float Spin;
    public float StartLifetime;

    /// <summary>At 0 or below the particle is removed.</summary>
    public float RemainingLifetime;
    public Colour Colour;
}
