namespace Hallowmark.Engine;

/// <summary>Carries one value from what it is when the tween begins; <paramref name="along"/> gives it at each progress.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, Func<T, float, T> along, float duration, IMortal? owner)
    : Tween(duration, Ease.OutQuad, owner)
    where T : struct
{
    private T from;

    protected override void Begin() => from = get();

    protected override void Apply(float progress) => set(along(from, progress));
}
