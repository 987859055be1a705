/*
 * Builds the objects that become one chapter's flow in the JSON; their underscored property names
 * are the names in the output. Flow fixes the order of the stops, and QuestionNodes gives a
 * question its Choice node and each of its answers a Variables node. Translatable texts go through
 * ProjectWriter.Contents, which applies the same dressing in each language; the rest are written
 * in the main locale alone. Nodes refer to one another by id, so an id and the connections to it
 * must change together.
 */
using System.Text.RegularExpressions;

namespace Hallowmark.Narrative;

/// <summary>
/// Lays a chapter out as a flow: Start, the heading's variables, the questions, a closing text. Each answer leads
/// through a Variables node with its effects, and from there on to the next question.
/// </summary>
internal sealed partial class FlowWriter(ProjectWriter project)
{
    // No rule or answer can take these ids, which are not in lower case.
    private const string StartId = "START";
    private const string HeadingId = "HEADING";
    private const string ClosingId = "CLOSING";

    public object Flow(Chapter chapter)
    {
        // With rules a and b the stops are a, b, CLOSING: the heading leads to a, the answers of a
        // to b, and those of b to CLOSING. Without rules the heading leads straight to CLOSING, so
        // stops[0] exists in either case.
        string[] stops = [.. chapter.Questions.Select(question => question.Permalink), ClosingId];
        object[] nodes =
        [
            new
            {
                _id = StartId,
                _type = "Start",
                _connections = Towards(HeadingId),
            },
            Variables(
                HeadingId,
                [TextAssignment("CHAPTER_TITLE", chapter.Title), TextAssignment("CHAPTER_INTRO", chapter.Intro)],
                stops[0]
            ),
            .. chapter.Questions.SelectMany((question, i) => QuestionNodes(question, next: stops[i + 1])),
            new
            {
                _id = ClosingId,
                _type = "Text",
                _cycleType = "List",
                _actorId = ProjectWriter.RuleActorId,
                _elements = new[] { Untranslated($"{chapter.Slug}/{ClosingId}", "Text", "THE END") },
            },
        ];
        return new
        {
            _id = chapter.Slug,
            _slug = chapter.Slug,
            _name = chapter.Title.Text,
            _state = "Rule",
            _nodes = nodes,
        };
    }

    private IEnumerable<object> QuestionNodes(Question question, string next)
    {
        // An answer's id serves twice: for its element in this node, and for the Variables node
        // that the element leads to.
        yield return new
        {
            _id = question.Permalink,
            _type = "Choice",
            _permalink = question.Permalink,
            _actorId = ProjectWriter.RuleActorId,
            _metadata = new[] { question.Unchangeable ? ProjectWriter.UnchangeableId : ProjectWriter.EditableId },
            _header = Element(question.Permalink, "Text", project.Contents(question.Text, text => text)),
            _elements = question.Answers.Select(answer =>
                Element(answer.Id, "Choice", project.Contents(answer.Text, text => text + Marks(answer)))
            ),
            _connections = question.Answers.Select(answer => new { _nodeElementId = answer.Id, _to = answer.Id }),
        };
        // An answer without effects still gets its node, since the choice connects to it and the
        // way on runs through it.
        foreach (var answer in question.Answers)
            yield return Variables(answer.Id, answer.Effects.Select(Assignment), next);
    }

    /// <summary>
    /// Symbol 'cross' and picture 'lamb' give ' #cross #__lamb'. Being part of the dressing, they
    /// follow the text in translations too.
    /// </summary>
    private static string Marks(Answer answer) =>
        (answer.Symbol is null ? "" : $" #{answer.Symbol}") + (answer.Picture is null ? "" : $" #__{answer.Picture}");

    private object Assignment(Effect effect) =>
        effect.IsShown
            ? TextAssignment(effect.Variable, effect.Value)
            : Untranslated(effect.Value.Key, "Variables", $"${effect.Variable} = {Literal(effect)}");

    /// <summary>
    /// Numbers and flags stay bare, as in $x = 3 or $y = true, the flag lowered because .NET prints
    /// 'True'. What is neither becomes a quoted text.
    /// </summary>
    private static string Literal(Effect effect) =>
        effect.Number?.ToString() ?? effect.Flag?.ToString().ToLowerInvariant() ?? Quoted(effect.Value.Text);

    private object TextAssignment(string variable, Passage passage) =>
        Element(passage.Key, "Variables", project.Contents(passage, text => $"${variable} = {Quoted(text)}"));

    /// <summary>Blocks do not nest, so a variable printed inside an assigned text is joined to it instead.</summary>
    private static string Quoted(string text) => $"\"{PrintedVariable().Replace(text.Trim(), "\" + $1 + \"")}\"";

    private static object Variables(string id, IEnumerable<object> assignments, string next) =>
        new
        {
            _id = id,
            _type = "Variables",
            _elements = assignments,
            _connections = Towards(next),
        };

    private static object[] Towards(string nodeId) => [new { _to = nodeId }];

    private static object Untranslated(string id, string type, string text) =>
        Element(id, type, [ProjectWriter.Content(Manuscript.MainLocale, text)]);

    private static object Element(string id, string type, IEnumerable<object> contents) =>
        new
        {
            _id = id,
            _type = type,
            _localizedContents = contents,
        };

    /// <summary>
    /// Lets Quoted turn 'Hi {$name}!' into "Hi " + $name + "!". Braces without a dollar sign stay
    /// as they are.
    /// </summary>
    [GeneratedRegex(@"\{(\$\w+)\}")]
    private static partial Regex PrintedVariable();
}
