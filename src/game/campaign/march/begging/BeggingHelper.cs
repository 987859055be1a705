/*
 * Runs the begging as a chain of timed steps over MarchManager's panel. GoBegging resets the panel
 * and starts RecBeg, which handles one unit and books the next; after the last, OpenTheSharing
 * shows either the sharing buttons or the way out. Each sharing button takes loaves from
 * TotalGainBegging, the count they all share, and ends in BegDistributeCheckStep, which offers the
 * close button once nothing is left.
 */
using static HM.Storybook;
using static Quillane.QuillaneI18n;

namespace HM;

/// <summary>Each unit of the column begs in turn; then the player shares the bread between the store and the poor.</summary>
public static class BeggingHelper
{
    private const float CounterStep = 0.03f;
    private const float FeedbackDelay = 0.5f;

    private static MarchManager March => MarchManager.I;

    public static void GoBegging()
    {
        var (mm, town) = (March, ConfrontationManager.I.Town);
        mm.TotalGainBegging = 0;
        mm.BegFeedbackFood.Value = $"{PlayerState.CurrentFood}";
        mm.BegFeedbackCharisma.Value = $"{PlayerState.CurrentCharisma}";
        mm.BegDestination.Value = town.Config.Name;
        mm.BegEnemyBadge.ShowBadgeOf(town);
        mm.BegDescription.Value = MarchWords.BeggingOnTheWayTo(town.Config.TownID, mm.UnitsSelected.Count);
        // Hidden until the bread is shared or there proves to be none, so the player cannot leave
        // halfway through the begging.
        mm.BegClose.Node.Active = false;
        mm.BegFoodCounter.ShowFoodEvolved(
            PlayerState.CurrentFood,
            PlayerState.CurrentFood,
            FoodCounter.Modality.SHOW_HOW_MANY_HAVE,
            null,
            CounterStep
        );

        // RecBeg reads the first unit unchecked, so the column must not be empty; SetOut sees to
        // that.
        mm.After(0.4f, () => RecBeg(0));

        // A short column can be done and on its way again by then.
        mm.After(
            2,
            () =>
            {
                // One unit is done at 0.4 + 0.5 = 0.9 seconds and two at 1.9, so CloseBeg may
                // already have restarted the column, and a pause now would leave it standing.
                if (mm.BegPanel.Active)
                    mm.DeployRoot.Pause();
            }
        );
    }

    /// <summary>
    /// Takes the turn of unit i, which must be a valid index in both UnitsSelected and
    /// BeggingUnits, and books the next turn a second later.
    /// </summary>
    public static void RecBeg(int i)
    {
        var mm = March;
        var (unit, line) = (mm.UnitsSelected[i], mm.BeggingUnits[i]);
        line.Inhabit(unit);

        var begs = unit.UnitStateType.DoesBeg;
        // Null stands both for a unit that does not beg and for one refused, so the words below
        // are chosen by begs as well.
        var loaves = begs ? Alms.Beg() : null;
        if (loaves is { } given)
        {
            HMAudioManager.PlayFxInGroup("BREADFX");
            mm.TotalGainBegging += given;
            line.ShowLoaves(given);
        }
        MarchManager.Tell(line.Feedback, MarchWords.Begged(begs, loaves is not null), TFX.WriteSpeedFast);

        var more = i + 1 < mm.UnitsSelected.Count;
        mm.PoliticsFeedback.Value = TLabel(PlayerState.BEG_PRODUCTION >= 0 ? Label.BEG_USEFUL : Label.BEG_HARMFUL);
        mm.PoliticsFeedback.Active = more;
        if (more)
            mm.After(1, () => RecBeg(i + 1));
        else
            mm.After(0.5f, OpenTheSharing);
    }

    public static void BegToStorage() => Store(1);

    public static void BegAllToStorage() => Store(March.TotalGainBegging);

    public static void BegToPoor()
    {
        // Needs at least a point's worth of loaves in hand, or the count would fall below zero.
        // BegDistributeCheckStep disables the button when fewer are left.
        March.TotalGainBegging -= Alms.LoavesToAPoint;
        HearThePoor();
        // The change is booked ahead of ShowCharisma, which reads the total when it runs.
        March.After(FeedbackDelay, () => CharismaManager.ChangeOn(1));
        March.After(FeedbackDelay, ShowCharisma);
        BegDistributeCheckStep(March);
    }

    public static void BegAllToPoor()
    {
        // With 7 loaves at 3 to a point, the poor take 6 for 2 charisma and 1 is kept for the
        // store.
        var (charisma, kept) = Alms.GiveAll(March.TotalGainBegging);
        // Lowered to the remainder first, because Store subtracts what it is given: 1 kept, less 1
        // stored, leaves 0.
        March.TotalGainBegging = kept;
        CharismaManager.ChangeOn(charisma);
        HearThePoor();
        March.After(FeedbackDelay, ShowCharisma);
        // Store makes the closing check itself, so either branch makes it just once.
        if (kept > 0)
            Store(kept);
        else
            BegDistributeCheckStep(March);
    }

    public static void BegDistributeCheckStep(MarchManager mm)
    {
        var (left, step) = (mm.TotalGainBegging, Alms.LoavesToAPoint);
        mm.BegDistribute1.Value = Say(Label.BEG_USAGE_INTRO, step);
        mm.BegDistribute2.Value = Say(Label.BEG_USAGE_INTRO_PART_TWO, step);
        mm.BegDistribute3.Value = Say(Label.BEG_USAGE_INTRO_PART_THREE, step);
        mm.ToPoor.Text.Value = Say(Label.BEG_TO_POOR, step, step);
        mm.BegDistributeNum.Value = $"{left}";
        mm.BegDistributeNum.Sparkle();

        // With 2 loaves left at 3 to a point, a single gift is no longer possible, but the other
        // buttons stay open.
        if (left < step)
            mm.ToPoor.SpriteButton.DoDisable();
        if (left > 0)
            return;

        foreach (var button in new[] { mm.ToStorage, mm.AllToStorage, mm.AllToPoor })
            button.SpriteButton.DoDisable();
        mm.BegDistribute3.Active = false;
        mm.BegFeedbackEnd.Active = mm.BegClose.Node.Active = true;
        // The bread is all shared, so the way on is the one thing left to press.
        SelectablesGroupManager.FocusWhenInReach(mm.BegClose);
    }

    private static void OpenTheSharing()
    {
        var mm = March;
        if (mm.TotalGainBegging > 0)
        {
            mm.BegDistributePanel.Active = true;
            // Checked before the first press too, so a small gain opens with the single gift
            // already disabled.
            BegDistributeCheckStep(mm);
            // By the keys the ring comes to the sharing, which is all there is to do now, on its first button.
            SelectablesGroupManager.FocusWhenInReach(mm.ToStorage.SpriteButton);
            return;
        }

        mm.BegFeedback.Active = mm.BegClose.Node.Active = true;
        SelectablesGroupManager.FocusWhenInReach(mm.BegClose);
        MarchManager.Tell(mm.BegFeedback, TLabel(Label.BEG_USAGE_NO_FOOD), TFX.WriteSpeedFast);
    }

    private static void Store(int loaves)
    {
        // The loaves change hands at once and only the display waits. ShowFood reads the store
        // when it runs, so after several quick presses it shows the total of that moment.
        March.TotalGainBegging -= loaves;
        PlayerState.CurrentFood += loaves;
        March.After(FeedbackDelay, ShowFood);
        BegDistributeCheckStep(March);
    }

    private static void HearThePoor()
    {
        MenuManager.I.CharismaFeedback.Reshow();
        HMAudioManager.PlayFx("CHARISMA_FEEDABACK");
    }

    private static void ShowFood()
    {
        var food = PlayerState.CurrentFood;
        Refresh(March.BegFeedbackFood, food);
        March.BegFoodCounter.ShowFoodEvolved(
            food - 1,
            food,
            FoodCounter.Modality.SHOW_HOW_MANY_GAINED,
            null,
            CounterStep
        );
    }

    private static void ShowCharisma() => Refresh(March.BegFeedbackCharisma, PlayerState.CurrentCharisma);

    private static void Refresh(Gauge gauge, int value)
    {
        gauge.Value = $"{value}";
        gauge.Sparkle();
        MenuManager.I.DoUpdate();
    }
}
