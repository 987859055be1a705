namespace Hallowmark.Engine;

// x runs to the right, y up and z away from the viewer.
public partial class Node
{
    private Vector3 position;
    private Vector3 rotation;
    private Vector3 scale = Vector3.One;
    private Matrix4x4 local = Matrix4x4.Identity;
    private Matrix4x4 world;
    private bool localIsStale;
    private bool worldIsStale = true;

    /// <summary>Relative to the parent.</summary>
    public Vector3 Position
    {
        get => position;
        set
        {
            position = value;
            local.Translation = value;
            Moved();
        }
    }

    /// <summary>Pitch (down), yaw (to the right) and roll (anticlockwise) in degrees, never wrapped.</summary>
    public Vector3 Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            localIsStale = true;
            Moved();
        }
    }

    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            localIsStale = true;
            Moved();
        }
    }

    /// <summary>The x and y of <see cref="Position"/>.</summary>
    public Vector2 At
    {
        get => new(position.X, position.Y);
        set => Position = new(value, position.Z);
    }

    public float X
    {
        get => position.X;
        set => Position = position with { X = value };
    }

    public float Y
    {
        get => position.Y;
        set => Position = position with { Y = value };
    }

    public float Z
    {
        get => position.Z;
        set => Position = position with { Z = value };
    }

    /// <summary>The roll of <see cref="Rotation"/>: the turn of a flat picture.</summary>
    public float Angle
    {
        get => rotation.Z;
        set => Rotation = rotation with { Z = value };
    }

    public Vector3 WorldPosition
    {
        get => ToWorld.Translation;
        set => Position = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion WorldRotation =>
        Parent is null ? Angles.ToQuaternion(rotation) : Parent.WorldRotation * Angles.ToQuaternion(rotation);

    public Vector3 WorldScale => Parent is null ? scale : Parent.WorldScale * scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    public ref readonly Matrix4x4 ToParent
    {
        get
        {
            if (localIsStale)
            {
                local = Matrix4x4.CreateScale(scale);
                if (rotation != Vector3.Zero)
                    local *= Matrix4x4.CreateFromQuaternion(Angles.ToQuaternion(rotation));
                local.Translation = position;
                localIsStale = false;
            }
            return ref local;
        }
    }

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (worldIsStale)
            {
                world = Parent is null ? ToParent : ToParent * Parent.ToWorld;
                worldIsStale = false;
            }
            return ref world;
        }
    }

    /// <summary>A world point as this node sees it. A node squashed flat sees everything at its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void SetWorldRotation(Quaternion wanted) =>
        Rotation = Angles.FromQuaternion(Parent is null ? wanted : Quaternion.Inverse(Parent.WorldRotation) * wanted);

    /// <summary>Adopts <paramref name="child"/> without moving, turning or resizing it in the world.</summary>
    public void AddInPlace(Node child)
    {
        var (at, turn, size) = (child.WorldPosition, child.WorldRotation, child.WorldScale);
        Add(child);
        child.WorldPosition = at;
        child.SetWorldRotation(turn);
        child.Scale = size / WorldScale;
    }

    private void Moved()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }
}
