namespace HM;

/// <summary>Lets a layout play an effect, and an ambience with it, when it starts or when told to.</summary>
public sealed class ClipPlayerById : Component
{
    /// <summary>An effect's id or, with <see cref="PlayFromGroup"/>, a group's.</summary>
    public required string FxId { get; init; }
    public bool PlayFromGroup { get; init; }
    public bool Autoplay { get; init; }
    public string AmbientId { get; init; } = "";

    public void DoPlay()
    {
        if (PlayFromGroup && FxId != "")
            HMAudioManager.PlayFxInGroup(FxId);
        else
            HMAudioManager.PlayFx(FxId);
        if (AmbientId != "")
            HMAudioManager.PlayFx(AmbientId);
    }

    protected override void OnStart()
    {
        if (Autoplay)
            DoPlay();
    }
}
