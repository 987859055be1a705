namespace VQ;

/// <summary>Text that appears letter by letter. Numbers that roll are in the file beside this one.</summary>
public static partial class TFX
{
    /// <summary>Seconds from one letter to the next.</summary>
    public const float WriteSpeedFast = 0.01f;

    /// <inheritdoc cref="WriteSpeedFast"/>
    public const float WriteSpeedSlow = 0.02f;

    /// <summary>Seconds of reading time for each character, once all are shown.</summary>
    public const float InducedPause = 0.025f;

    public sealed class RevealCharactersConfig(
        Text textComponent,
        string text,
        float delayBetweenCharReveal,
        float timePerCharWaitWhenFinished
    )
    {
        public float AdditionalDelayOnCompletionCallback { get; set; }

        /// <summary>Called after the reading time.</summary>
        public Action? CallbackOnCompletionAfterPause { get; set; }

        /// <summary>Called as soon as the whole text is shown.</summary>
        public Action? CallbackOnTypeEnded { get; set; }
        public float DelayBetweenCharReveal { get; set; } = delayBetweenCharReveal;

        /// <summary>After the reading time, clears the text and hides its parent.</summary>
        public bool DisableParentOnEnd { get; set; }
        public string Text { get; set; } = text;
        public Text TextComponent { get; set; } = textComponent;
        public float TimePerCharWaitWhenFinished { get; set; } = timePerCharWaitWhenFinished;

        /// <summary>Killing this id while the letters appear stops them, and no callback runs.</summary>
        public string? TweenID { get; set; }
    }

    /// <summary>A reveal that cannot start still calls back, since a scene is waiting on it.</summary>
    /// <param name="startFromChar">Ignored: a reveal always starts at the first character.</param>
    public static void RevealCharacters(RevealCharactersConfig cf, int startFromChar = 0, bool doDebug = false)
    {
        try
        {
            if (ReasonToRefuse(cf) is not { } reason)
            {
                DoReveal(cf, doDebug);
                return;
            }
            Log.Warning("DoReveal BIZZARRE", reason);
        }
        catch (Exception e)
        {
            Log.Error("DoReveal BIZZARRE: ", e);
        }
        Guard.Run(cf, static config => config?.CallbackOnTypeEnded?.Invoke());
        Guard.Run(cf, static config => config?.CallbackOnCompletionAfterPause?.Invoke());
    }

    private static string? ReasonToRefuse(RevealCharactersConfig cf)
    {
        var target = cf.TextComponent;
        if (!target.Visible)
            return $"Request of reveal with TextComponent turned off: {target}\n{cf.Text}";
        target.Parent?.Active = true;
        return string.IsNullOrEmpty(cf.Text) ? $"Request of reveal with no text: {target}"
            : !target.IsShown ? $"Request of reveal with gameObject turned off: {target}\n{cf.Text}"
            : null;
    }

    private static void DoReveal(RevealCharactersConfig cf, bool doDebug)
    {
        var target = cf.TextComponent;
        (target.Value, target.VisibleCharacters) = (cf.Text, 0);
        // A blank takes no time: it appears with the letter after it.
        int[] counts =
        [
            .. target.Characters.Index().Where(c => !char.IsWhiteSpace(c.Item)).Select(c => c.Index + 1),
            int.MaxValue,
        ];
        if (doDebug)
        {
            Log.Info($"DoReveal {target}", "fulltext: " + cf.Text);
            Log.Info($"DoReveal {target}", $"chained {target.Characters.Length - 1} elements");
        }
        Tweens
            .Between(
                0,
                counts.Length,
                counts.Length * cf.DelayBetweenCharReveal,
                step => target.VisibleCharacters = counts[Math.Min((int)step, counts.Length - 1)]
            )
            .Eased(Ease.Linear)
            .WithId(string.IsNullOrEmpty(cf.TweenID) ? null : cf.TweenID)
            .OwnedBy(target)
            .OnComplete(() => OnTextComplete(cf));
    }

    private static void OnTextComplete(RevealCharactersConfig cf)
    {
        var target = cf.TextComponent;
        cf.CallbackOnTypeEnded?.Invoke();
        target.After(
            cf.AdditionalDelayOnCompletionCallback + cf.TimePerCharWaitWhenFinished * target.Value.Length,
            () =>
            {
                if (cf.DisableParentOnEnd)
                {
                    target.Value = "";
                    target.Parent?.Active = false;
                }
                cf.CallbackOnCompletionAfterPause?.Invoke();
            }
        );
    }
}
