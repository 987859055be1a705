namespace HM;

/// <summary>The controls that drive one action.</summary>
public sealed class ActionBindings
{
    private const string Path = "config/bindings.yaml";

    public required List<Control> Positive { get; init; }

    /// <summary>For an axis, the controls that push it the other way.</summary>
    public List<Control> Negative { get; init; } = [];

    public static IEnumerable<Binding> Load() =>
        Yaml.Load<Dictionary<string, ActionBindings>>(Path).SelectMany(entry => entry.Value.For(NumberOf(entry.Key)));

    private IEnumerable<Binding> For(int action) =>
        [
            .. Positive.Select(control => new Binding(action, control)),
            .. Negative.Select(control => new Binding(action, control, Scale: -1)),
        ];

    private static int NumberOf(string action) =>
        typeof(InputAction).GetField(action)?.GetRawConstantValue() as int?
        ?? throw new ContentException(Path, $"there is no action called {action}");
}
