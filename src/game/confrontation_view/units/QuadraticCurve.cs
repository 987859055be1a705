namespace HM;

/// <summary>The arc of a throw, from <see cref="A"/> in the thrower's hand to <see cref="B"/>, bent towards <see cref="Control"/>.</summary>
public sealed class QuadraticCurve
{
    /// <summary>A throw ends at about the chest of whoever it is aimed at.</summary>
    private static readonly Vector3 Chest = new(0, 0.4f, 0);

    public Node A { get; } = new Node("Curve start").Tagged(TT.FourthObject);
    public Node Control { get; } = new Node("Curve control").Tagged(TT.FifthObject);
    public Vector3 B { get; set; }
    public Vector3 Origin { get; set; }

    /// <summary>Unless it is 0, replaces the control point's height at each throw.</summary>
    public float ControlY { get; init; }

    public void AimAt(Vector3 feet) => B = feet + Chest;

    public Vector3 Evaluate(float t)
    {
        t = Math.Clamp(t, 0, 1);
        var control = Control.WorldPosition;
        return Vector3.Lerp(Vector3.Lerp(Origin, control, t), Vector3.Lerp(control, B, t), t);
    }
}
