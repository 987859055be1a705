/*
 * Moves a sprite's tile offset a little on each update. Changes to the offset go through Tiled,
 * which yields the sprite only when it has a tile size and the texture name is the base map's;
 * otherwise they are skipped.
 */
namespace HM;

/// <summary>Scrolls the tiles of a tiled sprite, as for water.</summary>
public sealed class AnimatedTextureOffset : Component
{
    /// <summary>The name of a sprite's one texture: its tiles.</summary>
    private const string BaseMap = "_BaseMap";

    private Vector2 offsetSpeed = new(0.1f);
    private string texturePropertyName = BaseMap;
    private Sprite? targetRenderer;

    private Sprite? Tiled =>
        texturePropertyName == BaseMap && targetRenderer?.TileSize is not null ? targetRenderer : null;

    /// <summary>In tiles a second.</summary>
    public void SetOffsetSpeed(Vector2 newSpeed) => offsetSpeed = newSpeed;

    public void SetTexturePropertyName(string newName) => texturePropertyName = newName;

    public void SetTargetRenderer(Sprite? newRenderer) => targetRenderer = newRenderer;

    public void ResetOffset() => Tiled?.TileOffset = Vector2.Zero;

    protected override void OnStart()
    {
        // A sprite assigned before the start wins over the node itself.
        targetRenderer ??= Node as Sprite;
        if (targetRenderer is null)
            Log.Error($"No renderer was found on {Node} or assigned to targetRenderer");
        // Without a sprite Tiled is null too, so that case also ends in switching the component
        // off.
        if (Tiled is not null)
            return;
        Log.Error("Material does not have texture property: " + texturePropertyName);
        Enabled = false;
    }

    /// <summary>
    /// Scaled by the frame's time: at 0.1, a frame of half a second adds 0.05.
    /// </summary>
    protected override void OnUpdate() => Tiled?.TileOffset += offsetSpeed * Clock.Delta;
}
