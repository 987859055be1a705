/*
 * Shows how one kind of follower stood before the meditation and how it stands now, with a phrase
 * for the change. ConsequencesExplained passes in a UnitChange from PlayerProfileHelper, and Show
 * writes it into the cells and picks the colour of the current value.
 */
namespace HM;

/// <summary>A line of the believers' table: one kind of follower, before and after the meditation.</summary>
public sealed class InfoLineChange : LedgerLine
{
    private static readonly LabelFamily Changes = LabelFamily.Of<PlayerProfileHelper.TypeOfChange>();

    public InfoLineChange()
        : base("Change") =>
        Line.Add([UnitTypeSprite.Placed(-460, 0), Description, PreviousValue, CurrentValue, Change]);

    public Icon UnitTypeSprite { get; } = new(null, 64);
    public Text Description { get; } = ProfileTabsLayout.Cell(-270, 290, Align.Left);
    public Text PreviousValue { get; } = ProfileTabsLayout.Cell(-70, 100);
    public Text CurrentValue { get; } = ProfileTabsLayout.Cell(40, 100);
    public Text Change { get; } = ProfileTabsLayout.Cell(296, 396, Align.Left);

    /// <summary>
    /// The arms are tried in order: 2 gives "+2", 0 gives "0", -2 gives "-2", and -3 or lower gives
    /// "X", the mark of an inhibited kind.
    /// </summary>
    public static string Format(int counter) =>
        counter switch
        {
            > 0 => $"+{counter}",
            <= PlayerProfileHelper.Inhibited => "X",
            _ => $"{counter}",
        };

    public void Show(PlayerProfileHelper.UnitChange change)
    {
        var root = HMManager.I;
        UnitTypeSprite.Picture = Pictures.Get(
            root.UnitsVisualizationConfig.GetRepresentativeSpriteForUnitType(change.Type)
        );
        Description.Value = root.Units.GetPlayerUnitByType(change.Type)!.Description();
        (PreviousValue.Value, CurrentValue.Value) = (Format(change.PreviousValue), Format(change.CurrentValue));
        Change.Value = Changes.Text(change.Change);

        // At 0 or below a kind is locked, and its number takes the colour for missing ones.
        var missing = change.CurrentValue <= 0;
        if (change.Type == UnitState.Type.CAVALIERS_ORDER && PlayerState.CREATED_OWN_ORDER)
        {
            missing = false;
        }
        else if (change is { Type: UnitState.Type.CAVALIERS_ORDER, Delta: >= 0 })
        {
            // Knights stay locked until the order has founded its own, however high they stand. A
            // rise from 1 to 2 is therefore still coloured as missing, and the phrase gains the
            // condition.
            missing = true;
            Change.Value += " " + QuillaneI18n.TLabel(Label.ENABLED_WHEN_CREATING_ORDER);
        }
        CurrentValue.Colour = missing ? root.UIConfiguration.MissingNum : Palette.Ink;
    }
}
