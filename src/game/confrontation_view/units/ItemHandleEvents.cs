namespace HM;

/// <summary>The root of an animated item, which sprays its target at its cue and makes nobody flinch.</summary>
public sealed class ItemHandleEvents : SkeletonHandleEvents
{
    public override void HandleAnimationStateEvent(string cue)
    {
        if (LogDebugMessage)
            Log.Info("Event fired! " + cue);
        if (cue == EventName)
            PlayParticle();
    }

    public void LaunchCollisionEffect() => Strike<ItemHandleEvents>();
}
