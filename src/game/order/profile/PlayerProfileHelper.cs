/*
 * Switches on the parts of a profile and copies the run's static state into them. ShowPolitics
 * starts a chain: it writes two standings, then 0.2 seconds later calls p.ShowEconomy, and
 * ShowEconomy schedules ShowCharisma after the same pause. ShowPossessions leads on to ShowItems
 * in the same way. Standings are compared with strings kept in PlayerState, so showing them also
 * changes what the next showing is compared with.
 */
namespace HM;

/// <summary>Fills the profile's sections from the run.</summary>
public static partial class PlayerProfileHelper
{
    public static void ShowFriends(PlayerProfile p)
    {
        FillPool(p.AllFriendsIcons, interval: 0.05f);
        var changed = ComputeUnitChanges().ConvertAll(change => change.Type);
        // The mark waits 2 seconds while the pool fills: at 0.05 apart, the fortieth icon is due
        // at 1.95.
        foreach (var icon in p.AllFriendsIcons.Where(icon => icon.IsUnlocked && changed.Contains(icon.Kind)))
            icon.After(2, icon.MarkChange);
        p.AllFriends.Active = true;
    }

    public static void ShowFriendsInSection(PlayerProfile p)
    {
        FillPool(p.AllFriendsIconsInSection, interval: 0.015f);
        p.YourCurrentFollowers.Active = true;
    }

    public static void ShowPolitics(PlayerProfile p)
    {
        p.Politics.Active = true;
        // Passed by ref, so that ShowStanding can overwrite the remembered word with the one just
        // shown.
        ShowStanding(p.PoliticsState1, PlayerState.RELATIONSHIP_POPE, ref PlayerState.PreviousPope);
        ShowStanding(p.PoliticsState2, PlayerState.RELATIONSHIP_EMPEROR, ref PlayerState.PreviousEmperor);
        p.After(0.2f, p.ShowEconomy);
    }

    public static void ShowEconomy(PlayerProfile p)
    {
        p.Economy.Active = true;
        ShowStanding(p.EconomyState1, PlayerState.FOOD_PRODUCTION, ref PlayerState.PreviousFood);
        ShowStanding(p.EconomyState2, PlayerState.BEG_PRODUCTION, ref PlayerState.PreviousBeg);
        p.After(0.2f, () => ShowCharisma(p));
    }

    public static void ShowCharisma(PlayerProfile p)
    {
        p.Activity.Active = true;
        // The card gets the difference, not the total: 12 now against 15 before shows as -3.
        p.CharismaState.Show(PlayerState.CurrentCharisma - CharismaManager.CHARISMA_PREV);
        QuillaneVars.PARAM_1 = StoryState.RunningInvestment?.Name ?? "";
        p.InvestmentsState.State.Value = QuillaneI18n.TLabel(
            StoryState.RunningInvestment is null ? Label.EVENT_NONE : Label.EVENT_RUNNING_IS
        );
    }

    public static void ShowPossessions(PlayerProfile p)
    {
        p.Possessions.Active = true;
        var (won, all) = (CurrentTownsLoader.CardinalsControlled(), CurrentTownsLoader.CardinalsCount());
        // ShowCharisma writes PARAM_1 too, so the parameters are set afresh just before the label
        // is requested.
        QuillaneVars.PARAM_1 = $"<color=#FFFFFF>{won}</color>";
        QuillaneVars.PARAM_2 = $"<color=#FFFFFF>{all}</color>";
        QuillaneVars.PARAM_3 = $"<b>{CurrentTownsLoader.CardinalsRequiredToWin()}</b>";
        p.CardinalsHint.Value = QuillaneI18n.TLabel(Label.CARDINALS_HINT);
        p.TownsState.Value = $"{CurrentTownsLoader.TownsConquered()}/{CurrentTownsLoader.AllTowns.Count}";
        p.CardinalsState.Value = $"{won}/{all}";
        p.After(0.2f, () => ShowItems(p));
    }

    /// <summary>One icon for each kind of item owned, then empty niches.</summary>
    public static void ShowItems(PlayerProfile p)
    {
        p.AllItems.Active = true;
        var items = HMManager.I.ItemConfiguration;
        var owned = PlayerState
            .GetPlayerInventory()
            .Select(entry => items.GetItemById(entry.ItemId))
            .Distinct()
            .ToList();
        foreach (var (n, icon) in p.AllItemsIcons.Index())
        {
            // With three items owned, icons 0 to 2 come at 0, 0.15 and 0.3 seconds, and the rest
            // get null and no delay.
            icon.Show(owned.ElementAtOrDefault(n));
            icon.ShowAfter(n < owned.Count ? n * 0.15f : 0);
        }
    }

    private static void FillPool(FollowerIcon[] pool, float interval)
    {
        foreach (var (i, icon) in pool.Index())
        {
            icon.Active = false;
            icon.Refresh();
            icon.ShowAfter(i * interval);
        }
    }

    private static void ShowStanding(StandingCard card, int value, ref string lastShown)
    {
        card.Show(value);
        // Words are compared, not numbers, so a value that moves within the same wording makes no
        // throb. Show must run first, because it writes the word.
        if (card.State.Value != lastShown)
            card.MarkChange();
        lastShown = card.State.Value;
    }
}
