namespace HM;

/// <summary>Stands a copy on each vertex of the <see cref="Footprint"/> it is on, facing along the normal: a row of houses.</summary>
public sealed class TemplateInstancerDefault : Component
{
    private readonly List<Vector3> instantiatedPositions = [];

    public IReadOnlyList<Func<Node>> TemplatesToInstance { get; init; } = [];
    public required Node ParentTransform { get; init; }
    public IReadOnlyList<Zone> ExclusionAreas { get; init; } = [];
    public float ExclusionPadding { get; init; }

    /// <summary>Otherwise every area counts as a ball.</summary>
    public bool UseBoundsForExclusion { get; init; } = true;
    public float MinInstanceDistance { get; init; } = 0.1f;
    public float EmptyVertexProbability { get; init; }
    public float PositionRandomization { get; init; } = 0.1f;
    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 1;

    /// <summary>The chance it places by: the looks' own, or a town's, so that its streets stand the same at every visit.</summary>
    public Dice Dice { get; init; } = Chance.Looks;

    private float Jitter => Dice.Range(-PositionRandomization, PositionRandomization);

    protected override void OnStart()
    {
        if (Node is not Footprint mesh || TemplatesToInstance.Count == 0)
        {
            Log.Error($"The mesh or the template list of {this} is missing");
            return;
        }
        for (var i = 0; i < mesh.Count; i++)
        {
            var vertex = mesh.VertexInWorld(i);
            var leftEmpty = Dice.Value < EmptyVertexProbability;
            var crowded = instantiatedPositions.Exists(other => Vector3.Distance(other, vertex) < MinInstanceDistance);
            if (leftEmpty || crowded || ExclusionAreas.Any(area => Excludes(area, vertex)))
                continue;
            var copy = Dice.Pick(TemplatesToInstance)().Scaled(Dice.Range(MinScale, MaxScale));
            ParentTransform.Add(copy);
            copy.WorldPosition = vertex + new Vector3(Jitter, 0, Jitter);
            copy.SetWorldRotation(mesh.FacingAt(i));
            instantiatedPositions.Add(copy.WorldPosition);
        }
    }

    private bool Excludes(Zone area, Vector3 point)
    {
        if (UseBoundsForExclusion && area.HasBounds)
            return area.BoundsContain(point, ExclusionPadding);
        var radius = (area.Radius ?? 0) * Math.Max(area.Scale.X, Math.Max(area.Scale.Y, area.Scale.Z));
        return Vector3.Distance(area.WorldPosition, point) < radius + ExclusionPadding;
    }
}
