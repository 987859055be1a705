namespace HM;

/// <summary>Makes a text or a box that lies on its side fill the box that holds it.</summary>
public sealed class FitRotatedUIElementToParent : Component
{
    /// <summary>Clear it, and the fit follows the parent every frame instead of whenever it is shown.</summary>
    public bool editorModeOnly
    {
        get => !Polling;
        set => Polling = !value;
    }

    public FitRotatedUIElementToParent() => editorModeOnly = true;

    public void Refresh()
    {
        if (Node.Parent is not Box parent)
            return;
        var turned = new Vector2(parent.Height, parent.Width);
        Node.At = Vector2.Zero;
        (Node as Text)?.Box = turned;
        (Node as Box)?.Size = turned;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();
}
