namespace HM;

/// <summary>Mirrors its sprite half of the time.</summary>
public sealed class RandomFlipSprite : Component
{
    /// <summary>Before the start, whether to toss for it; afterwards, how the toss fell.</summary>
    public bool IsRandomlyFlipped { get; set; }

    protected override void OnStart()
    {
        if (!IsRandomlyFlipped)
            return;
        if (Node is Sprite sprite)
            IsRandomlyFlipped = sprite.FlipX = Chance.Looks.Value > 0.5f;
        else
            Log.Error($"{Node} has no sprite to flip");
    }
}
