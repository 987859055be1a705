namespace HM;

/// <summary>A button as the focus sees it.</summary>
public sealed class SelectableObjData
{
    internal SelectableObjData(SpriteButton button) => SpriteObj = button;

    public static event Action<SelectableObjData>? OnSelected;
    public static event Action<SelectableObjData>? OnDeselected;

    public SpriteButton SpriteObj { get; }

    /// <summary>Its links, if it is part of a form.</summary>
    public FormControl? UIObj => Transform.Get<FormControl>();
    public bool IsUI => UIObj is not null;
    public Node Transform => SpriteObj.Node;
    public Node? SceneObject => Transform.IfAlive();
    public bool Disabled => SpriteObj.Disabled;
    public bool DoNotShowSelected => SpriteObj.DoNotShowSelected;
    public bool HasMouseOver => SpriteObj.HasMouseOver;

    /// <summary>
    /// It is shown, and nothing hides it. What stands in the world may lie beyond the screen's edge or behind a panel,
    /// since the camera can be brought to it; only a veil puts it out of reach.
    /// </summary>
    public bool IsInReach
    {
        get
        {
            if (!IsShown)
                return false;
            var place = GetScreenPosition();
            var onInterface = CursorManager.UICamLayerMask.Contains(Transform.ShownLayer);
            if (!Viewport.Screen.Contains(place) && onInterface)
                return false;
            if (
                Picking.At(Vector2.Clamp(place, Viewport.Screen.Min, Viewport.Screen.Max))?.Node is not { } top
                || !Picking.IsAbove(top, Transform)
            )
                return true;
            return top is not Scrim && (!onInterface || top.IsWithin(Transform) || top.Get<SpriteButton>() is not null);
        }
    }

    /// <summary>The first of the tests for <see cref="IsInReach"/>, and by far the cheapest.</summary>
    internal bool IsShown =>
        SpriteObj.IsInPlay && Transform.ShownOpacity != 0 && Transform.Get<HitArea>() is not { Enabled: false };

    public void Selected()
    {
        SpriteObj.Selected();
        SpriteObj.Attend(true);
        OnSelected?.Invoke(this);
    }

    public void UnSelected()
    {
        SpriteObj.UnSelected();
        OnDeselected?.Invoke(this);
    }

    public void EnforcePress() => SpriteObj.EnforcePress();

    public void EnforceRelease() => SpriteObj.EnforceRelease();

    public Vector2 GetScreenPosition() => Transform.Get<HitArea>()?.CentreOnScreen ?? View.PointOf(Transform);
}
