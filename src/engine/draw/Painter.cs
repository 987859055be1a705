using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>What a <see cref="Visual"/> paints with. Coordinates are the visual's own, y up.</summary>
public sealed class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    internal static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint picturePaint = new() { Color = SKColors.White };
    private readonly SKPaint inkPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> filters = [];
    private SKColorFilter? filter;
    private byte alpha = 255;
    private GRContext? card;
    private Matrix4x4 toPixels;
    private SKMatrix plane;

    /// <summary>The opacity of the visual's node and its ancestors. Everything painted is multiplied by it.</summary>
    public float Opacity { get; private set; }

    internal SKCanvas Canvas
    {
        get;
        set => (field, card) = (value, value.Context as GRContext);
    } = null!;

    /// <summary>The part of the canvas that can be seen.</summary>
    internal SKRect Screen { get; set; }

    /// <summary>World coordinates to the canvas's pixels.</summary>
    internal Matrix4x4 WorldToPixels { get; set; }

    /// <summary>Paints a picture at its own size with its pivot on the origin, moved by <paramref name="placement"/>.</summary>
    public void Draw(Picture picture, in Matrix3x2 placement, Colour tint) =>
        Draw(picture, Placed(placement), AroundPivot(picture), tint, SKBlendMode.Modulate);

    /// <summary>Like <see cref="Draw(Picture, in Matrix3x2, Colour)"/>, but the picture's shape in one flat colour.</summary>
    public void DrawSilhouette(Picture picture, in Matrix3x2 placement, Colour colour) =>
        Draw(picture, Placed(placement), AroundPivot(picture), colour, SKBlendMode.SrcIn);

    /// <summary>Fills a rectangle with a picture, keeping its borders if it is sliced. Swapped sides mirror it.</summary>
    public void Draw(Picture picture, Rect area, Colour tint)
    {
        if (picture.Slice is { } borders)
            DrawSliced(picture, borders, area, tint);
        else
            Draw(picture, plane, area, tint, SKBlendMode.Modulate);
    }

    /// <summary>Repeats a picture over a rectangle, shifted by <paramref name="offset"/> tiles.</summary>
    public void DrawTiled(Picture picture, Rect area, Vector2 tileSize, Vector2 offset, Colour tint)
    {
        var stretch = tileSize / picture.Size;
        if (Textures.For(picture, Density(plane, area.Centre, stretch), alone: true) is not { } texture)
            return;
        var texel = tileSize / new Vector2(texture.Area.Width, texture.Area.Height);
        var origin = new Vector2(area.Min.X, area.Max.Y) - offset * tileSize;
        Canvas.SetMatrix(plane.PreConcat(new(texel.X, 0, origin.X, 0, -texel.Y, origin.Y, 0, 0, 1)));
        var (from, to) = ((area.Min - origin) / texel, (area.Max - origin) / texel);
        var paint = Tinted(tint, SKBlendMode.Modulate);
        paint.Shader = texture.Page.TilesOn(card);
        Canvas.DrawRect(new SKRect(from.X, -to.Y, to.X, -from.Y), paint);
        paint.Shader = null;
    }

    /// <summary>Paints a picture turned to the viewer, <paramref name="width"/> wide, at a point of the world.</summary>
    public void DrawFacing(Picture picture, Vector3 worldPoint, float width, float degrees, Colour tint)
    {
        if (ToPixels(WorldToPixels, worldPoint) is not var (at, pixelsPerUnit))
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var k = pixelsPerUnit * width / picture.Size.X;
        var matrix = new SKMatrix(k * cos, -k * sin, at.X, -k * sin, -k * cos, at.Y, 0, 0, 1);
        Draw(picture, matrix, AroundPivot(picture), tint, SKBlendMode.Modulate);
    }

    /// <summary>Has a picture rasterised for the size at which it may soon be drawn.</summary>
    internal void Prepare(Picture picture, Vector2 stretch)
    {
        if (Density(plane, Vector2.Zero, stretch) is > 0 and var density)
            Textures.For(picture, density, alone: false);
    }

    /// <summary>The plane z = 0 of a 3D transform, as the canvas takes it.</summary>
    internal static SKMatrix PlaneOf(in Matrix4x4 m)
    {
        var k = 1 / m.M44;
        return new(m.M11 * k, m.M21 * k, m.M41 * k, m.M12 * k, m.M22 * k, m.M42 * k, m.M14 * k, m.M24 * k, 1);
    }

    internal void Begin(in Matrix4x4 localToPixels, float opacity) =>
        (toPixels, plane, Opacity) = (localToPixels, PlaneOf(localToPixels), opacity);

    /// <summary>A local point in pixels, and how many pixels a local unit is there; null behind the camera.</summary>
    internal (SKPoint At, float PixelsPerUnit)? ToPixels(Vector3 point) => ToPixels(toPixels, point);

    /// <summary>Makes the canvas draw in the visual's coordinates; text wants them with y down.</summary>
    internal void UseLocalSpace(bool yDown = false) =>
        Canvas.SetMatrix(yDown ? plane.PreConcat(SKMatrix.CreateScale(1, -1)) : plane);

    /// <summary>A fill, or with a width a stroke. It is the same object every time.</summary>
    internal SKPaint Ink(Colour colour, float strokeWidth = 0)
    {
        inkPaint.Color = colour.ToSkia(Opacity);
        inkPaint.IsStroke = strokeWidth > 0;
        inkPaint.StrokeWidth = strokeWidth;
        inkPaint.StrokeCap = SKStrokeCap.Round;
        return inkPaint;
    }

    private static (SKPoint, float)? ToPixels(in Matrix4x4 m, Vector3 point)
    {
        var p = Vector4.Transform(point, m);
        if (p.W <= 0)
            return null;
        var at = new SKPoint(p.X / p.W, p.Y / p.W);
        var across = new Vector3(m.M11, m.M21, m.M31) - at.X * new Vector3(m.M14, m.M24, m.M34);
        return (at, across.Length() / p.W);
    }

    internal static Rect AroundPivot(Picture picture) =>
        new(-picture.Pivot * picture.Size, (Vector2.One - picture.Pivot) * picture.Size);

    /// <summary>Screen pixels to one design pixel of a stretched picture, along its most enlarged side.</summary>
    private static float Density(in SKMatrix m, Vector2 at, Vector2 stretch)
    {
        var w = Math.Max(0.05f, m.Persp0 * at.X + m.Persp1 * at.Y + m.Persp2);
        var sides = new Vector2(new Vector2(m.ScaleX, m.SkewY).Length(), new Vector2(m.SkewX, m.ScaleY).Length());
        sides *= Vector2.Abs(stretch);
        return Math.Max(sides.X, sides.Y) / w;
    }

    private SKMatrix Placed(in Matrix3x2 m) => Product(plane, m);

    private static SKMatrix Product(in SKMatrix p, in Matrix3x2 m) =>
        new(
            p.ScaleX * m.M11 + p.SkewX * m.M12,
            p.ScaleX * m.M21 + p.SkewX * m.M22,
            p.ScaleX * m.M31 + p.SkewX * m.M32 + p.TransX,
            p.SkewY * m.M11 + p.ScaleY * m.M12,
            p.SkewY * m.M21 + p.ScaleY * m.M22,
            p.SkewY * m.M31 + p.ScaleY * m.M32 + p.TransY,
            p.Persp0 * m.M11 + p.Persp1 * m.M12,
            p.Persp0 * m.M21 + p.Persp1 * m.M22,
            p.Persp0 * m.M31 + p.Persp1 * m.M32 + p.Persp2
        );

    private void Draw(Picture picture, in SKMatrix matrix, Rect area, Colour colour, SKBlendMode tinting)
    {
        // From here on the picture is the unit square, y down, which also takes care of mirroring.
        var unit = Product(matrix, new(area.Width, 0, 0, -area.Height, area.Min.X, area.Max.Y));
        var square = new SKRect(0, 0, 1, 1);
        var density = Density(unit, new(0.5f), Vector2.One / picture.Size);
        if (density <= 0 || !IsOnScreen(unit))
            return;
        if (Textures.For(picture, density, alone: false) is not { } texture)
            return;
        Canvas.SetMatrix(unit);
        var shrinking = density < texture.Density * 0.45f;
        var image = texture.Page.ImageOn(card, shrinking);
        Canvas.DrawImage(image, texture.Area, square, shrinking ? Shrinking : Smooth, Tinted(colour, tinting));
    }

    /// <summary>Asked of every picture in every frame, so the usual case is worked out here and not by the library.</summary>
    private bool IsOnScreen(in SKMatrix unit)
    {
        if (unit.Persp0 != 0 || unit.Persp1 != 0 || unit.Persp2 != 1)
            return unit.MapRect(new(0, 0, 1, 1)).IntersectsWith(Screen);
        var (across, down) = (new Vector2(unit.ScaleX, unit.SkewY), new Vector2(unit.SkewX, unit.ScaleY));
        var centre = new Vector2(unit.TransX - Screen.MidX, unit.TransY - Screen.MidY) + (across + down) / 2;
        var reach = Vector2.Abs(across) + Vector2.Abs(down) + new Vector2(Screen.Width, Screen.Height);
        return Vector2.LessThanAll(Vector2.Abs(centre) * 2, reach);
    }

    private void DrawSliced(Picture picture, Vector4 borders, Rect area, Colour tint)
    {
        if (Textures.For(picture, Density(plane, area.Centre, Vector2.One), alone: false) is not { } texture)
            return;
        var size = Vector2.Abs(area.Size);
        var (source, texel) = (texture.Area, new Vector2(texture.Area.Width, texture.Area.Height) / picture.Size);
        // Borders shrink together when there is no room for them.
        var room = size / new Vector2(borders.X + borders.Z, borders.Y + borders.W);
        var shown = borders * float.MinNumber(1, float.MinNumber(room.X, room.Y));
        ReadOnlySpan<float> u =
        [
            source.Left,
            source.Left + borders.X * texel.X,
            source.Right - borders.Z * texel.X,
            source.Right,
        ];
        ReadOnlySpan<float> v =
        [
            source.Top,
            source.Top + borders.Y * texel.Y,
            source.Bottom - borders.W * texel.Y,
            source.Bottom,
        ];
        ReadOnlySpan<float> x = [0, shown.X, size.X - shown.Z, size.X];
        ReadOnlySpan<float> y = [0, shown.Y, size.Y - shown.W, size.Y];

        Canvas.SetMatrix(Placed(new(Math.Sign(area.Width), 0, 0, -Math.Sign(area.Height), area.Min.X, area.Max.Y)));
        var paint = Tinted(tint, SKBlendMode.Modulate);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            Canvas.DrawImage(
                texture.Page.ImageOn(card),
                new SKRect(u[column], v[row], u[column + 1], v[row + 1]),
                new SKRect(x[column], y[row], x[column + 1], y[row + 1]),
                Smooth,
                paint
            );
    }

    private SKPaint Tinted(Colour colour, SKBlendMode mode)
    {
        var rgba = colour.ToSkia(Opacity);
        if (rgba.Alpha != alpha)
            picturePaint.Color = SKColors.White.WithAlpha(alpha = rgba.Alpha);
        var rgb = rgba.WithAlpha(255);
        var wanted = rgb == SKColors.White && mode == SKBlendMode.Modulate ? null : FilterFor(rgb, mode);
        if (wanted != filter)
            picturePaint.ColorFilter = filter = wanted;
        return picturePaint;
    }

    private SKColorFilter FilterFor(SKColor colour, SKBlendMode mode)
    {
        if (filters.TryGetValue((colour, mode), out var known))
            return known;
        // Colour tweens pass through endless shades; now and then they are all let go.
        if (filters.Count > 2000)
        {
            foreach (var old in filters.Values)
                old.Dispose();
            filters.Clear();
        }
        return filters[(colour, mode)] = SKColorFilter.CreateBlendMode(colour, mode)!;
    }
}
