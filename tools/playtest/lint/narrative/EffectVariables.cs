/*
 * Sorts the variables that an answer may set by the kind of value they take: whole numbers in
 * Amounts, and beside them an item, a name and two flags. All joins these, and EffectCheck uses
 * the lists to refuse unknown variables and unsuitable values. The names come from nameof, so one
 * that QuillaneVars lacks stops the build.
 */
namespace Hallowmark.Playtesting;

/// <summary>The variables that an answer may assign. The game captures these and no others.</summary>
internal static class EffectVariables
{
    public const string Charisma = nameof(QuillaneVars.CHARISMA);
    public const string Pope = nameof(QuillaneVars.RELATIONSHIP_POPE);
    /// <summary>
    /// This name and the three below must stay constants, since EffectCheck matches on them in
    /// switch patterns.
    /// </summary>
    public const string Item = nameof(QuillaneVars.ADD_ITEM);
    public const string OrderName = nameof(QuillaneVars.OWN_ORDER_NAME);
    public const string Invest = nameof(QuillaneVars.INVEST_UI);
    public const string Decline = nameof(QuillaneVars.INVEST_UI_RESET);

    /// <summary>
    /// A trait reaches Amounts and All from here; without an entry, EffectCheck reports it as no
    /// effect variable.
    /// </summary>
    public static readonly string[] Traits =
    [
        nameof(QuillaneVars.BANKER),
        nameof(QuillaneVars.STAUNCH_REVOLUTIONARY),
        nameof(QuillaneVars.GHIBELLIN),
        nameof(QuillaneVars.GUELPH),
        nameof(QuillaneVars.MACHIAVELLIAN),
        nameof(QuillaneVars.ANARCHY),
        nameof(QuillaneVars.INTEGRALIST),
        nameof(QuillaneVars.PACIFIST),
        nameof(QuillaneVars.CULT),
    ];

    public static readonly string[] Followers =
    [
        nameof(QuillaneVars.PROSTITUTES),
        nameof(QuillaneVars.FRIARS_WITH_BOOKS),
        nameof(QuillaneVars.PEASANTS_WITH_CLUBS),
        nameof(QuillaneVars.NAKED_FEET_FOLLOWERS),
        nameof(QuillaneVars.CURSING_NUNS),
        nameof(QuillaneVars.WITCH),
        nameof(QuillaneVars.LEPERDS),
        nameof(QuillaneVars.JESTERS),
        nameof(QuillaneVars.NAKED_FANATICS),
        nameof(QuillaneVars.CAVALIERS_ORDER),
        nameof(QuillaneVars.TURKS),
        nameof(QuillaneVars.CONVERTED_NOBLE),
        nameof(QuillaneVars.ALCHEMIST),
        nameof(QuillaneVars.FANATIC_EX_VIRGINS),
        nameof(QuillaneVars.TREMBLING_BARBERS),
        nameof(QuillaneVars.DRUNKEN_SINGERS),
    ];

    /// <summary>Added again at every meditation, for as long as the answer stands.</summary>
    public static readonly string[] Recurring =
    [
        nameof(QuillaneVars.BEG_PRODUCTION),
        Pope,
        nameof(QuillaneVars.RELATIONSHIP_EMPEROR),
    ];

    /// <summary>Those that take a whole number.</summary>
    public static readonly string[] Amounts =
    [
        .. Traits,
        .. Followers,
        .. Recurring,
        Charisma,
        nameof(QuillaneVars.FOOD_PRODUCTION),
    ];

    /// <summary>
    /// Static fields are filled from top to bottom, so this must stay below Amounts, and Amounts
    /// below the three lists it spreads. A list read too early would still be null, and spreading
    /// it would throw.
    /// </summary>
    public static readonly string[] All = [.. Amounts, Item, OrderName, Invest, Decline];

    /// <summary>The values that <see cref="Item"/> takes.</summary>
    public static readonly string[] ItemNames =
    [
        .. Enum.GetNames<ItemsConfig.ItemTypeId>().Except([nameof(ItemsConfig.ItemTypeId.NONE)]),
    ];
}
