using System.Text.RegularExpressions;
using static Quillane.QuillaneNodeRunningHelper;

namespace Quillane;

/// <summary>
/// One pass of an element's text through the markup. Every step looks for its markup in the text as written and
/// replaces it in the working copy, so nothing that a step prints is ever taken for markup. Notes and comments are
/// never shown: the working copy starts without them, and markup is looked for as it stands once they are gone. What
/// they hold still runs, in the order written: an assignment inside one is carried out, a variation inside one moves
/// on, and a mark inside one sets its flag. A condition inside one is not decided, since it could only show a text.
/// </summary>
internal sealed class TextPipeline(QuillaneNode node, QuillaneElement element, string raw, bool forced)
{
    private readonly string shown = Asides.Without(raw);
    private string text = "";

    public string Run()
    {
        text = shown;
        PickVariations();
        DecideConditions();
        RunBlocks();
        element._justOnce |= Remove(Regexes.ONCE);
        element._ifNoMore |= Remove(Regexes.SQUARE_BRACKETS);
        return text;
    }

    private void PickVariations()
    {
        // Numbered as the walk registered them, asides and all, so that each keeps its own place in its values.
        foreach (var (i, (markup, _, hidden)) in Asides.Find(Regexes.VARIATIONS, raw).Index())
        {
            Log.Trace("variation  " + markup.Value);
            var picked = GetElementVariations(element._id)
                .ElementAtOrDefault(i)
                ?.Next(new QuillaneVariation(markup, element._id)._values);
            // One inside an aside moves on unseen; one the walk never registered is reported wherever it stands.
            if (picked is null || !hidden)
                Replace(
                    markup.Value,
                    picked is null ? null : $"<link=variation>{picked.Trim()}</link>",
                    "was not there when the walk began"
                );
        }
    }

    private void DecideConditions()
    {
        foreach (Match markup in Regexes.CONDITIONALS.Matches(shown))
            Replace(
                markup.Value,
                InlineCondition.Parse(markup.Value)?.Decide(),
                "needs a condition and two quoted answers"
            );
    }

    private void RunBlocks()
    {
        var blocks = Asides.Find(Regexes.VARIABLES, raw);
        if (blocks.Count == 0 && node._type is NodeKinds.Condition or NodeKinds.Variables)
            RunBlock(shown, hidden: false);
        foreach (var (block, _, hidden) in blocks)
            RunBlock(block.Value, hidden);
    }

    private void RunBlock(string block, bool hidden)
    {
        var globals = FindGlobalVariables(block);
        var locals = FindLocalVariables(block);
        if (globals.Count == 0 && locals.Count == 0)
            return;

        var running = QuillaneProjectRunning.Current;
        locals.ForEach(running.AddLocalVariable);

        var inside = block.Replace("{", "").Replace("}", "").Trim();
        if (forced || element._type != NodeKinds.Choice)
            Assign(inside);
        if (hidden)
            return;

        var printed =
            inside == globals.FirstOrDefault() ? GlobalVariables.Print(GlobalVariables.NameOf(inside))
            : inside == locals.FirstOrDefault() ? running.GetLocalVariable(inside).GetValue()?.ToString()
            : "";
        Replace(block, printed, "has no value");
    }

    /// <summary>Takes the marks out of the shown text, and says whether there were any, shown or not.</summary>
    private bool Remove(Regex pattern)
    {
        var marks = Asides.Find(pattern, raw);
        foreach (var (mark, _, _) in marks)
            text = text.Replace(mark.Value, "");
        return marks.Count > 0;
    }

    /// <summary>Markup that gave no result is reported and stays in the text.</summary>
    private void Replace(string markup, string? result, string otherwiseItsFault)
    {
        if (result is null)
            Log.Error($"Node '{node._id}', element '{element._id}': {markup} {otherwiseItsFault}");
        else
            text = text.Replace(markup, result);
    }
}
