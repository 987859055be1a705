namespace HM;

/// <summary>
/// Keeps a sign over a unit at the back of the square from rising under the score that runs along the top of the
/// screen, where it could not be read: it comes down as far as it must, and no further.
/// </summary>
/// <param name="height">Where the sign stands over the unit, in the unit's own lengths.</param>
/// <param name="top">How far its words reach above its foot at their highest, in the sign's own lengths.</param>
public sealed class UnderTheScore(float height, float top) : Component
{
    protected override void OnLateUpdate()
    {
        Node.Y = height;
        var highest = View.PointOf(Node, new(0, top, 0));
        var over = highest.Y - ScoreLayout.FootAt(highest.X);
        if (over <= 0 || Node.Parent is not { } unit)
            return;
        var pixels = View.PointOf(unit, Vector3.UnitY).Y - View.PointOf(unit).Y;
        if (pixels > 0)
            Node.Y = height - over / pixels;
    }
}
