/*
 * Decides whether one unit's attack on another lands and what it does, and finds the cell for a
 * step towards an enemy. Attacks is the centre: WinsTheRoll sets AttackPower against the victim's
 * DefensePower, the tick and any immunity may still stop the blow, and the end is a rout attempt,
 * a hit or a miss. Time is AutoBattler's tick number and position comes from the unit's drawer in
 * ConfrontationManager, so Attacks needs a battle in progress.
 */
namespace HM;

// How one unit strikes another. A blow that lands takes one point; power only makes it land more often.
public abstract partial class UnitBattling
{
    /// <summary>As <see cref="ImmuneUpToTick"/>: the immunity starts with the next attack on the unit.</summary>
    public const int ImmuneFromNextAttack = -1;

    private const int FirstTickOfRouts = 22;

    /// <summary>
    /// Holds all victims since StartBattleSetup, so going back to an earlier one does not restart
    /// the run of blows.
    /// </summary>
    private readonly HashSet<UnitStateInstance> latestVictims = [];

    /// <summary>The id of the delayed calls that confirm an enemy's contact with this unit.</summary>
    public string ContactId => field ??= "FUTURE_IN_CONTACT_" + Id();

    private static MagicNumbersForBalancing Numbers => HMManager.I.MNFB;
    private static int Now => AutoBattler.BattleTickNumber;

    /// <summary>
    /// Halves are dropped: 7 members give 3, while a lone one still gives 1.
    /// </summary>
    private int WeightOfNumbers => Math.Max(MembersActive() / 2, 1);
    private int SynergyBonus => Mind.Uss.UnitsInSynergy.Count > 0 ? Numbers.BonusAttackDefencePerSynergicUnit : 0;

    /// <summary>Null outside a battle.</summary>
    public UnitDrawerInBattle? GetDrawer() => ConfrontationManager.I?.DrawerOf(this);

    /// <summary>The cell where the unit stands, or to which it is walking.</summary>
    public CellForUnit? GetCell() => GetDrawer()?.CurrentCFU;

    public bool IsStrongAgainst(UnitBattling other) => UnitStateType.StrongVs.Contains(other.UnitStateType.UnitType);

    /// <summary>A town's leader neither fights nor can be fought while he has others to send.</summary>
    public bool IsWaitingBoss() => !IsPlayers && UnitStateType.IsBossUnit && ConfrontationManager.I.Defenders.Count > 1;

    public void StartBattleSetup()
    {
        latestVictims.Clear();
        missing = false;
    }

    /// <summary>
    /// Height scales only the unit's own strength; the other bonuses are added after it. On level
    /// ground, Power 3, level 1 and six members make 3 + 1 + 3 + 2 = 9 before bonuses.
    /// </summary>
    public float AttackPower() =>
        FromHeight(UnitStateType.Power + Level + WeightOfNumbers + 2, Numbers.BonusAttackPercForElevation)
        + SynergyBonus
        + (IsPlayers ? 0 : Numbers.BonusAttackBonusLocalNoCurse);

    public float DefensePower(UnitBattling attacker)
    {
        float power = WeightOfNumbers + 2 * Level + 2;
        if (IsPlayers && !UnitStateType.IsBossUnit && MembersActive() == 1)
            power *= Numbers.BonusDefenceForSingleUnit;
        // The order matters: height drops the fraction left by the lone member's bonus, the
        // launcher's factor comes after that, and the flat bonuses below are not multiplied.
        power = FromHeight(power, Numbers.BonusDefencePercForElevation);
        if (UnitStateType.DoesLaunch && !attacker.UnitStateType.DoesLaunch)
            power *= Numbers.MalusDefenceOfLauncherOnDirectAttack;
        power += SynergyBonus;
        if (InDefensiveTrance)
            power += Numbers.BonusDefencePerTrance + PlayerStatePersonality.GetPersonalityDeltas().TranceDelta;
        return power;
    }

    public void Attacks(UnitStateInstance victim)
    {
        // Units act in turn within a tick, so either one may have lost its last member to an
        // earlier attack without being struck off yet.
        if (MembersActive() == 0 || victim.MembersActive() == 0)
        {
            Log.Info($"{GetDescriptionAndState()} ATTACK FAILING TO {victim.GetDescriptionAndState()}\n");
            return;
        }

        ShowAttackOn(victim);
        TurnTo(victim);
        // The roll stands first, so it is made even on ticks when no blow can land. Blows land
        // only on ticks 1 or 3 past a multiple of five, such as 3, 6, 8 and 11.
        var lands = WinsTheRoll(victim) && Now % 5 is 1 or 3 && Now >= victim.ImmuneUpToTick;
        AttackStartedAtTick++;
        // The first attack only starts the immunity and cannot land. With an immunity of 4 ticks
        // begun at tick 11, a blow at 13 still fails and one at 16 can land.
        if (victim.ImmuneUpToTick == ImmuneFromNextAttack)
            (victim.ImmuneUpToTick, lands) = (Now + Numbers.BossImmunityInTicks, false);

        if (SeesChanceToRout(victim))
            TryToRout(victim, lands);
        else if (lands)
            Hit(victim);
        else
            ShowMiss();
    }

    /// <summary>A cell on the way to the enemy that is free in this tick.</summary>
    public CellForUnit? FindCellTowardsEnemyAlive(UnitStateInstance usi)
    {
        var step = AStarUnit.StepTowardsEnemy(Mind.TheUnit, usi);
        // AutoBattler rebuilds this set as each tick's fighting starts, so the answer holds for
        // that tick only.
        var isFree = step is not null && AutoBattler.FutureFreeCells.Contains(step);
        if (GetDrawer() is { PathDebug: true } && !isFree)
        {
            var why = step is null
                ? "no candidate cell found for step"
                : $"candidate cell {step.CellX} {step.CellY} not in FutureFreeCells (#{AutoBattler.FutureFreeCells.Count})";
            Log.Info($"For {UnitStateType.Description()} path towards {usi.UnitStateType.Description()} {why}");
        }
        return isFree ? step : null;
    }

    /// <summary>The next cell straight towards the enemy, along the row before the column, if it is empty.</summary>
    public CellForUnit? FindCellApproachingEnemyAlive(UnitStateInstance usi)
    {
        if (GetCell() is not { } from || usi.GetCell() is not { } to || from == to)
            return null;
        // From (2, 1) towards (5, 3) this gives (3, 1); CellY changes only once both share a
        // CellX. An enemy in the next cell fills it, so the result is null.
        var dx = Math.Sign(to.CellX - from.CellX);
        var dy = dx == 0 ? Math.Sign(to.CellY - from.CellY) : 0;
        var next = ConfrontationGridManager.GetCellAt(from.CellX + dx, from.CellY + dy);
        return next is { BlockWalk: false } && next.GetUnitDrawer() is null ? next : null;
    }

    private float FromHeight(float power, float multiplier)
    {
        if (GetCell() is not { Elevation: true })
            return power;
        FinalResults.I.USED_PLATFORM |= IsPlayers;
        return MathF.Truncate(power * multiplier);
    }

    /// <summary>The run of blows, which makes each stronger than the last, starts anew with a new victim.</summary>
    private void TurnTo(UnitStateInstance victim)
    {
        if (!latestVictims.Add(victim))
            return;
        // The new victim is already in the set, so a count of 1 means the first of the battle.
        AttackStartedAtTick = latestVictims.Count > 1 ? 1 : Numbers.AttackStartedAtTickStartingValue;
        if (victim.GetDrawer() is { } drawer)
            MemberChangeStateHelper.ChangeState(drawer, MemberStateDrawer.MemberAnimationState.GOT_HIT);
    }

    private bool WinsTheRoll(UnitStateInstance victim)
    {
        var (attack, defence) = (AttackPower(), victim.DefensePower(this));
        // Counts the defenders still listed, so the threshold can change as units are struck off.
        var threshold = ConfrontationManager.I.Defenders.Count switch
        {
            >= 5 => Numbers.AttackSuccessThresholdLargeTown,
            4 => Numbers.AttackSuccessThresholdMediumTown,
            _ => Numbers.AttackSuccessThresholdSmallTown,
        };
        // Keeps a weak attacker in play: attack 5 against threshold 6 lowers the threshold to 3.
        if (attack <= threshold)
            threshold = attack - 2;
        if (attack > defence * Numbers.AttackOverwhelmingThreshold)
            attack *= Numbers.AttackOverwhelmingMultiplier;
        if (IsPlayers)
            attack += Numbers.BonusPerAttackDefenceForEasyorNot();
        else
            defence += Numbers.BonusPerAttackDefenceForEasyorNot();
        if (Numbers.NoRandoms())
            return attack - defence >= threshold;

        // A battle that drags on grows fiercer.
        var haste = Now switch
        {
            > 60 => 3,
            > 40 => 2,
            _ => 1,
        };
        // The count grows with each attack, hit or miss. At a count of 4 on tick 45, haste is 2
        // and the bonus counts eight times. Only the upper end of the attack's roll rises, so a
        // low draw can still fail.
        var momentum = Numbers.BonusPerAttackDurationTick * haste * AttackStartedAtTick;
        return Chance.Rules.Range(0, attack + momentum) - Chance.Rules.Range(0, defence) >= threshold;
    }

    private bool SeesChanceToRout(UnitStateInstance victim) =>
        GetCell() is { } from
        && victim.GetCell() is { } to
        && AStarUnit.Distance(from.Place, to.Place) < 2
        && Chance.Rules.Range(1, Now + 1) >= FirstTickOfRouts
        && !Mind.DidAnnihilate
        && IsStrongAgainst(victim)
        && Chance.Rules.Range(1, 6) >= Numbers.AnnihilateD6Chance;

    /// <summary>
    /// DidAnnihilate is set on failure too, and SeesChanceToRout refuses another try while it
    /// stands. Success needs a blow that would have landed anyway, so the tick and immunity rules
    /// hold here as well.
    /// </summary>
    private void TryToRout(UnitStateInstance victim, bool succeeds)
    {
        (Mind.DidAnnihilate, Mind.AnnihilateSuccess, Mind.AnnihilateTargetType) = (
            true,
            succeeds,
            victim.UnitStateType.UnitType
        );
        FinalResults.I.USED_VS |= IsPlayers;
        ShowRout(succeeds);
        if (succeeds)
            victim.HpUnits.ForEach(member => member.ActiveHP = member.CourageHP = member.ConvinctionHP = 0);
    }

    private void Hit(UnitStateInstance victim)
    {
        // A successful rout does not pass through here, so it does not count as use of launchers.
        FinalResults.I.USED_LAUNCHERS |= IsPlayers && Mind.CurrentStrategy == UnitMind.Strategy.KEEP_THROWING;
        GetDrawer()?.ShowHitSuccess();
        victim.HitAnActiveUnitIfPossible(UnitStateType.Impact);
    }
}
