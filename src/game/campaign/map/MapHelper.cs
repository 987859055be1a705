namespace HM;

/// <summary>Keeps the towns' names and badges at the size on screen that they had when the map began.</summary>
public sealed class MapHelper
{
    /// <summary>Any larger against the land and neighbours would overlap, so from here on they recede with it.</summary>
    public const float LargestScale = 1.15f;

    private readonly Camera mainCam;
    private readonly List<ScaleTargetData> scaleTargetDatas;

    public MapHelper(Camera mainCam)
    {
        this.mainCam = mainCam;
        var map = MapSceneManager.I.Map;
        var labelFactor = GetFixedSizeFactorForTarget(map.MapButtons[0].Label);
        var badgeFactor = GetFixedSizeFactorForTarget(map.MapButtons[0].Marks);
        scaleTargetDatas =
        [
            .. map
                .MapButtons.Append(map.AssisiButton)
                .Select(button => new ScaleTargetData(button.Label, button.Marks, labelFactor, badgeFactor)),
        ];
    }

    public void UniformMapObjectsScales()
    {
        foreach (var data in scaleTargetDatas)
        {
            SetProjectedScaleForTarget(data.Label, data.LabelFixedSizeFactor);
            SetProjectedScaleForTarget(data.Badge, data.BadgeFixedSizeFactor);
        }
    }

    public float GetFixedSizeFactorForTarget(Node target) =>
        target.Scale.X / (DistanceTo(target) * mainCam.FieldOfView);

    public void SetProjectedScaleForTarget(Node target, float factor) =>
        target.Scale = new(Math.Min(LargestScale, DistanceTo(target) * factor * mainCam.FieldOfView));

    // Along the line of sight, as perspective measures it; else names would swell towards the screen's edges.
    private float DistanceTo(Node target) => Vector3.Dot(target.WorldPosition - mainCam.WorldPosition, mainCam.Forward);

    public sealed record ScaleTargetData(
        Node Label,
        Node Badge,
        float LabelFixedSizeFactor,
        float BadgeFixedSizeFactor
    );
}
