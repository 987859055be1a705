namespace HM;

/// <summary>The one tooltip: a note with an icon and its words, above everything else.</summary>
internal static class TooltipLayout
{
    public static Node Build()
    {
        var tooltip = new TooltipManager();
        tooltip.TooltipPanel = new Node("Tooltip")
        {
            (tooltip.Back = new Plate(Frames.Note, size: default)),
            (tooltip.TooltipIcon = new Icon(null)),
            (tooltip.TooltipText = new Paragraph { FontSize = 30, Align = Align.Left }),
        };
        return new Node("Tooltips") { Order = (int)Tier.Tooltip, Holds = { tooltip, tooltip.TooltipPanel.Hidden() } };
    }
}
