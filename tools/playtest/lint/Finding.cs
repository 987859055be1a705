using Hallowmark.Narrative;

namespace Hallowmark.Playtesting;

/// <param name="File">Relative to the content folder. A folder will do for something that is missing from it.</param>
/// <param name="Reason">What is wrong, in words that tell the author what to do.</param>
/// <param name="Line">0 where no one line is to blame.</param>
internal sealed record Finding(string File, string Reason, int Line = 0)
{
    public static Finding At(Place place, string reason) => new($"narrative/{place.File}", reason, place.Line);

    public override string ToString() => $"content/{File}{(Line > 0 ? $":{Line}" : "")}: {Reason}";
}
