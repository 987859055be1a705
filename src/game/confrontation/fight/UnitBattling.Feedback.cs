namespace HM;

// What the player sees of an attack. Nothing here changes how it turns out.
public abstract partial class UnitBattling
{
    private const int FirstTickToShowMisses = 6;

    /// <summary>A miss has been shown lately; most attacks miss, and showing each would be a din.</summary>
    private bool missing;

    /// <summary>Puts the words in a balloon over the unit, while the battle is still to be decided.</summary>
    public void Say(Label words, float seconds)
    {
        // Many words are said a moment after the deed, and by then the verdict may be out.
        if (ConfrontationManager.I is { IsDecided: false })
            GetDrawer()?.BalloonMessage(QuillaneI18n.TLabel(words), seconds);
    }

    private static void Aim(UnitDrawerInBattle throwers, UnitDrawerInBattle victims)
    {
        foreach (var thrower in throwers.ActiveMemberDrawers)
        {
            var mark = victims.ActiveMemberDrawers is [_, ..] standing
                ? Chance.Looks.Pick(standing).AnimationInstance
                : null;
            thrower.AnimationInstance?.ParticleTarget = mark?.Node ?? victims.Node;
            thrower.AnimationInstance?.ColliderTarget = mark?.ColliderAsTarget;
        }
    }

    private static void Swell(MemberStateDrawer member)
    {
        if (
            member.Enlarging
            || member.EscapeState != MemberStateDrawer.RunState.DIDNTRUN
            || member.AnimationInstance?.Node is not { } figure
        )
            return;
        member.Enlarging = true;
        figure
            .ScaleTo(figure.Scale * 1.3f, 0.5f)
            .Delayed(Chance.Looks.Range(0, 0.3f))
            .Looped(2, backAndForth: true)
            .Eased(Ease.InOutSine)
            .OnComplete(() => member.Enlarging = false);
    }

    private void ShowAttackOn(UnitStateInstance victim)
    {
        if (GetDrawer() is not { } drawer || victim.GetDrawer() is not { } target)
            return;
        drawer.LatestEnemy = victim.UnitStateType.Description();
        if (UnitStateType.DoesLaunch)
            Aim(drawer, target);

        var blow = 0.9f * Numbers.TickDuration;
        if (drawer.CurrentCFU is { } from)
            from.After(blow, () => CellForUnitHelper.Flash(from.Attacking, 0.3f));
        if (target.CurrentCFU is { } to)
            to.After(blow + 0.1f, () => CellForUnitHelper.Flash(to.Defending, 0.2f));
    }

    private void ShowRout(bool succeeds)
    {
        var drawer = GetDrawer()!;
        drawer.After(0.25f, drawer.ShowPlusVS);
        drawer.ActiveMemberDrawers.ForEach(Swell);
        Say(Label.CRITICAL_ATTACK, 2);
        drawer.After(2.1f, () => Say(succeeds ? Label.CRITICAL_THEY_RUN : Label.CRITICAL_FAIL, 3));
    }

    private void ShowMiss()
    {
        if (
            missing
            || Now < FirstTickToShowMisses
            || Mind.CurrentStrategy != UnitMind.Strategy.KEEP_HAMMERING
            || GetDrawer() is not { } drawer
        )
            return;
        missing = true;
        var delay = Chance.Looks.Range(0, 0.3f);
        drawer.After(delay, Show);
        drawer.After(delay + 0.7f + Chance.Looks.Range(3.5f, 5), () => missing = false);

        void Show()
        {
            if (drawer.CurrentCFU is null)
                return;
            CellForUnitHelper.Flash(drawer.Miss, 0.7f);
            HMAudioManager.PlayFxInGroup("MISS");
        }
    }
}
