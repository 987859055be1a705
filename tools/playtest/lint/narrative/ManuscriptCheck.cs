namespace Hallowmark.Playtesting;

/// <summary>The mistakes that also fail the build, for content edited since.</summary>
internal sealed class ManuscriptCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint) =>
        lint.Manuscript.Mistakes.Select(mistake => Finding.At(mistake.At, mistake.Reason));
}
