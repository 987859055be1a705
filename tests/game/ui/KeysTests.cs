using System.Text.RegularExpressions;

namespace Hallowmark.Tests;

/// <summary>The keys that the README's table of controls promises, against what the game binds.</summary>
public sealed partial class KeysTests : EngineTest
{
    private static readonly List<Binding> Bound = [.. ActionBindings.Load()];

    [Fact]
    public void Every_key_the_readme_names_is_bound_and_none_is_given_to_the_board()
    {
        // The board navigator reads these only from a pad: a key bound to one of them would do nothing at all.
        int[] boardOnly =
        [
            InputAction.PanX,
            InputAction.PanY,
            InputAction.RotateForward,
            InputAction.RotateBackward,
            InputAction.ToggleZoom,
        ];
        Assert.DoesNotContain(
            Bound,
            binding => boardOnly.Contains(binding.Action) && Controls.KindOf(binding.Control) == ControllerKind.Keyboard
        );

        var promised = KeyboardColumn().SelectMany(KeysNamedIn).ToList();
        Assert.Contains(Control.Escape, promised);
        Assert.All(promised, key => Assert.Contains(Bound, binding => binding.Control == key));
    }

    private static IEnumerable<string> KeyboardColumn()
    {
        var readme = File.ReadAllText(Path.Combine(ContentFiles.Root, "..", "README.md"));
        var table = readme[readme.IndexOf("## Controls", StringComparison.Ordinal)..];
        table = table[..table.IndexOf("\n\n", table.IndexOf('|'), StringComparison.Ordinal)];
        return table.Split('\n').Where(row => row.StartsWith('|')).Select(row => row.Split('|')[4]);
    }

    private static IEnumerable<Control> KeysNamedIn(string cell) =>
        KeyName()
            .Matches(cell)
            .SelectMany(name =>
                name.Value switch
                {
                    "arrows" => [Control.Up, Control.Down, Control.Left, Control.Right],
                    "WASD" => [Control.W, Control.A, Control.S, Control.D],
                    "Esc" => [Control.Escape],
                    var key => (IEnumerable<Control>)[Enum.Parse<Control>(key)],
                }
            );

    [GeneratedRegex(@"\b(arrows|[A-Z][A-Za-z]*)\b")]
    private static partial Regex KeyName();
}
