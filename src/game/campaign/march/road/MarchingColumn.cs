using static HM.MemberStateDrawer;

namespace HM;

/// <summary>Walks the saint and his units along the road, and slides the distance past them more slowly than the verge.</summary>
public sealed class MarchingColumn(MarchManager march) : Component
{
    /// <summary>How far the road is painted, in pixels. All the stretches of a march together come to less.</summary>
    public const float Length = 2800;

    private const float PixelsASecond = 270;

    private bool walking;

    /// <summary>Each layer, with the share of the column's pace at which it goes by.</summary>
    public List<(Node Layer, float Pace)> Distances { get; } = [];

    public void Play() => SetWalking(true);

    public void Pause() => SetWalking(false);

    protected override void OnUpdate()
    {
        // The foot of the picture stays put, so that a wider view shows more sky and leaves the column under the panels.
        var shot = march.Director.March;
        shot.Y = shot.Size * RoadLayout.PixelsToAUnit - Viewport.Height / 2f;
        if (!walking)
            return;

        Node.X = Math.Min(Length, Node.X + PixelsASecond * Clock.Delta);
        foreach (var (layer, pace) in Distances)
            layer.X = Node.X * (1 - pace);
    }

    private void SetWalking(bool walks)
    {
        if (walks == walking)
            return;
        walking = walks;

        var saint = march.Skin.GetSaintSkeleton();
        saint.Play(walks ? "SAINT/YOU_MARCHING" : SaintAnimator.Idle);
        saint.Speed = walks ? 2 : 1;
        foreach (var drawer in march.DeployGrid.Select(place => place.Drawer).OfType<UnitDrawerInPeace>())
        {
            MemberChangeStateHelper.ChangeState(
                drawer,
                walks ? MemberAnimationState.ADVANCING_LIGHT : MemberAnimationState.IDLE,
                force: true
            );
            foreach (var member in drawer.ActiveMemberDrawers)
                member.AnimationInstanceSkeleton?.Speed = walks ? 1.5f : 1;
        }

        // The pets have no gait of their own, so they bound along.
        var pet = march.Skin.Node.Children.First(child => child.Tag == TT.SecondObject);
        Tweens.KillOwnedBy(pet);
        (pet.Y, pet.Scale) = (march.Skin.PetAt.Y, Vector3.One);
        if (walks)
            pet.MoveYTo(pet.Y + 16, 0.16f).Looped(backAndForth: true);
    }
}
