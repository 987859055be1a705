/*
 * Tells of departures, level-ups and new candidates in the piazza's message box, and carries out
 * the first two on the units and their cells. Closing a message runs the step passed to Announce,
 * and that step ends, at once or after a timed wait, in PiazzaManagerHelper.Forward. The sets of
 * types come from PiazzaManagerHelper and must be filled before any announcement starts.
 */
namespace HM;

/// <summary>Announces each kind of change in the order, and shows it among the followers.</summary>
public static class PiazzaUnitFeedbacks
{
    private const int SecondsBetweenDepartures = 2;

    /// <summary>Seconds until the next departure.</summary>
    private static int delay;

    public static void AnnounceRemoveUnits(PiazzaManager pm)
    {
        pm.UpdateFoodProjectedInfo(false);
        var types = PiazzaManagerHelper.LeavingByType.Count;
        Announce(pm, types == 1 ? Label.PIAZZA_LEAVE : Label.PIAZZA_LEAVES, types, RemoveUnits);
    }

    public static void RemoveUnits(PiazzaManager pm)
    {
        // The field is static and still holds the sum of the last round of departures.
        delay = 0;
        foreach (var unit in PiazzaManagerHelper.LeavingByType.SelectMany(PlayerStateUnits.GetUnitsOfType))
            RemoveUnit(unit, pm);
        // RemoveUnit has raised the delay by now. Three departures start at 0, 2 and 4 seconds and
        // leave it at 6, so Forward comes at 7.
        pm.After(delay + 1, () => PiazzaManagerHelper.Forward(pm));
    }

    public static void RemoveUnit(UnitStateInstance usi, PiazzaManager pm)
    {
        // A unit that stands in no cell takes up no time in the queue.
        if (pm.GridForYourFollowers.Find(cell => cell.Unit == usi) is not { } cell)
            return;
        cell.ShowInfo.Node.Active = false;
        pm.After(delay, () => Depart(usi, cell, pm));
        delay += SecondsBetweenDepartures;
    }

    public static void AnnounceUnitsUpgraded(PiazzaManager pm)
    {
        var types = PiazzaManagerHelper.UpgradedByType.Count;
        Announce(pm, types == 1 ? Label.PIAZZA_LEVEL : Label.PIAZZA_LEVELS, types, UpgradeUnits);
    }

    public static void UpgradeUnits(PiazzaManager pm)
    {
        var types = PiazzaManagerHelper.UpgradedByType;
        // Fixed as a list before any level changes, since CanRise is asked of the old level and
        // the refresh two seconds later needs the same units.
        var upgraded = pm
            .GridForYourFollowers.Select(cell => cell.Unit)
            .OfType<UnitStateInstance>()
            .Where(unit => types.Contains(unit.UnitStateType.UnitType) && FollowerChanges.CanRise(unit))
            .ToList();
        foreach (var unit in upgraded)
        {
            unit.AndFillUpMembers(unit.Level + 1);
            Mention(pm, Label.PIAZZA_UNIT_UPGRADES, unit);
        }
        pm.After(2, () => pm.RefreshYourUnits(upgraded));
        // Tick lets no empty set through, so this is 2.5 seconds at the least and falls after the
        // refresh.
        pm.After(types.Count + 1.5f, () => GoOn(pm));
    }

    public static void AnnounceNewCandidates(PiazzaManager pm)
    {
        var (slots, types) = (PlayerState.UnlockedUnitSlots, PiazzaManagerHelper.NewAvailableByType.Count);
        QuillaneVars.PARAM_2 = $"{slots}";
        Announce(pm, FollowerChanges.CandidatesNews(slots, types), types, GoOn);
    }

    /// <summary>Ends an announcement with the food reckoned anew.</summary>
    internal static void GoOn(PiazzaManager pm)
    {
        pm.UpdateFoodProjectedInfo(true);
        PiazzaManagerHelper.Forward(pm);
    }

    private static void Depart(UnitStateInstance unit, PiazzaCell cell, PiazzaManager pm)
    {
        Mention(pm, Label.PIAZZA_UNIT_LEAVES, unit);
        PlayerStateUnits.UnitInstances.Remove(unit);
        // This destroys the drawer. The effect and the balloon that follow belong to the cell and
        // outlast it.
        cell.Vacate();
        cell.Leaving.Play();
        cell.LeavingBaloon.Active = true;
        cell.After(SecondsBetweenDepartures, () => cell.LeavingBaloon.Active = false);
        HMAudioManager.PlayFx("Believers_Remove");
        HMAudioManager.PlayFx("DARK_BELL");
        HMAudioManager.PlayFxInGroup("UNIT_EXHAUSTED");
        pm.UpdateFoodProjectedInfo(false);
    }

    private static void Announce(PiazzaManager pm, Label news, int types, Action<PiazzaManager> afterwards)
    {
        QuillaneVars.PARAM_1 = $"{types}";
        // A null button text gives the standard GO label. The next step runs whether the player
        // closes the box or it closes itself.
        pm.ShowModalMessage(QuillaneI18n.TLabel(news), null, () => afterwards(pm), autoCloseWhenShort: true);
    }

    private static void Mention(PiazzaManager pm, Label news, UnitStateInstance unit)
    {
        QuillaneVars.PARAM_1 = unit.UnitStateType.Description();
        pm.ShowShortModalMessage(QuillaneI18n.TLabel(news));
    }
}
