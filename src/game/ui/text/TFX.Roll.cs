using HM;

namespace VQ;

public static partial class TFX
{
    public sealed class RollToScoreConfig
    {
        public Action? callback;

        /// <summary>Called whenever the shown number changes.</summary>
        public Action? callbackAtStep;
        public float end;

        /// <summary>A clip to play whenever the shown number changes.</summary>
        public string? feedback;
        public string numberpostfix = "";
        public float start;

        /// <summary>The size of one step, never 0; its sign does not matter.</summary>
        public float step;
        public required Text textComponent;

        /// <summary>The roll waits three of these, and then takes two for each step.</summary>
        public float stepDuration = 0.5f;
        public string format = "0.00";

        /// <summary>Of a long way, only the last 20 are rolled.</summary>
        public bool ShowOnlyEnd;

        /// <summary>The effect that plays for as long as the number rolls.</summary>
        public string AudioId = "COUNTER_TICK";

        internal string Written(float score) =>
            (score.ToString(format) is var digits && digits == "-0" ? "0" : digits) + numberpostfix;
    }

    public static void RollToScore(RollToScoreConfig rtsc)
    {
        ArgumentOutOfRangeException.ThrowIfZero(rtsc.step);
        var target = rtsc.textComponent;
        target.Value = rtsc.Written(rtsc.start);
        HMAudioManager.PlayFx(rtsc.AudioId);
        var direction = Math.Sign(rtsc.end - rtsc.start);
        if (rtsc.ShowOnlyEnd && Math.Abs(rtsc.end - rtsc.start) > 25)
            rtsc.start = rtsc.end - 20 * direction;

        var seconds = 2 * rtsc.stepDuration * Math.Abs((rtsc.end - rtsc.start) / rtsc.step);
        Tweens.After(
            3 * rtsc.stepDuration,
            () =>
                Tweens
                    .Between(rtsc.start, rtsc.end, seconds, x => RollToStep(rtsc, x))
                    .Eased(Ease.Linear)
                    .OnComplete(Finish)
        );

        void Finish()
        {
            HMAudioManager.StopFx(rtsc.AudioId);
            target.Value = rtsc.end.ToString();
            rtsc.callback?.Invoke();
        }
    }

    private static void RollToStep(RollToScoreConfig rtsc, float x)
    {
        var stride = Math.Abs(rtsc.step);
        var shown = rtsc.Written(x + Math.Clamp(rtsc.end - x, -stride, stride));
        if (shown == rtsc.textComponent.Value)
            return;
        rtsc.textComponent.Value = shown;
        if (rtsc.feedback is { } clip)
            Mixer.Play(new AudioClipRecord { Clip = clip });
        rtsc.callbackAtStep?.Invoke();
    }
}
