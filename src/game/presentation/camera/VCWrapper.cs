namespace HM;

/// <summary>Gives a shot one zoom and one damping, whichever kind of camera it drives.</summary>
public sealed class VCWrapper(Shot vc, VCWrapper.VCType type)
{
    public enum VCType
    {
        ORTHO,
        PERSPECTIVE,
    }

    public Camera MainCam { get; } = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera");
    public Node Transform => vc;
    public bool IsLive => MainCam.IsLive(vc);

    /// <summary>The distance of a perspective shot, or the half height of an orthographic one.</summary>
    public float Zoom
    {
        get => type == VCType.PERSPECTIVE ? vc.Distance : vc.Size;
        set
        {
            if (type == VCType.PERSPECTIVE)
                vc.Distance = value;
            else
                vc.Size = value;
        }
    }

    public float XDamping
    {
        get => vc.Damping.X;
        set => vc.Damping = vc.Damping with { X = value };
    }

    public float YDamping
    {
        get => vc.Damping.Y;
        set => vc.Damping = vc.Damping with { Y = value };
    }

    public float ZDamping
    {
        get => vc.Damping.Z;
        set => vc.Damping = vc.Damping with { Z = value };
    }

    /// <summary>How far a confined shot may roam depends on its zoom; this has it worked out again.</summary>
    public void InvalidateConfinerCache() => vc.Reconfine();
}
