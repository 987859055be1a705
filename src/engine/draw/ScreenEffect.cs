namespace Hallowmark.Engine;

/// <summary>A treatment of the world layer, felt while the node is shown. Several add up, each by its weight.</summary>
public sealed class ScreenEffect(string name = "") : Node(name)
{
    private static readonly List<ScreenEffect> shown = [];

    /// <summary>From 0 (no effect) to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>How dark the corners get, from 0 to 1.</summary>
    public float Vignette { get; set; }

    /// <summary>What the vignette closes in on, as shares of the screen from its bottom left. The darkest one decides.</summary>
    public Vector2 VignetteCentre { get; set; } = new(0.5f);

    /// <summary>The world is multiplied by it; a channel above 1 brightens.</summary>
    public Colour Filter { get; set; } = Colour.White;

    /// <summary>0 is grey, 1 leaves the colours alone.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>As a focal length: 0 is sharp, and 40 to 50 puts the world well behind a panel.</summary>
    public float Blur { get; set; }

    /// <summary>How far red and blue drift apart towards the edges, from 0 to 1.</summary>
    public float Fringe { get; set; }

    /// <summary>All the shown effects together.</summary>
    public static Sum Total
    {
        get
        {
            var sum = new Sum(0, new(0.5f), Colour.White, 1, 0, 0);
            foreach (var effect in shown)
            {
                var weight = Math.Clamp(effect.Weight, 0, 1);
                sum = new(
                    Math.Max(sum.Vignette, effect.Vignette * weight),
                    effect.Vignette * weight > sum.Vignette ? effect.VignetteCentre : sum.VignetteCentre,
                    sum.Filter * Colour.Lerp(Colour.White, effect.Filter, weight),
                    sum.Saturation * float.Lerp(1, effect.Saturation, weight),
                    Math.Max(sum.Blur, effect.Blur * weight),
                    Math.Max(sum.Fringe, effect.Fringe * weight)
                );
            }
            return sum;
        }
    }

    protected override void OnShownChanged()
    {
        if (IsShown)
            shown.Add(this);
        else
            shown.Remove(this);
    }

    public readonly record struct Sum(
        float Vignette,
        Vector2 VignetteCentre,
        Colour Filter,
        float Saturation,
        float Blur,
        float Fringe
    );
}
