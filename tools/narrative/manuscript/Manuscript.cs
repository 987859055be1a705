namespace Hallowmark.Narrative;

/// <summary>Everything the writers wrote, each piece with the place it stands in.</summary>
public sealed class Manuscript
{
    public const string MainLocale = "EN";

    public List<Passage> Labels { get; } = [];
    public List<Chapter> Chapters { get; } = [];
    public List<Translation> Translations { get; } = [];

    /// <summary>What could not be read. The rest of the manuscript is whole without it.</summary>
    public List<Mistake> Mistakes { get; } = [];

    /// <summary>Every English text that a player can see, and so a translator can translate.</summary>
    public IEnumerable<Passage> Passages => Labels.Concat(Chapters.SelectMany(chapter => chapter.Passages));
}
