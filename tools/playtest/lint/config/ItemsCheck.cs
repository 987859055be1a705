/*
 * Requires each item type but NONE to be listed exactly once, and each listed item to have
 * workable hit numbers and three existing pictures.
 */
namespace Hallowmark.Playtesting;

internal sealed class ItemsCheck() : ConfigCheck<ItemsConfig>("items")
{
    protected override IEnumerable<Demand> Demands(ItemsConfig config) =>
        [
            .. EachOnce(config.ItemTypes.Select(item => item.ID), except: ItemsConfig.ItemTypeId.NONE),
            .. config.ItemTypes.SelectMany(DemandsOf),
        ];

    /// <summary>
    /// Faults are placed by item.Name, so they land on the first line that contains it outside a
    /// comment.
    /// </summary>
    private static IEnumerable<Demand> DemandsOf(ItemsConfig.ItemType item) =>
        [
            new(
                item is { MaxNumberOfHits: >= 0, CasualTotalRangeZeroIsHit: >= 1 },
                item.Name,
                $"{item.ID} can never strike"
            ),
            Drawn(item.Icon, item.Name),
            Drawn(item.IconSelected, item.Name),
            Drawn(item.IconChecked, item.Name),
        ];
}
