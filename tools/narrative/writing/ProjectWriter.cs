/*
 * Puts a finished Manuscript into the project's JSON shape. Write assembles the project, has a
 * FlowWriter lay out the chapters and serialises the result; the FlowWriter calls back to Contents
 * and Content for its texts. The ids declared here tie the two together: flows name the actor and
 * the metadata values that Write lists.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hallowmark.Narrative;

/// <summary>Writes the JSON project that the game loads.</summary>
public sealed class ProjectWriter(Manuscript manuscript)
{
    internal const string RuleActorId = "rule";
    internal const string EditableId = "ruletype.editable";
    internal const string UnchangeableId = "ruletype.unchangeable";

    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Built once, when the writer is made, so the translations must be complete by then. A key
    /// without translations gives an empty group, which leaves the passage with its English alone.
    /// </summary>
    private readonly ILookup<string, Translation> translations = manuscript.Translations.ToLookup(translation =>
        translation.Passage.Key
    );

    public string Write()
    {
        // English comes first, and is listed even when there are no translations.
        var locales = manuscript
            .Translations.Select(translation => translation.Locale)
            .Prepend(Manuscript.MainLocale)
            .Distinct();
        var project = new
        {
            _id = "hallowmark",
            _name = "Hallowmark",
            _apiVersion = "1.6",
            _mainLocale = Locale(Manuscript.MainLocale),
            _availableLocale = locales.Select(Locale),
            _actors = new[]
            {
                new
                {
                    _id = RuleActorId,
                    _uid = "RULE",
                    _name = "Rule",
                },
            },
            _metadata = new[]
            {
                new
                {
                    _id = "ruletype",
                    _name = "RULETYPE",
                    _values = new[]
                    {
                        new { _id = EditableId, _value = "EDITABLE" },
                        new { _id = UnchangeableId, _value = "UNCHANGEBLE" },
                    },
                },
            },
            _flows = manuscript.Chapters.Select(new FlowWriter(this).Flow),
            _labels = manuscript.Labels.Select(label => new
            {
                _key = label.Key,
                _localizedContents = Contents(label, text => text),
            }),
        };
        // Flows and contents are lazy sequences that run here, so the manuscript must not change
        // before this returns.
        return JsonSerializer.Serialize(project, Options);
    }

    /// <summary>The passage in every language that has it, each dressed in the same markup.</summary>
    internal IEnumerable<object> Contents(Passage passage, Func<string, string> dress) =>
        translations[passage.Key]
            .Select(translation => Content(translation.Locale, dress(translation.Passage.Text)))
            .Prepend(Content(Manuscript.MainLocale, dress(passage.Text)));

    internal static object Content(string locale, string text) => new { _localeCode = locale, _text = text };

    private static object Locale(string code) => new { _id = code, _code = code };
}
