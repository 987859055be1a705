using static HM.ConfrontationDataAndActions.ConfrontationState;
using static HM.MemberStateDrawer.MemberAnimationState;

namespace HM;

public sealed partial class UnitDrawerInBattle
{
    private const int ShortestLongMessage = 20;

    /// <summary>A leader is drawn taller than other men, and their signs would hide his face.</summary>
    private const float LeadersHeadroom = 2;

    private bool messaging;

    /// <summary>The plate on which the unit stands: round and blue for the order, battlemented and red for the town.</summary>
    public Sprite SideMark { get; } = UnitSigns.SideMark();
    public Sprite LockedUnit { get; } = UnitSigns.Lock();

    /// <summary>Says that the selected unit is strong against this one.</summary>
    public Sprite VsTarget { get; } = UnitSigns.Prey();

    /// <summary>Leads from the unit to the cell it has been sent to.</summary>
    public Tether Target { get; } = UnitSigns.Errand();
    public Tether[] Synergies { get; } = [UnitSigns.Bond(), UnitSigns.Bond(), UnitSigns.Bond(), UnitSigns.Bond()];

    /// <summary>The friends to which this drawer, rather than theirs, draws the line.</summary>
    public HashSet<UnitStateInstance> LaunchedSynTowards { get; } = [];

    public Node AttacksArrows { get; } = new(nameof(AttacksArrows));
    public AttackArrow AttackNorth { get; } = new(heading: 0);
    public AttackArrow AttackEast { get; } = new(heading: 90);
    public AttackArrow AttackSouth { get; } = new(heading: 180);
    public AttackArrow AttackWest { get; } = new(heading: 270);
    public Tether LaunchersArrows { get; } = UnitSigns.Aim();

    public Timeline EffectSuccess { get; } = UnitSigns.Harm();
    public Timeline DefensiveTrance { get; } = UnitSigns.Trance();
    public Timeline EffectPlusVS { get; } = UnitSigns.Advantage();
    public Node Miss { get; } = UnitSigns.Miss();
    public SpeechBalloon BalloonSmall { get; } = new(wrapsAt: 0);
    public SpeechBalloon BalloonLarge { get; } = new(wrapsAt: SpeechBalloon.Wrapping);
    public InfoBarsScript InfoBars { get; } = InfoBarsScript.Create();

    /// <summary>A blow has landed on this unit: a member reels, under the sign of the harm done.</summary>
    public void ShowEffect(UnitState.ImpactType type)
    {
        if (ActiveMemberDrawers.Count > 0)
            Chance.Looks.Pick(ActiveMemberDrawers).ChangeState(GOT_HIT);
        UnitSigns.ShowOneOfThree(EffectSuccess.Node, (int)type);
        HMAudioManager.PlayFxInGroup("ENEMY_HIT");
        UnitSigns.Flash(EffectSuccess);
    }

    public void ShowPlusVS() => UnitSigns.Flash(EffectPlusVS);

    public void ShowTargetLine(Vector3 worldPoint) => (Target.ToPoint, Target.Active) = (worldPoint, true);

    /// <summary>What is said while a balloon is up, or with nobody left to say it, is lost.</summary>
    public void BalloonMessage(string text, float duration)
    {
        if (messaging || HasEscaped)
            return;
        messaging = true;
        text = text.Trim();
        var balloon = text.Length < ShortestLongMessage ? BalloonSmall : BalloonLarge;
        balloon.Say(text);
        this.After(duration, () => balloon.Active = messaging = false);
    }

    public void HideArrows() =>
        AttackNorth.Active =
            AttackSouth.Active =
            AttackEast.Active =
            AttackWest.Active =
            LaunchersArrows.Active =
                false;

    /// <param name="complete">The battle is over: whatever is in the air vanishes, and the unit cheers.</param>
    public void TurnOffSignals(bool complete)
    {
        HideArrows();
        AttacksArrows.Active = DefensiveTrance.Node.Active = LockedUnit.Active = Target.Active = false;
        if (!complete)
            return;
        foreach (var member in ActiveMemberDrawers)
            member.AnimationInstance?.TheProjectile?.Hide();
        MemberChangeStateHelper.ChangeState(this, CELEBRATE);
    }

    /// <summary>Chooses which friends are joined by a line. The lines themselves follow their ends as they are drawn.</summary>
    public void UpdateSynergyAndTarget()
    {
        if (ConfrontationManager.I?.State is null or SELECT_UNITS or TRY_BEGGING or EAT_FOOD)
            return;
        if (Usi?.Mind.Uss?.UnitsInSynergy is not { } partners)
            return;
        var drawn = 0;
        foreach (var partner in partners)
        {
            if (drawn == Synergies.Length || HasEscaped || Usi.MembersActive() == 0)
                break;
            if (partner.MembersActive() == 0 || partner.GetDrawer() is not { HasEscaped: false } theirs)
                continue;
            if (theirs.LaunchedSynTowards.Contains(Usi))
                continue;
            if (Usi.IsPlayers)
                FinalResults.I.USED_DEPLOY_SYNERGY = true;
            LaunchedSynTowards.Add(partner);
            var line = Synergies[drawn++];
            (line.ToNode, line.Active) = (theirs.Node, true);
        }
        for (var i = drawn; i < Synergies.Length; i++)
            Synergies[i].Active = false;
    }

    private void DressSigns(UnitStateInstance usi)
    {
        var side = usi.IsPlayers ? "order" : "town";
        var harm = UnitSigns.IconOf(usi.UnitStateType.Impact);
        SideMark.Picture = Pictures.Get($"units/plate-{side}");
        LaunchersArrows.Bead = Pictures.Get($"units/bead-{side}");
        (LaunchersArrows.Arrowhead, LaunchersArrows.Badge) = (Pictures.Get($"units/arrowhead-{side}"), harm);
        // Two units that throw at each other must not share one arc.
        LaunchersArrows.Arch = usi.IsPlayers ? 0.75f : 0.35f;
        foreach (var arrow in AttacksArrows.FindAll<AttackArrow>())
            arrow.Dress(Pictures.Get($"units/arrow-{side}"), harm);
        Miss.Find<Text>()!.Value = QuillaneI18n.TLabel(Label.HIT_MISS);
        if (!usi.UnitStateType.IsBossUnit)
            return;
        foreach (var sign in (Node[])[InfoBars.Node, BalloonSmall, BalloonLarge, VsTarget])
            sign.Y += LeadersHeadroom;
    }
}
