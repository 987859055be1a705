/*
 * Holds a text in one locale; where entries share a code, lookup takes the last.
 */
namespace Quillane;

public sealed class QuillaneLocalizedContent
{
    public string _localeCode = "";
    /// <summary>
    /// Null or empty makes lookup fall back to the main locale.
    /// </summary>
    public string? _text;
}
