/*
 * Runs the meal on the road from the halt to its result, keeping its state in MarchManager and
 * PlayerState. StopForPicnic seats the column and writes the description, and when the text has
 * ended Ask shows the choices with their costs. The chosen NowEat method passes the food left and
 * the charisma to Eat, which applies both. FeedbackAndClose then lets the counter run down before
 * it shows the closing text.
 */
using static HM.Storybook;
using static Quillane.QuillaneI18n;

namespace HM;

/// <summary>The meal on the road: shows who is hungry, offers the ways of eating, and applies the one chosen.</summary>
public static class FoodManager
{
    private const float CounterStep = 0.03f;

    private static MarchManager March => MarchManager.I;

    private static int MarchCost => MarchHelper.CostOfMarchTo(ConfrontationManager.I.Town.Config);

    /// <summary>
    /// The property has the name of its type, and it works the meal out anew at each use. The costs
    /// in Ask and those charged later agree as long as the selected units and the town stay the
    /// same in between.
    /// </summary>
    private static Meal Meal => Meal.For(March.UnitsSelected, MarchCost);

    private static int MembersActive(UnitStateInstance unit) => unit.MembersActive();

    public static void StopForPicnic()
    {
        var mm = March;
        mm.EatQuestionSection.Active = mm.EatFinalSection.Active = false;
        // The same amount before and after, with no callback: the counter just shows what is in
        // store.
        mm.EatingFoodCounter.ShowFoodEvolved(
            PlayerState.CurrentFood,
            PlayerState.CurrentFood,
            FoodCounter.Modality.SHOW_HOW_MANY_HAVE,
            null,
            CounterStep
        );

        var column = mm.UnitsSelected;
        // Arrange receives the number of active members of each unit, and every place it returns
        // names its unit by index in this same list, which Seat uses to find the portrait.
        var places = MealSeating.Arrange([.. column.Select(MembersActive)]);
        // The first MealLayout.Seats sprites sit behind and the rest in front, so the places are
        // split the same way before they are paired.
        var (behind, front) = (mm.EatingUnits[..MealLayout.Seats], mm.EatingUnits[MealLayout.Seats..]);
        foreach (var (seat, place) in behind.Zip(places.Where(place => place.Behind)))
            Seat(seat, place);
        foreach (var (seat, place) in front.Zip(places.Where(place => !place.Behind)))
            Seat(seat, place);

        void Seat(Sprite seat, MealSeating.Place place)
        {
            seat.ShowPicture(Portrait.Side(column[place.Unit]));
            (seat.At, seat.FlipX) = (new(place.X, MealLayout.Ground + place.Y), place.X > 0);
        }

        // A cost of exactly 1 has a label of its own.
        var effort = Say(MarchCost == 1 ? Label.PICNIC_EFFORT_SMALL : Label.PICNIC_EFFORT, MarchCost);
        mm.EatDescription.Value = MarchWords.HaltOnTheWayTo(ConfrontationManager.I.Town.Config.TownID, effort);
        // The finished text is read back from the body and revealed letter by letter. Ask hangs on
        // the end of that reveal, so the question comes after the description.
        var body = mm.EatDescription.Body;
        TFX.RevealCharacters(
            new(body, body.Value, TFX.WriteSpeedFast, TFX.WriteSpeedFast) { CallbackOnTypeEnded = Ask }
        );
    }

    /// <summary>
    /// Does not check the cost itself: it relies on Ask having enabled the button just when the
    /// food covers FullCost. NowEatMedium relies on HalfCost in the same way.
    /// </summary>
    public static void NowEatFull() =>
        Eat(PlayerState.CurrentFood - Meal.FullCost, Meal.CharismaForFull, Label.PICNIC_FED_FULL);

    public static void NowEatMedium() =>
        Eat(PlayerState.CurrentFood - Meal.HalfCost, Meal.CharismaForScarce, Label.PICNIC_FED_MEDIUM);

    /// <summary>
    /// Eats whatever is there, so nothing is left.
    /// </summary>
    public static void NowEatWhat() => Eat(0, Meal.CharismaForScraps, Label.PICNIC_FED_WHAT, stressed: true);

    /// <summary>
    /// The food stays as it was, and the text differs between fasting with food in store and having
    /// none.
    /// </summary>
    public static void NowEatNo()
    {
        var food = PlayerState.CurrentFood;
        Eat(
            food,
            Meal.CharismaForFasting,
            food > 0 ? Label.PICNIC_FED_NO_HAVE : Label.PICNIC_FED_NO_NOHAVE,
            stressed: true
        );
    }

    /// <summary>
    /// Expects CurrentFood to be changed already, with startingFood as the amount before the meal.
    /// Conclude waits for the counter to finish.
    /// </summary>
    public static void FeedbackAndClose(MarchManager mm, int startingFood, string feedback)
    {
        mm.EatingFoodCounter.ShowFoodEvolved(
            startingFood,
            PlayerState.CurrentFood,
            FoodCounter.Modality.SHOW_HOW_MANY_LOST,
            Conclude,
            CounterStep
        );

        void Conclude()
        {
            // From 12 down to 5 the leftovers show; after a fast the two amounts are equal and
            // they stay off.
            mm.EatLeftovers.Active = PlayerState.CurrentFood < startingFood;
            mm.EatDescription.Active = false;
            mm.EatFinalSection.Active = true;
            // The answer is spent; the ring waits on the way on rather than on a question that has gone.
            SelectablesGroupManager.FocusWhenInReach(mm.EatingClose);
            MarchManager.Tell(mm.EatFinal, feedback);
        }
    }

    private static void Ask()
    {
        var (mm, meal, food) = (March, Meal, PlayerState.CurrentFood);
        mm.EatQuestionSection.Active = true;
        MarchManager.Tell(mm.EatQuestion, TLabel(Label.PICNIC_QUESTION));
        MarchManager.Tell(
            mm.EatQuestionDescription,
            food >= meal.FullCost ? Say(Label.PICNIC_NEEDED, meal.FullCost, food, meal.HalfCost)
                : food >= meal.HalfCost ? Say(Label.PICNIC_FULL_INSUFFICIENT, food, meal.HalfCost)
                : Say(Label.PICNIC_SCARCE_INSUFFICIENT, food, meal.HalfCost)
        );

        // EatMedium and EatWhat exclude each other. With half rations at 5, a store of 3 offers
        // the scraps and a store of 5 the half meal. The full meal is not hidden here but stays
        // disabled when the food falls short.
        mm.EatMedium.Container.Active = food >= meal.HalfCost;
        mm.EatWhat.Container.Active = food < meal.HalfCost;
        Offer(mm.EatFull, meal.FullCost, Meal.CharismaForFull, food >= meal.FullCost, after: 0.5f);
        Offer(mm.EatMedium, meal.HalfCost, Meal.CharismaForScarce, food >= meal.HalfCost, after: 0.3f);
        Offer(mm.EatWhat, Math.Max(0, food), meal.CharismaForScraps, food > 0, after: 0.3f);
        Offer(mm.EatNo, 0, meal.CharismaForFasting, affordable: true, after: 0);
        // Must not come earlier than the longest delay above, the 0.5 of the full meal, or that
        // meal would still be disabled and be passed over.
        mm.After(0.5f, () => OfferTheBestMeal(mm));
    }

    /// <summary>
    /// The fast is the only way to eat that is ready at once, so the keys' marker may fall on it; once the meals are
    /// ready the focus goes to the best of them, or a hurried Enter would starve the column. A ring that the player
    /// has taken anywhere else stays where it is.
    /// </summary>
    private static void OfferTheBestMeal(MarchManager mm)
    {
        // No focus at all, or focus on the fast, counts as free to move.
        var ringedElsewhere = SelectablesGroupManager.Focus is { } ringed && ringed.SpriteObj != mm.EatNo.DoIt;
        if (
            !ringedElsewhere
            && new[] { mm.EatFull, mm.EatMedium, mm.EatWhat }.FirstOrDefault(option =>
                option.Container.IsShown && !option.DoIt.Disabled
            )
                is { } best
        )
            SelectablesGroupManager.FocusWhenInReach(best.DoIt);
    }

    private static void Offer(MarchManager.EatOption option, int loaves, int charisma, bool affordable, float after)
    {
        // The card promises what eating will do, the point for a hardship too small to count included.
        (option.FoodNum.Value, option.CharismaNum.Value) = ($"{loaves}", $"{Meal.Felt(charisma):+0;-0;0}");
        // Disabled first in every case, so a meal that cannot be afforded stays so and the others
        // wait out their delay.
        option.DoIt.DoDisable();
        if (affordable)
            March.After(after, option.DoIt.DoEnable);
    }

    private static void Eat(int foodLeft, int charisma, Label feedback, bool stressed = false)
    {
        March.EatQuestionSection.Active = false;
        // The old amount must be read before CurrentFood is overwritten, since the counter starts
        // from it. Felt is applied here as it is on the card, so both give the same figure.
        var (startingFood, change) = (PlayerState.CurrentFood, Meal.Felt(charisma));
        PlayerState.CurrentFood = foodLeft;
        CharismaManager.ChangeOn(change);

        // The size goes without its sign because the label below tells the direction: -3 becomes
        // "3" with the falling text. A change of 0 takes the rising one.
        var size = stressed ? $"<color=#FFFFFF>{Math.Abs(change)}</color>" : $"{Math.Abs(change)}";
        var way = TLabel(change < 0 ? Label.PICNIC_CHARISMA_FALLS : Label.PICNIC_CHARISMA_RISES);
        FeedbackAndClose(March, startingFood, Say(feedback, size, way));
    }
}
