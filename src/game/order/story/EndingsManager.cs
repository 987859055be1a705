/*
 * Settles a lost run in one pass. ComputeDomain picks the cause from the town at stake, the
 * personality changes, the charisma and the units, then finds who kills the player, gathers the
 * figures for the years until sainthood, and ends by storing the saint and saving. The methods
 * pass results through private fields: Captor leaves the place of the trial, and ComputeYears
 * reads the main enemy and the towns conquered, so these must be set before it runs.
 */
using static HM.PlayerState;
using static HM.TownState;

namespace HM;

/// <summary>The end of a lost run: decides how it came about and records the saint. The telling is in the file beside this.</summary>
public sealed partial class EndingsManager : Component
{
    public enum EndingCause
    {
        NONE,
        NO_CHARISMA,
        NO_UNITS,
        BETRAYAL,
        LOST_ASSISI,
        SELF_PROCLAIMED_POPE,
    }

    public enum PartyKilling
    {
        NONE,
        POPE,
        EMPEROR,
        MERCHANTS,
        FOLLOWERS,
    }

    public enum KilledBy
    {
        BURNED_AT_STAKE,
        BEHEADED,
        HANGED,
        THROWN_OFF_CLIFF,
    }

    /// <summary>
    /// STATE_AND_CAUSE stands first, so it is what State holds until something sets it.
    /// </summary>
    public enum EndingsState
    {
        STATE_AND_CAUSE,
        TRIAL,
        DEATH,
        SAINT,
        BECAME_POPE,
        TO_NEW_GAME,
    }

    /// <summary>
    /// Stays "Assisi" unless Captor finds a town. A betrayal never calls Captor, so it leaves this
    /// as it was.
    /// </summary>
    private string locationOfTrialAndSentence = "Assisi";
    private string notesOnComputation = "";
    private int yearsUntilSaint;
    private int townsConquered;
    private TownOwner mainEnemy;

    /// <summary>Logs the working of the years, outside production.</summary>
    public static bool DebugYearComputation { get; set; }

    public EndingCause Cause { get; private set; }
    public PartyKilling PartyThatKills { get; private set; }
    public EndingsState State { get; private set; }

    /// <summary>
    /// Follows from PartyThatKills alone; the Pope and NONE both fall through to the stake.
    /// </summary>
    private KilledBy Manner =>
        PartyThatKills switch
        {
            PartyKilling.EMPEROR => KilledBy.BEHEADED,
            PartyKilling.MERCHANTS => KilledBy.HANGED,
            PartyKilling.FOLLOWERS => KilledBy.THROWN_OFF_CLIFF,
            _ => KilledBy.BURNED_AT_STAKE,
        };

    public void ComputeDomain()
    {
        // The first match wins, so the order is a ranking: losing Assisi with no charisma and no
        // units left still counts as LOST_ASSISI.
        Cause =
            TurnState.TOWN_ID == TownsConfig.TownId.ASSISI ? EndingCause.LOST_ASSISI
            : TotalPersonalityChanges > HMManager.I.MNFB.MaxTotalPersonalityChanges ? EndingCause.BETRAYAL
            : CurrentCharisma <= 0 ? EndingCause.NO_CHARISMA
            : PlayerStateUnits.UnitInstances.Count == 0 ? EndingCause.NO_UNITS
            : EndingCause.NONE;
        PartyThatKills = Cause == EndingCause.BETRAYAL ? PartyKilling.FOLLOWERS : Captor();
        // Outside production a forced ending replaces both values together, but the place of trial
        // that Captor may have written stays.
        if (!HMManager.I.Production && CutSceneManager.ForceEnding && CutSceneManager.I.LaunchedThisScene)
            (Cause, PartyThatKills) = (CutSceneManager.EndingCauseDebug, CutSceneManager.PartyKillingDebug);

        mainEnemy = PlayerStatePersonality.ComputeMainEnemy(PlayerStatePersonality.ComputeAttacksDone()).Enemy;
        townsConquered = CurrentTownsLoader.TownsConquered();
        yearsUntilSaint = ComputeYears();
        RecordSaint();
    }

    /// <summary>
    /// Sanctity.Reckon takes off the share of towns held, scales by the enemy, then adds rolls.
    /// With 5 of 20 towns and the Emperor as enemy, 1000 becomes 750, then 675; the minor roll adds
    /// 10 to 99 and a GHIBELLIN trait 200 to 299, giving 885 to 1073. Each call asks for new rolls
    /// and replaces the notes, but leaves yearsUntilSaint alone.
    /// </summary>
    public int ComputeYears()
    {
        // Without a personality the trait is null and adds no years, though RecordSaint then
        // stores ANARCHIST.
        var trait = PlayerStatePersonality.LatestPersonality?.MainTrait;
        (var years, notesOnComputation) = Sanctity.Reckon(
            townsConquered,
            CurrentTownsLoader.AllTowns.Count,
            mainEnemy,
            trait,
            Chance.Rules.Range
        );
        if (DebugYearComputation && !HMManager.I.Production)
            Log.Info(notesOnComputation);
        return years;
    }

    /// <summary>Whoever holds the town of this turn; with no town, or one of his own, the Pope.</summary>
    private PartyKilling Captor()
    {
        if (
            TurnState.TOWN_ID == TownsConfig.TownId.UNDEFINED
            || CurrentTownsLoader.Get(TurnState.TOWN_ID) is not { } town
        )
            return PartyKilling.POPE;
        locationOfTrialAndSentence = town.Config.Name;
        return town.CurrentOwner switch
        {
            TownOwner.EMPEROR => PartyKilling.EMPEROR,
            TownOwner.MERCHANTS => PartyKilling.MERCHANTS,
            _ => PartyKilling.POPE,
        };
    }

    private void RecordSaint()
    {
        var personality = Storybook.RememberedPersonality();
        // A name already recorded only has its personality replaced; its years, feast day and pet
        // stay, and JustBecameSaint is not set.
        if (SaintRun.GetRun(PLAYER_NAME) is { } known)
            known.LatestPersonality = personality;
        else
        {
            // No two saints share a feast day.
            var day = Platform.Today.DayOfYear;
            // Moves on one day at a time until none matches: if days 40 and 41 are taken, a death
            // on day 40 is entered as 41 + 1 = 42.
            while (SaintRuns.Exists(saint => saint.DayOfDeath == day))
                day++;
            SaintRuns.Add(
                SaintRun.CreateSaintRun(
                    PLAYER_NAME,
                    yearsUntilSaint,
                    personality,
                    LatestBattleAt,
                    day,
                    Storybook.PetOfThisRun()
                )
            );
            JustBecameSaint = true;
        }
        // From here on there is no run to continue, however the player leaves.
        SaveManager.I.SaveState(atParty: false);
    }
}
