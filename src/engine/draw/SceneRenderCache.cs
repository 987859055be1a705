using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>
/// While it is enabled the world is painted once and that picture is shown instead, for a scene that stands still. It
/// is painted again only when the watched effect changes, or the window's size.
/// </summary>
public sealed class SceneRenderCache(ScreenEffect triggersOnVolumeActivation) : Component
{
    private SKSurface? picture;
    private SKSizeI size;
    private int prevHash;
    private bool scheduledDraw;
    private bool stale;

    internal static SceneRenderCache? InUse { get; private set; }

    public static int GetVolumeHash(ScreenEffect volume) =>
        HashCode.Combine(
            volume.Vignette,
            volume.VignetteCentre,
            volume.Filter,
            volume.Saturation,
            volume.Blur,
            volume.Fringe
        ) ^ volume.Weight.GetHashCode();

    internal void Paint(WorldPass world, DrawList list, Painter painter, SKCanvas canvas, SKRectI screen)
    {
        if (picture is null || size != screen.Size)
        {
            picture?.Dispose();
            (size, stale) = (screen.Size, true);
            picture = WorldPass.SurfaceLike(canvas, size);
        }
        if (stale)
        {
            world.Paint(list, painter, picture.Canvas, SKRectI.Create(size));
            // A painting that lacked some of its pictures is not one to keep.
            stale = Textures.AreWanted;
        }
        picture.Draw(canvas, screen.Left, screen.Top, null);
    }

    protected override void OnEnable()
    {
        if (Camera.Main is null)
        {
            Log.Error("Main Camera not found.");
            return;
        }
        (InUse, scheduledDraw, prevHash) = (this, true, GetVolumeHash(triggersOnVolumeActivation));
    }

    protected override void OnLateUpdate()
    {
        stale |= scheduledDraw;
        var hash = GetVolumeHash(triggersOnVolumeActivation);
        (scheduledDraw, prevHash) = (hash != prevHash, hash);
    }

    protected override void OnDisable()
    {
        if (InUse == this)
            InUse = null;
        picture?.Dispose();
        picture = null;
    }
}
