/*
 * Plays the card on which the towns pay, over the map. ShowDomains puts the first card away and
 * opens the map, and two seconds later Explain either ends the card for want of towns or starts
 * two timers. One leads to the share of the turn's town through ShowShare and PlaceShare, the
 * other to ShowTotal, which Skip can bring forward. ShowTotal stops what remains of the share,
 * adds the tribute to the store and offers the close button.
 */
using static HM.PartySceneManager;
using static HM.Storybook;
using static HM.TownsConfig;

namespace HM;

/// <summary>The second card: over a map of the peninsula, the order's towns pay their tribute.</summary>
public static class ConsequencesHelperDomains
{
    /// <summary>
    /// Names the wait before ShowTotal. Skip completes it, which runs ShowTotal at once.
    /// </summary>
    private const string PauseId = "TRIBUTE_PAUSE";
    /// <summary>
    /// Shared by both waits of the share, the one before ShowShare and the one inside it, so that
    /// ShowTotal can stop whichever is running.
    /// </summary>
    private const string ShareId = "TRIBUTE_SHARE";

    private static Vector3 assisiPos;

    private static TownState Town => TownOfTheTurn!;

    public static void ShowDomains(PartySceneManager pm)
    {
        // Read before FocusOnTownOnMap moves the marker, since this is the place it returns to for
        // the total.
        assisiPos = PartyDirector.I.FocusingOnClickedTown.Position;
        pm.FocusedUnitsGroup.Active = pm.FocusedClose.Active = pm.FocusedFoodCounter.Panel.Active = false;
        var conquered = TurnState.State == TurnState.CurrentState.AFTER_CONFRONTATION_CONQUERED;
        pm.FocusedTownCover.MarkDone(
            Say(conquered ? Label.FOCUSED_COVER : Label.FOCUSED_COVER_LOST, Town.Config.Name),
            won: conquered
        );
        pm.DomainCover.Text.Value = Say(Label.DOMAIN_COVER);
        pm.DomainTitle.Value = Say(Label.TRIBUTE_FROM_DOMAINS);
        HMAudioManager.PlayFx("CARD_RECAP_3");
        pm.DomainInternal.Active = pm.Map.Node.Active = true;
        pm.FocusedTownShowHide.PlayBackwards();
        pm.FocusedTown.OpacityTo(0, 0.8f).OnComplete(() => pm.FocusedTown.Active = false);
        pm.DomainShowHide.PlayForward();
        pm.After(2, () => Explain(pm));
    }

    /// <summary>Cuts short the wait for the total.</summary>
    public static void Skip() => Tweens.Kill(PauseId, complete: true);

    public static void FocusOnTownOnMap(PartySceneManager pm, TownId town, bool alsoZoomOut)
    {
        var marker = PartyDirector.I.FocusingOnClickedTown;
        if (town == TownId.ASSISI)
            marker.Position = assisiPos;
        else if (Array.Find(pm.Map.MapButtons, button => button.Id == town) is { } button)
            (button.Territory.Alpha, marker.At) = (0.4f, button.At);
        if (alsoZoomOut)
            PartyDirector.I.DrawBack();
    }

    private static void Explain(PartySceneManager pm)
    {
        pm.DomainCover.Lift();
        pm.Domain.Active = true;
        if (CurrentTownsLoader.TownsConquered() <= 0)
        {
            Write(pm.DomainFeedback, Say(Label.NO_DOMAINS));
            pm.OfferToClose(pm.DomainClose);
            return;
        }

        // True when the town of the turn pays tribute. Only then are the example and the share
        // shown, and the total waits 5 seconds rather than 3.
        var conquered = Tribute.IsPaidBy(Town);
        Write(pm.DomainFeedback, Economy(conquered), TFX.WriteSpeedFast);
        pm.DomainSkipButton.Active = true;
        pm.After(1, conquered ? () => ShowShare(pm) : () => FocusOnTownOnMap(pm, Town.Config.TownID, false), ShareId);
        // With a share to show, ShowShare comes after one second and the bread after two, which
        // leaves about three seconds to look at it.
        pm.After(conquered ? 5 : 3, () => ShowTotal(pm, conquered), PauseId);
    }

    private static string Economy(bool withExample)
    {
        var (harvest, name) = (Town.FoodProductionOnOwnership, Town.Config.Name);
        var (policy, example) = Tribute.IsHarsh
            ? (
                $"<color=#aa1010>{Say(Label.HARSH_ECONOMIC_CHOICES, HMManager.I.MNFB.FoodProdOnHarsh)}</color>",
                Say(Label.HARSH_ECONOMIC_CHOICES_EXAMPLE, Tribute.ShareOf(Town), harvest, name)
            )
            : (Say(Label.HELP_ECONOMIC_CHOICES), Say(Label.HELP_ECONOMIC_CHOICES_EXPLAIN, harvest, name));
        return withExample ? $"\n{policy}\n\n{example}" : $"\n{policy}";
    }

    private static void ShowShare(PartySceneManager pm)
    {
        MenuManager.I.DoUpdate();
        pm.DomainTitle.Value = Say(Label.TRIBUTE_FROM, Town.Config.Name);
        FocusOnTownOnMap(pm, Town.Config.TownID, alsoZoomOut: false);
        // The format writes the sign out: 3 becomes +3, 0 becomes +0 and -2 becomes -2.
        pm.DomainCount.Value = $"{Tribute.ShareOf(Town):+0;-0}";
        pm.DomainCount.Colour = Tribute.IsHarsh ? HMManager.I.UIConfiguration.MissingNum : pm.DomainSubCount.Colour;
        pm.DomainSubCount.Value = $" / +{Town.FoodProductionOnOwnership}";
        // Waits under ShareId as well, so that a skip during this second keeps the bread from
        // appearing over the total.
        pm.After(
            1,
            () =>
            {
                PlaceShare(pm);
                (pm.FoodAnim.Active, pm.DomainSubCount.Active) = (true, Tribute.IsHarsh);
                HMAudioManager.PlayFx("BREAD_UP");
            },
            ShareId
        );
    }

    /// <summary>Beside the town that pays, where it hides none of the others; the camera has nearly come to rest.</summary>
    private static void PlaceShare(PartySceneManager pm)
    {
        var towns = pm.Map.MapButtons.Append(pm.Map.AssisiButton).ToList();
        if (towns.Find(button => button.Id == Town.Config.TownID) is not { } paying)
            return;
        // The paying town is taken out so that the list holds just the others, which the bread
        // must not cover.
        towns.Remove(paying);
        pm.FoodAnim.At = ChartRoom.Beside(paying.Footprint, pm.FoodAnim.Size, towns, [], PartyLayout.ChartInSight);
    }

    private static void ShowTotal(PartySceneManager pm, bool conquered)
    {
        // After an early skip, ShowShare or the bread may still be waiting and would overwrite the
        // title or move the marker away again.
        Tweens.Kill(ShareId);
        // Finishes the explanation if it is still being written, so that it does not run on over
        // the total set below.
        Tweens.KillOwnedBy(pm.DomainFeedback, complete: true);
        FocusOnTownOnMap(pm, TownId.ASSISI, alsoZoomOut: true);
        pm.DomainSkipButton.Active = pm.FoodAnim.Active = false;

        var tribute = Tribute.Total();
        // No tribute is tested first, so a total of 0 gets the same words whether or not the
        // turn's town pays.
        var label =
            tribute < 1 ? Label.DOMAIN_NO_TRIBUTE
            : conquered ? Label.DOMAIN_TRIBUTE
            : Label.DOMAIN_TRIBUTE_NOT_CONQUERED;
        pm.DomainTitle.Value = Say(Label.TRIBUTE_FROM_DOMAINS);
        pm.DomainFeedback.Value = Say(label, tribute);
        pm.DomainFoodCounter.ChangeFoodTo(
            PlayerState.CurrentFood + tribute,
            FoodCounter.Modality.SHOW_HOW_MANY_GAINED,
            () => pm.OfferToClose(pm.DomainClose)
        );
    }
}
