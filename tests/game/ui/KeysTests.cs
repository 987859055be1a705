/*
 * Reads the controls table out of the README and holds it against the bindings the game loads.
 * KeyboardColumn cuts the table into pairs of promise and key cell, KeysNamedIn turns a cell into
 * controls, and Promises says which actions each control should then have. The comparison is made
 * key by key over all rows, since one key may be named in several. A second test looks at the
 * bindings alone.
 */
using System.Text.RegularExpressions;

namespace Hallowmark.Tests;

/// <summary>The keys that the README's table of controls promises, against what the game binds.</summary>
public sealed partial class KeysTests : EngineTest
{
    /// <summary>
    /// Loaded once and shared by the tests, which only read it.
    /// </summary>
    private static readonly List<Binding> Bound = [.. ActionBindings.Load()];

    /// <summary>What each row of the table promises its keys will do; a row that names keys must be listed here.</summary>
    private static readonly Dictionary<string, Func<Control, int[]>> Promises = new()
    {
        ["go to a button"] = key =>
            key switch
            {
                Control.Up or Control.W => [InputAction.Up],
                Control.Down or Control.S => [InputAction.Down],
                Control.Left or Control.A => [InputAction.Left],
                _ => [InputAction.Right],
            },
        // The name given in the chapel is confirmed by the same key as any button.
        ["choose"] = _ => [InputAction.Confirm, InputAction.ConfirmName],
        ["go back"] = _ => [InputAction.Escape],
        ["menu"] = key => [key == Control.P ? InputAction.Options : InputAction.Escape],
        ["start or pause a battle"] = _ => [InputAction.GoOrPause],
        ["hasten it"] = _ => [InputAction.SpeedUp],
        ["bless, curse, trance"] = key =>
            key switch
            {
                Control.B => [InputAction.Bless],
                Control.C => [InputAction.Curse],
                _ => [InputAction.Trance],
            },
        ["retreat"] = _ => [InputAction.RunAway],
    };

    [Fact]
    public void Every_key_the_readme_names_does_what_its_row_says_and_nothing_else()
    {
        // A row yields one entry for each key it names, so a row without keyboard keys yields none
        // and needs no promise.
        var promised = KeyboardColumn()
            .SelectMany(row => KeysNamedIn(row.Keys).Select(key => (row.Does, Key: key)))
            .ToList();
        // Guards against a table that was not read: with no entries, the checks below would pass
        // without testing anything.
        Assert.Contains(promised, entry => entry.Key == Control.Escape);
        // Comes before the loop, so that a reworded row fails with its name and not with a missing
        // dictionary key.
        Assert.All(
            promised,
            entry => Assert.True(Promises.ContainsKey(entry.Does), $"no promise for \"{entry.Does}\"")
        );

        foreach (var keys in promised.GroupBy(entry => entry.Key))
        {
            // Both sides are sorted and freed of repeats, so they compare as sets. A key that two
            // rows promise the same action passes, while a B bound to Bless and also to Curse
            // fails, as its row promises only Bless.
            var said = keys.SelectMany(entry => Promises[entry.Does](keys.Key)).Order().Distinct();
            var bound = Bound.Where(binding => binding.Control == keys.Key).Select(binding => binding.Action).Order();
            Assert.True(
                said.SequenceEqual(bound.Distinct()),
                $"{keys.Key} is bound to {string.Join(", ", bound.Select(NameOf))}, not {string.Join(", ", said.Select(NameOf))}"
            );
        }
    }

    [Fact]
    public void No_key_is_given_to_what_the_board_reads_only_from_a_pad()
    {
        // A key bound to one of these would do nothing at all.
        int[] boardOnly =
        [
            InputAction.PanX,
            InputAction.PanY,
            InputAction.RotateForward,
            InputAction.RotateBackward,
            InputAction.ToggleZoom,
        ];
        // The same actions may be bound to a pad; only keyboard controls are ruled out.
        Assert.DoesNotContain(
            Bound,
            binding => boardOnly.Contains(binding.Action) && Controls.KindOf(binding.Control) == ControllerKind.Keyboard
        );
    }

    /// <summary>
    /// Finds the constant that holds the number, for use in messages. The message is built even
    /// when the check passes, so each action promised or bound to a named key needs a constant
    /// here, or First throws.
    /// </summary>
    private static string NameOf(int action) =>
        typeof(InputAction).GetFields().First(field => field.GetRawConstantValue() as int? == action).Name;

    private static IEnumerable<(string Does, string Keys)> KeyboardColumn()
    {
        var readme = File.ReadAllText(Path.Combine(ContentFiles.Root, "..", "README.md"));
        // Drops all before the heading, so that an earlier table cannot be taken for this one.
        var table = readme[readme.IndexOf("## Controls", StringComparison.Ordinal)..];
        // The table runs from the first bar after the heading to the next blank line. This counts
        // on plain line feeds and on a blank line after the table.
        table = table[..table.IndexOf("\n\n", table.IndexOf('|'), StringComparison.Ordinal)];
        // A row begins with a bar, so the split leaves an empty cell 0: cell 1 is the first
        // column, what the keys do, and cell 4 is the fourth, the keyboard's.
        return table
            .Split('\n')
            .Where(row => row.StartsWith('|'))
            .Select(row => row.Split('|'))
            .Select(cells => (cells[1].Trim(), cells[4]));
    }

    /// <summary>
    /// For a cell reading "arrows or WASD" this gives eight controls; the "or" is passed over. A
    /// capitalised word without a case of its own must be the exact name of a Control, as
    /// Enum.Parse throws on others.
    /// </summary>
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

    /// <summary>
    /// Takes "arrows" or a word that begins with a capital and has letters only. A name with a
    /// digit in it, such as F1, does not match.
    /// </summary>
    [GeneratedRegex(@"\b(arrows|[A-Z][A-Za-z]*)\b")]
    private static partial Regex KeyName();
}
