using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>
/// Blurs a picture and lets its red and blue drift apart, in a single pass. Its few samples suit a blur of about a
/// pixel, so a stronger one is had by painting the picture smaller.
/// </summary>
internal sealed class Lens
{
    /// <summary>How much larger the red picture is than the blue at full fringe.</summary>
    private const float FringeSpread = 0.008f;

    private const string Program = """
        uniform shader world;
        uniform float2 centre;
        uniform float reach;
        uniform float spread;

        half4 blurred(float2 at) {
            half4 corners = world.eval(at + float2(reach, reach)) + world.eval(at + float2(reach, -reach))
                + world.eval(at + float2(-reach, reach)) + world.eval(at + float2(-reach, -reach));
            return world.eval(at) / 3 + corners / 6;
        }

        half4 main(float2 at) {
            float2 drift = (centre - at) * spread;
            return half4(blurred(at + drift).r, blurred(at + drift / 2).g, blurred(at).b, 1);
        }
        """;

    private static readonly SKRuntimeEffect effect =
        SKRuntimeEffect.CreateShader(Program, out var errors) ?? throw new InvalidOperationException(errors);

    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private readonly SKRuntimeEffectUniforms settings = new(effect);
    private readonly SKRuntimeEffectChildren pictures = new(effect);

    /// <param name="blur">The standard deviation, in pixels.</param>
    public void Paint(SKSurface from, SKSurface to, float blur, float fringe) =>
        Paint(from, to.Canvas, blur, fringe, null);

    /// <summary>Paints over as much of the canvas as the picture covers, and through a filter if one is given.</summary>
    public void Paint(SKSurface from, SKCanvas to, float blur, float fringe, SKColorFilter? filter)
    {
        using var image = from.Snapshot();
        using var world = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        settings["centre"] = new SKPoint(image.Width / 2f, image.Height / 2f);
        settings["reach"] = blur * 1.1f;
        settings["spread"] = fringe * FringeSpread;
        pictures["world"] = world;
        using var shader = effect.ToShader(settings, pictures);
        (paint.Shader, paint.ColorFilter) = (shader, filter);
        to.DrawRect(SKRect.Create(image.Width, image.Height), paint);
        (paint.Shader, paint.ColorFilter) = (null, null);
    }
}
