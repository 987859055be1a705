using System.Text;
using static HM.ConfrontationDataAndActions;

namespace HM;

/// <summary>Runs the battle a tick at a time: clears away the scattered, looks for a winner, lets every unit act.</summary>
public static class AutoBattler
{
    private const float CheerSeconds = 1;
    private const int FirstFightingTick = 2;

    public enum AutoResult
    {
        /// <summary>Nothing was fought: the units are deploying, or the battle is paused.</summary>
        STARING,
        FIGHTING,
        LOCALS_WON,
        PLAYER_WON,
    }

    /// <summary>In development, stops each tick from arming the next.</summary>
    public static bool TickByHand;

    /// <summary>0 until the first Go.</summary>
    public static int BattleTickNumber;

    /// <summary>The cells that are free once this tick's moves are done. A move claims its cell as it starts.</summary>
    public static HashSet<CellForUnit> FutureFreeCells { get; } = [];

    /// <summary>What each unit made of the latest tick; kept in development only.</summary>
    public static string TickLog { get; private set; } = "";

    public static MagicNumbersForBalancing MNFB => HMManager.I.MNFB;

    // Both sides in this tick's order of acting, kept from tick to tick.
    private static readonly List<UnitStateInstance> fighters = [];

    public static void BattleSetup(ConfrontationManager cm)
    {
        HMManager.I.LastBattleWon = false;
        MNFB.TickDuration = MNFB.TickDurationDeploy;
        BattleTickNumber = 0;

        RevealInTurn(cm.Grid.Where(cell => cell.CellX == 0).Select(cell => cell.AreaIcon), alpha: 1);
        RevealInTurn(
            cm.Grid.Where(cell => cell.IsMidfield && !cell.BlockWalk).Select(cell => cell.SelectedIcon),
            alpha: 0.3f
        );
        foreach (var unit in cm.Followers.Concat(cm.Defenders))
            unit.UpdateStartBattleData();
        BlessCurseTranceHelper.UpdateControls();
    }

    public static AutoResult BattleTick(ConfrontationManager cm)
    {
        var fights = cm.CRState == ConfrontationRuntimeState.GO && BattleTickNumber > 0;
        var verdict = fights ? Verdict(cm) : AutoResult.STARING;
        // Given before the field is looked at, or a leader who fell since the last look would run and curse the
        // victors in the very moment his town gives in.
        Pronounce(cm, verdict);
        RefreshTheView(cm);
        cm.After(MNFB.TickDuration / 2, () => RefreshTheView(cm));
        FunctionalTutorialManager.I.CheckHint();
        if (cm.CRState != ConfrontationRuntimeState.GO)
            return AutoResult.STARING;
        if (BattleTickNumber == 0)
        {
            Go(cm);
            return AutoResult.STARING;
        }

        MNFB.TickDuration = cm.Town.Config.Resistance >= 2 ? MNFB.TickDurationLargeTown : MNFB.TickDurationLittleTown;
        BattleTickNumber++;
        var result = Conclude(cm, verdict);
        // The powers wake with the first blows, not with the cheer.
        if (result == AutoResult.FIGHTING && BattleTickNumber == FirstFightingTick)
            BlessCurseTranceHelper.UpdateControls();
        return result;
    }

    /// <summary>
    /// Ends the battle there and then, as the player's retreat does: lost, unless his people still stand on a square
    /// that nobody holds against them any more.
    /// </summary>
    public static AutoResult Retreat(ConfrontationManager cm) =>
        Conclude(cm, Verdict(cm) == AutoResult.PLAYER_WON ? AutoResult.PLAYER_WON : AutoResult.LOCALS_WON);

    /// <summary>Some unit of the side still has somebody on his feet.</summary>
    public static bool Standing(List<UnitStateInstance> side) => !side.TrueForAll(IsScattered);

    public static void FindFreeCells(ConfrontationManager cm)
    {
        FutureFreeCells.Clear();
        FutureFreeCells.UnionWith(cm.Grid.Where(cell => cell.IsVacant()));
    }

    /// <summary>Strikes off the units of both sides that have nobody left standing.</summary>
    public static void ClearEmptyUnits(ConfrontationManager cm)
    {
        foreach (var unit in cm.Followers.FindAll(IsScattered))
        {
            if (PlayerStateUnits.UnitInstances.Remove(unit))
                PlayerState.UnitsLostInBattle++;
            UnitDispersed(unit);
            cm.Followers.Remove(unit);
        }

        var withdrawn = cm.Followers.FindLast(unit => unit.GetDrawer() is { LockedByPlayer: true });
        foreach (var unit in cm.Defenders.Where(unit => unit.Mind.Attacked == withdrawn))
            unit.Mind.Attacked = null;

        foreach (var unit in cm.Defenders.FindAll(IsScattered))
        {
            UnitDispersed(unit);
            cm.Defenders.Remove(unit);
        }
    }

    public static void UnitDispersed(UnitStateInstance usi)
    {
        if (usi.IsPlayers)
            CharismaManager.ChangeOnUnitLoss();
        else
            CharismaManager.ChangeOnEnemyUnitLoss();
        ConfrontationDrawer.EscapeIfNeeded(ConfrontationManager.I, usi, forcedEscape: false);
        DispersedUnitInfo.I.EnqueueInInfo(usi);
    }

    public static void MakeThemExperienced(ConfrontationManager cm) =>
        cm.Followers.ForEach(unit => unit.ExperienceInBattle++);

    private static bool IsScattered(UnitStateInstance unit) => unit.MembersActive() == 0;

    // Asked of the player's side first: when the last units of both sides fall together, nobody is left to take the town.
    private static AutoResult Verdict(ConfrontationManager cm) =>
        !Standing(cm.Followers) ? AutoResult.LOCALS_WON
        : !Standing(cm.Defenders) ? AutoResult.PLAYER_WON
        : AutoResult.FIGHTING;

    /// <summary>Makes a decided battle known to be so, before anybody who has lost it leaves the field.</summary>
    private static void Pronounce(ConfrontationManager cm, AutoResult verdict)
    {
        if (verdict is AutoResult.LOCALS_WON or AutoResult.PLAYER_WON)
            cm.LastResult = verdict;
    }

    private static AutoResult Conclude(ConfrontationManager cm, AutoResult verdict)
    {
        Pronounce(cm, verdict);
        ClearEmptyUnits(cm);
        switch (verdict)
        {
            case AutoResult.PLAYER_WON:
                return Win(cm);
            case AutoResult.LOCALS_WON:
                return Lose(cm);
            default:
                Fight(cm);
                return verdict;
        }
    }

    private static void RevealInTurn(IEnumerable<Sprite> marks, float alpha)
    {
        foreach (var (turn, mark) in marks.Index())
        {
            mark.Alpha = alpha;
            mark.After(turn * 0.05f, () => mark.Active = BattleTickNumber == 0);
        }
    }

    private static void RefreshTheView(ConfrontationManager cm)
    {
        cm.ResultsLive.UpdateStats();
        ConfrontationDrawer.UpdateUnits(cm);
    }

    private static void Go(ConfrontationManager cm)
    {
        ControlsManager.I.LockUnlockAllPanel.Active = false;
        cm.Director.VcController.MoveXTo(0.5f, 0.5f);
        cm.PlayersUnitsGroundAttacking.Clear();
        foreach (var cell in cm.Grid)
            (cell.AreaIcon.Active, cell.SelectedIcon.Active, cell.SelectedIcon.Alpha) = (false, false, 1);
        foreach (var drawer in cm.PlayerUnitDrawers.Where(drawer => drawer != cm.CurrentlySelected))
            drawer.SelectedUnit.Active = false;

        MemberChangeStateHelper.ChangeStateAllUnits(MemberStateDrawer.MemberAnimationState.CELEBRATE);
        BattleTickNumber = 1;
        Log.Info($"The battle for {cm.Town.Config.TownID} began");
        // The first blows follow the cheer after a second, and the conductor keeps the pace from there: a tick out of
        // turn would come so close to the next that those who stepped in the one would still be walking in the other.
        MNFB.TickDuration = CheerSeconds;

        HMAudioManager.PlayMusicOnBeat("Phase0");
        HMAudioManager.PlayFx("BATTLE_GO_JINGLE");
        HMAudioManager.PlayMusicOnBeat("Transition");
    }

    private static void Fight(ConfrontationManager cm)
    {
        FindFreeCells(cm);
        cm.PlayersUnitsGroundAttacking.Clear();
        var units = fighters;
        units.Clear();
        units.AddRange(cm.Defenders);
        units.AddRange(cm.Followers);
        TT.Shuffle(units);

        var log = HMManager.I.Production ? null : new StringBuilder($"TN {BattleTickNumber}\n\n");
        foreach (var unit in units)
        {
            var acts = unit.GetDrawer() is not ({ LockedByPlayer: true } or { IsMoving: true });
            if (acts)
                unit.Mind.Tick();
            log?.Append(
                $"---------------\n{UnitMindHelper.ShortName(unit)}  - {(acts ? "ticking" : "no tick")}\n{UnitMindHelper.Info(unit.Mind)}\n\n"
            );
        }
        TickLog = log?.ToString() ?? "";
        SoundTheCrowd(cm.PlayersUnitsGroundAttacking.Count);
    }

    private static void SoundTheCrowd(int unitsInMelee)
    {
        if (unitsInMelee == 0)
            HMAudioManager.FadeOutFxGroup("BATTLE_CROWD");
        else if (unitsInMelee <= 2)
            HMAudioManager.PlayFxIfNotPlaying("BATTLE_CROWD_1");
        else if (unitsInMelee <= 4)
            HMAudioManager.PlayFxIfNotPlaying("BATTLE_CROWD_2", fadeIn: true);
        else
            HMAudioManager.PlayFxIfNotPlaying("BATTLE_CROWD_3", fadeIn: true);
    }

    private static AutoResult Win(ConfrontationManager cm)
    {
        QuietTheField(cm);
        HMAudioManager.Play("Won", killGroup: true);
        HMAudioManager.Play("Won_trans");
        HMManager.I.LastBattleWon = true;
        return AutoResult.PLAYER_WON;
    }

    private static AutoResult Lose(ConfrontationManager cm)
    {
        QuietTheField(cm);
        HMAudioManager.Play("Lost", killGroup: true);
        HMAudioManager.Play("Lost_trans");
        cm.Arena.BossEffects.Active = false;
        cm.Arena.BossEffectsOnAwaken.Active = true;
        return AutoResult.LOCALS_WON;
    }

    private static void QuietTheField(ConfrontationManager cm)
    {
        HMAudioManager.FadeOutSourceGroup(SoundGroup.Effects);
        HMAudioManager.FadeOutMusicGroup("Phase2");
        Tweens.Kill(HMAudioManager.FutureMusic);
        cm.After(MNFB.TickDuration / 2, TurnOffSignals);

        static void TurnOffSignals()
        {
            ConfrontationDrawer.TurnOffAllSignals(complete: true);
            CellForUnitHelper.TurnOffAllSignals();
        }
    }
}
