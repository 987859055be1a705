/*
 * Gathers what a mind needs before it votes. Update weighs the two sides, sizes up each living
 * enemy, sorts them by score and then looks for platforms and fountains next to the unit. The mind
 * must have filled its lists of living friends and enemies first, and the enemies must be ranked
 * before the look around, because a thrower judges a platform by them. The object is kept from
 * turn to turn, so each Update overwrites the last view.
 */
namespace HM;

/// <summary>What a unit sees before it decides: its friends, its enemies in order of preference, and the ground nearby.</summary>
public sealed class UnitSurroundingState
{
    public sealed class EnemyFeatures
    {
        public required UnitStateInstance Thinker { get; init; }
        public required UnitStateInstance Enemy { get; init; }

        /// <summary>In steps, as if nothing were in the way.</summary>
        public int Distance { get; set; }
        public CellForUnit? ReachableStep { get; set; }

        /// <summary>For a thrower without a path: a straight step that at least comes closer.</summary>
        public CellForUnit? ApprochableStep { get; set; }

        /// <summary>A thrower learns of this only after it has decided.</summary>
        public bool InContact { get; set; }
        public bool AttackingThinker { get; set; }
        public bool InLaunchReach { get; set; }
        public bool ThrowingBlockedByStatue { get; set; }
        public bool ReachableByThrowing => InLaunchReach && !ThrowingBlockedByStatue;
        public bool IHaveSpecialVs { get; init; }
        public bool ThereIsSomeoneAttackingItNotThinker { get; init; }
        public int Score { get; private set; }

        /// <summary>
        /// Needs the distance, contact and steps filled in first, and is not run again when contact
        /// is confirmed later. A non-thrower with a path to an enemy 3 steps away that it is strong
        /// against gets 10 - 3 + 2 + 2 = 11, if no other term applies.
        /// </summary>
        public void ComputeScore() =>
            Score =
                10
                - Distance
                + (IHaveSpecialVs ? 2 : 0)
                - (Enemy.GetCell() is { Elevation: true } ? 2 : 0)
                - (Enemy.InDefensiveTrance ? 1 : 0)
                - (ThereIsSomeoneAttackingItNotThinker ? 2 : 0)
                + EaseOfGettingAtIt();

        internal bool IsBetterThan(EnemyFeatures other) =>
            Score != other.Score ? Score > other.Score : Distance < other.Distance;

        /// <summary>
        /// Runs from a timer, so it reads whom the enemy attacks at that moment, not at the time of
        /// scoring.
        /// </summary>
        internal void ConfirmContact() => (InContact, AttackingThinker) = (true, Enemy.Mind.Attacked == Thinker);

        /// <summary>
        /// For a non-thrower, contact at distance 1 gives 10 - 1 + 1 = 10, and a path to an enemy
        /// at distance 2 gives 10 - 2 + 2 = 10 as well; the tie goes to the nearer. Having no path
        /// costs 5, so such an enemy usually sinks below those that can be reached.
        /// </summary>
        private int EaseOfGettingAtIt()
        {
            if (InContact)
                return ReachableByThrowing ? 0 : 1;
            if (!Thinker.UnitStateType.DoesLaunch)
                return ReachableStep is null ? -5 : 2;
            // The step round a statue earns nothing, or a hidden enemy would look as good as one in the open.
            return ReachableByThrowing || (!InLaunchReach && ReachableStep is not null) ? 1 : -1;
        }
    }

    public bool ThereIsAFreePlatformCloseAndIAmBelow { get; private set; }
    /// <summary>
    /// Can be set while the flag above is false, when a thrower would reach nobody from the
    /// platform, so check the flag first.
    /// </summary>
    public CellForUnit? FreePlatformCellOrTowards { get; private set; }
    public CellForUnit? FountainCloseCell { get; private set; }
    public bool ThereIsAFreeFountainCloseAndIAmLaunchingAndUncovered => FountainCloseCell is not null;
    public List<UnitStateInstance> UnitsInSynergy { get; } = [];

    /// <summary>The best first, and of equals the nearest.</summary>
    public List<EnemyFeatures> EnemiesScored { get; } = [];

    /// <summary>The town clearly outnumbers the player, and can spare this unit for a trance.</summary>
    public bool InMyLargeTeamNoTrance { get; private set; }

    /// <summary>It no longer can.</summary>
    public bool InTranceAndSmallTeam { get; private set; }

    /// <summary>Fills in how far the enemy is from a thinker on this cell, and how to get at it.</summary>
    public static void DetermineStepsAndRanges(CellForUnit from, EnemyFeatures ef)
    {
        if (ef.Enemy.GetCell() is not { } to)
            return;
        var type = ef.Thinker.UnitStateType;
        ef.Distance = from.StepsTo(to);
        if (type.DoesLaunch)
        {
            ef.InLaunchReach = type.InLaunchReach(from.CellX, from.CellY, to.CellX, to.CellY);
            ef.ThrowingBlockedByStatue = AStatueStandsBetween(from, to);
        }
        else
        {
            ef.InContact = from.Touches(to);
        }
        // An enemy that can already be struck needs no path, so its ReachableStep stays null; that
        // alone does not mean there is no way to it.
        if (ef.ReachableByThrowing || ef.InContact)
            return;

        ef.ReachableStep = ef.Thinker.FindCellTowardsEnemyAlive(ef.Enemy);
        if (type.DoesLaunch && ef.ReachableStep is null)
            ef.ApprochableStep = ef.Thinker.FindCellApproachingEnemyAlive(ef.Enemy);
    }

    public void Update(UnitMind um)
    {
        var thinker = um.TheUnit;
        // A unit without a cell keeps the view from its previous update.
        if (thinker.GetCell() is not { } cell)
            return;

        WeighTheSides(um);
        UnitsInSynergy.Clear();
        foreach (var friend in um.AllFriendlyUnitsAlive)
            if (thinker.UnitStateType.SynergyWith.Contains(friend.UnitStateType.UnitType))
                UnitsInSynergy.Add(friend);
        EnemiesScored.Clear();
        foreach (var enemy in um.AllEnemyUnitsAlive)
            Rank(SizeUp(um, cell, enemy));

        (ThereIsAFreePlatformCloseAndIAmBelow, FreePlatformCellOrTowards, FountainCloseCell) = (false, null, null);
        // A unit already on a platform looks for neither platform nor fountain, and the line above
        // has cleared both.
        if (!cell.Elevation)
            LookAround(thinker.UnitStateType, cell);
    }

    private static bool AStatueStandsBetween(CellForUnit from, CellForUnit to)
    {
        // Only throws along a row or column can be blocked; any other counts as open.
        if (from.CellX != to.CellX && from.CellY != to.CellY)
            return false;
        // A statue is in the way when going through it makes the trip no longer: with 2 steps to
        // it, 2 beyond it and 4 in all, the throw is blocked.
        foreach (var statue in ConfrontationManager.I.Statues)
            if (from.StepsTo(statue) + statue.StepsTo(to) == from.StepsTo(to))
                return true;
        return false;
    }

    private static EnemyFeatures SizeUp(UnitMind mind, CellForUnit cell, UnitStateInstance enemy)
    {
        var thinker = mind.TheUnit;
        var features = new EnemyFeatures
        {
            Thinker = thinker,
            Enemy = enemy,
            IHaveSpecialVs = thinker.IsStrongAgainst(enemy),
            ThereIsSomeoneAttackingItNotThinker = AFriendAttacks(mind, enemy),
        };
        ConfirmContactLater(cell, features);
        DetermineStepsAndRanges(cell, features);
        features.ComputeScore();
        return features;
    }

    private static bool AFriendAttacks(UnitMind mind, UnitStateInstance enemy)
    {
        // The unit is in its own list of friends and must be skipped, or its present target would
        // lose 2 points for being attacked by itself.
        foreach (var friend in mind.AllFriendlyUnitsAlive)
            if (friend != mind.TheUnit && friend.Mind.Attacked == enemy)
                return true;
        return false;
    }

    /// <summary>A neighbour may still be walking up; it counts as there once most of a tick has passed.</summary>
    private static void ConfirmContactLater(CellForUnit cell, EnemyFeatures features)
    {
        // The wait is started under the enemy's id, so that a later turn which finds the two apart
        // can cancel it.
        var id = features.Enemy.ContactId;
        if (features.Enemy.GetCell()?.Touches(cell) == true)
            cell.After(
                AutoBattler.MNFB.TickDuration * AutoBattler.MNFB.TickDelayAttackContactPerc,
                features.ConfirmContact,
                id
            );
        else
            Tweens.Kill(id);
    }

    private void Rank(EnemyFeatures enemy)
    {
        // Walks up from the end past enemies that are strictly worse, which keeps the list sorted
        // after each insertion and leaves full equals in the order they came.
        var place = EnemiesScored.Count;
        while (place > 0 && enemy.IsBetterThan(EnemiesScored[place - 1]))
            place--;
        EnemiesScored.Insert(place, enemy);
    }

    private void WeighTheSides(UnitMind mind)
    {
        var (friends, enemies) = (mind.AllFriendlyUnitsAlive, mind.AllEnemyUnitsAlive);
        // 4 against 3 is large; 2 against 1 is not, nor is 5 against a single enemy.
        var large = friends.Count > enemies.Count && friends.Count > 2 && enemies.Count != 1;
        // A friend already in trance rules out another, so the side does not send a second unit
        // into one.
        InMyLargeTeamNoTrance =
            !mind.IsPlayers
            && large
            && !mind.TheUnit.InDefensiveTrance
            && !friends.Exists(friend => friend.InDefensiveTrance);
        InTranceAndSmallTeam = !mind.IsPlayers && !large && mind.TheUnit.InDefensiveTrance;
    }

    private void LookAround(UnitState type, CellForUnit cell)
    {
        // Covers the cell and its eight neighbours. Places off the grid may give null, which
        // neither pattern matches.
        for (var x = cell.CellX - 1; x <= cell.CellX + 1; x++)
        for (var y = cell.CellY - 1; y <= cell.CellY + 1; y++)
        {
            var near = ConfrontationGridManager.GetCellAt(x, y);
            // What blocks walking but not throws serves as a fountain, and only throwers take note
            // of it. If there are several, the last one scanned is kept.
            if (near is { Elevation: true } && AutoBattler.FutureFreeCells.Contains(near))
                Consider(type, cell, platform: near);
            else if (near is { BlockWalk: true, BlockThrows: false } && type.DoesLaunch)
                FountainCloseCell = near;
        }
    }

    private void Consider(UnitState type, CellForUnit from, CellForUnit platform)
    {
        // A platform with no path to it changes nothing. Otherwise step and flag are written
        // together, so they speak of the same platform; the step may be only the first of several
        // towards it.
        if (AStarUnit.FirstStep(AStarUnit.AStarPath(from.Place, platform.Place)) is not { } step)
            return;
        FreePlatformCellOrTowards = step;
        ThereIsAFreePlatformCloseAndIAmBelow =
            !type.DoesLaunch
            || EnemiesScored.Exists(enemy =>
                enemy.Enemy.GetCell() is { } to
                && type.InLaunchReach(platform.CellX, platform.CellY, to.CellX, to.CellY)
            );
    }
}
