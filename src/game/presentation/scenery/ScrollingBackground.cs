namespace HM;

/// <summary>Slides a tiled backdrop sideways, by <paramref name="speed"/> tiles a second.</summary>
public sealed class ScrollingBackground(Sprite bgRenderer, float speed) : Component
{
    public bool DoUpdate
    {
        get => Polling;
        set => Polling = value;
    }

    protected override void OnStart() => DoUpdate = true;

    protected override void OnUpdate() => bgRenderer.TileOffset += new Vector2(speed * Clock.Delta, 0);
}
