namespace Hallowmark.Playtesting;

/// <summary>Every symbol that an answer names is drawn. The picker would quietly show a filler instead.</summary>
internal sealed class SymbolCheck : ILintCheck
{
    private readonly BookOfSymbols symbols = new();

    public IEnumerable<Finding> Check(Lint lint) =>
        lint
            .Manuscript.Answers()
            .Where(answer => answer.Symbol is { } symbol && symbols.GetSpriteForSymbol(symbol) is null)
            .Select(answer => Finding.At(answer.At, $"there is no symbol {answer.Symbol} in content/art/symbols"));
}
