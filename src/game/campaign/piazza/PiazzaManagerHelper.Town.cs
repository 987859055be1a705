/*
 * Fills the town panel from the town in TurnState.TOWN_ID, or with an invitation to choose one
 * when there is none, and then lowers it into view.
 */
namespace HM;

/// <summary>The piazza's chores. This file fills the town panel; the others lie with the crowd and the followers.</summary>
public static partial class PiazzaManagerHelper
{
    public static void UpdateTownPanel(PiazzaManager pm)
    {
        // Every tile is hidden first, so that a town with fewer defenders shows none left from an
        // earlier filling.
        foreach (var tile in pm.Enemies)
            tile.Node.Active = false;

        var town = CurrentTownsLoader.Get(TurnState.TOWN_ID);
        pm.TownDesc.Active = town is null;
        pm.ChangeTown.Text.Show(town is null ? Label.PIAZZA_PICK_TOWN : Label.PIAZZA_CHANGE_TOWN);
        if (town is null)
        {
            pm.TownTitle.Value = QuillaneI18n.TLabel(Label.PIAZZA_NO_TOWN_TITLE);
            pm.TownOwner.Value = "";
        }
        else
        {
            pm.TownTitle.Value = town.Config.Name;
            pm.TownOwner.Value = $"({town.CurrentOwnerName()})";
            pm.TownOwnerPic.ShowBadgeOf(town);
            // Zip stops at the shorter list: four defenders fill four of six tiles, and the rest
            // stay hidden.
            foreach (var (i, (tile, defender)) in pm.Enemies.Zip(town.UnitInstancesLocal).Index())
            {
                tile.Setup(defender, TurnState.TOWN_ID);
                // The tiles appear one after another, the third after 0.4 seconds.
                tile.After(i * 0.2f, () => tile.Node.Active = true);
            }
        }
        pm.ShowTownPanel();
    }
}
