/*
 * Flattens the node trees into a list of visuals and paints it one layer at a time. Gather comes
 * first in a frame: it takes each layer's view, walks both trees and sorts, and the other public
 * methods read what it left. Entries stay in tree order, while turns are sorted and point back at
 * them through InTree, so an outlined visual has two turns but one entry.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hallowmark.Engine;

/// <summary>Everything that one frame shows, placed and sorted.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// Just over 1/255, one step of an eight-bit alpha.
    /// </summary>
    private const float Invisible = 0.004f;

    private readonly List<Entry> entries = [];
    private readonly List<PaintOrder> turns = [];
    /// <summary>
    /// Indexed by the layer's number.
    /// </summary>
    private readonly View[] views = new View[3];

    public void Gather()
    {
        entries.Clear();
        turns.Clear();
        for (var layer = Layer.World; layer <= Layer.Interface; layer++)
            views[(int)layer] = View.Of(layer);
        var top = new Inherited(Matrix4x4.Identity, Layer.Interface, 0, PaintOrder.Flat, 1, null, false);
        Visit(Stage.Scene, top);
        Visit(Stage.Lasting, top);
        // This sort isn't stable; InTree settles ties, so equal turns keep their tree order from
        // frame to frame.
        CollectionsMarshal.AsSpan(turns).Sort();
    }

    /// <summary>How many of the world's first turns are still, and a number that changes when their look does.</summary>
    public (int Count, int Looks) StillPart()
    {
        var (count, looks) = (0, new HashCode());
        looks.Add(views[(int)Layer.World].ToScreen);
        // Stops at the first turn that isn't still, since later ones paint over it: still, still,
        // moving, still counts 2.
        for (; count < turns.Count && turns[count].Layer == Layer.World; count++)
        {
            if (entries[turns[count].InTree] is not { Still: true, Visual: var visual } entry)
                break;
            looks.Add((visual, entry.ToWorld, entry.Opacity, visual.Colour, (visual as Sprite)?.Picture));
        }
        return (count, looks.ToHashCode());
    }

    /// <summary>A number that changes when the layer may look different, or null if something in it always may.</summary>
    public int? Looks(Layer layer)
    {
        var looks = new HashCode();
        looks.Add(views[(int)layer].ToScreen);
        foreach (var turn in CollectionsMarshal.AsSpan(turns))
        {
            if (turn.Layer != layer)
                continue;
            ref readonly var entry = ref CollectionsMarshal.AsSpan(entries)[turn.InTree];
            // One visual that can't vouch for its look makes the whole layer's answer null.
            if (!entry.Visual.AddLook(ref looks))
                return null;
            looks.Add(HashCode.Combine(entry.Visual, entry.ToWorld, entry.Opacity, entry.Clip, turn.IsOutline));
        }
        return looks.ToHashCode();
    }

    /// <summary>Paints one layer, or some of its turns, into a part of a canvas.</summary>
    public void Paint(Layer layer, Painter painter, SKCanvas canvas, SKRect screen, Range? part = null)
    {
        // Viewport units are centred with y up, pixels run down from the top, hence the negative
        // height: half the viewport's width and height lands on the screen's top right corner.
        var toPixels =
            Matrix4x4.CreateScale(screen.Width / Viewport.Width, -screen.Height / Viewport.Height, 1)
            * Matrix4x4.CreateTranslation(screen.MidX, screen.MidY, 0);
        (painter.Canvas, painter.Screen, painter.WorldToPixels) = (
            canvas,
            screen,
            views[(int)layer].ToScreen * toPixels
        );
        // The range counts through the turns of all layers, not those of this layer alone.
        foreach (var turn in CollectionsMarshal.AsSpan(turns)[part ?? ..])
        {
            if (turn.Layer != layer)
                continue;
            ref readonly var entry = ref CollectionsMarshal.AsSpan(entries)[turn.InTree];
            var localToPixels = entry.ToWorld * painter.WorldToPixels;
            // M44 is the w of the visual's own origin. At zero or below that point isn't in front
            // of the camera, and Begin would divide by it.
            if (localToPixels.M44 <= 0)
                continue;
            // The clip is in viewport units, so it is set under that matrix; the canvas keeps it
            // when the visual changes the matrix, until Restore.
            if (entry.Clip is { } clip)
            {
                canvas.Save();
                canvas.SetMatrix(Painter.PlaneOf(toPixels));
                canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
            }
            painter.Begin(localToPixels, entry.Opacity);
            if (turn.IsOutline)
                Guard.Run((entry.Visual, painter), static job => job.Visual.PaintOutline(job.painter));
            else
                Guard.Run((entry.Visual, painter), static job => job.Visual.Paint(job.painter));
            if (entry.Clip is not null)
                canvas.Restore();
        }
        canvas.ResetMatrix();
    }

    private void Visit(Node node, in Inherited above)
    {
        var opacity = above.Opacity * node.Opacity;
        // Returning here drops the children as well.
        if (!node.IsShown || opacity < Invisible)
            return;
        var layer = node.Layer ?? above.Layer;
        ref readonly var view = ref views[(int)layer];
        var toWorld = view.Place(node, above.ToWorld);
        if (node.OneSided && ShowsItsBack(toWorld * view.ToScreen))
            return;
        // What doesn't stand takes its depth from above, so the flat parts of a standing node sort
        // along with it.
        var depth = node.Standing ? view.DepthOf(toWorld.Translation) : above.Depth;
        var clip = node.ClipTo is { } local ? Overlap(View.AreaOf(node, local), above.Clip) : above.Clip;
        var here = new Inherited(
            toWorld,
            layer,
            above.Order + node.Order,
            depth,
            opacity,
            clip,
            above.Still || node.Still
        );

        // A visual's own Alpha hides it alone; its children are still visited.
        if (node is Visual { Visible: true, Alpha: >= Invisible } visual)
        {
            // The count is the index that this visual's entry is about to get, so the entry must
            // be added before any child is visited.
            var turn = new PaintOrder(layer, here.Order, depth, entries.Count);
            if (visual.HasOutline)
                LegacyOutlineRenderFeature.Enqueue(turn, turns);
            else
                turns.Add(turn);
            entries.Add(new(visual, toWorld, opacity, clip, here.Still));
        }
        foreach (var child in node.ChildList)
            Visit(child, here);
    }

    /// <summary>
    /// The sign of this determinant tells which way the plane z = 0 winds on screen, perspective
    /// included. The identity gives 1, its mirror image -1, and a plane seen edge-on 0, which
    /// counts as the back.
    /// </summary>
    private static bool ShowsItsBack(in Matrix4x4 m) =>
        Vector3.Dot(Vector3.Cross(new(m.M11, m.M12, m.M14), new(m.M21, m.M22, m.M24)), new(m.M41, m.M42, m.M44)) <= 0;

    /// <summary>
    /// Clamping both corners leaves an empty area when the two don't meet: 10 to 20 within 0 to 5
    /// becomes 5 to 5.
    /// </summary>
    private static Rect Overlap(Rect area, Rect? outer)
    {
        if (outer is not var (min, max))
            return area;
        return new(Vector2.Clamp(area.Min, min, max), Vector2.Clamp(area.Max, min, max));
    }

    private readonly record struct Inherited(
        Matrix4x4 ToWorld,
        Layer Layer,
        int Order,
        float Depth,
        float Opacity,
        Rect? Clip,
        bool Still
    );

    private readonly record struct Entry(Visual Visual, Matrix4x4 ToWorld, float Opacity, Rect? Clip, bool Still);
}
