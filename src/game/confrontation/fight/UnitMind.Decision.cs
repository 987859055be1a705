/*
 * Plays one turn of a unit that decides for itself. ThinkOfWhatToDoAndDo refreshes the
 * surroundings, takes an enemy from the ranked list, casts votes for the strategies open against
 * it, elects the heaviest and acts on it. That order matters, since the votes read the fresh
 * surroundings and the act reads the elected strategy. Between turns the mind remembers its last
 * cell, how long it has been stuck, when it chose to climb and which enemy it found no way to.
 */
using static HM.MemberStateDrawer;
using static HM.UnitMind.Strategy;
using static HM.UnitSurroundingState;

namespace HM;

public sealed partial class UnitMind
{
    public enum Strategy
    {
        UNDEFINED,
        PURSUING_ENEMY,
        KEEP_HAMMERING,
        KEEP_THROWING,
        CONQUER_ELEVATION,
        MOVE_TO_THROW_FROM_UNATTACKED,
        MOVE_TO_THROW_UNIMPEDED,
        REPAIR_BEHIND_FOUNTAIN,
        ENTER_TRANCE,
        EXIT_TRANCE,
    }

    /// <summary>"There is no way through to them", and how many decisions in a row have come to that.</summary>
    public sealed class Thought(UnitStateInstance enemy)
    {
        public UnitStateInstance Enemy { get; } = enemy;
        public int NumberHad { get; set; }
        public bool Expressed { get; set; }
    }

    private const int NotClimbing = -1;
    private const int FirstTickToComplain = 9;

    public Strategy CurrentStrategy;

    private Thought? latestThought;
    private CellForUnit? latestCFU;
    private int turnsSameCellAndPursuing;
    private int whenWentToElevation;

    /// <summary>In the order in which they were cast, which settles a tie.</summary>
    public OrderedDictionary<Strategy, float> StrategyVotes { get; } = [];

    public void ThinkOfWhatToDoAndDo()
    {
        // Leaving early keeps this at UNDEFINED, while StrategyVotes still holds the votes of the
        // last turn that got as far as CastVotes.
        CurrentStrategy = UNDEFINED;
        Uss.Update(this);
        UnitDrawerHelperFormation.UpdateFormation(Drawer);
        if (TheUnit.ParalizedUpToTick >= Now)
            return;
        if (Attacked?.MembersActive() == 0)
            Attacked = null;
        if (Uss.EnemiesScored.Count == 0 || (TheUnit.InDefensiveTrance && !Uss.InTranceAndSmallTeam))
            return;

        var enemy = ChooseEnemy();
        CastVotes(enemy);
        CurrentStrategy = Elected();
        // Compares the cell held now with the one recorded after the last act, so it must come
        // before Act. Any other strategy, or a new cell, sets the count back to 0.
        var stuck = CurrentStrategy == PURSUING_ENEMY && Drawer.CurrentCFU == latestCFU;
        turnsSameCellAndPursuing = stuck ? turnsSameCellAndPursuing + 1 : 0;
        Act(enemy);
        latestCFU = Drawer.CurrentCFU;
    }

    /// <summary>
    /// A second vote for the same strategy replaces the number but keeps its place in a tie.
    /// </summary>
    public void VoteFor(Strategy strategy, float votes) => StrategyVotes[strategy] = votes;

    /// <summary>The strategy with the most votes; of equals, the first cast.</summary>
    private Strategy Elected()
    {
        // With no votes at all the result stays UNDEFINED, which Act turns into idling.
        var (elected, most) = (UNDEFINED, float.NegativeInfinity);
        foreach (var (strategy, votes) in StrategyVotes)
            if (votes > most)
                (elected, most) = (strategy, votes);
        return elected;
    }

    public void DoAttack()
    {
        if (Attacked is not null && TheUnit.MembersActive() > 0)
            TheUnit.Attacks(Attacked);
    }

    public void MoveOrLeave(EnemyFeatures ef)
    {
        if (ef.ApprochableStep is { } approach && Drawer.LogDebug)
            Log.Info($"{TheUnit.Id()} ef.ApprochableStep: {approach.Place}");
        if ((ef.ReachableStep ?? ef.ApprochableStep) is { } step)
            ConfrontationGridManager.SetUnitAtCell(TheUnit, step, moveUnit: true);
        else
            StandAbout(ef.Enemy);

        if (!TheUnit.UnitStateType.DoesLaunch && ef.ReachableStep is null && Now >= FirstTickToComplain)
            BroodOver(ef.Enemy);
    }

    /// <summary>The best, or half the time any that is as good.</summary>
    private EnemyFeatures ChooseEnemy()
    {
        // The caller has ruled out an empty list, and it is sorted, so the first is the best. With
        // scores 9, 9 and 7 the shuffle chooses between the first two, even if one is farther off.
        var best = Uss.EnemiesScored[0];
        if (!TT.BoolRND())
            return best;
        var equals = Uss.EnemiesScored.FindAll(enemy => enemy.Score == best.Score);
        TT.Shuffle(equals);
        return equals[0];
    }

    /// <summary>
    /// The weights rank the strategies: 100 for a trance overrides the rest, 3.1 for throwing beats
    /// climbing at 2 or 3, and 1 for pursuing is the last resort. Hammering never competes with
    /// climbing, which WantsToClimb refuses in contact.
    /// </summary>
    private void CastVotes(EnemyFeatures enemy)
    {
        StrategyVotes.Clear();
        if (Uss.InTranceAndSmallTeam)
            VoteFor(EXIT_TRANCE, 100);
        if (Uss.InMyLargeTeamNoTrance && WantsTrance())
            VoteFor(ENTER_TRANCE, 100);
        if (enemy.InContact)
            VoteFor(KEEP_HAMMERING, 2);
        else if (enemy.ReachableByThrowing)
            VoteFor(KEEP_THROWING, 3.1f);

        var climbs = WantsToClimb(enemy);
        if (climbs)
            VoteFor(CONQUER_ELEVATION, whenWentToElevation + 15 < Now ? 3 : 2);
        // A turn without the wish to climb puts back -1, which lifts the five-tick wait in
        // WantsToClimb.
        whenWentToElevation = climbs ? Now : NotClimbing;

        if (!Drawer.LockedInPlace)
            VoteFor(PURSUING_ENEMY, 1);
    }

    /// <summary>
    /// The roll comes last, so a number is drawn only when losses and tick already allow a trance.
    /// </summary>
    private bool WantsTrance() =>
        TheUnit.MembersActivePerc() < 0.7f
        && Now > AutoBattler.MNFB.DefenceTranceStartTick
        && Chance.Rules.Range(0, AutoBattler.MNFB.DefenceTranceLikelyhood) == 0;

    private bool WantsToClimb(EnemyFeatures enemy)
    {
        // A unit with a path prefers the platform only after more than two stuck turns; one
        // without a path may climb at once. The count is last turn's, as it is updated after the
        // votes.
        var gainsGround = turnsSameCellAndPursuing <= 2 && enemy.ReachableStep is not null;
        return Uss.ThereIsAFreePlatformCloseAndIAmBelow
            && !enemy.InContact
            && !Drawer.LockedInPlace
            && !gainsGround
            && (whenWentToElevation == NotClimbing || whenWentToElevation + 5 < Now);
    }

    private void Act(EnemyFeatures enemy)
    {
        switch (CurrentStrategy)
        {
            case UNDEFINED:
                MemberChangeStateHelper.ChangeState(Drawer, MemberAnimationState.IDLE, true);
                break;
            case PURSUING_ENEMY:
                MoveOrLeave(enemy);
                break;
            case KEEP_HAMMERING or KEEP_THROWING:
                Attacked = enemy.Enemy;
                DoAttack();
                break;
            case CONQUER_ELEVATION:
                ConfrontationGridManager.SetUnitAtCell(TheUnit, Uss.FreePlatformCellOrTowards, moveUnit: true);
                break;
            case ENTER_TRANCE or EXIT_TRANCE:
                BlessCurseTranceHelper.DoDefensiveTranceOnOff(ControlsManager.I, TheUnit, byPlayer: false);
                break;
        }
    }

    private void StandAbout(UnitStateInstance enemy)
    {
        MemberChangeStateHelper.ChangeState(Drawer, MemberAnimationState.IDLE);
        // The fourth stuck turn replaces the idle pose with a gesture and starts the count over.
        if (turnsSameCellAndPursuing >= 4)
        {
            MemberChangeStateHelper.ChangeState(
                Drawer,
                TT.BoolRND() ? MemberAnimationState.CELEBRATE : MemberAnimationState.TRANCE
            );
            turnsSameCellAndPursuing = 0;
        }
        if (Battle.GridDebug || Drawer.PathDebug)
            Log.Info(
                $"{TheUnit.UnitStateType.Description()} could not find path to  {enemy.UnitStateType.Description()}"
            );
    }

    private void BroodOver(UnitStateInstance enemy)
    {
        // Three turns without a way to the same enemy bring the complaint, once. A different enemy
        // only wipes the thought; its own count begins the next time this is reached.
        var thought = latestThought ??= new Thought(enemy);
        if (thought.Enemy != enemy)
        {
            latestThought = null;
        }
        else if (++thought.NumberHad >= 3 && !thought.Expressed)
        {
            thought.Expressed = true;
            Drawer.After(Chance.Looks.Range(0, 1.5f), () => TheUnit.Say(Label.NO_PATH, 3));
        }
    }
}
