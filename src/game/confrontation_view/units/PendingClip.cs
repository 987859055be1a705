using static HM.MemberStateDrawer;

namespace HM;

/// <summary>
/// The clip that a member is about to change to. Every tick overrules it several times over, for each of a hundred
/// members, so one delayed call serves for them all.
/// </summary>
internal sealed class PendingClip(MemberStateDrawer member)
{
    private const float BlendSeconds = 0.4f;
    private const float ThrowSeconds = 1.2f;

    private (MemberAnimationState State, string Clip) next;
    private Tween? call;

    public void Set(MemberAnimationState state, string clip, float delay)
    {
        next = (state, clip);
        if (call is null)
            call = member.After(delay, Apply, member.Ids.Change);
        else
            call.WithId(member.Ids.Change).Revive(delay);
    }

    public void Cancel() => call?.Kill();

    private void Apply()
    {
        if (!member.Node.IsShown || member.AnimationInstanceSkeleton is not { } figure)
            return;
        var throws = next.State == MemberAnimationState.LAUNCHING;
        figure.Play(next.Clip, loop: !throws);
        if (throws)
            figure.Queue("GENERIC/IDLE", loop: false, after: ThrowSeconds, blend: BlendSeconds);
        (member.CurrentState, member.LastStateChange) = (next.State, Clock.Time);
    }
}
