/*
 * Offers the base random points round each mesh's centre. MaxClones sets the number of tries here,
 * so refused places leave fewer copies.
 */
namespace HM;

/// <summary>Scatters copies at ground level round the centre of each mesh.</summary>
public sealed class TemplateInstancer : Scatterer
{
    private const int UsualTries = 10;

    protected override void ScatterOver(TargetMeshSettings target)
    {
        var centre = target.TargetMesh.Centre;
        for (var tries = target.MaxClones > 0 ? target.MaxClones : UsualTries; tries > 0; tries--)
        {
            var point = centre + InUnitBall() * PlacementRadius + Stray(InUnitBall());
            point.X += InUnitDisc().X * Math.Max(0, RandomSpreadRadius);
            // Height is dropped last, after the centre and the offsets have each added theirs.
            TryPlace(point with { Y = 0 }, Quaternion.Identity);
        }
    }
}
