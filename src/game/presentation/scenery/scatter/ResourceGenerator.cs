/*
 * Walks a grid over x and z, looks up the highest ground at each point and, if the roll allows,
 * adds a randomly chosen and turned copy there. It runs once at the start. In development builds
 * the component goes on polling, so that R can clear the node's children and scatter afresh;
 * anything else kept under this node goes with them.
 */
namespace HM;

/// <summary>Drops a plumb line at each point of a grid, and here and there stands a copy where it meets the ground.</summary>
public sealed class ResourceGenerator : Component
{
    public required IReadOnlyList<Func<Node>> TemplatesToInstantiate { get; init; }

    /// <summary>In percent.</summary>
    public required float SpawnChance { get; init; }
    public required float DistanceBetweenCheck { get; init; }
    public float HeightOfCheck { get; init; } = 10;
    public float RangeOfCheck { get; init; } = 30;

    /// <summary>What the line can meet.</summary>
    public required IReadOnlyList<Zone> Ground { get; init; }

    /// <summary>The grid's far and near corners, in x and z.</summary>
    public required Vector2 PositivePosition { get; init; }
    public required Vector2 NegativePosition { get; init; }
    public Vector3 TemplateScale { get; init; } = Vector3.One;

    protected override void OnStart()
    {
        Polling = BuildKind.IsDevelopment;
        Generate();
    }

    protected override void OnUpdate()
    {
        if (!Input.Pressed(Control.R))
            return;
        Node.DestroyChildren();
        Generate();
    }

    private void Generate()
    {
        // With a step of zero or less the loops below would not move towards their end.
        if (DistanceBetweenCheck <= 0)
        {
            Log.Error($"The grid step of {this} must be above 0");
            return;
        }
        // The near corner is included and the far one is not: from 0 to 10 in steps of 5 gives 0
        // and 5.
        for (var x = NegativePosition.X; x < PositivePosition.X; x += DistanceBetweenCheck)
        for (var z = NegativePosition.Y; z < PositivePosition.Y; z += DistanceBetweenCheck)
        {
            // The ground is looked up first, so a point without any uses no roll. A chance of 0
            // places nothing.
            if (GroundAt(x, z) is not { } hit || SpawnChance <= Chance.Looks.Range(0f, 101f))
                continue;
            var copy = Chance.Looks.Pick(TemplatesToInstantiate)();
            Node.Add(copy);
            (copy.WorldPosition, copy.Rotation, copy.Scale) = (
                hit,
                new(0, Chance.Looks.Range(0, 360), 0),
                TemplateScale
            );
        }
    }

    private Vector3? GroundAt(float x, float z)
    {
        Vector3? highest = null;
        foreach (var zone in Ground)
        {
            var top = new Vector3(x, zone.WorldPosition.Y + zone.HalfExtent.Y, z);
            // With the default height of 10 and range of 30, tops from 10 down to -20 count.
            var inReach = top.Y <= HeightOfCheck && top.Y >= HeightOfCheck - RangeOfCheck;
            // The slight padding forgives rounding, as the point tested lies right on the zone's
            // top face. While highest is null the comparison is false, so the first hit is taken.
            if (inReach && zone.BoundsContain(top, 1e-4f) && !(highest?.Y > top.Y))
                highest = top;
        }
        return highest;
    }
}
