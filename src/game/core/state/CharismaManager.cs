/*
 * Turns the events of a run into signed changes to PlayerState.CurrentCharisma. Each event method
 * settles an amount, mostly from the balancing numbers, and hands it to ChangeOn, which adds it
 * unclamped. A defeat is noticed only when PlayerState.CheckLost next reads the total.
 */
namespace HM;

/// <summary>Everything that moves charisma. It has no ceiling and no floor: at 0 or below the run is lost.</summary>
public static class CharismaManager
{
    private const float PowerFeedbackDelay = 0.7f;

    /// <summary>The charisma when the current meditation began.</summary>
    public static int CHARISMA_PREV;

    /// <summary>What the latest meditation did to charisma, from its start to the adoption of its Rule.</summary>
    public static ChapterCharisma ThisChapter;

    private static MagicNumbersForBalancing Numbers => HMManager.I.MNFB;

    public static void SetupCharisma() => PlayerState.CurrentCharisma = Numbers.GetInitialCharisma();

    public static int GetCurrentCharisma() => PlayerState.CurrentCharisma;

    public static void ChangeOn(int delta) => PlayerState.CurrentCharisma += delta;

    public static void ChangeOnAdoption(int delta) => ChangeOn(delta);

    /// <summary>
    /// Resistance 4 brings 5 points, and resistance 0 still brings one.
    /// </summary>
    public static void ChangeOnWin(TownState town) => ChangeOn(town.ResistanceRuntime + 1);

    public static void ChangeOnLoss() => ChangeOn(Numbers.CharismaChangeOnLoss);

    /// <summary>
    /// The amount is added as it comes, so a loss must arrive negative: -2 takes two points.
    /// </summary>
    public static void ChangeOnHungryUnit(int amount)
    {
        Log.Info($"Charisma damage on hungry: {amount}");
        ChangeOn(amount);
        RefreshTopBar();
    }

    /// <summary>
    /// Takes the stake as a positive number and negates it here: 3 lowers charisma by 3.
    /// </summary>
    public static void ChangeOnInvestment(int inv)
    {
        ChangeOn(-inv);
        RefreshTopBar();
    }

    /// <summary>
    /// The count matters as well as the points: CheckLost weighs it when charisma is low.
    /// </summary>
    public static void ChangeOnPersonalityChange()
    {
        ChangeOn(Numbers.CharismaOnPersonalityChange);
        PlayerState.TotalPersonalityChanges++;
    }

    public static void ChangeOnPersonalityIncoherent() => ChangeOn(Numbers.CharismaChangeOnPersonalityIncoherent);

    public static void ChangeOnPersonalityCoherent() => ChangeOn(Numbers.CharismaChangeOnPersonalityCoherent);

    public static void ChangeOnBlessOrCurse()
    {
        ChangeOn(Numbers.CharismaChangeOnBlessOrCurse);
        // Only the display waits; charisma itself has already changed.
        Tweens.After(PowerFeedbackDelay, RefreshTopBar);
    }

    public static void ChangeOnUnitLoss() => ChangeOn(Numbers.CharismaChangeOnUnitLoss);

    public static void ChangeOnEnemyUnitLoss() => ChangeOn(Numbers.CharismaChangeOnEnemyUnitLoss);

    public static void ChangeOnFeedingConverted() => ChangeOn(Numbers.CharismaChangeOnFeedingConverted);

    public static void ChangeOnNotFeedingConverted() => ChangeOn(Numbers.CharismaChangeOnNotFeedingConverted);

    /// <summary>
    /// With no menu present the redraw is skipped and the change still stands.
    /// </summary>
    private static void RefreshTopBar() => MenuManager.I?.DoUpdate();
}
