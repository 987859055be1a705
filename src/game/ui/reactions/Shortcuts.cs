using static HM.InputCollectRaise;

namespace HM;

public static class Shortcuts
{
    /// <summary>While its node is shown, the key that means "go on" presses this button wherever the focus is.</summary>
    public static InputReactionConfig GoOn(SpriteButton button) =>
        new()
        {
            WhenBecomesCurrentType = InputReactionConfig.WhenBecomesCurrent.ON_ENABLE,
            EventsInThisContext =
            {
                new() { FiringEvent = InputTypeEvent.GO, LaunchedSpriteButton = button },
            },
        };
}
