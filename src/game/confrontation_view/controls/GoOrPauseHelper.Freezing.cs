/*
 * Freezes the moving parts of a battle for a pause and sets them going again. SuspendAll stops the
 * movement tweens, arrows, particles and figures of units and orphan members, and keeps the
 * particle speeds in cm.originalParticleSpeeds. SuspendAllEnd restores from that list, and does
 * nothing while it is null, as when no pause has come before. Runners left in cm.CachedRunners
 * during the pause set off at its end.
 */
namespace HM;

public static partial class GoOrPauseHelper
{
    private const string MemberMovePrefix = "MOVE_MEMBER_";

    public static void SuspendAll(ConfrontationManager cm, bool grayOutAndStats, bool doBounce)
    {
        if (grayOutAndStats && doBounce)
            cm.Director.BounceIn();
        // Old entries go first, so that SuspendAllEnd sends off only the runners cached since this
        // pause began.
        cm.CachedRunners.Clear();
        cm.originalParticleSpeeds = [];
        if (grayOutAndStats)
        {
            cm.SceneColorFilterEnable(0.4f, 0.5f);
            Tweens.Kill(CellForUnit.SelectedInfoBars);
        }

        foreach (var orphan in cm.AllOrphanMemberDrawers)
            MemberPause(cm, orphan);
        foreach (var drawer in cm.AllUnitDrawers)
        {
            foreach (var arrow in ArrowsOf(drawer))
                arrow.Pause();
            if (grayOutAndStats && drawer.Usi is { } unit && unit.MembersActive() > 0)
            {
                // The bars are brought up to date before they appear, so that they do not show old
                // values.
                drawer.InfoBars.UpdateBars(unit);
                drawer.InfoBars.Node.Active = true;
            }
            Tweens.Pause(drawer.MoveId);
            foreach (var member in drawer.ActiveMemberDrawers)
                MemberPause(cm, member);
        }
    }

    public static void SuspendAllEnd(ConfrontationManager cm, bool grayOut)
    {
        if (cm.originalParticleSpeeds is null)
            return;
        if (grayOut)
        {
            cm.Director.BounceOut();
            cm.SceneColorFilterDisable();
        }

        foreach (var orphan in cm.AllOrphanMemberDrawers)
            MemberUnPause(cm, orphan);
        foreach (var drawer in cm.AllUnitDrawers)
        {
            foreach (var arrow in ArrowsOf(drawer).Where(arrow => arrow.IsPaused))
                arrow.Play();
            drawer.InfoBars.Node.Active = false;
            // Play returns how many tweens it found to resume, so the walking sound comes back
            // only for a unit that was on the move.
            if (Tweens.Play(drawer.MoveId) > 0)
                drawer.WalkingSound();
            foreach (var member in drawer.ActiveMemberDrawers)
                MemberUnPause(cm, member);
        }

        // Looping over a copy lets CachedRunners change while the runners set off, which would
        // otherwise break the enumeration.
        foreach (var (msd, start, goal, speed, watchDog, destination, callback) in cm.CachedRunners.ToArray())
            AStarUnit.RecEscapeAMember(msd, start, goal, speed, watchDog, destination, callback);
        // MemberUnPause leaves the members' movement tweens alone, and this sweep restarts them.
        // It finds them by the start of their id, so a member's move needs a string id with this
        // exact prefix, or it stays paused.
        foreach (
            var move in Tweens.Where(id =>
                id is string name && name.StartsWith(MemberMovePrefix, StringComparison.Ordinal)
            )
        )
            move.Play();
    }

    public static void MemberPause(ConfrontationManager cm, MemberStateDrawer? memberStateDrawer)
    {
        if (memberStateDrawer.IfAlive() is not { } member)
            return;
        Tweens.Pause(member.MoveId);
        var systems = member.Node.FindAll<Particles>();
        // The speeds must be copied before the next step sets them to zero. With no list in place
        // the member is still frozen, but nothing is recorded.
        cm.originalParticleSpeeds?.Add(
            new() { Msd = member, OriginalSystemSpeeds = systems.ConvertAll(system => system.SimulationSpeed) }
        );
        systems.ForEach(system => system.SimulationSpeed = 0);
        EaseFigureTo(0, member);
    }

    public static void MemberUnPause(ConfrontationManager cm, MemberStateDrawer? memberStateDrawer)
    {
        if (memberStateDrawer.IfAlive() is not { } member)
            return;
        // Speeds are matched to systems by position, in the order FindAll gave at the pause. Zip
        // ends with the shorter list, so any systems beyond the recorded count keep the speed they
        // have.
        if (cm.originalParticleSpeeds?.Find(record => record.Msd == member) is { } paused)
            foreach (var (system, speed) in member.Node.FindAll<Particles>().Zip(paused.OriginalSystemSpeeds))
                system.SimulationSpeed = speed;
        EaseFigureTo(1, member);
    }

    private static IEnumerable<Particles> ArrowsOf(UnitDrawerInBattle drawer) =>
        drawer.AttacksArrows.FindAll<Particles>().Concat(drawer.LaunchersArrows.FindAll<Particles>());

    private static void EaseFigureTo(float speed, MemberStateDrawer member)
    {
        // The figure slows down or picks up over 0.3 seconds instead of changing at a stroke. A
        // member without a living figure is passed over.
        if (member.AnimationInstanceSkeleton.IfAlive() is { } figure)
            Tweens.To(() => figure.Speed, to => figure.Speed = to, speed, 0.3f).Eased(Ease.OutExpo).OwnedBy(figure);
    }
}
