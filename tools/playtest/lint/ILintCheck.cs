namespace Hallowmark.Playtesting;

/// <summary>A rule that the content must keep. The lint finds every class that implements this.</summary>
internal interface ILintCheck
{
    IEnumerable<Finding> Check(Lint lint);
}
