/*
 * Casts a ray from the camera through a point of the screen and returns where it meets a plane.
 */
namespace HM;

/// <summary>Finds the point of the board that lies under a point of the screen.</summary>
public sealed class BoardNavigatorHelper(Camera mainCam)
{
    public Camera MainCam { get; } = mainCam;

    public Vector3 GetMousePointOnBoardPlane(Plane plane, Vector2 screenPoint)
    {
        var (origin, direction) = MainCam.RayThrough(screenPoint);
        var approach = Plane.DotNormal(plane, direction);
        var distance = -Plane.DotCoordinate(plane, origin) / approach;
        // The division above comes before this check: a ray parallel to the plane gives infinity
        // or NaN and is turned away here, as is a plane behind the camera.
        if (MathF.Abs(approach) > 1e-6f && distance > 0)
            return origin + direction * distance;
        Log.Warning($"MapPlane raycast for camera \"{MainCam.Name}\" didn't hit anything: should never happen");
        return Vector3.Zero;
    }

    public Vector3 GetScreenCenterOnBoard(Plane plane) => GetMousePointOnBoardPlane(plane, Vector2.Zero);
}
