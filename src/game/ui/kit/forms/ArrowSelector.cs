namespace HM;

/// <summary>Steps through a list of choices with two arrows.</summary>
public sealed class ArrowSelector : Component
{
    private readonly Text tf;
    private IReadOnlyList<string> values = [];

    public ArrowSelector(SpriteButton previous, SpriteButton next, Text text)
    {
        (btPrev, btNext, tf) = (previous, next, text);
        btPrev.onClick += () => Step(-1);
        btNext.onClick += () => Step(1);
    }

    /// <summary>Raised after an arrow has changed the index.</summary>
    public event Action? onChanged;

    public bool loop { get; init; }
    public SpriteButton btPrev { get; }
    public SpriteButton btNext { get; }
    public int CurrIndex { get; private set; }

    /// <summary>The text is left as it is until an index is selected.</summary>
    public void Setup(IReadOnlyList<string> values, int index)
    {
        if (index < 0 || index >= values.Count)
        {
            Log.Error(
                $"{Node.Name}.Setup: index {index} isn't valid (total list count: {values.Count}), setting it to 0"
            );
            index = 0;
        }
        (this.values, CurrIndex) = (values, index);
    }

    public void SetSelectedIndex(int index)
    {
        var last = Math.Max(0, values.Count - 1);
        CurrIndex =
            loop && index < 0 ? last
            : loop && index > last ? 0
            : Math.Clamp(index, 0, last);
        btPrev.EnableOrDisable(loop || CurrIndex > 0);
        btNext.EnableOrDisable(loop || CurrIndex < last);
        tf.Value = values.ElementAtOrDefault(CurrIndex) ?? "";
    }

    /// <summary>Shows or hides both arrows.</summary>
    public void EnableDisableButtons(bool enable) => btPrev.Node.Active = btNext.Node.Active = enable;

    private void Step(int by)
    {
        SetSelectedIndex(CurrIndex + by);
        onChanged?.Invoke();
    }
}
