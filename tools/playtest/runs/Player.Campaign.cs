using static HM.TownsConfig;

namespace Hallowmark.Playtesting;

public abstract partial class Player
{
    private TownState? destination;

    /// <summary>The order with those who have been given a slot today.</summary>
    protected static List<UnitStateInstance> Order =>
        [.. PlayerStateUnits.UnitInstances, .. PiazzaManager.UnitsSelected];

    /// <summary>Those on the strip who have no slot yet; it shows only the first few of each type.</summary>
    protected static List<UnitStateInstance> Candidates =>
        [
            .. PiazzaManagerHelper
                .NewAvailableSelectable.GroupBy(unit => unit.UnitStateType.UnitType)
                .SelectMany(kind => kind.Take(SelectionStripLayout.UnitsToAPanel))
                .Except(PiazzaManager.UnitsSelected),
        ];

    protected abstract TownState Destination(List<TownState> towns);

    /// <summary>Who is to join next, or null for nobody more. An empty order must take somebody.</summary>
    protected abstract UnitStateInstance? Recruit(List<UnitStateInstance> candidates);

    /// <summary>Who is to march next, or null for nobody more. An empty column must take somebody.</summary>
    protected abstract UnitStateInstance? Enrol(List<UnitStateInstance> waiting, List<UnitStateInstance> column);

    private bool InThePiazza()
    {
        if (PiazzaManager.I is not { IsChoosing: true, Message.Active: false } piazza)
            return Press(nameof(Label.CONVERT_INTRO_BEGIN), "Next", "Message");
        if (!Offers("Map"))
            return Press("Message");
        if (TurnState.TOWN_ID == TownId.UNDEFINED)
            return Press("Map");
        return piazza.FreeSlots.Count > 0 && Candidates is [_, ..] candidates && Recruit(candidates) is { } recruit
            ? Pick(recruit, PiazzaManagerHelper.NewAvailableSelectable)
            : Press("March");
    }

    private bool OnTheMap()
    {
        if (!Offers(nameof(Label.MAP_BACK)))
            return Press("Next");
        if (destination is null || !TownInfoPanel.MayMarchOn(destination))
        {
            var towns = CurrentTownsLoader.AllTowns.FindAll(town =>
                town.Config.TownID != TownId.ASSISI && TownInfoPanel.MayMarchOn(town)
            );
            if (towns.Count == 0)
                return Press(nameof(Label.MAP_BACK));
            destination = Destination(towns);
        }
        if (TurnState.TOWN_PREVIEW_ID != destination.Config.TownID)
            return Game.TryPreview(destination.Config.TownID);
        if (Press(nameof(Label.MAP_GO)))
            destination = null;
        return true;
    }

    private bool FormTheColumn()
    {
        if (Press("Briefing next"))
            return true;
        var (units, column) = (PlayerStateUnits.UnitInstances, MarchManager.I.UnitsSelected);
        List<UnitStateInstance> waiting = [.. units.Except(column)];
        return column.Count < MarchHelper.LargestColumn && waiting.Count > 0 && Enrol(waiting, column) is { } unit
            ? Pick(unit, units)
            : Press(nameof(Label.GO_FOR_IT));
    }

    private bool WalkTheRoad() =>
        Decide("All to storage", "All to poor")
        || Decide("Accept", "Refuse", "Illusion 1", "Illusion 2", "Illusion 3")
        || Decide("Eat full", "Eat scarce", "Eat what is left", "Eat nothing")
        || Press("Close begging", "Close meeting", "Close meal", nameof(Label.INTRO_ENTER_TOWN));

    /// <summary>
    /// Of the units to be taken, the first along the strip from its left, and of a type the one that its panel shows
    /// first, for one who walks by the keys and has made up their mind about all of them: the ring starts on the left,
    /// and the way on stands at the right. Else the first chosen.
    /// </summary>
    protected UnitStateInstance? NextAlongTheStrip(List<UnitStateInstance> units)
    {
        if (!Game.Sighted || units.Count < 2)
            return units.FirstOrDefault();
        var strip = PiazzaManager.I is null
            ? PlayerStateUnits.UnitInstances
            : PiazzaManagerHelper.NewAvailableSelectable;
        return units.MinBy(unit =>
            (
                Find($"Type {unit.UnitStateType.UnitType}")?.Selectable.GetScreenPosition().X ?? float.MaxValue,
                strip.FindAll(other => other.UnitStateType.UnitType == unit.UnitStateType.UnitType).IndexOf(unit)
            )
        );
    }

    /// <summary>Takes a unit from the strip; or another of its type, if the panel has no room to show this one.</summary>
    private bool Pick(UnitStateInstance unit, List<UnitStateInstance> onTheStrip)
    {
        var type = unit.UnitStateType.UnitType;
        var place = onTheStrip.FindAll(other => other.UnitStateType.UnitType == type).IndexOf(unit);
        if (!Press($"Type {type}"))
            return false;
        Glance();
        return Press($"Plus {place}", "Plus 0", "Plus 1", "Plus 2", "Plus 3", "Plus 4");
    }
}
