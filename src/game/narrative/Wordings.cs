namespace Quillane;

/// <summary>
/// Several wordings of one line, for a line that is met again and again. Each showing takes one not shown in this
/// round, by the chance of looks; a new round never opens with the wording that closed the last.
/// </summary>
public sealed class Wordings(LabelFamily family)
{
    private readonly List<string> unsaid = [];
    private string? latest;

    /// <summary>The key of the wording to show now; it counts as shown.</summary>
    public string NextKey()
    {
        if (unsaid.Count == 0)
            unsaid.AddRange(family.Keys.Where(key => key != latest || family.Keys.Count == 1));
        latest = unsaid[Chance.Looks.Range(0, unsaid.Count)];
        unsaid.Remove(latest);
        return latest;
    }

    /// <summary>The wording to show now, in the current language.</summary>
    public string Next() => QuillaneI18n.TLabelFromString(NextKey());
}
