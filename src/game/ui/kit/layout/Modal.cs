namespace HM;

/// <summary>A panel that alone answers the player while it is shown. It starts hidden.</summary>
public sealed class Modal : Panel
{
    /// <param name="onBack">What the back key does. Without it the player must choose, and Escape pauses.</param>
    public Modal(
        Frame frame,
        (float Width, float Height) size,
        (float X, float Y) at = default,
        Action? onBack = null,
        float dim = Modality.DefaultDim,
        float gap = 16,
        bool packed = false,
        Tier tier = Tier.Dialogs
    )
        : base(frame, at, size, gap, packed)
    {
        Name = nameof(Modal);
        Scrim = Modality.Give(this, onBack, dim, tier);
    }

    public Scrim Scrim { get; }
}
