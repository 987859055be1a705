/*
 * Holds the nodes of the profile's tabs and the methods that fill them. Most of the work goes to
 * PlayerProfileHelper, which is handed this profile, while the history and the followers' changes
 * go to their own singletons. The four tab methods share focusedPAH, which tells whether the
 * believers' tab is the one last shown.
 */
namespace HM;

// The parts of the tabs, which PlayerProfileHelper fills.
public sealed partial class PlayerProfile
{
    public Node AllFriends = null!;
    public FollowerIcon[] AllFriendsIcons = [];
    public Node YourCurrentFollowers = null!;
    public FollowerIcon[] AllFriendsIconsInSection = [];

    public Node Politics = null!;
    public StandingCard PoliticsState1 = null!;
    public StandingCard PoliticsState2 = null!;
    public Node Economy = null!;
    public StandingCard EconomyState1 = null!;
    public StandingCard EconomyState2 = null!;
    public Node Activity = null!;
    public StandingCard CharismaState = null!;
    public StandingCard InvestmentsState = null!;

    public Node Possessions = null!;
    public Text TownsState = null!;
    public Text CardinalsState = null!;
    public Text CardinalsHint = null!;
    public Node AllItems = null!;
    public ItemIcon[] AllItemsIcons = [];

    public void ShowHistory()
    {
        // Leaving the believers' tab clears the flag, so that the next visit tells the changes
        // again.
        focusedPAH = false;
        HistoryManager.I.ShowHistory();
    }

    public void ShowPolitics()
    {
        focusedPAH = false;
        PlayerProfileHelper.ShowPolitics(this);
    }

    public void ShowPossessions()
    {
        focusedPAH = false;
        PlayerProfileHelper.ShowPossessions(this);
    }

    /// <summary>The believers' tab.</summary>
    public void ShowPoliticsAndHistory()
    {
        // A second click on the open tab stops here. Otherwise its rows would be hidden and
        // brought in anew, with the sound.
        if (focusedPAH)
            return;
        focusedPAH = true;
        ConsequencesExplained.I.ExplainConsequences();
        ShowFriendsInSection();
    }

    public void ShowEconomy() => PlayerProfileHelper.ShowEconomy(this);

    public void ShowFriends() => PlayerProfileHelper.ShowFriends(this);

    public void ShowFriendsInSection() => PlayerProfileHelper.ShowFriendsInSection(this);
}
