/*
 * Holds what the kinds of scattering share. At the start it hands each mesh that has vertices to
 * ScatterOver, where a subclass works out points and offers them to TryPlace. TryPlace tests a
 * point, makes the copy and records its position and template, and later tries are tested against
 * these records, over all the meshes. The random helpers give the subclasses their offsets.
 */
namespace HM;

/// <param name="MaxClones">For this mesh; at 0 the scatterer chooses.</param>
public sealed record TargetMeshSettings(Footprint TargetMesh, int MaxClones = 0);

/// <param name="MaxClones">Over all the meshes; at 0 there is no limit.</param>
public sealed record TemplateSettings(Func<Node> Template, int MaxClones = 0);

/// <summary>Dresses the ground with copies when the scene starts. Each kind proposes places in its own way; a place that is refused is a try lost.</summary>
public abstract class Scatterer : Component
{
    private readonly List<Vector3> instantiatedPositions = [];
    private int[] templateCloneCounts = [];

    public IReadOnlyList<TargetMeshSettings> TargetMeshes { get; init; } = [];
    public IReadOnlyList<TemplateSettings> TemplateSettingsList { get; init; } = [];
    public float MinPlacementRadius { get; init; }
    public float MaxPlacementRadius { get; init; } = 0.1f;
    public bool AlignToNormal { get; init; } = true;

    /// <summary>Turns each copy any way at all, instead of about <see cref="CustomRotationAxis"/>.</summary>
    public bool UseRandomRotation { get; init; } = true;
    public Vector3 CustomRotationAxis { get; init; } = Vector3.UnitY;
    public Vector2 RandomScaleRange { get; init; } = Vector2.One;
    public Vector3 TemplateScale { get; init; } = Vector3.One;
    public float RandomSpreadRadius { get; init; }

    /// <summary>The least that a copy strays from its anchor, and also the least room between two copies.</summary>
    public float MinDistance { get; init; } = 0.5f;
    public float MaxDistance { get; init; } = 2;
    public IReadOnlyList<Zone> ExclusionAreas { get; init; } = [];
    public IReadOnlyList<Footprint> ExclusionMeshes { get; init; } = [];
    public float ExclusionPadding { get; init; } = 0.2f;

    /// <summary>
    /// Drawn anew at each read, so keep the value in a local if it is needed twice.
    /// </summary>
    protected float PlacementRadius => Chance.Looks.Range(MinPlacementRadius, MaxPlacementRadius);

    /// <summary>
    /// Draws from a cube until a point falls within the ball, which spreads the points evenly. A
    /// flatness of 0 makes every Y zero and the ball a disc.
    /// </summary>
    protected static Vector3 InUnitBall(float flatness = 1)
    {
        while (true)
        {
            var point = new Vector3(Signed(), Signed() * flatness, Signed());
            if (point.LengthSquared() <= 1)
                return point;
        }

        static float Signed() => Chance.Looks.Range(-1f, 1f);
    }

    /// <summary>On the ground.</summary>
    protected static Vector3 InUnitDisc() => InUnitBall(flatness: 0);

    /// <summary>
    /// Only the way of the direction counts, not its length. One too short to normalise gives no
    /// offset.
    /// </summary>
    protected Vector3 Stray(Vector3 direction) =>
        direction.Length() > 1e-5f
            ? Vector3.Normalize(direction) * Chance.Looks.Range(MinDistance, MaxDistance)
            : default;

    protected abstract void ScatterOver(TargetMeshSettings target);

    protected sealed override void OnStart()
    {
        if (TargetMeshes.Count == 0 || TemplateSettingsList.Count == 0)
        {
            Log.Error($"The target meshes or the templates of {this} are not assigned");
            return;
        }
        // Indexed like TemplateSettingsList, and needed before the first ScatterOver, since
        // TryPlace reads it.
        templateCloneCounts = new int[TemplateSettingsList.Count];
        foreach (var target in TargetMeshes.Where(target => target.TargetMesh.Count > 0))
            ScatterOver(target);
    }

    /// <summary>
    /// True only if a copy was made, so that a caller can count copies rather than tries.
    /// </summary>
    protected bool TryPlace(Vector3 point, Quaternion alignment)
    {
        // A point exactly MinDistance away from another copy is accepted.
        if (instantiatedPositions.Exists(other => Apart(other, point) < MinDistance) || IsExcluded(point))
            return false;
        var pick = Chance.Looks.Range(0, TemplateSettingsList.Count);
        var (template, most) = TemplateSettingsList[pick];
        // A drawn template that is used up refuses the try, even if others have copies left.
        if (most > 0 && templateCloneCounts[pick] >= most)
            return false;

        var copy = template();
        Node.Add(copy);
        copy.WorldPosition = point;
        // The right-hand turn applies first, so the copy is turned at random and then aligned to
        // the normal.
        copy.SetWorldRotation((AlignToNormal ? alignment : Quaternion.Identity) * RandomTurn());
        // Multiplied, so a scale that the template set for itself is kept. One draw serves all
        // three axes, which leaves the random part without distortion.
        copy.Scale *= TemplateScale * Chance.Looks.Range(RandomScaleRange.X, RandomScaleRange.Y);
        instantiatedPositions.Add(point);
        templateCloneCounts[pick]++;
        return true;
    }

    /// <summary>
    /// Height is left out: two points one above the other are 0 apart.
    /// </summary>
    private static float Apart(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);

    /// <summary>
    /// Areas are tested as padded boxes, meshes by their vertices alone: with a padding of 0.2, a
    /// point within 0.2 of a vertex, seen from above, is refused.
    /// </summary>
    private bool IsExcluded(Vector3 point) =>
        ExclusionAreas.Any(area => area.BoundsContain(point, ExclusionPadding))
        || ExclusionMeshes.Any(mesh =>
            Enumerable.Range(0, mesh.Count).Any(i => Apart(mesh.VertexInWorld(i), point) <= ExclusionPadding)
        );

    /// <summary>
    /// The axis must have length 1, hence the normalising; CustomRotationAxis may be of any length
    /// but zero.
    /// </summary>
    private Quaternion RandomTurn() =>
        Quaternion.CreateFromAxisAngle(
            Vector3.Normalize(UseRandomRotation ? InUnitBall() : CustomRotationAxis),
            float.DegreesToRadians(Chance.Looks.Range(0, 360))
        );
}
