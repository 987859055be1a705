/*
 * Builds the card's two side panels and stores their parts in the drawer. OrderWing and TownWing
 * both call Wing for the common frame, and its out arguments write straight into the card's
 * fields. The order's badge and name are set once here, while the town's are kept in the card
 * because FillUpEnemies rewrites them at each opening.
 */
namespace HM;

// The two wings: the order's units on the left, the town's on the right, a tile for each.
public static partial class UnitCardLayout
{
    private static Panel OrderWing(UnitInfoDrawer card)
    {
        var wing = Wing(-776, "Follower", out var badge, out var name, out card.PlayersOwner, out card.Players);
        badge.ShowPicture("badges/player");
        name.Show(Label.ASSISI);
        return wing.With(
            (card.PrevPlayers = new ArrowButton(Arrow.Previous, card.DoPrevPlayers) { At = new(-62, -338) }).Node,
            (card.NextPlayers = new ArrowButton(Arrow.Next, card.DoNextPlayers) { At = new(62, -338) }).Node
        );
    }

    private static Panel TownWing(UnitInfoDrawer card)
    {
        var wing = Wing(776, "Enemy", out card.Badge, out var name, out card.EnemiesOwner, out card.Enemies);
        card.EnemiesLabel = name;
        return wing;
    }

    private static Panel Wing(
        float x,
        string tileName,
        out Sprite badge,
        out Heading name,
        out Text owner,
        out UnitInfoDrawerSimple[] drawers
    )
    {
        // One tile for each place on a page: TurnPage and FillUpPlayerUnits step by the same
        // constant, so a different count here would skip or repeat units between pages. The
        // drawers keep the order of the tiles.
        var tiles = UnitTile.Many(UnitInfoDrawer.TilesToAPage, tileName);
        drawers = [.. tiles.Select(tile => tile.Drawer)];
        return new Panel(Frames.Lapis, at: (x, -44), size: (330, 820))
        {
            (badge = new Icon(null, 96) { Y = 326 }),
            (
                name = new Heading
                {
                    FontSize = 48,
                    Width = 270,
                    Height = 72,
                    Y = 244,
                }
            ),
            (
                owner = new Caption
                {
                    FontSize = 28,
                    Width = 270,
                    Height = 40,
                    Y = 194,
                }
            ),
            new Tiles(2, at: (0, -62)) { tiles },
        };
    }
}
