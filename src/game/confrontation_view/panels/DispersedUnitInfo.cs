/*
 * Queues the units reported as lost and shows them one by one on a card, with the battle paused
 * behind it. EnqueueInInfo lets a unit in once and turns polling on; OnUpdate waits until the
 * screen is free and then passes the next unit to OpenInfo. This card and the one in
 * UnitInfoInBattle put each other away when they open. CloseInfo hides the card but does not set
 * the battle going again, so the next unit in the queue can follow during the pause.
 */
using static HM.ConfrontationDataAndActions;

namespace HM;

/// <summary>Stops the battle to announce each unit that has nobody left standing, one at a time.</summary>
public sealed class DispersedUnitInfo : Singleton<DispersedUnitInfo>
{
    private const string AutoCloseId = "DISPERSED_UNIT_CLOSE";

    public Node Panel = null!;
    public Text Title = null!;
    public Text UnitName = null!;
    public Sprite UnitIcon = null!;

    /// <summary>The middle row, the back row and the front row, three in each.</summary>
    public Sprite[] Members = [];
    public Text EnergyCount = null!;
    public Text CourageCount = null!;
    public Text BeliefCount = null!;
    public ScreenEffect Spot = null!;

    private readonly Queue<UnitStateInstance> queue = [];
    /// <summary>
    /// Nothing in this class empties the set, so a unit that was queued once is turned away if it
    /// is reported again.
    /// </summary>
    private readonly HashSet<UnitStateInstance> shown = [];
    /// <summary>
    /// The unit on the card, kept so that CloseInfo can take the tint off the right drawer; null
    /// once the card is closed.
    /// </summary>
    private UnitStateInstance? theUsi;

    private static ConfrontationManager Conductor => ConfrontationManager.I;

    // A paused battle's ticks report no fighting, yet a second loss should not wait for the next Go.
    private static bool IsMidFight =>
        Conductor.LastResult == AutoBattler.AutoResult.FIGHTING
        || Conductor is { State: ConfrontationState.AUTO_BATTLE, CRState: ConfrontationRuntimeState.PAUSED };

    public void EnqueueInInfo(UnitStateInstance usi)
    {
        if (!shown.Add(usi))
            return;
        queue.Enqueue(usi);
        Polling = true;
    }

    public void OpenInfo(UnitStateInstance usiz)
    {
        theUsi = usiz;
        Conductor.Director.SetCameraForInfo();
        var drawer = usiz.GetDrawer();
        drawer?.HideArrows();
        usiz.Mind.TargetAtSetup?.TargetIcon.Active = false;
        // A battle that is already paused, which IsMidFight also lets through, is left as it is.
        if (Conductor is { State: ConfrontationState.AUTO_BATTLE, CRState: ConfrontationRuntimeState.GO })
            GoOrPauseHelper.PlayOrPause(
                ControlsManager.I,
                forcePause: true,
                showTitle: false,
                grayOutAndStats: true,
                doBounce: false
            );
        UnitInfoInBattle.I.CloseInfo();

        if (usiz.IsPlayers)
            HMAudioManager.PlayFx("UNIT_PLAYER_DEFEATED", pitch: 0.8f);
        else
            HMAudioManager.PlayFx("UNIT_DEFEATED");
        Describe(usiz);
        Panel.Active = true;

        Tint(drawer, HMManager.I.UIConfiguration.IsEscapeYou);
        // A unit without a drawer has no place on the board, so its card closes by itself after 2
        // seconds, as a boss's does. Otherwise LightUp runs, and since that does not close the
        // card, it stays until something calls CloseInfo.
        var cell = drawer is null ? null : ConfrontationGridManager.GetClosestCellAt(drawer.Node.WorldPosition);
        if (usiz.UnitStateType.IsBossUnit || cell is null)
            this.After(2, CloseInfo, AutoCloseId);
        else
            Run(LightUp(cell));
    }

    public void CloseInfo()
    {
        // The timer goes first, or one left over from this card could shut the next one early.
        // With no card open, theUsi is null and Tint finds nothing to colour.
        Tweens.Kill(AutoCloseId);
        Panel.Active = false;
        Tint(theUsi?.GetDrawer(), Colour.White);
        theUsi = null;
    }

    public void PauseAndClose()
    {
        ControlsManager.I.PauseIfGoing();
        CloseInfo();
        // The battle waits, paused; carrying it on is what the player most likely wants next.
        SelectablesGroupManager.FocusWhenInReach(ControlsManager.I.Go);
    }

    protected override void OnUpdate()
    {
        // An open panel holds the rest of the queue back, so units leave it singly and in the
        // order in which they came.
        if (queue.Count > 0 && !Panel.Active && IsMidFight && !ControlsManager.I.IsCovered && !RadialController.IsOpen)
            if (BoardCards.I.MayOpen(BoardCards.Card.Lost) || IsOnTheUnitCard(queue.Peek()))
                OpenInfo(queue.Dequeue());
        Polling = queue.Count > 0;
    }

    // The card that the player opened comes first, unless it speaks of this very unit, which it no longer shows truly.
    private static bool IsOnTheUnitCard(UnitStateInstance unit) =>
        UnitInfoInBattle.I.Panel.Active && Conductor.CurrentlySelected?.Usi == unit;

    /// <summary>
    /// Five gives 0, 3, 5, 6 and 8: the centre of the middle row and both ends of the back and
    /// front rows, like the five on a die. A count that is not listed leaves all nine figures
    /// hidden.
    /// </summary>
    private static int[] PlacesFor(int members) =>
        members switch
        {
            1 => [0],
            3 => [0, 1, 2],
            5 => [0, 3, 5, 6, 8],
            6 => [3, 4, 5, 6, 7, 8],
            9 => [0, 1, 2, 3, 4, 5, 6, 7, 8],
            _ => [],
        };

    private static void Tint(UnitDrawerInBattle? drawer, Colour colour)
    {
        foreach (var member in drawer?.MemberDrawers ?? [])
            member.IfAlive()?.AnimationInstanceSkeleton.IfAlive()?.Colour = colour;
    }

    private void Describe(UnitStateInstance unit)
    {
        Title.Value = QuillaneI18n.TLabel(unit.IsPlayers ? Label.UNIT_LOST_PLAYER : Label.UNIT_LOST_LOCAL);
        UnitName.Value = unit.UnitStateType.Description();
        UnitIcon.ShowPicture(Portrait.Front(unit));
        var places = PlacesFor(unit.TotalActiveBattleStart);
        foreach (var (i, member) in Members.Index())
            (member.Picture, member.Active) = (Pictures.Get(Portrait.Side(unit)), places.Contains(i));
        EnergyCount.Value = $"{unit.MembersStunned()}";
        CourageCount.Value = $"{unit.MembersInPanic()}";
        BeliefCount.Value = $"{unit.MembersConverted()}";
    }

    /// <summary>
    /// Runs for about 3.5 seconds in four waits (1 + 1 + 0.8 + 0.7). The area icon is switched off
    /// while the spot is at its strongest, before the light fades out again.
    /// </summary>
    private IEnumerable<Wait> LightUp(CellForUnit cell)
    {
        yield return Wait.RealSeconds(1);
        // Read before the colour is set to white, because the last step puts it back.
        var colour = cell.Leaving.Colour;
        (cell.Leaving.Colour, cell.Leaving.Active) = (Colour.White, true);
        (Spot.Weight, Spot.Active) = (0, true);
        Spot.WeighTo(0.4f, 1);
        yield return Wait.RealSeconds(1);
        cell.AreaIcon.Active = false;
        yield return Wait.RealSeconds(0.8f);
        Spot.WeighTo(0, 0.7f);
        yield return Wait.Seconds(0.7f);
        Spot.Active = false;
        (cell.Leaving.Colour, cell.Leaving.Active) = (colour, false);
    }
}
