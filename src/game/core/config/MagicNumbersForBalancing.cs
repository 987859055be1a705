namespace HM;

/// <summary>The numbers that tune the game. Changes of charisma are added as they stand, so costs are negative.</summary>
public sealed class MagicNumbersForBalancing
{
    public enum GameMode
    {
        NORMAL,
        EASY,
        HARD,
    }

    /// <summary>How often the order may change its personality before that can lose the run.</summary>
    public required int MaxTotalPersonalityChanges { get; init; }

    /// <summary>With this much charisma the order survives any number of changes.</summary>
    public required int MinCharismaResilientPersonalityChanges { get; init; }

    /// <summary>Below this relationship the Pope may call a crusade against the order.</summary>
    public required int PatiencePope { get; init; }

    /// <summary>Charisma at the start of a run.</summary>
    public required int InitialCharismaHard { get; init; }
    public required int InitialCharismaNormal { get; init; }
    public required int InitialCharismaEasy { get; init; }

    /// <summary>Added after a meditation that keeps the order's character.</summary>
    public required int CharismaChangeOnPersonalityCoherent { get; init; }

    /// <summary>Added after a meditation that leaves the order contradicting itself.</summary>
    public required int CharismaChangeOnPersonalityIncoherent { get; init; }

    /// <summary>Added for each blessing or curse.</summary>
    public required int CharismaChangeOnBlessOrCurse { get; init; }

    /// <summary>Added after a meditation that turns the order to a distant trait.</summary>
    public required int CharismaOnPersonalityChange { get; init; }

    /// <summary>Added for each unit that leaves the supper hungry.</summary>
    public required int CharismaChangeOnHungryUnitNormal { get; init; }
    public required int CharismaChangeOnHungryUnitEasy { get; init; }

    /// <summary>Added for a battle lost.</summary>
    public required int CharismaChangeOnLoss { get; init; }

    /// <summary>Added for each unit of the order that is scattered.</summary>
    public required int CharismaChangeOnUnitLoss { get; init; }

    /// <summary>Added for feeding the converts after a battle.</summary>
    public required int CharismaChangeOnFeedingConverted { get; init; }

    /// <summary>Added for sending them away hungry.</summary>
    public required int CharismaChangeOnNotFeedingConverted { get; init; }

    /// <summary>Added for each defending unit that is scattered.</summary>
    public required int CharismaChangeOnEnemyUnitLoss { get; init; }

    /// <summary>Food at the start of a run. A member eats one at supper, and up to one for each day of march.</summary>
    public required int InitialFoodAllowanceHard { get; init; }
    public required int InitialFoodAllowanceNormal { get; init; }
    public required int InitialFoodAllowanceEasy { get; init; }

    /// <summary>A town's tribute each turn is at most this times its ownership level.</summary>
    public required int FoodLevelMultiplierOwnershipHard { get; init; }
    public required int FoodLevelMultiplierOwnershipNormal { get; init; }
    public required int FoodLevelMultiplierOwnershipEasy { get; init; }

    /// <summary>A town's spoils are at least this, and less than this times its conquest level.</summary>
    public required int FoodLevelMultiplierConquer { get; init; }

    /// <summary>Taken off each town's tribute under harsh food politics.</summary>
    public required int FoodProdOnHarsh { get; init; }

    /// <summary>The least bread that a successful beggar brings.</summary>
    public required int BeggingMinimum { get; init; }

    /// <summary>One more than the most.</summary>
    public required int BeggingMaximum { get; init; }

    /// <summary>The charisma at which a beggar succeeds every other time.</summary>
    public required int BegRandomAddDelta { get; init; }

    /// <summary>Charisma lost for each member when the column eats what little is left.</summary>
    public required float MemberFedAttemptedCharismaContribution { get; init; }

    /// <summary>Charisma lost for each member when the column does not eat.</summary>
    public required float MemberFedNotAttemptedCharismaContribution { get; init; }

    /// <summary>Seconds between two ticks right now; the battle sets it to one of the next three.</summary>
    public required float TickDuration { get; set; }

    /// <summary>Seconds a tick in a town of resistance 2 or more.</summary>
    public required float TickDurationLargeTown { get; init; }

    /// <summary>Seconds a tick in the weakest towns, where the player is still learning.</summary>
    public required float TickDurationLittleTown { get; init; }

    /// <summary>Seconds a tick while the units deploy.</summary>
    public required float TickDurationDeploy { get; init; }

    /// <summary>The share of a tick that passes before neighbours count as being in contact.</summary>
    public required float TickDelayAttackContactPerc { get; init; }

    /// <summary>Ticks after which a unit gives up on the cell it was sent to.</summary>
    public required int MaxTickSearchForTarget { get; init; }

    /// <summary>Ticks for which a leader shrugs off blows, from the first one.</summary>
    public required int BossImmunityInTicks { get; init; }

    /// <summary>The most points a blessing gives, before the personality has its say.</summary>
    public required int MaxBlessPointsByCharismaHard { get; init; }
    public required int MaxBlessPointsByCharismaNormal { get; init; }
    public required int MaxBlessPointsByCharismaEasy { get; init; }

    /// <summary>The most points a curse takes, before the personality has its say.</summary>
    public required int MaxCursePointsByCharismaHard { get; init; }
    public required int MaxCursePointsByCharismaNormal { get; init; }
    public required int MaxCursePointsByCharismaEasy { get; init; }

    /// <summary>Seconds of play between two curses.</summary>
    public required float PauseOnCurse { get; init; }

    /// <summary>How many blows a unit counts as having dealt when it meets its first enemy.</summary>
    public required int AttackStartedAtTickStartingValue { get; init; }

    /// <summary>Added to the attack for each blow already aimed at the same enemy, so that no fight stalls.</summary>
    public required float BonusPerAttackDurationTick { get; init; }

    /// <summary>By how much the attack's roll must beat the defence's while the town has up to three units.</summary>
    public required float AttackSuccessThresholdSmallTown { get; init; }

    /// <summary>The same while it has four.</summary>
    public required float AttackSuccessThresholdMediumTown { get; init; }

    /// <summary>The same while it has five or more.</summary>
    public required float AttackSuccessThresholdLargeTown { get; init; }

    /// <summary>Added to the attack of defenders, who have nobody to curse for them.</summary>
    public required float BonusAttackBonusLocalNoCurse { get; init; }

    /// <summary>An attack more than this many times the defence is overwhelming.</summary>
    public required float AttackOverwhelmingThreshold { get; init; }

    /// <summary>Multiplies an overwhelming attack.</summary>
    public required int AttackOverwhelmingMultiplier { get; init; }

    /// <summary>Multiplies the points of every defender.</summary>
    public required float DefenceBonusMultiplier { get; init; }

    /// <summary>Multiplies the attack of a unit that stands on a platform; 1.25 is a quarter more.</summary>
    public required float BonusAttackPercForElevation { get; init; }

    /// <summary>Multiplies the defence of a unit that stands on a platform.</summary>
    public required float BonusDefencePercForElevation { get; init; }

    /// <summary>Multiplies the defence of a follower who stands alone.</summary>
    public required float BonusDefenceForSingleUnit { get; init; }

    /// <summary>Multiplies the defence of throwers who are attacked hand to hand.</summary>
    public required float MalusDefenceOfLauncherOnDirectAttack { get; init; }

    /// <summary>What a roll of 1 to 5 must reach for a unit to try routing an enemy it is strong against.</summary>
    public required int AnnihilateD6Chance { get; init; }

    /// <summary>Added to attack and defence while a friend that the unit works well with is standing.</summary>
    public required int BonusAttackDefencePerSynergicUnit { get; init; }

    /// <summary>Added to the defence of a unit in trance.</summary>
    public required int BonusDefencePerTrance { get; init; }

    /// <summary>The tick after which battered defenders may fall into a trance.</summary>
    public required int DefenceTranceStartTick { get; init; }

    /// <summary>They then do so one tick in this many.</summary>
    public required int DefenceTranceLikelyhood { get; init; }

    /// <summary>Added to the order's attack and defence on easy, and for everyone until the second town is won.</summary>
    public required float BonusPerAttackDefenceForEasyGame { get; init; }

    /// <summary>Settles blows without dice, in development only.</summary>
    public required bool NoRandom { get; init; }

    /// <summary>Degrees by which one step turns the battle camera.</summary>
    public required float RotationUnit { get; init; }

    /// <summary>How far one step zooms it.</summary>
    public required float ZoomUnit { get; init; }

    /// <summary>The difficulty of the run being played.</summary>
    public GameMode Mode { get; set; }

    public int GetInitialCharisma() => ByMode(InitialCharismaHard, InitialCharismaNormal, InitialCharismaEasy);

    public int GetInitialFoodAllowance() =>
        ByMode(InitialFoodAllowanceHard, InitialFoodAllowanceNormal, InitialFoodAllowanceEasy);

    public int GetFoodLevelMultiplierOwnership() =>
        ByMode(FoodLevelMultiplierOwnershipHard, FoodLevelMultiplierOwnershipNormal, FoodLevelMultiplierOwnershipEasy);

    public int GetMaxBlessPointsByCharisma() =>
        ByMode(MaxBlessPointsByCharismaHard, MaxBlessPointsByCharismaNormal, MaxBlessPointsByCharismaEasy);

    public int GetMaxCursePointsByCharisma() =>
        ByMode(MaxCursePointsByCharismaHard, MaxCursePointsByCharismaNormal, MaxCursePointsByCharismaEasy);

    public int GetCharismaChangeOnHungryUnit() =>
        Mode == GameMode.EASY ? CharismaChangeOnHungryUnitEasy : CharismaChangeOnHungryUnitNormal;

    public float MovementOneCellDuration() => TickDuration * 0.5f;

    public float MovementMiniGridDuration() => TickDuration * 0.25f;

    public float BonusPerAttackDefenceForEasyorNot() =>
        Mode == GameMode.EASY || CurrentTownsLoader.TownsConquered() <= 1 ? BonusPerAttackDefenceForEasyGame : 0;

    public bool NoRandoms() => NoRandom && !HMManager.I.Production;

    private int ByMode(int hard, int normal, int easy) =>
        Mode switch
        {
            GameMode.HARD => hard,
            GameMode.EASY => easy,
            _ => normal,
        };
}
