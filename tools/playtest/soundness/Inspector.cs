using static Hallowmark.Playtesting.PlaytestException;
using static HM.HMManager;

namespace Hallowmark.Playtesting;

/// <summary>Looks for the harm that logs no error: something done twice, or left as it was by the scene before.</summary>
internal sealed class Inspector
{
    private Tally last;
    private TransitionManager? scene;

    /// <exception cref="PlaytestException"/>
    public void Inspect()
    {
        // The title can come and go under the curtain between two looks; what follows it is another run, or a practice.
        if (!Tally.IsInARun(Stage.SceneName))
            last = default;
        if (TransitionManager.I is not { IsCovered: false } now)
            return;
        var units = PlayerStateUnits.UnitInstances;
        Unless(units.Distinct().Count() == units.Count, "A unit was enlisted twice");
        // A visitor on the road may take more than the store holds, but less than his price, and the supper at home
        // settles what is owed before the turn ends.
        Unless(PlayerState.CurrentFood > -Bargain.Price, "The store owes more than a visitor can take");
        Unless(
            PlayerState.CurrentFood >= 0 || Stage.SceneName is not ("Meditate" or "Piazza" or "Map"),
            "A debt of bread outlived the supper"
        );
        if (now == scene)
            return;

        var tally = Tally.Take();
        if (last.InARun && tally.InARun)
        {
            Unless(tally.Turns - last.Turns is 0 or 1, $"A battle was counted wrongly: {last} became {tally}");
            Unless(tally.Chapters - last.Chapters <= 1, $"A chapter was skipped: {last} became {tally}");
            Unless(tally.History - last.History <= 1, $"A chapter was adopted twice: {last} became {tally}");
        }
        Unless(
            Clock.TimeScale == 1 || tally.Scene == nameof(Scene.Confrontation),
            $"{last.Scene} left time at {Clock.TimeScale}"
        );
        if (tally.Scene == nameof(Scene.Meditate) && last.Scene == nameof(Scene.Map))
            Unless(SaveManager.I.ContinueEnabled(), "The turn left no save that can be continued");
        (last, scene) = (tally, now);
    }

    private readonly record struct Tally(string Scene, int Turns, int Chapters, int History)
    {
        /// <summary>On the title and in the stories, the numbers may be those of another run.</summary>
        public bool InARun => IsInARun(Scene);

        public static bool IsInARun(string? scene) =>
            scene is "Meditate" or "Piazza" or "Map" or "Confrontation" or "Party";

        public static Tally Take() =>
            new(
                Stage.SceneName,
                PlayerState.TURN_NUMBER,
                StoryState.NumberOfChapters(),
                PlayerStatePersonality.ResourcesStory.Count
            );
    }
}
