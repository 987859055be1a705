namespace Hallowmark.Narrative;

public sealed record Chapter(string Slug, Place At, Passage Title, Passage Intro, IReadOnlyList<Question> Questions)
{
    public IEnumerable<Answer> Answers => Questions.SelectMany(question => question.Answers);

    public IEnumerable<Passage> Passages =>
        [
            Title,
            Intro,
            .. Questions.Select(question => question.Text),
            .. Answers.Select(answer => answer.Text),
            .. Answers
                .SelectMany(answer => answer.Effects)
                .Where(effect => effect.IsShown)
                .Select(effect => effect.Value),
        ];
}

public sealed record Question(
    string Permalink,
    Place At,
    Passage Text,
    bool Unchangeable,
    IReadOnlyList<Answer> Answers
);

public sealed record Answer(string Id, Passage Text, string? Symbol, string? Picture, IReadOnlyList<Effect> Effects)
{
    public Place At => Text.At;

    public Effect? EffectOn(string variable) => Effects.FirstOrDefault(effect => effect.Variable == variable);
}

/// <summary>A value that an answer gives to a variable: a whole number, true or false, or else a text.</summary>
public sealed record Effect(string Variable, Passage Value)
{
    public int? Number => int.TryParse(Value.Text, out var number) ? number : null;

    public bool? Flag => bool.TryParse(Value.Text, out var flag) ? flag : null;

    public bool IsText => Number is null && Flag is null;

    /// <summary>The one effect that players read, and that translators may therefore replace.</summary>
    public bool IsShown => Variable == "OWN_ORDER_NAME";
}
