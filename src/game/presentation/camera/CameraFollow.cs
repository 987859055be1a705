namespace HM;

/// <summary>Makes the camera it is on copy the main camera.</summary>
public sealed class CameraFollow : Component
{
    private Camera? main;

    /// <summary>After the main camera has taken this frame's shot, or the copy would trail it.</summary>
    public override int UpdateOrder => int.MaxValue;

    protected override void OnStart() => main = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (main is not { IsAlive: true } || Node is not Camera thisCamera)
            return;
        thisCamera.WorldPosition = main.WorldPosition;
        thisCamera.SetWorldRotation(main.WorldRotation);
        if (main.Perspective)
            thisCamera.FieldOfView = main.FieldOfView;
        else
            thisCamera.Size = main.Size;
    }
}
