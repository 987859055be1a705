/*
 * Publishes the scene's cameras through static getters, so that callers need no reference to the
 * component. Waking takes over the shared instance and sets each flag by whether that camera was
 * given; being destroyed clears them all.
 */
namespace HM;

/// <summary>The scene's three cameras, any of which may be absent. The newest instance wins.</summary>
public sealed class CameraManager(Camera? uiCam, Camera? uiWorldCam, Camera? mainCam) : Component
{
    private readonly Camera? uiCam = uiCam;
    private readonly Camera? uiWorldCam = uiWorldCam;
    private readonly Camera? mainCam = mainCam;

    public static CameraManager? I { get; private set; }
    /// <summary>
    /// Each getter needs both its flag and a live instance: clearing a flag hides the camera, but
    /// setting one cannot supply a camera that was not given.
    /// </summary>
    public static bool HasUICam { get; set; }
    public static bool HasUIWorldCam { get; set; }
    public static bool HasMainCam { get; set; }

    public static Camera? UICam => HasUICam ? I?.uiCam : null;
    public static Camera? UIWorldCam => HasUIWorldCam ? I?.uiWorldCam : null;
    public static Camera? MainCam => HasMainCam ? I?.mainCam : null;

    protected override void OnWake()
    {
        if (I is not null)
        {
            Log.Info("Destroying previous CameraManager and replacing it with new one in the Scene");
            I.Node.Destroy();
        }
        (I, HasUICam, HasUIWorldCam, HasMainCam) = (
            this,
            uiCam is not null,
            uiWorldCam is not null,
            mainCam is not null
        );
    }

    protected override void OnDestroy()
    {
        // A replaced instance may go after its successor has taken over, and must not clear the
        // successor's state.
        if (I == this)
            (I, HasUICam, HasUIWorldCam, HasMainCam) = (null, false, false, false);
    }
}
