using System.Text.RegularExpressions;
using static Quillane.QuillaneNodeRunningHelper;

namespace Quillane;

/// <summary>
/// One pass of an element's text through the markup. Every step looks for its markup in the raw text and replaces it
/// in the working copy, so nothing that a step prints is ever taken for markup. Notes and comments go first, while the
/// working copy still holds them as written: what they hold still runs, but none of it is shown.
/// </summary>
internal sealed class TextPipeline(QuillaneNode node, QuillaneElement element, string raw, bool forced)
{
    private readonly string raw = raw;
    private string text = raw;

    public string Run()
    {
        Remove(Regexes.TODO);
        Remove(Regexes.COMMENTS);
        PickVariations();
        DecideConditions();
        RunBlocks();
        element._justOnce |= Remove(Regexes.ONCE);
        element._ifNoMore |= Remove(Regexes.SQUARE_BRACKETS);
        return text;
    }

    private void PickVariations()
    {
        foreach (var (i, markup) in Regexes.VARIATIONS.Matches(raw).Index())
        {
            Log.Trace("variation  " + markup.Value);
            var picked = GetElementVariations(element._id)
                .ElementAtOrDefault(i)
                ?.Next(new QuillaneVariation(markup, element._id)._values);
            Replace(
                markup.Value,
                picked is null ? null : $"<link=variation>{picked.Trim()}</link>",
                "was not there when the walk began"
            );
        }
    }

    private void DecideConditions()
    {
        foreach (Match markup in Regexes.CONDITIONALS.Matches(raw))
            Replace(
                markup.Value,
                InlineCondition.Parse(markup.Value)?.Decide(),
                "needs a condition and two quoted answers"
            );
    }

    private void RunBlocks()
    {
        var blocks = Regexes.VARIABLES.Matches(raw);
        if (blocks.Count == 0 && node._type is NodeKinds.Condition or NodeKinds.Variables)
            RunBlock(raw);
        foreach (Match block in blocks)
            RunBlock(block.Value);
    }

    private void RunBlock(string block)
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

        var printed =
            inside == globals.FirstOrDefault() ? GlobalVariables.Print(GlobalVariables.NameOf(inside))
            : inside == locals.FirstOrDefault() ? running.GetLocalVariable(inside).GetValue()?.ToString()
            : "";
        Replace(block, printed, "has no value");
    }

    private bool Remove(Regex pattern)
    {
        var marks = pattern.Matches(raw);
        foreach (Match mark in marks)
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
