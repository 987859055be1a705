namespace HM;

/// <summary>Lists its node among the open panels while it is shown, so that the back key can close the top one.</summary>
public sealed class ModalPanel : Component
{
    public enum CloseBehaviour
    {
        DontCloseAndSendEvent,
        Deactivate,
        InvokeListener,
    }

    private static readonly List<ModalPanel> modalPanels = [];

    /// <summary>The top panel was asked to close, and stays open.</summary>
    public static event Action<ModalPanel>? OnCloseRequested;
    public static event Action<ModalPanel>? OnDeactivated;

    public static int TotModalPanelsOpen => modalPanels.Count;
    public static ModalPanel? Top => modalPanels.Count > 0 ? modalPanels[^1] : null;

    public CloseBehaviour closeBehaviour { get; set; } = CloseBehaviour.InvokeListener;
    public Action? onInvokeClose { get; set; }

    /// <summary>A panel that opens behind the pause menu does not get on top of it.</summary>
    public Tier Tier { get; init; } = Tier.Dialogs;

    public static void CloseTopPanel()
    {
        switch (Top)
        {
            case { closeBehaviour: CloseBehaviour.InvokeListener } panel:
                panel.onInvokeClose?.Invoke();
                break;
            case { closeBehaviour: CloseBehaviour.DontCloseAndSendEvent } panel:
                OnCloseRequested?.Invoke(panel);
                break;
            case { closeBehaviour: CloseBehaviour.Deactivate } panel:
                panel.Node.Active = false;
                HMAudioManager.I.MuffleOff();
                break;
        }
    }

    protected override void OnEnable() =>
        modalPanels.Insert(modalPanels.FindLastIndex(panel => panel.Tier <= Tier) + 1, this);

    protected override void OnDisable()
    {
        if (modalPanels.Remove(this))
            OnDeactivated?.Invoke(this);
    }
}
