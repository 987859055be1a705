/*
 * Puts a town's monument on the grid, which changes how its cell plays as well as how it looks.
 * Create finds the cell at the given position, sets its rules and tooltip, then picks a picture
 * and hangs the monument under the parent node.
 */
namespace HM;

public sealed partial class TownPatternConfig
{
    public sealed partial record TownPattern
    {
        private static readonly LabelFamily Explanations = LabelFamily.Of("MONUMENT_{0}", except: MonumentType.NONE);

        /// <summary>Raises one monument, and gives its cell the rules that go with it.</summary>
        public static void Create(
            IEnumerable<CellForUnit> cells,
            TownPatternConfig config,
            Node parent,
            Vector2 position,
            MonumentType type
        )
        {
            // Comes before the NONE test, so a forced type raises a monument even where none was
            // asked for.
            if (BuildKind.IsDevelopment && config.ForceTypeForDebug != MonumentType.NONE)
                type = config.ForceTypeForDebug;
            // The casts drop any fraction: (3.7, 2) means cell (3, 2).
            var place = ((int)position.X, (int)position.Y);
            if (type == MonumentType.NONE || cells.FirstOrDefault(cell => cell.Place == place) is not { } site)
                return;

            var cm = ConfrontationManager.I;
            site.Elevation = type == MonumentType.PLATFORM;
            // A platform can be walked on, a statue stops both walking and throws, and other types
            // stop walking only.
            site.BlockWalk = type != MonumentType.PLATFORM;
            site.BlockThrows = type == MonumentType.STATUE;
            if (site.BlockThrows)
                cm.Statues.Add(site);

            site.SelectButton.TooltipContent = Explanations.Text(type);
            site.SelectButton.TooltipIndulgeTime = 1;

            var town = cm.Town.Config;
            // The town's own picture wins, and the config's template is the last resort.
            var picture = type switch
            {
                MonumentType.PLATFORM => town.Platform ?? config.PlatformTemplate,
                MonumentType.STATUE => town.Statue
                    ?? TownLook.StatueOf(MapChart.KindOf(town.TownID))
                    ?? config.StatueTemplate,
                _ => town.Fountain ?? config.FountainTemplate,
            };
            var monument = HM.Monuments.Create(type, picture);
            parent.Add(monument);
            monument.WorldPosition = site.Node.WorldPosition;
        }
    }
}
