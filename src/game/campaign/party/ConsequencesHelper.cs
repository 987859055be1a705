/*
 * Plays the evening's first card as a chain of steps, each of which sets the scene's panels and
 * passes the next step to a timer or a callback. IntroFocusedTown leads through EnterTown and
 * ShowFocusedTown to ShowOutcome, where a town that was not won ends the card. For a conquered
 * town the ranks are mended, then Plunder adds its food and ShowConvertedFeed asks about bread if
 * there are converts. ShowConvertedFoodReaction carries out the answer, and EndFocused offers the
 * way out. The mended units and the figures' resting places are kept in static fields between
 * steps, so the order matters.
 */
using static HM.PartySceneManager;
using static HM.Storybook;

namespace HM;

/// <summary>The first card: the town of the turn fills the order's ranks and its store, and its converts ask for bread.</summary>
public static class ConsequencesHelper
{
    private const float Twilight = 0.6f;

    /// <summary>
    /// Filled anew by MendTheRanks and read by Plunder, which needs to know how many figures are to
    /// walk off. Being static, it holds the last evening's units until then.
    /// </summary>
    private static List<UnitStateInstance> unitsRefurbished = [];
    /// <summary>
    /// The resting x of each figure, taken by ShowFocusedTown. ShowRefilled and AskForBread look
    /// figures up here as the place to walk to, and a figure that is missing would throw.
    /// </summary>
    private static Dictionary<Figure, float> OrigX = [];

    /// <summary>
    /// These steps need a town of the turn: the mark only quiets the compiler, and reading from a
    /// null town would throw.
    /// </summary>
    private static TownState Town => TownOfTheTurn!;

    public static void IntroFocusedTown(PartySceneManager pm)
    {
        pm.FocusedClose.Active = false;
        // With no town conquered yet, the name of the town is announced first and EnterTown
        // follows as the callback of that phase.
        if (CurrentTownsLoader.TownsConquered() > 0)
        {
            MenuManager.I.DoUpdate();
            EnterTown(pm);
        }
        else
            pm.ShowPhase(Say(Label.WHAT_APPENS_IN, Town.Config.Name), 2, () => EnterTown(pm), hidePhase: true);
    }

    public static void EnterTown(PartySceneManager pm)
    {
        pm.Phases.Play();
        HMAudioManager.PlayFx("CARD_RECAP_1");
        HMAudioManager.FadeInMusic("PARTY_04");
        pm.After(1, () => ShowFocusedTown(pm));
    }

    public static void ShowFocusedTown(PartySceneManager pm)
    {
        // Taken before any figure of this card walks in or off, so that later walks end where the
        // layout put them.
        OrigX = pm.FocusedUnits.ToDictionary(figure => figure, figure => figure.X);
        pm.FocusedUnitsGroup.Active = false;
        pm.FocusedTownCover.Text.Value = Say(Label.TOWN_COVER_TEXT, Town.Config.Name);
        pm.FocusedTitle.Value = Say(Label.TOWN_COVER_DESCRIPTION, Town.Config.Name);
        HMAudioManager.PlayFx("CARD_RECAP_1");
        pm.FocusedTownShowHide.PlayForward();
        pm.After(1, () => ShowOutcome(pm));
    }

    /// <summary>
    /// ShowOutcome calls this directly when nobody needed mending. Otherwise it sets the state to
    /// SHOW_PLUNDER and offers the close button first.
    /// </summary>
    public static void Plunder(PartySceneManager pm)
    {
        pm.FocusedClose.Active = false;
        if (unitsRefurbished.Count > 0)
            HMAudioManager.PlayFx("Step9_1");
        // Take stops at the number of figures, so eight mended units with five figures send off
        // five. The random delay keeps them from leaving in step.
        foreach (var figure in pm.FocusedUnits.Take(unitsRefurbished.Count))
            figure.WalkOff("GENERIC/ADVANCING", paces: 3, seconds: 1.5f, Chance.Looks.Range(0.1f, 0.5f));

        pm.GainedFoodSymbol.Active = true;
        Write(pm.FocusedFeedback, Say(Label.COLLECTED_FOOD_UNIT_FROM, Town.FoodProductionOnConquer, Town.Config.Name));
        // The counter is given the new total, not the gain: 10 in store and 6 from the town make
        // 16. The converts wait for the count to end and two seconds more.
        pm.FocusedFoodCounter.ChangeFoodTo(
            PlayerState.CurrentFood + Town.FoodProductionOnConquer,
            FoodCounter.Modality.SHOW_HOW_MANY_GAINED,
            () => pm.After(2, () => ShowConvertedFeed(pm))
        );
    }

    public static void ShowConvertedFeed(PartySceneManager pm)
    {
        // When no unit was mended, the group has been off since ShowFocusedTown, and the converts'
        // figures stand in it.
        pm.FocusedUnitsGroup.Active = true;
        if (TotalEnemiesConverted <= 0)
        {
            EndFocused(pm);
            return;
        }
        pm.FocusedPlaceInBack.FadeTo(Twilight, 3);
        pm.After(1, () => AskForBread(pm));
    }

    public static void ShowConvertedFoodReaction(PartySceneManager pm, bool fed)
    {
        pm.PickWhetherToFeed.Active = false;
        var converts = pm.FocusedUnits.Take(TotalEnemiesConvertedTypes.Count);
        // One food for each convert must be in store. With 5 converts and 4 food, a yes takes the
        // other branch, and they leave with the label for having no food.
        if (fed && PlayerState.CurrentFood >= TotalEnemiesConverted)
        {
            CharismaManager.ChangeOnFeedingConverted();
            Write(pm.FocusedFeedback, Say(Label.FEED_CONVERTED, HMManager.I.MNFB.CharismaChangeOnFeedingConverted));
            foreach (var figure in converts)
            {
                figure.Stand();
                figure.Celebrate(from: 0.3f, until: 1.5f);
            }
        }
        else
        {
            // Read before the change, because the message tells both the old charisma and the new.
            var before = PlayerState.CurrentCharisma;
            CharismaManager.ChangeOnNotFeedingConverted();
            var label = fed ? Label.NO_FOOD_TO_FEED : Label.DO_NOT_FEED_CONVERTED;
            Write(pm.FocusedFeedback, Say(label, before, PlayerState.CurrentCharisma));
            var (clip, paces, dawdle) = fed ? ("GENERIC/CONVERTED", 4, 0.4f) : ("VARIOUS/INJURED_1", 3, 0.3f);
            foreach (var figure in converts)
                figure.WalkOff(clip, paces, seconds: 4, Chance.Looks.Range(0, dawdle), "UNIT_CONVERTED_02");
        }

        // A yes draws on the store even when it fell short: 4 food less 5 converts is held at 0 by
        // Math.Max. A refusal leaves the store alone and ends the card without waiting for a
        // count.
        if (fed)
            pm.FocusedFoodCounter.ChangeFoodTo(
                Math.Max(0, PlayerState.CurrentFood - TotalEnemiesConverted),
                FoodCounter.Modality.SHOW_HOW_MANY_LOST,
                () => EndFocused(pm)
            );
        else
            EndFocused(pm);
        MenuManager.I.DoUpdate();
    }

    public static void EndFocused(PartySceneManager pm)
    {
        pm.FocusedTitle.Value = Say(Label.LEAVE_CITY, Town.Config.Name);
        pm.OfferToClose(pm.FocusedClose);
    }

    private static void ShowOutcome(PartySceneManager pm)
    {
        var conquered = TurnState.State == TurnState.CurrentState.AFTER_CONFRONTATION_CONQUERED;
        pm.FocusedTownCover.Lift();
        pm.FocusedTownInternal.Active = pm.FocusedPlaceGroup.Active = true;
        pm.PreviousOwnerFlag.ShowBadgeOf(Town.OriginalOwner);
        pm.PreviousOwnerFlag.Parent!.ScaleTo(conquered ? 0.6f : 1, 0.5f).Eased(Ease.InBounce);
        pm.YourFlag.Parent!.ScaleTo(conquered ? 1 : 0.6f, 0.5f).Eased(Ease.InBounce);
        (pm.FlagEffectLocal.Active, pm.FlagEffectYou.Active) = (conquered, !conquered);
        // A town that was not won gives neither mending nor food, and the close button is offered
        // once the words have been read.
        if (!conquered)
        {
            var words = Say(Label.NO_CONVERSION_NO_PARTY, Town.Config.Name);
            Write(pm.FocusedFeedback, words, whenRead: () => pm.OfferToClose(pm.FocusedClose));
            return;
        }

        Write(pm.FocusedFeedback, Say(Label.FOLLOW_REGULA, Town.Config.Name));
        // This has to come before the count is tested, or the test would look at the units of an
        // earlier evening.
        MendTheRanks(pm.RefillsEveryone);
        if (unitsRefurbished.Count == 0)
        {
            Plunder(pm);
            return;
        }
        pm.After(3, () => ShowRefilled(pm));
        // Runs from the same moment as the timer above, so the close button comes about three and
        // a half seconds after the mended units appear. The state is set before the button is
        // offered.
        pm.After(
            6.51f,
            () =>
            {
                pm.State = PartyState.SHOW_PLUNDER;
                pm.OfferToClose(pm.FocusedClose);
            }
        );
    }

    private static void MendTheRanks(bool refillEveryone)
    {
        var units = PlayerStateUnits.UnitInstances;
        // Shuffled before the short units are picked out, so that chance decides which are shown
        // when there are more of them than figures.
        TT.Shuffle(units);
        // A unit is short when fewer members are active than it has in HpUnits: 3 of 5 is picked,
        // 5 of 5 is not, unless everyone is to be refilled.
        unitsRefurbished = units.FindAll(unit => refillEveryone || unit.MembersActive() < unit.HpUnits.Count);
        unitsRefurbished.ForEach(UnitStateInstance.FillUpMembers);
        // Goes through all units, not just the mended ones, so members of a full unit also get
        // their three values back to the start.
        foreach (var member in units.SelectMany(unit => unit.HpUnits))
        {
            member.ActiveHP = member.ActiveHPStart;
            member.CourageHP = member.CourageHPStart;
            member.ConvinctionHP = member.ConvinctionHPStart;
        }
    }

    private static void ShowRefilled(PartySceneManager pm)
    {
        pm.FocusedUnitsGroup.Active = true;
        pm.FocusedPlaceInBack.FadeTo(Twilight, 3);
        // The roll call below names just the units that have a figure, so the words match what is
        // seen.
        var shown = unitsRefurbished.Take(pm.FocusedUnits.Length).ToList();
        foreach (var (unit, figure) in shown.Zip(pm.FocusedUnits))
        {
            var skin = HMManager.I.UnitsVisualizationConfig.GetSkeletonForUnit(unit).Skin;
            figure.WalkIn(skin, OrigX[figure], celebrates: true);
        }
        Write(pm.FocusedFeedback, $"{Say(Label.REFURBISH_UNIT_DESCRIPTION)} {PartyTelling.RollCall(shown)}.");
    }

    private static void AskForBread(PartySceneManager pm)
    {
        // One figure stands for each kind of convert, not for each convert, and Zip stops at the
        // shorter of the two lists.
        foreach (var (type, figure) in TotalEnemiesConvertedTypes.Zip(pm.FocusedUnits))
            figure.WalkIn(HMManager.I.UnitsVisualizationConfig.Costumes[$"{type}"].Skin, OrigX[figure], false);

        var (mouths, kinds) = (TotalEnemiesConverted, TotalEnemiesConvertedTypes.Count);
        // One convert is tested first, since it is also one kind. Four of a single kind take
        // CONVERTED_ENEMY_3, and four of two kinds take CONVERTED_ENEMY_2.
        var label =
            mouths == 1 ? Label.CONVERTED_ENEMY_1
            : kinds == 1 ? Label.CONVERTED_ENEMY_3
            : Label.CONVERTED_ENEMY_2;
        var numbers = HMManager.I.MNFB;
        var one = mouths == 1;
        // The change for refusing is negated for the sentence, so a stored -2 is told as 2.
        var stakes = Say(
            one ? Label.CONVERTED_ENEMY_STAKES_ONE : Label.CONVERTED_ENEMY_STAKES,
            numbers.CharismaChangeOnFeedingConverted,
            -numbers.CharismaChangeOnNotFeedingConverted
        );
        pm.FeedConverts.Text.Show(one ? Label.FEED_CONVERTED_YES_ONE : Label.FEED_CONVERTED_YES);
        pm.RefuseConverts.Text.Show(one ? Label.FEED_CONVERTED_NO_ONE : Label.FEED_CONVERTED_NO);
        Write(pm.FocusedFeedback, $"{Say(label, mouths, kinds, mouths)}\n\n{stakes}");
        pm.GainedFoodSymbol.Active = pm.FocusedFoodCounter.Panel.Active = false;
        pm.PickWhetherToFeed.Active = true;
        SelectablesGroupManager.FocusWhenInReach(pm.FeedConverts);
    }
}
