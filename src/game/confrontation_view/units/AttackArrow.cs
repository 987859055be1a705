namespace HM;

/// <summary>Points over the heads of the front rank at the enemy in the next cell, and bears the sign of the harm it does.</summary>
public sealed class AttackArrow : Node
{
    /// <summary>Each keeps to its own right, so that two units which fight each other show two arrows.</summary>
    private const float Lane = 0.95f;
    private const float Height = 4.1f;

    // Short enough to stop in the enemy's cell, over the heads of his front rank.
    private readonly Sprite arrow = new Sprite { Size = new(1.75f, 2.4f) }
        .OnGround()
        .Placed(Lane, Height, 2.4f);
    private readonly Sprite harm = new Sprite { Size = new(1.15f), FacesCamera = true }.Placed(Lane, Height, 1.15f);
    private readonly Particles scuffle = new Particles("units/dust")
    {
        PlaysWhenShown = true,
        Rate = 3,
        Lifetime = (0.6f, 0.9f),
        StartSize = (0.5f, 0.8f),
        Spread = new(4, 1, 0.5f),
        Drift = new(0, 1.5f, 0),
        EndScale = 1.8f,
    }.Placed(0, 0.6f, 3);

    /// <param name="heading">Degrees clockwise from north.</param>
    public AttackArrow(float heading)
        : base("Attack arrow")
    {
        (Rotation, Order, Active) = (new(0, heading, 0), 2, false);
        Add([scuffle, arrow, harm]);
    }

    public void Dress(Picture shaft, Picture kindOfHarm) => (arrow.Picture, harm.Picture) = (shaft, kindOfHarm);
}
