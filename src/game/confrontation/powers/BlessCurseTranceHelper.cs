using static HM.ConfrontationDataAndActions;

namespace HM;

/// <summary>The preacher's powers. This file holds the state of their buttons, and what the bless and the curse share.</summary>
public static partial class BlessCurseTranceHelper
{
    private const float SecondsBetweenPowers = 1;
    private const string Vignetting = "VIGNETTING";

    private static float lastBlessed = float.NegativeInfinity;
    private static bool blessing;
    private static bool saintIsBusy;

    /// <summary>The power whose key last took the ring to a unit, and that unit.</summary>
    private static (SpriteButton Power, UnitDrawerInBattle Unit)? offered;

    private static ConfrontationManager Battle => ConfrontationManager.I;

    /// <summary>The selected unit, while it is still on the field.</summary>
    internal static UnitStateInstance? Focused =>
        Battle.CurrentlySelected is { HasEscaped: false } drawer ? drawer.Usi : null;

    /// <summary>The battle has begun, and there is charisma to spend on it.</summary>
    internal static bool CanInvoke =>
        PlayerState.CurrentCharisma > 0
        && Battle is { State: ConfrontationState.AUTO_BATTLE, CRState: not ConfrontationRuntimeState.DEPLOY };

    /// <summary>Clears every guard against a repeated press.</summary>
    public static void ReleasePowers()
    {
        blessing = saintIsBusy = inTrancing = lockingAll = false;
        offered = null;
    }

    public static void UpdateControls()
    {
        var (cnm, focused) = (ControlsManager.I, Focused);
        if (Battle.State > ConfrontationState.AUTO_BATTLE)
            return;
        if (Battle.CRState == ConfrontationRuntimeState.DEPLOY)
            cnm.DisableAll(false);
        else
            OfferPowers(cnm, focused);

        if (focused is { IsPlayers: true })
            EnableLockUnlockAndUpdateLayout(cnm, focused);
        else
            cnm.LockUnlock.DoDisable();
    }

    public static void DoBless(ControlsManager cnm)
    {
        if (blessing)
            return;
        FunctionalTutorialManager.I.UsedBless();
        var refusal = Focused switch
        {
            null => Label.CONTROLS_NO_FOCUSED,
            { IsPlayers: false } => Label.CONTROLS_BLESS_NOT_YOURS,
            _ when PlayerState.CurrentCharisma <= 0 => Label.CONTROLS_NO_CHARISMA,
            var unit when !unit.IsBlessable() => Label.CONTROLS_BLESS_HEALTHY,
            _ => (Label?)null,
        };
        blessing = TryPower(cnm, cnm.Bless, refusal);
        if (refusal is Label.CONTROLS_NO_FOCUSED or Label.CONTROLS_BLESS_NOT_YOURS)
            OfferTarget(cnm.Bless, unit => unit.IsPlayers, preferred: unit => unit.IsBlessable());
        if (blessing)
            cnm.After(1, () => blessing = false);
    }

    public static void DoCurse(ControlsManager cnm) => CurseHelper.DoCurse(cnm);

    /// <summary>Pays for a power, and casts it on the selected unit: a blessing on a follower, a curse on a defender.</summary>
    public static void DoBlessOrCurse(ControlsManager cnm)
    {
        if (
            Focused is not { } unit
            || (!unit.IsPlayers && cnm.CurseOnPause)
            || Clock.Time - lastBlessed < SecondsBetweenPowers
        )
            return;
        lastBlessed = Clock.Time;
        cnm.Bless.DoDisable();
        cnm.Curse.DoDisable();
        if (PlayerState.CurrentCharisma <= 0)
        {
            cnm.WhyNoButton.Active = false;
            return;
        }

        unit.ParalizedUpToTick = AutoBattler.BattleTickNumber + 1;
        CharismaManager.ChangeOnBlessOrCurse();
        ShowTheSaintAtWork(cnm, unit);
        UnitInfoInBattle.I.CloseInfo();
        if (unit.IsPlayers)
        {
            FinalResults.I.USED_BLESS = true;
            BlessHelper.Bless(unit);
            return;
        }
        BreakTrance(unit);
        FinalResults.I.USED_CURSE = true;
        CurseHelper.Curse(unit);
    }

    /// <summary>
    /// A power's key pressed while its button is greyed for want of a unit: the saint asks whom, and the ring goes to
    /// the nearest unit that the power can fall on. The same key pressed again while the ring still stands there
    /// chooses that unit and casts the power on it. The battle stays as it is, paused or not.
    /// </summary>
    public static void AskForTarget(SpriteButton power)
    {
        var cnm = ControlsManager.I;
        if (
            Focused is not null
            || Battle is not { State: ConfrontationState.AUTO_BATTLE, CRState: not ConfrontationRuntimeState.DEPLOY }
        )
            return;
        if (ChooseOffered(power))
        {
            power.Launched();
            return;
        }
        Refuse(Label.CONTROLS_NO_FOCUSED, power);
        if (power == cnm.Curse)
            OfferTarget(power, CurseHelper.CanFallOn, preferred: unit => unit.MembersActive() > 0);
        else if (power == cnm.Bless)
            OfferTarget(power, unit => unit.IsPlayers, preferred: unit => unit.IsBlessable());
        else
            OfferTarget(power, unit => unit.IsPlayers, preferred: unit => !unit.InDefensiveTrance);
    }

    /// <summary>Chooses, as Enter would, the unit to which this power's key took the ring, if the ring is still on it.</summary>
    private static bool ChooseOffered(SpriteButton power)
    {
        if (
            offered is not var (asked, drawer)
            || asked != power
            || drawer is not { HasEscaped: false, Usi: { } unit }
            || !InputManager.Steps
            || !drawer.Hotspot.Button.HasFocus
        )
            return false;
        offered = null;
        return CellForUnit.SetSelected(Battle, unit) is not null;
    }

    /// <summary>The power's button is greyed only because no unit is chosen for it.</summary>
    public static bool WouldAskForTarget(SpriteButton power) =>
        Focused is null
        && Battle is { State: ConfrontationState.AUTO_BATTLE, CRState: not ConfrontationRuntimeState.DEPLOY }
        && ControlsManager.I is var cnm
        && (power == cnm.Bless || power == cnm.Curse || power == cnm.DefensiveTrance);

    /// <summary>
    /// When a power is asked for with no unit chosen that it can fall on, the keys' ring goes to the nearest unit that
    /// it can, and best one that needs it: Enter chooses it and the power's key casts it, or the key alone does both.
    /// </summary>
    internal static void OfferTarget(
        SpriteButton power,
        Func<UnitStateInstance, bool> fits,
        Func<UnitStateInstance, bool> preferred
    )
    {
        offered = null;
        if (!InputManager.Steps)
            return;
        var from = SelectablesGroupManager.Focus?.GetScreenPosition() ?? Vector2.Zero;
        var target = Battle
            .AllUnitDrawers.Where(drawer =>
                drawer.Usi is { } unit
                && fits(unit)
                && SelectablesGroupManager.IsValidSelectableForSelection(drawer.Hotspot.Button.Selectable)
            )
            .OrderBy(drawer => !preferred(drawer.Usi!))
            .ThenBy(drawer => Vector2.DistanceSquared(drawer.Hotspot.Figures.Centre, from))
            .FirstOrDefault();
        if (target is null)
            return;
        SelectablesGroupManager.Aimed();
        SelectablesGroupManager.FocusWhenInReach(target.Hotspot.Button);
        offered = (power, target);
    }

    /// <summary>Shows one point given or taken over a member's head, once the power has come down.</summary>
    public static void BlessCurseFeedback(MemberStateDrawer? msd, MemberState.MemberStateType type, bool isPlus)
    {
        msd?.After(Chance.Looks.Range(1, 1.5f), Show, "DELAYED_FX");

        void Show()
        {
            msd.ShowPoints(type, isPlus);
            if (isPlus)
                HMAudioManager.PlayFxInGroup("PLAYER_HIT");
            else
                HMAudioManager.PlayFxInGroup("ENEMY_HIT");
        }
    }

    internal static void Say(Label words) => ControlsManager.I.ShowMessage(QuillaneI18n.TLabel(words));

    /// <summary>
    /// The saint gives his reason, and the button shakes its head with a knock, so that a refusal is seen and heard even
    /// while earlier words are still being read.
    /// </summary>
    internal static void Refuse(Label reason, SpriteButton pressed)
    {
        Say(reason);
        pressed.Refuse();
    }

    /// <summary>A press of either button. Returns false if there was a reason to refuse, which the saint then gives.</summary>
    internal static bool TryPower(ControlsManager cnm, SpriteButton pressed, Label? refusal)
    {
        cnm.ResumeIfPaused();
        var info = UnitInfoInBattle.I;
        info.PendingCloseInfoPanel();
        if (refusal is { } reason)
        {
            Refuse(reason, pressed);
            return false;
        }
        DoBlessOrCurse(cnm);
        info.SuspendUpdate = true;
        info.After(1, () => info.SuspendUpdate = false);
        return true;
    }

    private static void OfferPowers(ControlsManager cnm, UnitStateInstance? focused)
    {
        cnm.RunAway.DoEnable();
        cnm.Precipitate.DoEnable();
        cnm.Precipitate.OnMouseDownCustomAction ??= PrecipitatePlayStart;
        cnm.Precipitate.OnMouseUpCustomAction ??= PrecipitatePlayStop;

        var items = PlayerState.GetPlayerInventory().Count;
        cnm.ThrowItem.EnableOrDisable(items > 0);
        cnm.ThrowItem.GetLabel()?.Value = $"{items}";

        cnm.Bless.EnableOrDisable(focused is not null);
        cnm.Curse.EnableOrDisable(focused is not null);
        cnm.DefensiveTrance.EnableOrDisable(focused is not null);
        PowerDisplay.OfBless(cnm).Withhold();
        PowerDisplay.OfCurse(cnm).Withhold();
        if (focused is { IsPlayers: true })
            BlessHelper.UpdateBlessButton(focused);
        else if (focused is not null)
            CurseHelper.UpdateCurseButton(focused);
    }

    /// <summary>He raises his hand, and the light gathers round him.</summary>
    private static void ShowTheSaintAtWork(ControlsManager cnm, UnitStateInstance unit)
    {
        if (saintIsBusy)
            return;
        saintIsBusy = true;
        cnm.Skin.GetSaintAnim()?.Press();
        cnm.BlessOrCurseTarget.WorldPosition = unit.GetDrawer()!.Node.WorldPosition with { Y = 0 };
        CellForUnitHelper.Flash(cnm.BlessOrCurseSaintPS, 1.25f);
        if (unit.IsPlayers)
            cnm.SceneBlessingFilterEnable(0.75f, 1);
        else
            cnm.SceneCursingFilterEnable(0.5f, 1);
        MoveVignette(cnm.GlobalVolume, cnm.CentreOnSaintXY, weight: 1, seconds: 0.5f);

        cnm.After(1, LetTheLightGo);
        cnm.After(1.5f, () => saintIsBusy = false);

        void LetTheLightGo()
        {
            MoveVignette(cnm.GlobalVolume, new(0.5f), weight: 0, seconds: 0.35f);
            cnm.SceneBlessingFilterDisable();
            cnm.SceneCursingFilterDisable();
        }
    }

    private static void MoveVignette(ScreenEffect effect, Vector2 centre, float weight, float seconds)
    {
        Tweens.Kill(Vignetting);
        new Sequence(effect)
            .Then(Tweens.To(() => effect.VignetteCentre, value => effect.VignetteCentre = value, centre, seconds))
            .Also(effect.WeighTo(weight, seconds))
            .WithId(Vignetting);
    }
}
