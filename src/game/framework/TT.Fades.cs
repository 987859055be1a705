/*
 * Fades visuals and groups in and out, slides groups, and recolours whole trees. FadeIn and
 * FadeOut only pack their arguments into a FadeConfiguration for FadeInOut, which picks a path by
 * fade type and target. An IN_OUT fade reaches FadeOutAndMove through a timer, so its callback
 * runs after the fade-out and not after the fade-in. The same configuration object is read again
 * at that later moment. TweenColorTree works apart from the rest, under an id of its own for each
 * root.
 */
using static VQ.TT.FadeConfiguration;

namespace VQ;

public static partial class TT
{
    public const string DEFAULT_TWEEN_ID = "VQ_TWEEN";

    public static void FadeIn(
        Node treeOfSpritesAndText,
        float fadeInDuration,
        bool alsoFadeOut = false,
        float timeBeforeFadeOut = 2,
        float fadeOutDuration = 0.5f,
        float fadeToValue = 1,
        Action? callback = null,
        string? tweenId = null
    ) =>
        FadeInOut(
            new(alsoFadeOut ? FadeType.IN_OUT : FadeType.IN)
            {
                TreeOfSpritesAndText = treeOfSpritesAndText,
                FadeInDuration = fadeInDuration,
                TimeBeforeFadeOut = timeBeforeFadeOut,
                FadeOutDuration = fadeOutDuration,
                FadeToValue = fadeToValue,
                Callback = callback,
                TweendId = tweenId,
            }
        );

    public static void FadeOut(Node treeOfSpritesAndText, float fadeOutDuration, Action? callback = null) =>
        FadeInOut(
            new(FadeType.OUT)
            {
                TreeOfSpritesAndText = treeOfSpritesAndText,
                FadeOutDuration = fadeOutDuration,
                Callback = callback,
            }
        );

    public static void FadeInOut(FadeConfiguration fade)
    {
        // Stored in the configuration itself, so that a later fade-out finds the same id; fades
        // that bring no id share the default.
        if (IsNullOrWhitespace(fade.TweendId))
            fade.TweendId = DEFAULT_TWEEN_ID;
        if (fade.Type == FadeType.OUT)
            FadeOutAndMove(fade);
        else if (fade.TreeOfSpritesAndText is { } tree)
            FadeTreeIn(tree, fade);
        else
            FadeElementIn(fade)?.OnComplete(fade.Type == FadeType.IN ? fade.Callback : () => FadeOutLater(fade));
    }

    /// <summary>A tree stays active at alpha 0; a single element is hidden at the end.</summary>
    public static void FadeOutAndMove(FadeConfiguration fade)
    {
        var seconds = fade.FadeOutDuration;
        if (fade.TreeOfSpritesAndText is { } tree)
        {
            foreach (var visual in VisualsOf(tree, fade))
                visual.FadeTo(0, seconds).WithId(fade.TweendId);
            // One timer stands for all the tweens, so the callback runs once however many visuals
            // there are, even with none.
            if (fade.Callback is { } callback)
                Tweens.After(seconds, callback);
        }
        else if (((Visual?)fade.Text ?? fade.ImageUI) is { } element)
            HideAfter(element.FadeTo(0, seconds), element);
        else if (fade.Canvas is { } canvas)
        {
            HideAfter(canvas.OpacityTo(0, seconds), canvas);
            if (fade.DeltaMovingOut is { } delta)
                canvas
                    .MoveTo((canvas.WorldPosition + delta).AsVector2(), seconds)
                    .Eased(fade.MovingOutEaseCurve ?? (t => fade.MovingOutEase.At(t)))
                    .WithId(fade.TweendId);
        }

        void HideAfter(Tween tween, Node node) =>
            tween.WithId(fade.TweendId).OnComplete(() => node.Active = false).OnComplete(fade.Callback);
    }

    public static Tween? TweenColorTree(
        Node root,
        IReadOnlyCollection<Node>? doNotRecolor,
        Action? callback,
        Colour color,
        Colour colorForTexts,
        float duration
    ) => TweenColorTree(root, doNotRecolor, callback, Ease.OutQuad, color, colorForTexts, duration);

    /// <summary>The callback runs once, when the first recoloured picture is done, and never if there is none.</summary>
    /// <returns>The tween of that picture, which a caller may watch; null when there is none.</returns>
    public static Tween? TweenColorTree(
        Node root,
        IReadOnlyCollection<Node>? doNotRecolor,
        Action? callback,
        Ease ease,
        Colour color,
        Colour colorForTexts,
        float duration
    )
    {
        // The id holds the root itself: many buttons share a name, and must not stop each other's recolouring.
        object id = (root, "_RECOLOR");
        // The tuple compares by content, so a second call for the same root builds an equal id and
        // stops the earlier recolouring before starting its own.
        Tweens.Kill(id);
        Tween? first = null;
        try
        {
            // A root that is itself a text keeps its colour.
            if (root is Visual own and not Text && Takes(own))
                Recolour(own);
            // A direct child in doNotRecolor is skipped with all that is below it; a listed node
            // deeper down is skipped alone, and visuals below it are still recoloured. Inactive
            // ones are left out.
            foreach (var child in root.Children.Where(Takes))
            foreach (var visual in child.FindAll<Visual>(includeInactive: false).Where(Takes))
                Recolour(visual);
        }
        catch (Exception e)
        {
            // Tweens started before the failure are not undone, and the first picture's tween, if
            // there was one, is still returned.
            Log.Error("COLORING: ", e);
        }
        return first;

        bool Takes(Node node) => doNotRecolor?.Contains(node) != true;

        void Recolour(Visual visual)
        {
            var tween = visual.ColourTo(visual is Text ? colorForTexts : color, duration).Eased(ease).WithId(id);
            if (visual is Text || first is not null)
                return;
            first = tween.OnComplete(callback);
        }
    }

    private static void FadeTreeIn(Node tree, FadeConfiguration fade)
    {
        foreach (var visual in VisualsOf(tree, fade))
            Appear(visual, fade).WithId(fade.TweendId);
        // The wait starts together with the fade-in here, whereas a single element waits from the
        // end of its own: with 0.5 seconds in and 2 to wait, a tree starts to fade out at 2
        // seconds, an element at 2.5.
        if (fade.Type == FadeType.IN_OUT)
            FadeOutLater(fade);
        else if (fade.Callback is { } callback)
            Tweens.After(fade.FadeInDuration, callback);
    }

    /// <summary>
    /// Null when no target is set, and FadeInOut then attaches neither the callback nor the
    /// fade-out.
    /// </summary>
    private static Tween? FadeElementIn(FadeConfiguration fade)
    {
        if (fade.Text is { } text)
            return Appear(text, fade);
        if (fade.ImageUI is { } image)
            return Appear(image, fade).WithId(fade.TweendId);
        if (fade.Canvas is not { } canvas)
            return null;
        (canvas.Opacity, canvas.Active) = (0, true);
        if (fade.DeltaMovingIn is { } delta)
        {
            // Starts displaced by minus delta and slides home: with home (100, 50) and delta (0,
            // 30) it sets out from (100, 20).
            var home = canvas.At;
            canvas.At -= delta.AsVector2();
            canvas
                .MoveTo(home, fade.FadeInDuration)
                .Eased(fade.MovingInEaseCurve ?? (t => fade.MovingInEase.At(t)))
                .WithId(fade.TweendId);
        }
        return canvas.OpacityTo(fade.FadeToValue, fade.FadeInDuration).WithId(fade.TweendId);
    }

    /// <summary>
    /// Resets the alpha to 0 first, so that even a visible one starts from nothing, and activates
    /// it, which is how inactive nodes get shown.
    /// </summary>
    private static Tween Appear(Visual visual, FadeConfiguration fade)
    {
        (visual.Alpha, visual.Active) = (0, true);
        return visual.FadeTo(fade.FadeToValue, fade.FadeInDuration);
    }

    private static void FadeOutLater(FadeConfiguration fade) =>
        Tweens.After(fade.TimeBeforeFadeOut, () => FadeOutAndMove(fade), fade.TweendId);

    /// <summary>The root counts even when it is inactive itself.</summary>
    private static List<Visual> VisualsOf(Node tree, FadeConfiguration fade)
    {
        List<Visual> found = tree is Visual own ? [own] : [];
        foreach (var child in tree.Children)
            found.AddRange(child.FindAll<Visual>(fade.FadeInDisabledObjects));
        return found;
    }
}
