namespace HM;

/// <summary>Starts its node's looping clip somewhere in its first half, so that copies of one thing do not move in step.</summary>
public sealed class StartClipAtRandomFrame : Component
{
    protected override void OnStart() => Node.Get<Timeline>()?.Skip(Chance.Looks.Range(0f, 0.5f));
}
