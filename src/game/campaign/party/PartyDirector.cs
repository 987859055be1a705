namespace HM;

/// <summary>The camera over the tribute's map, and the marker that it follows from town to town.</summary>
public sealed class PartyDirector : Singleton<PartyDirector>
{
    /// <summary>A unit of zoom, in the map's pixels.</summary>
    private const float ZoomUnit = 108;

    public PartyDirector() =>
        MapCameraVc = new Shot("Map")
        {
            Follow = FocusingOnClickedTown,
            Size = 540,
            Damping = new(1.5f),
        };

    public Node FocusingOnClickedTown { get; } = new("Focus");
    public Shot MapCameraVc { get; }

    public void DrawBack() =>
        Tweens
            .To(() => MapCameraVc.Size, size => MapCameraVc.Size = size, MapCameraVc.Size + ZoomUnit, 5)
            .Eased(Ease.OutSine)
            .OwnedBy(this);
}
