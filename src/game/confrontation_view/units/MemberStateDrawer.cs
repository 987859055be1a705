namespace HM;

/// <summary>One member of a unit on screen. His figure is a child, made when he is first laid out.</summary>
public sealed partial class MemberStateDrawer : Component
{
    private const int EliteTrack = 10;

    private static int lastNumber;

    public int Index;
    public UnitStateInstance Usi = null!;

    /// <summary>Null in a slot that the unit is too small to fill.</summary>
    public MemberState? MemberOfUnit;

    /// <summary>Null once he has fled.</summary>
    public UnitDrawerInPeace? UnitDrawer;
    public RunState EscapeState;

    /// <summary>The cell he is crossing in his flight.</summary>
    public CellForUnit? CurrentCFU;
    public MemberAnimationState CurrentState;
    public float LastStateChange;

    /// <summary>He walks with his unit, and does nothing else meanwhile.</summary>
    public bool Moving;

    /// <summary>A blow is swelling his figure; it must not be swelled twice.</summary>
    public bool Enlarging;

    // What a newer order of the same kind cancels. They are held here because a search by id, for every member at
    // every tick, is felt.
    internal PendingClip ChangingState => field ??= new(this);
    internal Tween? Turning;
    internal List<Tween> Sliding = [];
    internal (string Change, string SlideX, string SlideZ, string SlideStep) Ids;

    public enum RunState
    {
        DIDNTRUN,
        RUNNING,
        RAN_AWAY,
    }

    public MemberHandleEvents? AnimationInstance { get; private set; }
    public Figure? AnimationInstanceSkeleton => AnimationInstance?.SkeletonAnimation;
    public bool DisplaySetupped => AnimationInstance is not null;

    /// <summary>He is out of energy, courage or faith.</summary>
    public bool HasFallen => MemberOfUnit?.CurrentState() != MemberState.MemberStateType.ACTIVE;

    /// <summary>The id of the tween that carries him in his flight.</summary>
    public string MoveId { get; } = $"MOVE_MEMBER_{++lastNumber}";

    // Few members ever need these two, so they are made on demand.
    public Timeline Effect => field ??= Wear(UnitSigns.Points());
    public SpeechBalloon Balloon => field ??= new(wrapsAt: SpeechBalloon.Wrapping);

    public void SetupForScene(UnitStateInstance usi)
    {
        AnimationInstance?.Node.Destroy();
        (Usi, EscapeState, CurrentCFU, AnimationInstance) = (usi, RunState.DIDNTRUN, null, null);
        var who = $"_{usi.Id()}_{Index}";
        Ids = ("ANIM_CORE" + who, "INTERNAL_GRID_X" + who, "INTERNAL_GRID_Z" + who, "INTERNAL_GRID_DC" + who);
    }

    public MemberHandleEvents CreateFigure()
    {
        var template = HMManager.I.UnitsVisualizationConfig.GetSkeletonForUnit(Usi);
        // One pennant to a rank tells the unit's level, and one glory over its leader that the unit is chosen; nine of
        // either would hide its members, and a crowd of glories the whole square.
        var made = AnimationInstance = MemberLayout.Build(
            Index % 3 == 0 ? template : template with { IsVeteran = false }
        );
        Node.Add(made.Node);
        made.MemberInstanceClip.Play();
        Tweens
            .Between(1, Chance.Looks.Range(0.8f, 1.2f), 0.2f, speed => made.MemberInstanceClip.Speed = speed)
            .OwnedBy(made);
        if (Usi.EliteLevel && Index == 0)
            made.SkeletonAnimation.Queue("MULTIPLY/Elite", loop: false, EliteTrack);
        return made;
    }

    public void ChangeState(MemberAnimationState newState) =>
        MemberChangeStateHelper.ChangeState(this, newState, force: true);

    public void IAmMoving() => ChangeState(MemberAnimationState.ADVANCING);

    public void IAmNotMoving() => ChangeState(MemberAnimationState.IDLE);

    /// <summary>Strays across the line of march and back, so that a unit does not glide like one piece.</summary>
    public void DoWave(bool alongX)
    {
        var step = HMManager.I.MNFB.MovementOneCellDuration();
        var period = Chance.Looks.Range(step * 0.25f, step / 1.5f);
        var stray = (alongX ? Vector3.UnitZ : Vector3.UnitX) * Chance.Looks.Range(0.5f, 0.75f);
        this.After(
            Chance.Looks.Range(0, step * 0.5f),
            () =>
            {
                if (UnitDrawer is null)
                    return;
                var start = Node.Position;
                Sliding.Add(
                    new Sequence(this)
                        .Then(Node.MoveTo(start + stray, period))
                        .Then(Node.MoveTo(start, period))
                        .Then(Node.MoveTo(Vector3.Zero, period))
                );
            }
        );
    }

    public void BalloonMessage(string text, float duration)
    {
        if (AnimationInstance is not { Node: var figure })
            return;
        figure.Add(Balloon.Placed(0, 16).Scaled(UnitSigns.Pixel / figure.Scale.X));
        Balloon.Say(text);
        this.After(duration, () => Balloon.Active = false);
    }

    /// <summary>Raises "+1" or "-1" over him, beside the sign of faith (CONVERTED), courage (PANICKED) or energy.</summary>
    public void ShowPoints(MemberState.MemberStateType type, bool isPlus)
    {
        if (!IsAlive || AnimationInstance is not { Node: var figure })
            return;
        Effect.Node.Position = figure.Position with { Y = Effect.Node.Y };
        Effect.Node.Find<Text>()!.Value = isPlus ? "+1" : "-1";
        var pool = type switch
        {
            MemberState.MemberStateType.CONVERTED => 0,
            MemberState.MemberStateType.PANICKED => 1,
            _ => 2,
        };
        UnitSigns.ShowOneOfThree(Effect.Node, pool);
        UnitSigns.Flash(Effect);
    }

    public void HandleOutline(bool enabled) => AnimationInstanceSkeleton?.Outlined = enabled;

    private Timeline Wear(Timeline sign)
    {
        Node.Add(sign.Node);
        return sign;
    }
}
