/*
 * Turns the bindings file, a map from action names to controls, into one Binding per control,
 * which InputManager passes to Input.Bind. Load finds each action's number with NumberOf, then For
 * pairs it with the controls.
 */
namespace HM;

/// <summary>The controls that drive one action.</summary>
public sealed class ActionBindings
{
    public required List<Control> Positive { get; init; }

    /// <summary>For an axis, the controls that push it the other way.</summary>
    public List<Control> Negative { get; init; } = [];

    public static IEnumerable<Binding> Load()
    {
        var text = ContentFiles.ReadText(ConfigFiles.Bindings);
        return Yaml.Parse<Dictionary<string, ActionBindings>>(text, ConfigFiles.Bindings)
            .SelectMany(entry => entry.Value.For(NumberOf(entry.Key, text)));
    }

    private IEnumerable<Binding> For(int action) =>
        [
            .. Positive.Select(control => new Binding(action, control)),
            .. Negative.Select(control => new Binding(action, control, Scale: -1)),
        ];

    /// <summary>
    /// The name must match a constant of InputAction exactly: "Up" gives 1, "up" throws with the
    /// 1-based line that starts with it, or 0 if none does.
    /// </summary>
    private static int NumberOf(string action, string text) =>
        typeof(InputAction).GetField(action)?.GetRawConstantValue() as int?
        ?? throw new ContentException(
            ConfigFiles.Bindings,
            $"there is no action called {action}",
            1 + Array.FindIndex(text.Split('\n'), line => line.StartsWith(action + ":", StringComparison.Ordinal))
        );
}
