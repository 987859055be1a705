namespace HM;

/// <summary>A unit's body on a board: up to nine members, the anchors they stand on, and the signs that hang over them.</summary>
public class UnitDrawerInPeace : Component
{
    public const int Slots = 9;

    /// <summary>How far the outer anchors are from the middle of the cell, in the drawer's own units.</summary>
    public const float Reach = 1.5f;

    /// <summary>The members in use, in order. One who flees is taken out.</summary>
    public List<MemberStateDrawer> ActiveMemberDrawers = [];
    public UnitStateInstance? Usi;

    /// <summary>In battle this is the unit's cell: the rules read it from here.</summary>
    public CellForUnit? CurrentCFU;
    public bool IsMoving;

    /// <summary>Until the first layout is over, members jump to their places instead of stepping there.</summary>
    public bool FirstDisplay = true;
    public bool PunchingAndFade;
    public float OriginalSelectedAlpha = 1;

    public MemberStateDrawer[] MemberDrawers { get; } =
    [.. Enumerable.Range(0, Slots).Select(i => new Node($"Member {i}").Attach(new MemberStateDrawer()))];

    // Three anchors each: the four edges of the cell, its middle column and its middle row.
    public Vector3[] MiniGridN { get; } = Row(Reach);
    public Vector3[] MiniGridS { get; } = Row(-Reach);
    public Vector3[] MiniGridW { get; } = Column(-Reach);
    public Vector3[] MiniGridE { get; } = Column(Reach);
    public Vector3[] MiniGridWE { get; } = Column(0);
    public Vector3[] MiniGridNS { get; } = Row(0);

    public Sprite SelectedUnit { get; } = UnitSigns.Selection();
    public Particles EffectJoining { get; } = UnitSigns.Joining();

    // Switches for chasing a fault in one unit; a release build ignores them.
    public bool LogDebug
    {
        get => BuildKind.IsDevelopment && field;
        set;
    }
    public bool AnimDebug
    {
        get => BuildKind.IsDevelopment && field;
        set;
    }
    public bool PathDebug
    {
        get => BuildKind.IsDevelopment && field;
        set;
    }
    public bool FrontDebug
    {
        get => BuildKind.IsDevelopment && field;
        set;
    }
    public bool FlipDebug
    {
        get => BuildKind.IsDevelopment && field;
        set;
    }

    public virtual void Setup(UnitStateInstance usi)
    {
        Usi = usi;
        ActiveMemberDrawers = [];
        for (var i = 0; i < usi.HpUnits.Count; i++)
        {
            var member = MemberDrawers[i];
            (member.MemberOfUnit, member.Index, member.UnitDrawer) = (usi.HpUnits[i], i, this);
            member.SetupForScene(usi);
            ActiveMemberDrawers.Add(member);
        }
    }

    public UnitStateInstance? GetUsi() => Usi;

    public void ResetUsi() => Usi = null;

    /// <summary>Makes the figures and stands them, idling, in the unit's resting formation.</summary>
    public void StandInFormation()
    {
        var fronts = new Vector3[Slots];
        UnitDrawerHelperFormation.SetDescriptionAndFronts(this, fronts);
        for (var i = 0; i < ActiveMemberDrawers.Count; i++)
            (ActiveMemberDrawers[i].AnimationInstance ?? ActiveMemberDrawers[i].CreateFigure()).Node.Position = fronts[
                i
            ];
        for (var i = ActiveMemberDrawers.Count; i < Slots; i++)
            MemberDrawers[i].Node.Active = false;
    }

    public void WalkingSound()
    {
        var group = (Usi?.MembersActive() ?? 0) switch
        {
            < 3 => "Steps1",
            3 => "Steps3",
            4 or 5 => "Steps5",
            6 => "Steps6",
            _ => "Steps9",
        };
        HMAudioManager.PlayFx(HMAudioManager.I.Audio.GetAudioFxByGroupId(group)[0].Id, playIfUnique: true);
    }

    protected override void OnWake() => OriginalSelectedAlpha = SelectedUnit.Alpha;

    private static Vector3[] Row(float z) => [new(-Reach, 0, z), new(0, 0, z), new(Reach, 0, z)];

    private static Vector3[] Column(float x) => [new(x, 0, -Reach), new(x, 0, 0), new(x, 0, Reach)];
}
