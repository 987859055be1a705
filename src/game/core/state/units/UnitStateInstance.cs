namespace HM;

/// <summary>One to nine members of one type, who fight, march, beg and eat together.</summary>
public sealed partial class UnitStateInstance : UnitBattling
{
    /// <summary>Energy, courage and faith: what the active members have now, and (O) what all had at the outset.</summary>
    public readonly record struct MemberStats(int e, int c, int f, int eO, int cO, int fO);

    /// <summary>What a save keeps of a unit. Wounds are not kept: it comes back at full strength.</summary>
    public sealed class UnitStateInstancePersistent
    {
        public required string Id;
        public required int Level;
        public required UnitState State;
        public required bool IsPlayers;
    }

    private static int IdGen;

    private UnitStateInstance() => Mind = new UnitMind { TheUnit = this };

    public override UnitMind Mind { get; }

    private IEnumerable<MemberState> ActiveMembers =>
        HpUnits.Where(member => member.CurrentState() == MemberState.MemberStateType.ACTIVE);

    /// <summary>A unit of level 0 on the defenders' side; null when <paramref name="types"/> lacks the type.</summary>
    public static UnitStateInstance? Create(UnitState.Type type, IReadOnlyList<UnitState> types)
    {
        var number = IdGen++;
        if (types.FirstOrDefault(candidate => candidate.UnitType == type) is not { } record)
            return null;

        var unit = new UnitStateInstance { Number = number, UnitStateType = record };
        if (record.CanBeFemaleAtLevel >= 0 && TT.BoolRND())
            unit.IsFemaleAtLevel = record.CanBeFemaleAtLevel;
        FillUpMembers(unit);
        return unit;
    }

    /// <summary>A unit of a configured type, on the side to which that type belongs.</summary>
    public static UnitStateInstance Enlist(UnitState.Type type, int level = 0) =>
        Enlist(HMManager.I.Units.GetUnitByType(type) ?? throw new KeyNotFoundException($"No unit type {type}"), level);

    /// <summary>A unit with exactly this type record, as a save holds it.</summary>
    public static UnitStateInstance Enlist(UnitState record, int level)
    {
        var unit = Create(record.UnitType, [record])!;
        unit.IsPlayers = !record.IsLocal();
        return unit.AndFillUpMembers(level);
    }

    /// <summary>Replaces the members with as many unhurt ones as the unit's level allows.</summary>
    public static void FillUpMembers(UnitStateInstance unit)
    {
        if (unit.Level == 2 && unit.UnitStateType.Patterns != UnitState.FormationPattern.FBOSS)
            unit.EliteLevel = true;
        unit.HpUnits = [];
        AddStandardUnit(unit.UnitStateType.MembersAt(unit.Level), unit);
    }

    public static void AddStandardUnit(int howMany, UnitStateInstance unit)
    {
        for (var i = 0; i < howMany; i++)
        {
            var member = new MemberState();
            SetupValues(unit, member);
            unit.HpUnits.Add(member);
        }
    }

    public static void SetupValues(UnitStateInstance unit, MemberState member) => member.Setup(unit);

    public UnitStateInstance AndFillUpMembers(int level)
    {
        Level = level;
        FillUpMembers(this);
        return this;
    }

    public float MembersActivePerc() => HpUnits.Count == 0 ? 0 : (float)MembersActive() / HpUnits.Count;

    public void UpdateStartBattleData()
    {
        InDefensiveTrance = false;
        ImmuneUpToTick = 0;
        ParalizedUpToTick = 0;
        TotalActiveBattleStart = MembersActive();
        TotalStunnedBattleStart = MembersStunned();
        TotalPanicBattleStart = MembersInPanic();
        TotalConvertedBattleStart = MembersConverted();
        TotalPointsBattleStart = CurrentTotalPoints();
    }

    public int CurrentTotalPoints() => ActiveMembers.Sum(member => member.Points);

    public MemberStats GetMemberStats()
    {
        int e = 0,
            c = 0,
            f = 0,
            eO = 0,
            cO = 0,
            fO = 0;
        foreach (var member in HpUnits)
        {
            (eO, cO, fO) = (eO + member.ActiveHPStart, cO + member.CourageHPStart, fO + member.ConvinctionHPStart);
            if (member.CurrentState() == MemberState.MemberStateType.ACTIVE)
                (e, c, f) = (e + member.ActiveHP, c + member.CourageHP, f + member.ConvinctionHP);
        }
        return new MemberStats(e, c, f, eO, cO, fO);
    }

    /// <summary>The points that a blessing gives this unit.</summary>
    public int BlessEffect() =>
        Math.Min(
            Math.Max(MembersActive(), 3),
            HMManager.I.MNFB.GetMaxBlessPointsByCharisma() + PlayerStatePersonality.GetPersonalityDeltas().BlessDelta
        );

    /// <summary>The points that a curse takes from this unit.</summary>
    public int CurseEffect() =>
        Math.Min(
            Math.Max(MembersActive(), 1),
            HMManager.I.MNFB.GetMaxCursePointsByCharisma() + PlayerStatePersonality.GetPersonalityDeltas().CurseDelta
        );

    public bool IsBlessable() =>
        ActiveMembers.Any(member =>
            member.ConvinctionHP <= member.ConvinctionHPStart || member.CourageHP <= member.CourageHPStart
        );

    public UnitStateInstancePersistent GetPersistence() =>
        new()
        {
            Id = Id(),
            Level = Level,
            State = UnitStateType,
            IsPlayers = IsPlayers,
        };
}
