namespace HM;

/// <summary>
/// Follows the 16:9 part of the window that its camera's picture fills. The engine paints every camera into that
/// part and the rest black.
/// </summary>
public sealed class CameraHDRatio : Component
{
    private PixelSize fitted;

    /// <summary>As shares of the window, from 0 to 1.</summary>
    public Rect PictureArea { get; private set; } = new(Vector2.Zero, Vector2.One);

    public void RescaleCamera()
    {
        var size = Platform.WindowSize;
        if (size == fitted || size.Width == 0 || size.Height == 0)
            return;
        (PictureArea, fitted) = (Viewport.Fit(new(size.Width, size.Height)), size);
    }

    protected override void OnWake()
    {
        RescaleCamera();
        Platform.SizeChanged += RescaleCamera;
    }

    protected override void OnDestroy() => Platform.SizeChanged -= RescaleCamera;
}
