namespace Hallowmark.Engine;

/// <summary>Where every bone of a rig is at one instant, and which drawing it shows.</summary>
internal sealed class Pose(int bones)
{
    private const int Channels = 5;

    private readonly float[] values = new float[bones * Channels];
    private readonly string[] looks = new string[bones];
    private readonly string[] looksBelow = new string[bones];
    private readonly string[] looksWanted = new string[bones];
    private readonly Matrix3x2[] placements = new Matrix3x2[bones];

    public static int SlotOf(int bone, Channel channel) => bone * Channels + (int)channel;

    public string LookOf(int bone) => looks[bone];

    public Matrix3x2 PlacementOf(int bone) => placements[bone];

    public void Rest()
    {
        Array.Clear(values);
        Array.Fill(looks, Part.Plain);
        for (var bone = 0; bone < bones; bone++)
            values[SlotOf(bone, Channel.Wide)] = values[SlotOf(bone, Channel.Tall)] = 1;
    }

    /// <summary>Lays a track over the pose: each of its takes in turn, fading from the one before.</summary>
    public void Layer(ReadOnlySpan<Take> takes, float scatter)
    {
        Span<float> below = stackalloc float[values.Length];
        Span<float> wanted = stackalloc float[values.Length];
        values.CopyTo(below);
        looks.CopyTo(looksBelow, 0);
        foreach (var take in takes)
        {
            below.CopyTo(wanted);
            looksBelow.CopyTo(looksWanted, 0);
            take.Clip?.Apply(take.Moment(scatter), wanted, looksWanted);
            var weight = take.Weight;
            for (var slot = 0; slot < values.Length; slot++)
                values[slot] = float.Lerp(values[slot], wanted[slot], weight);
            if (weight >= 0.5f)
                looksWanted.CopyTo(looks, 0);
        }
    }

    /// <summary>Works out each bone's placement for a skin's joints; <paramref name="whole"/> carries the root.</summary>
    public void Settle(Rig rig, Vector2[] joints, in Matrix3x2 whole)
    {
        for (var bone = 0; bone < bones; bone++)
            placements[bone] = Movement(bone, joints[bone]) * (bone == 0 ? whole : placements[rig.ParentOf(bone)]);
    }

    /// <summary>The bone's own movement about a joint, before its parent's.</summary>
    public Matrix3x2 Movement(int bone, Vector2 joint)
    {
        var own = values.AsSpan(bone * Channels, Channels);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-own[(int)Channel.Turn]));
        var (wide, tall) = (own[(int)Channel.Wide], own[(int)Channel.Tall]);
        var movement = new Matrix3x2(wide * cos, wide * sin, -tall * sin, tall * cos, 0, 0);
        var shift = new Vector2(own[(int)Channel.X], own[(int)Channel.Y]);
        movement.Translation = joint + shift - Vector2.TransformNormal(joint, movement);
        return movement;
    }
}
