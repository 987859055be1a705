namespace HM;

/// <summary>The slip that floats over a town under the pointer, with its power and its food.</summary>
public sealed class CustomTooltipManager : Singleton<CustomTooltipManager>
{
    public required Node CustomTooltipContainer { get; init; }
    public required Node ContentsWrapper { get; init; }
    public required Box CustomTooltipBg { get; init; }

    /// <summary>The other towns, which the slip keeps in sight, and their names above all.</summary>
    public required Func<TownState, IEnumerable<TownButton>> Neighbours { get; init; }

    /// <summary>The panels over the chart, which the slip keeps clear of while they are shown.</summary>
    public List<Box> Furniture { get; } = [];

    /// <summary>The part of the screen where the chart can be seen.</summary>
    public Rect Room { get; init; } = Viewport.Screen;

    public Node CardinalPlace = null!;
    public Text CardinalText = null!;
    public Text OnConquestText = null!;
    public Text OnConquestValue = null!;
    public Text YealdText = null!;
    public Text YealdValue = null!;
    public Text PowerText = null!;
    public Text PowerValue = null!;

    public float wideTooltipWidth { get; init; } = 9.4f;
    public float defaultTooltipWidth { get; init; } = 6;

    /// <summary>Centres the figures when no cardinal stands beside them.</summary>
    public float moveOffsetX { get; init; } = 0.4f;

    /// <summary>Its depth scales the tooltip.</summary>
    public Node? TargetObject { get; init; }
    public float BaseScale { get; init; } = 1;
    public float ScaleFactor { get; init; } = 1;
    public float ZOffset { get; init; }

    /// <summary>The slip's place on the screen, while it is shown.</summary>
    public Rect OnScreen => CustomTooltipBg.OnScreen;

    /// <param name="beside">The part of the screen that the town takes, which the slip stands next to.</param>
    public void ShowCustomTooltip(float x, float y, TownState town, Rect? beside = null)
    {
        if (TargetObject is { } target)
            CustomTooltipContainer.Scale = new(
                BaseScale / (ScaleFactor * Math.Abs(target.WorldPosition.Z + ZOffset) + 1)
            );
        YealdText.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_YIELD);
        OnConquestText.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_ONCONQUEST);
        PowerText.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_POWER);
        CardinalText.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_CARDINAL);
        MapManagerHelper.ShowFigures(town, PowerValue, OnConquestValue, YealdValue);

        CustomTooltipContainer.Active = true;
        CardinalPlace.Active = town.HasCardinal;
        ContentsWrapper.X = town.HasCardinal ? 0 : moveOffsetX;
        CustomTooltipBg.Width = town.HasCardinal ? wideTooltipWidth : defaultTooltipWidth;

        CustomTooltipContainer.WorldPosition = new(x, y, Node.WorldPosition.Z);
        var home = beside ?? Rect.Around(View.PointOf(CustomTooltipContainer), default);
        var covered = Furniture.Where(panel => panel.IsShown).Select(panel => panel.OnScreen);
        var centre = ChartRoom.Beside(home, OnScreen.Size, Neighbours(town), covered, Room);
        if (View.LocalPoint(CustomTooltipContainer.Parent!, centre) is { } place)
            CustomTooltipContainer.At = place;
    }

    public void HideCustomTooltip() => CustomTooltipContainer.Active = false;

    protected override void OnStart() => HideCustomTooltip();

    protected override void GiveWay() => Node.Destroy();
}
