namespace HM;

/// <summary>The saint as an actor: he idles by himself, and goes back to his pose after each gesture.</summary>
public sealed class SaintAnimator : Figure
{
    public const string Idle = "SAINT/YOU_IDLE";

    private const int GestureTrack = 1;
    private const float PoseBlend = 0.3f;

    /// <summary>From the wrist to what he holds, and its size, in the units of his drawing.</summary>
    private static readonly Vector2 Palm = new(4, 84);
    private const float ItemSize = 130;

    public SaintAnimator(string skin)
        : base(Rigs.Get("saint"), skin)
    {
        Add(HeldItem.With(new HandFollower(this)));
        Play(Idle, blend: 0);
    }

    /// <summary>Hidden until it is given a picture and shown; then it stays in his hand.</summary>
    public Sprite HeldItem { get; } = new Sprite().Within(ItemSize, ItemSize).Tagged(TT.FirstObject).Hidden();

    /// <summary>Sends a power on its way.</summary>
    public void Press() => Gesture("SAINT/PRESS");

    /// <summary>Blesses an answer.</summary>
    public void Approve() => Gesture("SAINT/APPROVE");

    public void Show(SaintPose pose)
    {
        var clip = pose switch
        {
            SaintPose.Aim => "SAINT/AIM",
            SaintPose.Defeat => "SAINT/GRIEVE",
            SaintPose.Victory => "SAINT/YOU_CHEERING",
            _ => Idle,
        };
        if (Playing() != clip)
            Play(clip, blend: PoseBlend);
        if (pose == SaintPose.Throw)
            Gesture("SAINT/THROW");
    }

    private void Gesture(string clip)
    {
        Play(clip, loop: false, GestureTrack, blend: 0.1f);
        Queue("GENERIC/_EMPTY", loop: false, GestureTrack, blend: PoseBlend);
    }

    private sealed class HandFollower(SaintAnimator saint) : Component
    {
        protected override void OnEnable() => OnLateUpdate();

        protected override void OnLateUpdate()
        {
            Node.At = saint.Locate("hand", Palm);
            Node.Scale = new(saint.Height / saint.Rig.Stature);
        }
    }
}
