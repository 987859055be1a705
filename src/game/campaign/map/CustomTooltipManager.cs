namespace HM;

/// <summary>The slip that floats over a town under the pointer, with its power and its food.</summary>
public sealed class CustomTooltipManager : Singleton<CustomTooltipManager>
{
    private const float SideStep = 1.5f;

    /// <summary>Far enough to hang under the town instead of over it.</summary>
    private const float DownStep = 3.3f;

    public required Node CustomTooltipContainer { get; init; }
    public required Node ContentsWrapper { get; init; }
    public required Box CustomTooltipBg { get; init; }
    public required Camera mainCamera { get; init; }
    public Node CardinalPlace = null!;
    public Text CardinalText = null!;
    public Text OnConquestText = null!;
    public Text OnConquestValue = null!;
    public Text YealdText = null!;
    public Text YealdValue = null!;
    public Text PowerText = null!;
    public Text PowerValue = null!;

    public float TooltipOffsetX { get; init; }
    public float TooltipOffsetY { get; init; }

    /// <summary>The share of the screen, at its sides and top, that the tooltip steps out of.</summary>
    public float margin { get; init; } = 0.1f;
    public float wideTooltipWidth { get; init; } = 9.4f;
    public float defaultTooltipWidth { get; init; } = 6;

    /// <summary>Centres the figures when no cardinal stands beside them.</summary>
    public float moveOffsetX { get; init; } = 0.4f;

    /// <summary>Its depth scales the tooltip.</summary>
    public Node? TargetObject { get; init; }
    public float BaseScale { get; init; } = 1;
    public float ScaleFactor { get; init; } = 1;
    public float ZOffset { get; init; }

    public void ShowCustomTooltip(float x, float y, TownState town)
    {
        if (TargetObject is { } target)
            CustomTooltipContainer.Scale = new(
                BaseScale / (ScaleFactor * Math.Abs(target.WorldPosition.Z + ZOffset) + 1)
            );
        PlaceAt(new(x + TooltipOffsetX, y + TooltipOffsetY, Node.WorldPosition.Z));

        YealdText.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_YIELD);
        OnConquestText.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_ONCONQUEST);
        PowerText.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_POWER);
        CardinalText.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_CARDINAL);
        MapManagerHelper.ShowFigures(town, PowerValue, OnConquestValue, YealdValue);

        CustomTooltipContainer.Active = true;
        CardinalPlace.Active = town.HasCardinal;
        ContentsWrapper.X = town.HasCardinal ? 0 : moveOffsetX;
        CustomTooltipBg.Width = town.HasCardinal ? wideTooltipWidth : defaultTooltipWidth;
    }

    public void HideCustomTooltip() => CustomTooltipContainer.Active = false;

    protected override void OnStart() => HideCustomTooltip();

    protected override void GiveWay() => Node.Destroy();

    private void PlaceAt(Vector3 point)
    {
        var seen = mainCamera.ToScreen(point) / Viewport.Screen.Size + new Vector2(0.5f);
        if (seen.Y > 1 - margin)
            point.Y -= DownStep;
        else if (seen.X > 1 - margin)
            point.X -= SideStep;
        else if (seen.X < margin)
            point.X += SideStep;
        CustomTooltipContainer.WorldPosition = point;
    }
}
