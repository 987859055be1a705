using System.Text.RegularExpressions;

namespace Quillane;

/// <summary>The markup of narrative texts. Notes and comments, which can hold any of it, are found by <see cref="Asides"/>.</summary>
public static partial class Regexes
{
    /// <summary>An inline variation: <c>[[LOOP one|two]]</c>.</summary>
    [GeneratedRegex(@"\[\[(.*?)\]\]")]
    public static partial Regex VARIATIONS { get; }

    /// <summary>An inline condition: <c>[IF $FOOD > 3 ? "many" : "few"]</c>.</summary>
    [GeneratedRegex(@"\[IF(.*?)\]")]
    public static partial Regex CONDITIONALS { get; }

    /// <summary>A quoted answer of an inline condition.</summary>
    [GeneratedRegex(@"([""'])(?:(?=(\\?))\2.)*?\1")]
    public static partial Regex CONDITIONALS_INTERNAL { get; }

    /// <summary>A block that prints or assigns a variable.</summary>
    [GeneratedRegex(@"\{(.*?)\}")]
    public static partial Regex VARIABLES { get; }

    /// <summary><c>%name</c>. Like the next two, it runs on over dots, question marks and brackets.</summary>
    [GeneratedRegex(@"\%([a-zA-Z0-9\]\w.?()[a-zA-Z]+)")]
    public static partial Regex LOCAL_VARIABLES { get; }

    /// <summary><c>$NAME</c>.</summary>
    [GeneratedRegex(@"\$([a-zA-Z0-9\]\w.?()[a-zA-Z]+)")]
    public static partial Regex GLOBAL_VARIABLES { get; }

    /// <summary><c>@ACTOR.PROPERTY</c>.</summary>
    [GeneratedRegex(@"\@([a-zA-Z0-9\]\w.?()[a-zA-Z]+)")]
    public static partial Regex ACTOR_PROPERTIES { get; }

    /// <summary>Line breaks between question marks, at either end of a text.</summary>
    [GeneratedRegex(@"^(\?<br(\/)?>\?)+|(\?<br(\/)?>\?)+$")]
    public static partial Regex EXTENDED_REPLACE { get; }

    /// <summary>The if-no-more mark.</summary>
    [GeneratedRegex(@"\[\+\]")]
    public static partial Regex SQUARE_BRACKETS { get; }

    /// <summary>The mark of an answer that can be chosen only once.</summary>
    [GeneratedRegex(@"\[-\]")]
    public static partial Regex ONCE { get; }
}
