/*
 * Applies the state of a battle to the arena and the unit drawers, and at the end applies its
 * outcome to the run. It keeps no state of its own: town, grid, units and selection come from the
 * ConfrontationManager. DrawPattern prepares the ground and SetupLocals puts the garrison on it;
 * UpdateUnits, TurnOffAllSignals and EscapeIfNeeded serve the units in between. PrintResult picks
 * one of three Record methods, each of which changes the run and returns the label to announce.
 */
using static HM.AchievementManager;
using static HM.AchievementManager.AchievementId;

namespace HM;

/// <summary>Dresses the arena, keeps the units' look in step with the battle, and writes down how it ended.</summary>
public static class ConfrontationDrawer
{
    private const float SecondsToLeaveTheField = 10;

    public static void DrawPattern(ConfrontationManager cm)
    {
        var (root, arena, town) = (HMManager.I, cm.Arena, cm.Town);
        // A CustomizedGrid of 0 or more is an index into CustomGrids; a negative one means none.
        // The grid picture therefore shows for such towns and in training, and stays hidden
        // elsewhere.
        arena.DefaultGridSupport.Active = town.CustomizedGrid >= 0 || root.IsTraining;
        if (town.CustomizedGrid >= 0)
            arena.DefaultGridSupport.Picture = Pictures.Get(root.Towns.CustomGrids[town.CustomizedGrid]);
        if (!root.IsTraining)
            arena.Dress(new TownLook(town.Config.TownID), hasOwnCountry: town.Config.SpecialSurroundings is not null);
        // Training keeps the default surroundings whatever the town asks for, but a special
        // building below is raised in training too.
        if (!root.IsTraining && town.Config.SpecialSurroundings is { } surroundings)
        {
            arena.DefaultSurroundings.Active = false;
            arena.Surround(surroundings);
        }
        if (town.Config.SpecialBuilding is { } building)
        {
            arena.DefaultBuildings.Active = false;
            arena.RaiseLandmark(building);
        }

        // Flags, statues and monument nodes of an earlier pattern are cleared before Create
        // receives the grid. Clearing afterwards would wipe what the new monuments set.
        foreach (var cell in cm.Grid)
            cell.BlockWalk = cell.BlockThrows = cell.Elevation = false;
        cm.Statues.Clear();
        arena.PatternRoot.DestroyChildren();
        foreach (var (position, type) in town.Pattern.Monuments())
            TownPatternConfig.TownPattern.Create(cm.Grid, root.PatternConfig, arena.PatternRoot, position, type);
    }

    public static void SetupLocals(ConfrontationManager cm)
    {
        foreach (var unit in cm.Defenders)
        {
            var isBoss = unit.UnitStateType.IsBossUnit;
            // A boss has a fixed cell, while the others take whichever free one the grid manager
            // returns.
            var cell = isBoss ? ConfrontationGridManager.BossCell : ConfrontationGridManager.GetFreeCellForLocal();
            var drawer = ConfrontationGridManager.SetUnitAtCell(unit, cell, moveUnit: true)!;
            drawer.After(
                0.5f,
                () => MemberChangeStateHelper.ChangeState(drawer, MemberStateDrawer.MemberAnimationState.IDLE, true)
            );
            // Or-assignment lets a single boss switch the effects on, whatever the order of the
            // defenders; a plain assignment would let the last unit decide.
            cm.Arena.BossEffects.Active |= isBoss;
        }
    }

    /// <summary>Lays out the members of every unit in its cell again.</summary>
    public static void UpdateUnits(ConfrontationManager cm)
    {
        foreach (var unit in cm.Defenders)
            UnitDrawerHelperFormation.UpdateFormation(unit.GetDrawer());
        foreach (var unit in cm.Followers)
            UnitDrawerHelperFormation.UpdateFormation(unit.GetDrawer());
    }

    public static void TurnOffAllSignals(bool complete)
    {
        var cm = ConfrontationManager.I;
        foreach (var unit in cm.Defenders.Concat(cm.Followers))
            unit.GetDrawer()?.TurnOffSignals(complete);
    }

    /// <summary>Takes a unit off the grid: one that is scattered, or by force one that retreats.</summary>
    public static void EscapeIfNeeded(ConfrontationManager cm, UnitStateInstance usi, bool forcedEscape)
    {
        // A unit with 3 active members stays unless forced; one with 0 goes either way. A missing
        // drawer or one that has already escaped ends the call, so repeated calls start only one
        // timer.
        if ((usi.MembersActive() > 0 && !forcedEscape) || usi.GetDrawer() is not { HasEscaped: false } drawer)
            return;

        drawer.TurnOffSignals(false);
        drawer.HasEscaped = true;
        UnitDrawerHelperFormation.UpdateFormation(drawer);
        drawer.CurrentCFU = null;
        if (cm.CurrentlySelected == drawer)
            CellForUnitHelper.HideSelectedIcon();
        // The node stays active for ten seconds so that the members can be seen running off, and
        // is then hidden, not destroyed.
        drawer.After(SecondsToLeaveTheField, () => drawer.Node.Active = false);
    }

    /// <summary>Writes the outcome into the run, and hands its announcement to the results.</summary>
    public static void PrintResult(ConfrontationManager cm)
    {
        // Backing down is tested first and so outranks LastResult. Without it, anything but
        // PLAYER_WON counts as a defeat.
        var outcome =
            cm.HasBackedDown ? RecordBackingDown()
            : cm.LastResult == AutoBattler.AutoResult.PLAYER_WON ? RecordVictory(cm.Town)
            : RecordDefeat();
        Log.Info($"The battle for {cm.Town.Config.TownID} ended: {outcome}");
        // PARAM_1 must hold this town's name before TLabel runs, or the text would be made with
        // whatever was left there.
        QuillaneVars.PARAM_1 = cm.Town.Config.Name;
        FinalResults.I.PrintFinalResults(QuillaneI18n.TLabel(outcome), cm.LastResult);
    }

    /// <summary>
    /// Costs charisma like a defeat, but leaves TurnState alone and unlocks no achievement.
    /// </summary>
    private static Label RecordBackingDown()
    {
        CharismaManager.ChangeOnLoss();
        return Label.BATTLE_END_RAN_DIDNT;
    }

    private static Label RecordVictory(TownState town)
    {
        // The conditions below are evaluated while the array is built, so the town has to change
        // hands first to be counted among the conquered.
        town.CurrentOwner = TownState.TownOwner.PLAYER;
        (bool Earned, AchievementId Id)[] achievements =
        [
            (true, ACHIEVEMENT_WON_TOWN),
            (CurrentTownsLoader.TownsConquered() >= 5, ACHIEVEMENT_CONVERTED_5),
            (CurrentTownsLoader.TownsConquered() >= 10, ACHIEVEMENT_CONVERTED_10),
            (CurrentTownsLoader.ConqueredAllEmperors(), ACHIEVEMENT_CONVERT_EMPEROR),
            (CurrentTownsLoader.ConqueredAllPopes(), ACHIEVEMENT_CONVERT_POPES),
            (CurrentTownsLoader.ConqueredAllMerchants(), ACHIEVEMENT_CONVERT_MERCHANTS),
        ];
        // Thresholds are cumulative: with ten towns both the five and the ten entries are earned,
        // and unlocking is requested again on later wins.
        foreach (var achievement in achievements.Where(achievement => achievement.Earned))
            UnlockAchievement(achievement.Id);
        CharismaManager.ChangeOnWin(town);
        TurnState.State = TurnState.CurrentState.AFTER_CONFRONTATION_CONQUERED;
        return Label.BATTLE_END_YOURS;
    }

    private static Label RecordDefeat()
    {
        TurnState.State = TurnState.CurrentState.AFTER_CONFRONTATION_NOT_CONQUERED;
        CharismaManager.ChangeOnLoss();
        UnlockAchievement(ACHIEVEMENT_LOST_TOWN);
        return Label.BATTLE_END_DIDNT;
    }
}
