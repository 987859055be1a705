using static HM.MemberStateDrawer;
using static HM.MemberStateDrawer.MemberAnimationState;

namespace HM;

/// <summary>Every request for an animation comes through here, which decides whether and when it is shown.</summary>
public static class MemberChangeStateHelper
{
    private const float HitHoldSeconds = 0.5f;
    private const float RippleSeconds = 0.3f;
    private const float TintSeconds = 0.4f;
    private const float BlendSeconds = 0.4f;
    private const int StepTrack = 1;

    public static bool IsFallen(MemberAnimationState state) => state is STUNNED or CONVERTED or PANICKED;

    /// <summary>
    /// A forced change is shown at once; any other ripples through the unit, and gives way to a fall or a fresh hit.
    /// Walking gives way only to falling, and a trance replaces everything else.
    /// </summary>
    public static void ChangeState(MemberStateDrawer md, MemberAnimationState newState, bool force = false)
    {
        if (!md.Node.IsShown || md.AnimationInstance is not { } body || !Accepts(md, newState, force))
            return;
        var figure = body.SkeletonAnimation;
        SetPace(body, newState);
        switch (newState)
        {
            case HITTING when Chance.Looks.Range(0, 5) == 0:
                newState = HITTING_ADVANCING;
                break;
            case GOT_HIT:
                Blush(md, figure, new Colour(1, 0, 0));
                break;
            case GOT_HIT_VISUAL:
                newState = GOT_HIT;
                Blush(md, figure, HMManager.I.UIConfiguration.VisualHit);
                break;
            case ADVANCING_SHORT:
                TakeAStep(figure);
                return;
        }
        if (md.Usi.InDefensiveTrance && !IsFallen(newState) && !IsFallen(md.CurrentState))
            newState = TRANCE;

        var type = md.Usi.UnitStateType.UnitType;
        var clip =
            HMManager.I.UnitsVisualizationConfig.GetAnimationFor(newState, type)
            ?? throw new InvalidOperationException($"{newState} {type} no ref asset!");
        if (figure.Playing() == clip && (figure.IsLooping() || !figure.HasPlayedThrough()))
        {
            // Between two cells of one walk he is told to stand and at once to go on; he would glide the rest of the way.
            if (md.Moving)
                md.ChangingState.Cancel();
            return;
        }
        md.ChangingState.Set(newState, clip, force ? 0 : RippleSeconds / (md.Index + 1));
    }

    public static void ChangeState(UnitDrawerInPeace ud, MemberAnimationState newState, bool force = false)
    {
        foreach (var member in ud.ActiveMemberDrawers)
            ChangeState(member, newState, force);
    }

    /// <summary>For the start of a battle, so it also has each unit forget whom it fought in the last.</summary>
    public static void ChangeStateAllUnits(MemberAnimationState newState, bool force = false)
    {
        foreach (var unit in MarchManager.I.UnitsSelected.Concat(ConfrontationManager.I.Town.UnitInstancesLocal))
        {
            if (unit.GetDrawer() is { } drawer)
                ChangeState(drawer, newState, force);
            unit.StartBattleSetup();
        }
    }

    public static void RefreshEscape(MemberStateDrawer msd)
    {
        switch (msd.MemberOfUnit?.CurrentState())
        {
            case MemberState.MemberStateType.STUNNED:
                msd.ChangeState(STUNNED);
                break;
            case MemberState.MemberStateType.PANICKED:
                msd.ChangeState(PANICKED);
                break;
            case MemberState.MemberStateType.CONVERTED:
                msd.ChangeState(CONVERTED);
                break;
        }
    }

    /// <summary>The colour that a member keeps between blows, by the share of his points that he has left.</summary>
    public static Colour WoundTint(float health, bool isPlayers)
    {
        var colours = HMManager.I.UIConfiguration;
        return health switch
        {
            > 0.999999f and < 1.000001f => Colour.White,
            > 0.7f => isPlayers ? colours.WoundedSlightPlayer : colours.WoundedSlightLocal,
            > 0.55f => isPlayers ? colours.WoundedMediumPlayer : colours.WoundedMediumLocal,
            _ => isPlayers ? colours.WoundedSeverePlayer : colours.WoundedSevereLocal,
        };
    }

    private static bool Accepts(MemberStateDrawer md, MemberAnimationState newState, bool force)
    {
        if (!force && IsFallen(md.CurrentState))
            return false;
        if (IsFallen(newState))
            return true;
        if (!force && md.CurrentState == GOT_HIT && Clock.Time - md.LastStateChange < HitHoldSeconds)
            return false;
        return !md.Moving || newState == ADVANCING;
    }

    private static void SetPace(MemberHandleEvents body, MemberAnimationState state)
    {
        // The first moment of a flight is a scramble.
        if (IsFallen(state) && !body.IsEscaping)
        {
            (body.IsEscaping, body.SkeletonAnimation.Speed) = (true, 1.5f);
            return;
        }
        body.SkeletonAnimation.Speed = state == ADVANCING ? 2 : 1;
        if (state == ADVANCING)
            body.PlayDust();
        else
            body.StopDust();
    }

    private static void Blush(MemberStateDrawer md, Figure figure, Colour colour) =>
        figure
            .ColourTo(colour, TintSeconds)
            .OnComplete(() => figure.ColourTo(WoundTint(md.MemberOfUnit!.Health(), md.Usi.IsPlayers), TintSeconds));

    private static void TakeAStep(Figure figure)
    {
        figure.Queue("GENERIC/ADVANCING_SHORT", track: StepTrack, blend: 0);
        figure.After(HMManager.I.MNFB.MovementMiniGridDuration() / 2, () => figure.Release(StepTrack, BlendSeconds));
    }
}
