namespace HM;

/// <summary>A <see cref="Modal"/> without a frame: the whole screen, laid out freely. It starts hidden.</summary>
public sealed class Dialog : Box
{
    /// <param name="onBack">What the back key does. Without it the player must choose, and Escape pauses.</param>
    public Dialog(Action? onBack = null, float dim = Modality.DefaultDim, Tier tier = Tier.Dialogs)
        : base(nameof(Dialog), at: (0, 0), size: (Viewport.Width, Viewport.Height)) =>
        Scrim = Modality.Give(this, onBack, dim, tier);

    public Scrim Scrim { get; }
}
