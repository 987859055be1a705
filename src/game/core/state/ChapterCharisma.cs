namespace HM;

/// <summary>
/// How a meditation moved charisma, part by part: the news that met it before the Rule was opened, the answers' own
/// effects, the stake that one of them laid on a venture, and what the order's character earned or cost. The parts add
/// up to the change, so that the profile can tell the whole of it.
/// </summary>
public readonly record struct ChapterCharisma(int Before, int News, int Answers, int Stake, int Character)
{
    public int After => Before + News + Answers + Stake + Character;
}
