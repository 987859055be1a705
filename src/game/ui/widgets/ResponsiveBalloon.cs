/*
 * Refits the sprite to the text once a frame, in a routine that StartTemporaryUpdates starts and
 * that ends by itself after updateDuration. AdaptSpriteToText does a single fit at once.
 */
namespace HM;

/// <summary>Keeps a speech balloon fitted to its words for a while after it is asked to.</summary>
public sealed class ResponsiveBalloon : Component
{
    private Routine? fitting;

    public Sprite? spriteRenderer { get; init; }
    public Text? textComponent { get; init; }
    public SpriteSizeMode sizeMode { get; init; }
    public bool useSlicedMode { get; init; }
    public Vector2 Padding { get; init; }

    /// <summary>Seconds of game time.</summary>
    public float updateDuration { get; init; } = 2;
    public bool isUpdating => fitting?.IsRunning == true;

    public void StartTemporaryUpdates()
    {
        // A call during a run changes nothing: it neither restarts nor extends the time.
        if (!isUpdating)
            fitting = Run(FitForAWhile());
    }

    public void AdaptSpriteToText() =>
        SpriteFitting.Fit(spriteRenderer, textComponent, sizeMode, useSlicedMode, Padding);

    private IEnumerable<Wait> FitForAWhile()
    {
        for (var began = Clock.Time; Clock.Time - began < updateDuration; )
        {
            // SpriteFitting.Fit logs an error when either is missing, which here would repeat
            // every frame.
            if (spriteRenderer is not null && textComponent is not null)
                AdaptSpriteToText();
            yield return Wait.Frame;
        }
    }
}
