/*
 * Plays the won ending. SetUp stores and saves the saint before anything is shown, so leaving
 * early loses nothing, then brings up the first page after a pause. From there each press of the
 * button calls Advance, which looks at Current to choose the next page, and after the last one
 * returns to the Start scene. Every page fills its texts first and then goes through TurnTo, which
 * alone changes Current and the visible page.
 */
using static HM.PlayerState;
using static HM.Storybook;

namespace HM;

/// <summary>The end of a won run: the saint is recorded at once, and then made Pope, made a saint, and left to think.</summary>
public sealed class WonManager : SceneController<WonManager>
{
    /// <summary>
    /// Seconds before the first page, and again before the button appears on each page: the first
    /// page comes 2 seconds after the entrance and its button 2 seconds later.
    /// </summary>
    private const float Pause = 2;

    public enum WonState
    {
        PROCLAIM_POPE,
        PROCLAIM_SAINT,
        REFLECTIONS,
    }

    public Node SelfPope = null!,
        SelfSaint = null!,
        SelfSaintEnd = null!;
    public Text PopeTitle = null!,
        PopeDescription = null!,
        SaintTitle = null!,
        SaintDescription = null!;
    public Text SaintTitleEnd = null!,
        SaintDescriptionEnd = null!;
    public SpriteButton AdvanceButton = null!;

    public WonState Current { get; private set; }

    public void Advance()
    {
        if (Current == WonState.PROCLAIM_POPE)
            SelfProclaimSaint();
        else if (Current == WonState.PROCLAIM_SAINT)
            Reflect();
        else
            TransitionManager.I.ChangeScene(HMManager.Scene.Start);
    }

    public void SelfProclaimPope()
    {
        HMAudioManager.Play("ENDING_SCENE_1");
        (PopeTitle.Value, PopeDescription.Value) = (Say(Label.WON_BECAME_POPE_TITLE), Say(Label.WON_BECAME_POPE));
        TurnTo(WonState.PROCLAIM_POPE);
    }

    public void SelfProclaimSaint()
    {
        (SaintTitle.Value, SaintDescription.Value) = (Say(Label.WON_SELF_PROCLAIM_TITLE), Say(Label.WON_SELF_PROCLAIM));
        TurnTo(WonState.PROCLAIM_SAINT);
    }

    public void Reflect()
    {
        (SaintTitleEnd.Value, SaintDescriptionEnd.Value) = (
            Say(Label.WON_REFLECTION_TITLE),
            Say(Label.WON_REFLECTION, TotalFollowers)
        );
        TurnTo(WonState.REFLECTIONS);
        // TurnTo has just hidden the button, so the new label is in place before it shows again.
        AdvanceButton.GetLabel()!.Value = Say(Label.WON_END);
    }

    /// <summary>
    /// Hidden until the first page has had its pause; pressed earlier, it would skip the Pope's
    /// page, since Current starts as PROCLAIM_POPE.
    /// </summary>
    protected override void OnBecameTheOne() => AdvanceButton.Node.Active = false;

    protected override void OnStart() => HMAudioManager.PlayFx("ENDING_SCENE_CHORUS");

    protected override void SetUp()
    {
        var saint = SaintRun.CreateSaintRun(
            PLAYER_NAME,
            1,
            RememberedPersonality(),
            LatestBattleAt,
            Platform.Today.DayOfYear,
            PetOfThisRun()
        );
        // The victory mark, the list entry and JustBecameSaint all come before SaveState, so that
        // the save is made with them in place.
        saint.Won = true;
        SaintRuns.Add(saint);
        JustBecameSaint = true;
        // This also deletes the run file: a run is won only once.
        SaveManager.I.SaveState(atParty: false);
        TransitionManager.I.EnterScene(() => this.After(Pause, SelfProclaimPope));
        AchievementManager.UnlockAchievement(AchievementManager.AchievementId.ACHIEVEMENT_WON);
    }

    /// <summary>
    /// Activates exactly one page and takes the button away for the pause, so a quick second press
    /// cannot turn two pages.
    /// </summary>
    private void TurnTo(WonState page)
    {
        Current = page;
        SelfPope.Active = page == WonState.PROCLAIM_POPE;
        SelfSaint.Active = page == WonState.PROCLAIM_SAINT;
        SelfSaintEnd.Active = page == WonState.REFLECTIONS;
        AdvanceButton.Node.Active = false;
        this.After(Pause, () => AdvanceButton.Node.Active = true);
    }
}
