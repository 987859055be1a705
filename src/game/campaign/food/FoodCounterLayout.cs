/*
 * Builds the plate on which a FoodCounter shows itself and hands the counter its title, number,
 * subtitle, loaf and timeline, which ShowFoodEvolved uses without checking for null. The loaf is
 * made ahead of the plate because the plate holds it and the timeline turns that same icon. The
 * counter itself goes in as the plate's last child.
 */
namespace HM;

public static class FoodCounterLayout
{
    /// <summary>The counter comes on its <see cref="FoodCounter.Panel"/>, 300 by 190, which the caller adds.</summary>
    public static FoodCounter Build((float X, float Y)? at = null)
    {
        var counter = new FoodCounter();
        var loaf = counter.BreadIcon = new Icon("icons/bread", 88) { At = new(-76, -4) };
        counter.Panel = new Plate(Frames.Note, (300, 190), at)
        {
            (
                counter.Title = new Heading(Label.YOUR_FOOD)
                {
                    FontSize = 38,
                    Width = 264,
                    Height = 48,
                    Y = 62,
                }
            ),
            loaf,
            (
                counter.Number = new Caption
                {
                    FontSize = 64,
                    Width = 150,
                    Height = 84,
                    At = new(52, -2),
                }
            ),
            (
                counter.Subtitle = new Caption(Label.IN_STORAGE)
                {
                    FontSize = 28,
                    Width = 264,
                    Height = 38,
                    Y = -64,
                }
            ),
            (
                counter.RotateOnBread = new Timeline(clip => clip.Then(loaf.RotateTo(new(0, 0, 14), 0.15f)))
                {
                    // Together with BackAndForth this makes the loaf sway, 0.15 out to 14 and 0.15
                    // back, until the counter rewinds it.
                    Loops = true,
                    BackAndForth = true,
                }
            ),
            counter,
        };
        return counter;
    }
}
