namespace HM;

// The size of the towns' names and badges.
public sealed partial class MapSceneManager
{
    private float lastMainCamDistanceFromMapSquared;

    /// <summary>Names and badges keep their size on screen while the camera zooms.</summary>
    public bool FixedTownLabelsSize { get; init; }
    public Camera MainCam { get; private set; } = null!;
    public MapHelper Helper { get; private set; } = null!;

    private float MainCamDistanceSquared => Vector3.DistanceSquared(MainCam.WorldPosition, MapView.WorldPosition);

    public void ScaleLabelsDown() => ScaleLabelsBy(new(-0.01f));

    public void ScaleLabelsUp() => ScaleLabelsBy(new(0.012f));

    /// <param name="distance">From the camera to the map, squared; measured now if it is not given.</param>
    public void UpdateMapObjectsScales(float? distance = null)
    {
        lastMainCamDistanceFromMapSquared = distance ?? MainCamDistanceSquared;
        Helper.UniformMapObjectsScales();
    }

    private void FollowCameraDistance()
    {
        var (now, before) = (MainCamDistanceSquared, lastMainCamDistanceFromMapSquared);
        if (Math.Abs(now - before) > 1e-6f * Math.Max(now, before))
            UpdateMapObjectsScales(now);
    }

    private void ScaleLabelsBy(Vector3 scaleChange)
    {
        foreach (var button in Map.MapButtons)
        {
            button.Label.ScaleTo(button.Label.Scale + scaleChange, 1);
            button.Badge.ScaleTo(button.Badge.Scale + scaleChange, 1);
        }
    }
}
