using System.Text.RegularExpressions;

namespace Quillane;

/// <summary>How far one inline variation of one element has got through its values.</summary>
public sealed class QuillaneVariation
{
    /// <summary>"LIST", "LOOP" or "SRND". Any other keyword prints nothing.</summary>
    public readonly string _type;
    public readonly string _elementId;

    /// <summary>The values not yet shown.</summary>
    public string[] _values;

    /// <param name="markup">A match of <see cref="Regexes.VARIATIONS"/>.</param>
    /// <param name="elementId">The element whose text it was found in.</param>
    public QuillaneVariation(Match markup, string elementId)
    {
        var inside = markup.Groups[1].Value.Trim().Replace(" | ", "|");
        _type = inside.Split(' ')[0].Trim();
        _values = (_type == "" ? inside : inside.Replace(_type, "")).Split('|');
        _elementId = elementId;
    }

    /// <summary>Uses up a value. <paramref name="all"/> is the full list, as the text being shown has it.</summary>
    internal string Next(string[] all)
    {
        if (_type == "LIST")
            return _values.Length > 0 ? Take(0) : all[^1];
        if (_type is not ("LOOP" or "SRND"))
            return "";

        var value = Take(_type == "LOOP" ? 0 : Chance.Rules.Range(0, _values.Length));
        if (_values.Length == 0)
            _values = all;
        return value;
    }

    private string Take(int index)
    {
        var value = _values[index];
        var first = Array.IndexOf(_values, value);
        _values = [.. _values[..first], .. _values[(first + 1)..]];
        return value;
    }
}
