/*
 * Works out what the speech does to the followers and leads the player through the news as a state
 * machine held in pm.AnnState. ShowEffects starts it, ChangeUnitsAndFeedback fills the three
 * static collections, and Forward picks the next state and hands it to Tick. Tick has
 * PiazzaUnitFeedbacks tell the news, or moves on when there is none. Each announcement calls
 * Forward again when it is over, until Tick meets ENDED and advances the piazza.
 */
using static HM.PiazzaManager;

namespace HM;

// What the speech does to the order, announced one kind of change after another.
public static partial class PiazzaManagerHelper
{
    /// <summary>The id of the pulse under the followers while their fate is told.</summary>
    public const string AwaitingNews = "speech_effects_effect";

    /// <summary>This turn's candidates. They stay on offer while the player visits the map.</summary>
    public static List<UnitStateInstance> NewAvailableSelectable = [];
    public static HashSet<UnitState.Type> LeavingByType = [];
    public static HashSet<UnitState.Type> UpgradedByType = [];

    /// <summary>
    /// Built afresh at each read and without repeats: three candidates of two types count as 2.
    /// </summary>
    public static HashSet<UnitState.Type> NewAvailableByType =>
        [.. NewAvailableSelectable.Select(unit => unit.UnitStateType.UnitType)];

    public static bool IsDeserted =>
        PlayerStateUnits.UnitInstances.Count + UnitsSelected.Count + NewAvailableSelectable.Count == 0;

    public static void ShowEffects(PiazzaManager pm)
    {
        if (pm.ShowingEffects)
            return;
        pm.ShowingEffects = true;
        MoveBackFakeFollowers();
        // First, because with nothing to announce the next line runs on into the phase that ends the pulse.
        foreach (var cell in pm.GridForYourFollowers.Where(cell => cell.Drawer is not null))
            cell.SelectedIcon.FadeTo(0, 1).Looped(backAndForth: true).WithId(AwaitingNews);
        ChangeUnitsAndFeedback(pm);
    }

    public static void CountDeltasWrtFollowing(IDictionary<UnitState.Type, int> deltas) =>
        FollowerChanges.CountDeltas(deltas);

    public static void ChangeUnitsAndFeedback(PiazzaManager pm)
    {
        var deltas = Deltas();
        LeavingByType = FollowerChanges.Leaving(deltas);
        NewAvailableSelectable = FollowerChanges.Candidates(deltas);
        // The set is static, so types from an earlier speech would otherwise be announced again.
        UpgradedByType = [];
        Log.Info($"TurnState.State {TurnState.State}");

        var units = PlayerStateUnits.UnitInstances;
        if (FollowerChanges.IsLevelDue(HMManager.I.LastBattleWon, CurrentTownsLoader.TownsConquered()))
        {
            foreach (var unit in units)
            {
                // Here the type is only noted; UpgradeUnits raises the level after the news is
                // closed. A unit that cannot rise turns elite at once, with no announcement.
                if (FollowerChanges.CanRise(unit))
                    UpgradedByType.Add(unit.UnitStateType.UnitType);
                else
                    unit.EliteLevel = true;
            }
        }
        // Debug launches can force the upgrade news. The first unit's type stands in, and only
        // when no type has earned a level.
        var forced = !HMManager.I.Production && pm is { LaunchedThisScene: true, DebugForceLevelUp: true };
        if (forced && UpgradedByType.Count == 0 && units.Count > 0)
            UpgradedByType.Add(units[0].UnitStateType.UnitType);

        // Forward starts counting from this state. Left at ENDED from before, it would stay there
        // and skip all the news.
        pm.AnnState = AnnounceState.NO_ANNOUNCE;
        Forward(pm);
    }

    /// <summary>A type that has left to the last man may still be called for, and is then all there is to offer.</summary>
    public static void RefillAnEmptyOrder()
    {
        // Counted anew because departures have shortened the list of units since
        // ChangeUnitsAndFeedback ran.
        if (IsDeserted)
            NewAvailableSelectable = FollowerChanges.Candidates(Deltas());
    }

    public static void Forward(PiazzaManager pm)
    {
        // With two types leaving and none upgraded, the states run ANNOUNCE_LEAVING, ANNOUNCE_NEW,
        // ENDED.
        pm.AnnState = pm.AnnState switch
        {
            AnnounceState.NO_ANNOUNCE => AnnounceState.ANNOUNCE_LEAVING,
            AnnounceState.ANNOUNCE_LEAVING when UpgradedByType.Count > 0 => AnnounceState.ANNOUNCE_UPGRADE,
            AnnounceState.ANNOUNCE_LEAVING or AnnounceState.ANNOUNCE_UPGRADE => AnnounceState.ANNOUNCE_NEW,
            _ => AnnounceState.ENDED,
        };
        Tick(pm);
    }

    public static void Tick(PiazzaManager pm)
    {
        switch (pm.AnnState)
        {
            case AnnounceState.ANNOUNCE_LEAVING when LeavingByType.Count > 0:
                PiazzaUnitFeedbacks.AnnounceRemoveUnits(pm);
                break;
            case AnnounceState.ANNOUNCE_UPGRADE when UpgradedByType.Count > 0:
                PiazzaUnitFeedbacks.AnnounceUnitsUpgraded(pm);
                break;
            // An empty set puts up no message that could call Forward later, so the step is passed
            // over here.
            case AnnounceState.ANNOUNCE_LEAVING or AnnounceState.ANNOUNCE_UPGRADE:
                Forward(pm);
                break;
            case AnnounceState.ANNOUNCE_NEW:
                RefillAnEmptyOrder();
                // GoOn is needed even with nothing to tell: it calls Forward, without which the
                // chain would stop.
                if (NewAvailableSelectable.Count > 0 && !pm.Shorten)
                    PiazzaUnitFeedbacks.AnnounceNewCandidates(pm);
                else
                    PiazzaUnitFeedbacks.GoOn(pm);
                break;
            case AnnounceState.ENDED:
                pm.Advance();
                break;
        }
    }

    private static OrderedDictionary<UnitState.Type, int> Deltas()
    {
        OrderedDictionary<UnitState.Type, int> deltas = [];
        CountDeltasWrtFollowing(deltas);
        return deltas;
    }
}
