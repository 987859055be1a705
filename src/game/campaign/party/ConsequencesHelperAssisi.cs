/*
 * Plays the supper, from seating the units to the end of the evening. ShowAssisi lays the table
 * and a second later OfferTheChoice opens the choice between a full and a half supper. FeedUnits
 * passes the answer to DoFeedUnits, which has Supper work out who eats, sends off the leavers and
 * counts down the food. If everyone ate, EndAssisi follows by itself; otherwise the close button
 * is offered first. Static flags keep supper and ending from running twice, and ShowAssisi clears
 * them for each evening.
 */
using static HM.PartySceneManager;
using static HM.PlayerStateUnits;
using static HM.Storybook;

namespace HM;

/// <summary>The last card: supper at Assisi, where every unit eats or leaves.</summary>
public static class ConsequencesHelperAssisi
{
    /// <summary>
    /// Set by OfferTheChoice and read by OpenFullInfoPanel, whose figures are therefore those of
    /// the moment when the choice was offered.
    /// </summary>
    private static int neededTot;
    /// <summary>
    /// Closed by the first DoFeedUnits of the evening; a second press would otherwise serve another
    /// supper from what is left.
    /// </summary>
    private static bool feeding;
    private static bool EndingAssisi;

    public static void ShowAssisi(PartySceneManager pm)
    {
        // Static flags outlive the scene. Left set, they would make DoFeedUnits and EndAssisi
        // return at once on the next evening.
        feeding = EndingAssisi = false;
        SupperLayout.LayPlaces(pm.Eaters, UnitInstances.Count);
        // Units and eaters are paired by their place in the list, and SeeOff relies on the same
        // pairing.
        foreach (var (unit, eater) in UnitInstances.Zip(pm.Eaters))
            eater.Seat(unit);
        if (TownOfTheTurn is null)
            ComeStraightHome(pm);
        else
            LeaveTheDomains(pm);

        pm.Skin.ShowSaint("ANIM");
        pm.SaintContainer.ShowAfter(0.25f);
        HMAudioManager.PlayFx("CARD_RECAP_2");
        pm.Consumption.Active = pm.ConsumptionInternal.Active = true;
        // The map and the domains go once supper has faded in fully, so they do not vanish while
        // they can still be seen through it.
        pm.Consumption.OpacityTo(1, 0.8f).OnComplete(() => pm.Map.Node.Active = pm.DomainInternal.Active = false);
        pm.ConsumptionShowHide.PlayForward();
        pm.ConsumptionChoicesTitle.Value = Say(Label.DO_FEED_TITLE);
        pm.ConsumptionTitle.Value = Say(Label.BACK_TO_ASSISI);
        pm.After(1, () => OfferTheChoice(pm));
    }

    public static void FeedUnits(PartySceneManager pm, bool fullFeed)
    {
        pm.ConsumptionFeedback.Active = true;
        pm.ConsumptionFeedbackGroup.Active = pm.ConsumptionChoices.Active = false;
        pm.ConsumptionTitle.Value = Say(Label.BACK_TO_ASSISI_EAT_SUPPER);
        Write(pm.ConsumptionFeedback, Say(fullFeed ? Label.ALL_FOOD_AVAILABLE : Label.HALF_FOOD_AVAILABLE));
        DoFeedUnits(pm, fullFeed);
    }

    public static void DoFeedUnits(PartySceneManager pm, bool fullFeed)
    {
        if (feeding)
            return;
        feeding = true;
        var hungryUnitChange = HMManager.I.MNFB.GetCharismaChangeOnHungryUnit();
        // Worked out from the whole list and the full store, before SeeOff takes units out and the
        // counter is given what is left.
        var supper = Supper.Serve(UnitInstances, PlayerState.CurrentFood, fullFeed, hungryUnitChange);
        var everyoneAte = supper.Leavers.Count == 0;
        if (everyoneAte)
            Write(pm.ConsumptionFeedback, Say(Label.DO_FEED_RESULT_FULL));
        else
            SeeOff(pm, supper);
        pm.ConsumptionFoodCounter.ChangeFoodTo(
            supper.FoodLeft,
            FoodCounter.Modality.SHOW_HOW_MANY_LOST,
            () =>
            {
                // Eaten in full or in half, supper is over once the bread is counted out.
                pm.ConsumptionCover.MarkDone(Say(Label.SUPPER_COMPLETED));
                // EndAssisi hides the feedback, so when units have left it does not follow by
                // itself, and the words naming them stay up until the player closes.
                if (everyoneAte)
                    pm.After(1, () => EndAssisi(pm));
                else
                    pm.OfferToClose(pm.ConsumptionClose);
            }
        );
    }

    public static void EndAssisi(PartySceneManager pm)
    {
        // Without this, a second call would start the closing music and the header scene again.
        if (EndingAssisi)
            return;
        EndingAssisi = true;
        pm.ConsumptionTitle.Value = Say(Label.ASSISI_SUPPER_ENDED);
        pm.HeaderScene.Play();
        pm.ConsumptionFeedback.Active = pm.ConsumptionFoodCounter.Panel.Active = false;
        pm.EndFeedback.Active = true;
        Write(pm.EndFeedback, Say(Label.PARTY_IS_HOVER), TFX.WriteSpeedFast);
        HMAudioManager.PlayMusicOnBeat("PARTY_ENDS");
        pm.After(1, () => pm.OfferToClose(pm.ConsumptionClose));
    }

    public static void OpenFullInfoPanel(PartySceneManager pm)
    {
        // Whole numbers, so the half is rounded down: a need of 7 gives 3.
        var (food, half) = (PlayerState.CurrentFood, neededTot / 2);
        var words = Say(Label.DO_FEED_EXPLAIN, food, neededTot, half);
        // With a need of 7 and a half of 3, a store of 7 or more adds nothing, 3 to 6 says that
        // half can be served, and 0 to 2 says that even half cannot.
        if (food < neededTot)
        {
            var label = food < half ? Label.DO_FEED_EXPLAIN_HALF_NOT_SUFFICENT : Label.DO_FEED_EXPLAIN_HALF_SUFFICENT;
            words += "\n\n" + Say(label, food, neededTot, half);
        }
        pm.DoFeedFullPanelLabel.Value = Say(Label.DO_FEED_EXPLAIN_LABEL);
        pm.DoFeedFullPanelTitle.Value = Say(Label.DO_FEED_EXPLAIN_TITLE);
        pm.DoFeedFullPanelText.Value = words;
        pm.DoFeedFullPanel.Active = true;
    }

    /// <summary>No turn was spent, so there is neither a town nor a tribute to tell of.</summary>
    private static void ComeStraightHome(PartySceneManager pm)
    {
        // The first two cards were not played, so their covers go. The phases and the music, which
        // EnterTown starts on other evenings, are started here instead.
        pm.FocusedTown.Active = pm.FocusedTownCover.Active = pm.DomainCover.Active = false;
        pm.Consumption.Opacity = 1;
        pm.Phases.Play();
        HMAudioManager.FadeInMusic("PARTY_04");
    }

    private static void LeaveTheDomains(PartySceneManager pm)
    {
        pm.DomainTitle.Value = Say(Label.DOMAINS_COMPLETED);
        pm.DomainCover.MarkDone(Say(Label.DOMAINS_COMPLETED));
        pm.DomainClose.Active = pm.DomainFoodCounter.Panel.Active = false;
        // Runs back the same clip that ShowDomains played forward.
        pm.DomainShowHide.PlayBackwards();
    }

    private static void OfferTheChoice(PartySceneManager pm)
    {
        neededTot = Supper.NeedOf(UnitInstances);
        // A store equal to the need is enough. The one test picks the explanation and decides
        // whether the full supper can be chosen; the half supper does not depend on it.
        var enough = PlayerState.CurrentFood >= neededTot;
        pm.ConsumptionCover.Lift();
        pm.DoFeedTitleText.Value = Say(Label.DO_FEED_TITLE);
        (pm.DoFeedNeedText.Value, pm.DoFeedNeedNumText.Value) = (Say(Label.DO_FEED_NEED_TITLE), $"{neededTot}");
        pm.DoFeedAvailText.Value = Say(Label.DO_FEED_AVAIL_TITLE);
        pm.DoFeedAvailNumText.Value = $"{PlayerState.CurrentFood}";
        pm.DoFeedFeedbackText.Value =
            " " + Say(enough ? Label.DO_FEED_EXPLAIN_SUFFICENT : Label.DO_FEED_EXPLAIN_NOT_SUFFICENT);
        pm.DoFeedYesText.Value = Say(Label.DO_FEED_USEALL, neededTot);
        pm.DoFeedNoText.Value = Say(Label.DO_FEED_USEHALF, neededTot / 2);
        // Not before now: an earlier press could order a supper that the store cannot pay for.
        pm.ConsumptionFeedbackGroup.Active = pm.ConsumptionChoices.Active = true;
        pm.FeedFull.EnableOrDisable(enough);
        // A supper the store cannot pay for leaves the ring where the choices put it.
        if (enough)
            SelectablesGroupManager.FocusWhenInReach(pm.FeedFull);
    }

    private static void SeeOff(PartySceneManager pm, Supper supper)
    {
        // This must come before the leavers are removed. If the second of three units left the
        // list first, the third would be paired with the second's place, and the wrong eater would
        // go hungry.
        foreach (var (unit, eater) in UnitInstances.Zip(pm.Eaters))
            if (supper.Leavers.Contains(unit))
                eater.GoHungry();
        // RemoveAll returns how many it took out, so the list and the tally change by the same
        // number.
        PlayerState.UnitsLostToHunger += UnitInstances.RemoveAll(supper.Leavers.Contains);
        CharismaManager.ChangeOnHungryUnit(supper.CharismaChange);
        var who = $"{Say(Label.DO_FEED_PARTIAL_EAT)} {PartyTelling.RollCall(supper.Leavers)}.";
        // The change is told without its sign, so -3 reads as 3.
        var cost = Say(Label.DO_FEED_PARTIAL_END, Math.Abs(supper.CharismaChange), supper.Leavers.Count);
        Write(pm.ConsumptionFeedback, $"{who}\n\n{cost}");
    }
}
