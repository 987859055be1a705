namespace HM;

/// <summary>Merges the polygons on and below its node, a <see cref="Shape"/>, into that one shape.</summary>
public sealed class ExampleClass : Component
{
    protected override void OnStart()
    {
        var parts = Node.FindAll<Shape>(includeInactive: false);
        ((Shape)Node).Contours =
        [
            .. parts.SelectMany(part => part.Contours.Select(contour => AsSeenFromHere(part, contour))),
        ];
        foreach (var part in parts)
            part.Active = part == Node;
    }

    private List<Vector2> AsSeenFromHere(Shape part, IReadOnlyList<Vector2> contour) =>
        [
            .. contour.Select(corner =>
                Node.ToLocal(Vector3.Transform(new Vector3(corner, 0), part.ToWorld)).AsVector2()
            ),
        ];
}
