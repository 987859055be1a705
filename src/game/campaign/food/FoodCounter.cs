namespace HM;

/// <summary>Shows the food in storage wherever some changes hands, and rolls it from the old figure to the new.</summary>
public sealed class FoodCounter : Component
{
    /// <summary>Why the counter is shown. It looks the same for each.</summary>
    public enum Modality
    {
        SHOW_HOW_MANY_HAVE,
        SHOW_HOW_MANY_GAINED,
        SHOW_HOW_MANY_LOST,
    }

    public Plate Panel = null!;
    public Timeline RotateOnBread = null!;
    public Text Title = null!;
    public Text Subtitle = null!;
    public Text Number = null!;
    public Sprite BreadIcon = null!;

    private int latestRoll;

    public void ShowFoodEvolved(int previousFood, int currentFood, Modality mod, Action? callback, float stepDuration)
    {
        (Title.Value, Subtitle.Value) = (QuillaneI18n.TLabel(Label.YOUR_FOOD), QuillaneI18n.TLabel(Label.IN_STORAGE));
        // A store that is only being shown is shown as it is, and never seems for a moment to be another.
        Number.Value = previousFood == currentFood ? $"{currentFood}" : "";
        Panel.Active = true;
        RotateOnBread.Rewind();
        Number.PunchScale(new(0.05f, 0.05f, 0), 0.3f, 4, 3);

        var (roll, rising) = (++latestRoll, previousFood < currentFood);
        this.After(0.1f, Roll);

        void Roll()
        {
            RotateOnBread.Play();

            // A long roll may outlast a short one begun after it, and must not have the last word.
            var digits = new Text();
            TFX.RollToScore(
                new()
                {
                    textComponent = digits,
                    start = previousFood,
                    // A store in debt shows it, as the top bar does.
                    end = currentFood,
                    step = rising ? 1 : -1,
                    AudioId = rising ? "BREAD_UP" : "BREAD_DOWN",
                    format = "0",
                    stepDuration = stepDuration,
                    ShowOnlyEnd = true,
                    callbackAtStep = Show,
                    callback = Finish,
                }
            );
            Show();

            void Show()
            {
                if (roll == latestRoll)
                    Number.Value = digits.Value;
            }

            void Finish()
            {
                Show();
                RotateOnBread.Rewind();
                MenuManager.I?.DoUpdate();
                MenuManager.I?.FoodFeedback.Reshow();
                callback?.Invoke();
            }
        }
    }
}
