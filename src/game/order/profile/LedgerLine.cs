namespace HM;

/// <summary>A ruled line of a table in the profile, which shows faintly until something is written on it.</summary>
public abstract class LedgerLine : Box
{
    protected LedgerLine(string name)
        : base(name, size: (ProfileTabsLayout.Width, 68))
    {
        Line = new Node("Line") { new Plate(Frames.Card, (Width, Height)) }
            .Hidden()
            .FadingIn();
        Add([new Plate(Frames.Card, (Width, Height)) { Opacity = 0.35f }, Line]);
    }

    /// <summary>What is written on the line, over the blank.</summary>
    public Node Line { get; }
}
