using static HM.TownsConfig;
using static HM.TurnState;

namespace Hallowmark.Playtesting;

/// <summary>Prepares runs for the map, and plays it.</summary>
public static class MapPlay
{
    private const int MostDrags = 20;

    /// <summary>The part of the screen that no panel ever covers.</summary>
    private static readonly Rect OpenChart = new(new(-560, -380), new(380, 220));

    public static void Convert(params TownId[] towns) =>
        Array.ForEach(towns, town => CurrentTownsLoader.Get(town)!.CurrentOwner = TownState.TownOwner.PLAYER);

    extension(Playtest game)
    {
        /// <summary>Enters the map at this point of the turn, and waits until it has unrolled.</summary>
        public Playtest OpenMap(CurrentState state = CurrentState.TOWARDS_CONFRONTATION, TownId town = TownId.UNDEFINED)
        {
            (TurnState.State, TOWN_ID) = (state, town);
            Stage.Load(nameof(HMManager.Scene.Map));
            return game.Run(1.7f);
        }

        /// <summary>Presses a town, dragging the chart first if these hands must, and waits for its preview.</summary>
        public Playtest Preview(TownId town)
        {
            var button = Array.Find(MapSceneManager.I?.Map.MapButtons ?? [], button => button.Id == town);
            if (button is null)
                return game.RunUntil(() => MapSceneManager.Exists).Preview(town);
            game.Await(nameof(Label.MAP_BACK));
            if (game.Hands is Hands.Mouse or Hands.Touch)
                game.DragIntoView(button);
            return game.Click(button.SpriteButton).Run(0.3f);
        }

        /// <summary>The same on an open map, but gives up if the town slips from under the pointer.</summary>
        public bool TryPreview(TownId town)
        {
            var button = Array.Find(MapSceneManager.I.Map.MapButtons, button => button.Id == town)!;
            if (game.Hands is Hands.Mouse or Hands.Touch)
                game.DragIntoView(button);
            return game.TryClick(button.SpriteButton);
        }

        public Playtest MarchOn(TownId town) => game.Preview(town).Click(Label.MAP_GO);

        private void DragIntoView(TownButton button)
        {
            for (var drags = 0; drags < MostDrags && !game.CanPress(button); drags++)
            {
                var reach = OpenChart.Size / 2;
                var way = Vector2.Clamp((button.Area.CentreOnScreen - OpenChart.Centre) / 2, -reach, reach);
                var (from, to) = (OpenChart.Centre + way, OpenChart.Centre - way);
                (game.Hands == Hands.Touch ? game.Swipe(from, to) : game.Drag(from, to)).Run(0.4f);
            }
        }
    }
}
