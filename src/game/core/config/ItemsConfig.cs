namespace HM;

/// <summary>The things that the preacher can throw at a town, once each.</summary>
public sealed class ItemsConfig
{
    public enum ItemTypeId
    {
        COFFER,
        RATS,
        REVELATION_BOX,
        BONE_FRAGMENT,
        WOMAN_FEET,
        BOX_TARANTULAS,
        DRIED_POPE_HAND,
        LICENTIOUS_BOOK_PAGES,
        BOX_OF_VIPERS,
        AMPOULES_OF_HALLUCINOGIC_SCENTS,
        LITTLE_MIRRORS,
        NONE,
    }

    public sealed class ItemType
    {
        public required ItemTypeId ID { get; init; }

        /// <summary>The followers in whose baggage it belongs.</summary>
        public required IReadOnlyList<UnitState.Type> CompatibleCarriers { get; init; }

        /// <summary>Each defending unit is struck with a chance of 2 in this many.</summary>
        public required int CasualTotalRangeZeroIsHit { get; init; }

        /// <summary>One less than the most units that a throw can strike.</summary>
        public required int MaxNumberOfHits { get; init; }

        /// <summary>The key of its name's label; its description's key adds "_DESC".</summary>
        public string Name => ID.ToString();

        public string Icon => PictureNames.In("items", ID);
        public string IconSelected => Icon + "-selected";
        public string IconChecked => Icon + "-checked";

        /// <summary>The picture of the item in flight.</summary>
        public string IconMaterial => Icon;
    }

    public static readonly LabelFamily Names = LabelFamily.Of("{0}", except: ItemTypeId.NONE);
    public static readonly LabelFamily Descriptions = LabelFamily.Of("{0}_DESC", except: ItemTypeId.NONE);

    public required IReadOnlyList<ItemType> ItemTypes { get; init; }

    public ItemType GetItemById(ItemTypeId itemId) =>
        ItemTypes.FirstOrDefault(item => item.ID == itemId)
        ?? throw new KeyNotFoundException($"GetItemById {itemId} not found");
}
