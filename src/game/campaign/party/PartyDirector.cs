namespace HM;

/// <summary>The camera over the tribute's map, and the marker that it follows from town to town.</summary>
public sealed class PartyDirector : Singleton<PartyDirector>
{
    public PartyDirector() =>
        MapCameraVc = new Shot("Map")
        {
            Follow = FocusingOnClickedTown,
            // Aimed to the marker's right, so that the town appears beside the card and not under it.
            At = new(2.7f, 0.5f),
            Size = 4.6f,
            Confines = MapChart.Bounds,
            Damping = new(1.5f),
        };

    public Node FocusingOnClickedTown { get; } = new("Focus");
    public Shot MapCameraVc { get; }

    public void DrawBack() =>
        Tweens
            .To(() => MapCameraVc.Size, size => MapCameraVc.Size = size, MapCameraVc.Size + 1, 5)
            .Eased(Ease.OutSine)
            .OwnedBy(this);
}
