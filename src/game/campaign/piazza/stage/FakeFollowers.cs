/*
 * Walks one figure of the crowd between a point beyond the side of the stage and its own place. It
 * wakes at the entrance, MoveIn brings it on and MoveBack sends it off, both through WalkTo after
 * a random wait.
 */
namespace HM;

/// <summary>One of the crowd, who walks in from the side of the piazza and may think better of it.</summary>
public sealed class FakeFollowers : Component
{
    private const float Offstage = 1080;
    private const float StepSeconds = 0.22f;

    private readonly Vector2 place;
    private Tween? walk;

    public FakeFollowers(Sprite body, Vector2 place)
    {
        (Body, this.place) = (body, place);
        body.FlipX = place.X > 0;
    }

    public Sprite Body { get; }
    public bool WillLeave { get; set; } = Chance.Looks.Value > 0.5f;

    /// <summary>
    /// Keeps the side and the height: a place at X -300 is entered from -1080.
    /// </summary>
    private Vector2 Entrance => place with { X = MathF.CopySign(Offstage, place.X) };

    public void MoveIn() => this.After(Chance.Looks.Range(1, 4), () => WalkTo(place));

    public void MoveBack()
    {
        Body.FlipX = !Body.FlipX;
        this.After(Chance.Looks.Range(1, 3), () => WalkTo(Entrance));
        this.After(6, () => Node.Active = false);
    }

    public void RestorePosition()
    {
        // Otherwise a walk still under way would go on moving the node after it is put in place.
        walk?.Kill();
        this.After(0.1f, () => Node.At = place);
    }

    protected override void OnWake() => Node.At = Entrance;

    private void WalkTo(Vector2 goal)
    {
        walk?.Kill();
        var from = Node.At;
        // A walk of 780 takes 4 + 11 = 15 steps, or 3.3 seconds.
        var steps = 4 + (int)(Vector2.Distance(from, goal) / 70);
        walk = Tweens.Between(0, 1, steps * StepSeconds, Stride).Eased(Ease.Linear).OwnedBy(this);

        void Stride(float progress)
        {
            // Each step is half a wave, so the body hops once and leans to alternate sides. The
            // step count is whole, so the wave ends at zero with the figure upright.
            var swing = MathF.Sin(progress * steps * MathF.PI);
            Node.At = Vector2.Lerp(from, goal, progress);
            (Body.Y, Body.Angle) = (MathF.Abs(swing) * 7, swing * 3);
        }
    }
}
