using static HM.TownState;

namespace HM;

/// <summary>Makes the town buttons show the run as it stands.</summary>
public static class MapManagerHelper
{
    private const float TerritoryOpacity = 0.4f;
    private static readonly Colour Contested = new(1, 0.2f, 0.2f, TerritoryOpacity);

    /// <param name="unselectableForBattle">The turn's battle is over, so towns can only be looked at.</param>
    public static void SetupTowns(MapSceneManager mapScene, bool unselectableForBattle)
    {
        var map = mapScene.Map;
        map.UpdateMap();
        foreach (var button in map.MapButtons)
        {
            if (CurrentTownsLoader.Get(button.Id) is not { } town)
                continue;
            var press = button.SpriteButton;
            press.OnRolloverAction = () => Attend(button, town);
            press.OnRolloutAction = CustomTooltipManager.I.HideCustomTooltip;
            press.onClick = () => mapScene.Info.PreviewTown(button.Id, unselectableForBattle, button);
            press.DoEnable();
            ShowProspects(button, town);
            if (button.Id == TurnState.TOWN_ID)
                button.After(1, press.onClick);
        }
        map.AssisiButton.SpriteButton.OnRolloverAction = () => FollowFocus(map.AssisiButton);
        map.AssisiButton.SpriteButton.DoEnable();
        mapScene.Nav.Active = true;
    }

    /// <summary>The figure that the player is shown for a town's strength.</summary>
    public static int PowerOf(TownState town) => town.ResistanceRuntime + 1;

    /// <summary>The three numbers by which every panel weighs a town.</summary>
    public static void ShowFigures(TownState town, Text power, Text onConquest, Text yield)
    {
        power.Value = $"{PowerOf(town)}";
        onConquest.Value = $"{town.FoodProductionOnConquer}";
        // A hard Rule cuts every tribute, and the town's figure says what is left of it, as the evening will pay it.
        yield.Value = Tribute.IsHarsh
            ? Storybook.Say(Label.MAP_TOWN_YIELD_CUT, Tribute.ShareOf(town), town.FoodProductionOnOwnership)
            : $"{town.FoodProductionOnOwnership}";
    }

    internal static TownState? TownOf(TownButton button)
    {
        var town = CurrentTownsLoader.Get(button.Id);
        if (town is null)
            Log.Error($"Town not found: {button.Id}");
        return town;
    }

    internal static void Dress(TownButton button, TownState town)
    {
        button.Label.Value = town.Config.Name;
        button.Cardinal.Active = town.HasCardinal;
        button.Badge.ShowBadgeOf(town);
        if (town.CurrentOwner == TownOwner.PLAYER)
            button.Territory.Colour = HMManager.I.UIConfiguration.ConqueredTown.WithAlpha(TerritoryOpacity);
        else if (button.Id == TurnState.TOWN_ID)
            button.Territory.Colour = Contested;
    }

    /// <summary>How strong and how near a town is, so that nobody need open them all to find a first one.</summary>
    private static void ShowProspects(TownButton button, TownState town)
    {
        if (town.CurrentOwner == TownOwner.PLAYER)
            return;
        var power = PowerOf(town);
        button.Power.Value = $"{power}";
        button.Seal.Picture = Pictures.Get(
            power switch
            {
                <= 3 => "map/seal-weak",
                <= 7 => "map/seal-middling",
                _ => "map/seal-strong",
            }
        );
        button.Seal.Active = true;
        button.Near.Active = MarchHelper.CostOfMarchTo(town.Config) == 1;
    }

    private static void Attend(TownButton button, TownState town)
    {
        // A town that the gliding map brings under a resting pointer was not pointed at: its slip would stand beside
        // the panel of the town that was, and be taken for it.
        var slidIn = button.SpriteButton.HasMouseOver && BoardNavigator.I?.Focus == BoardNavigator.FocusState.FOCUSING;
        FollowFocus(button);
        if (button.Id != TurnState.TOWN_PREVIEW_ID && !slidIn)
            CustomTooltipManager.I.ShowCustomTooltip(
                button.WorldPosition.X,
                button.WorldPosition.Y,
                town,
                beside: button.Footprint
            );
    }

    /// <summary>The arrow keys lead to towns beyond the screen's edge and behind its panels; the camera goes along.</summary>
    private static void FollowFocus(TownButton button)
    {
        var inPlainView = new Rect(new(-520, -300), new(300, 130));
        if (!button.SpriteButton.HasMouseOver && !inPlainView.Contains(button.Area.CentreOnScreen))
            BoardNavigator.I?.FocusOn(button, BoardNavigator.FocusMode.ALLOW_DRAG_OR_ROTATE_OR_ZOOM);
    }
}
