namespace HM;

/// <summary>Makes a node the only thing that answers the player while it is shown.</summary>
public sealed class Modality : Component
{
    public const float DefaultDim = 0.55f;

    private const int OrdersPerLayer = 100;

    private readonly SelectablesGroup group;
    private readonly Tier tier;

    private Modality(SelectablesGroup group, Tier tier) => (this.group, this.tier) = (group, tier);

    /// <summary>Hides the node, gives it a veil, a focus layer and an answer to the back key, and returns the veil.</summary>
    public static Scrim Give(Node node, Action? onBack, float dim, Tier tier)
    {
        var group = new SelectablesGroup { layer = FocusLayerOf(tier), RisesWhenShown = tier == Tier.Dialogs };
        var scrim = new Scrim(dim) { Order = -OrdersPerLayer / 2 };
        node.Active = false;
        node.Add(scrim);
        node.Add(group);
        node.Add(
            new ModalPanel
            {
                Tier = tier,
                onInvokeClose = onBack,
                closeBehaviour = onBack is null
                    ? ModalPanel.CloseBehaviour.DontCloseAndSendEvent
                    : ModalPanel.CloseBehaviour.InvokeListener,
            }
        );
        node.Add(new Modality(group, tier));
        return scrim;
    }

    // Whichever dialog holds the focus is also painted on top, wherever it stands in the tree.
    protected override void OnEnable() =>
        Node.Order =
            (int)tier + (group.RisesWhenShown ? group.Layer * OrdersPerLayer : 0) - (Node.Parent?.ShownOrder ?? 0);

    private static int FocusLayerOf(Tier tier) =>
        SelectablesGroupManager.FirstReservedLayer
        + tier switch
        {
            Tier.Pause => 1,
            Tier.PauseQuestion => 2,
            Tier.Settings => 3,
            Tier.Notice => 4,
            _ => 0,
        };
}
