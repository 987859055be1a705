/*
 * Goes through a mesh's vertices in order, offering the base several points near each, until the
 * tries or the mesh's room for copies run out.
 */
namespace HM;

/// <summary>Scatters copies round each vertex of each mesh: an avenue, a hedge, a belt of trees.</summary>
public sealed class TemplateInstancerLinear : Scatterer
{
    public int InstancesPerVertex { get; init; } = 1;

    protected override void ScatterOver(TargetMeshSettings target)
    {
        var mesh = target.TargetMesh;
        var tries = InstancesPerVertex * mesh.Count;
        var room = target.MaxClones > 0 ? target.MaxClones : tries;
        for (var i = 0; i < tries && room > 0; i++)
        {
            // With 3 for each vertex, tries 0 to 2 belong to vertex 0 and 3 to 5 to vertex 1.
            var vertex = i / InstancesPerVertex;
            var offset = Jitter() * PlacementRadius + Jitter() * Math.Max(0, RandomSpreadRadius) + Stray(Jitter());
            // A refused point costs a try but no room.
            if (TryPlace(mesh.VertexInWorld(vertex) + offset, mesh.FacingAt(vertex)))
                room--;
        }
    }

    private static Vector3 Jitter() => new(InUnitDisc().X, 0, InUnitDisc().Z);
}
