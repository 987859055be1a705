/*
 * Spoils a copy of a sound JSON file in one chosen way and notes where. Do cuts the raw bytes or
 * flips a bit in them; for the other kinds it parses the file, has PickValue choose a value that
 * suits the kind, and drops it or puts the text from ReplacementFor in its place. The dice handed
 * in make all the choices.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hallowmark.Playtesting;

/// <summary>What a failing disk, another version of the game or a curious player may do to a file.</summary>
internal sealed class Damage(Dice dice)
{
    /// <summary>
    /// Holds the victim's place in the tree, since one node cannot hold raw text such as two values
    /// with a comma between them. Do swaps it, quotes included, once the tree is text again.
    /// </summary>
    private const string Placeholder = "@damage@";

    private static readonly string[] OtherTypes =
    [
        "null",
        "true",
        "7",
        "0.5",
        "\"\"",
        "\"plenty\"",
        "[]",
        "{}",
        "[null]",
    ];

    // The smaller ones get past a check of the range, and so reach the game.
    private static readonly string[] Numbers =
    [
        .. "0 -1 3 7 27 -40 40 199 999 -999 99999 -99999 2147483647 -2147483648 1e30 1e999 \"NaN\"".Split(' '),
    ];

    /// <summary>
    /// Plain text, which ReplacementFor quotes and escapes, whereas the two lists above are raw
    /// JSON.
    /// </summary>
    private static readonly string[] Names =
    [
        .. "DRAGONS,UNDEFINED,NONE,PLAYER,ROMA,17,-1,../x,PET_,{$NOBODY},{,<size=,<icon=none>,</b>,\0".Split(','),
        new('W', 5000),
    ];

    public enum Kind
    {
        Cut,
        Flipped,
        Retyped,
        AbsurdNumber,
        UnknownName,
        Nested,
        Dropped,
        Doubled,
    }

    /// <summary>The damaged file, and where it was struck.</summary>
    public (byte[] File, string Where) Do(Kind kind, byte[] sound)
    {
        var at = dice.Range(0, sound.Length);
        if (kind == Kind.Cut)
            return (sound[..at], $"at byte {at}");
        if (kind == Kind.Flipped)
        {
            var flipped = sound.ToArray();
            // The mask has a single bit set, so the byte is sure to change.
            flipped[at] ^= (byte)(1 << dice.Range(0, 8));
            return (flipped, $"at byte {at}");
        }

        var root = JsonNode.Parse(sound)!;
        var victim = PickValue(root, kind);
        // Both are read before the tree changes: once detached, the victim has lost its path.
        var (path, replacement) = (victim.GetPath(), ReplacementFor(victim, kind));
        if (kind == Kind.Dropped)
            _ = victim.Parent is JsonArray list
                ? list.Remove(victim)
                : victim.Parent!.AsObject().Remove(victim.GetPropertyName());
        else
            victim.ReplaceWith(Placeholder);
        var text = root.ToJsonString().Replace($"\"{Placeholder}\"", replacement);
        // Nested text can run to 200,000 characters, so the note shows 30 at most.
        return (Encoding.UTF8.GetBytes(text), $"{path} {replacement[..Math.Min(30, replacement.Length)]}");
    }

    /// <summary>
    /// A JSON null is a null node here, so it is skipped and never struck.
    /// </summary>
    private static IEnumerable<JsonNode> Within(JsonNode? node) =>
        node switch
        {
            null => [],
            JsonObject members => members.SelectMany(member => Within(member.Value)).Prepend(node),
            JsonArray items => items.SelectMany(Within).Prepend(node),
            _ => [node],
        };

    private static bool Suits(JsonNode value, Kind kind) =>
        kind switch
        {
            Kind.AbsurdNumber => value.GetValueKind() == JsonValueKind.Number,
            Kind.UnknownName => value.GetValueKind() == JsonValueKind.String,
            Kind.Doubled => value.Parent is JsonArray,
            _ => true,
        };

    // First a key and then a value under it, or the towns and the rules would take nearly every blow.
    private JsonNode PickValue(JsonNode root, Kind kind)
    {
        // Starting below the root gives each victim a parent, which Do needs to drop or replace
        // it.
        var keys = root.AsObject().Select(key => Within(key.Value).Where(value => Suits(value, kind)).ToList());
        return dice.Pick(dice.Pick([.. keys.Where(values => values.Count > 0)]));
    }

    private string ReplacementFor(JsonNode value, Kind kind)
    {
        // Drawn for every kind, so moving it into the Nested case would shift the draws that
        // follow.
        var depth = dice.Pick([2, 60, 100_000]);
        return kind switch
        {
            Kind.Retyped => dice.Pick(OtherTypes),
            Kind.AbsurdNumber => dice.Pick(Numbers),
            Kind.UnknownName => JsonSerializer.Serialize(dice.Pick(Names)),
            Kind.Nested => new string('[', depth) + new string(']', depth),
            Kind.Doubled => string.Join(',', Enumerable.Repeat(value.ToJsonString(), dice.Pick([2, 12]))),
            _ => "",
        };
    }
}
