/*
 * Builds the --size option that several verbs share, each with its own description and default.
 */
using System.CommandLine;

namespace Hallowmark.Playtesting;

/// <summary>The size of a window, written like 1280x720.</summary>
internal static class SizeOption
{
    public static Option<PixelSize> Of(string description, PixelSize fallback) =>
        new("--size")
        {
            Description = description,
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => fallback,
            CustomParser = given =>
            {
                // A side that is no number becomes 0, which the pattern below rejects along with
                // negative sides. "1280" and "1x2x3" fail for having the wrong number of sides.
                var sides = given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var n) ? n : 0);
                if (sides.ToArray() is [> 0 and var width, > 0 and var height])
                    return new PixelSize(width, height);
                given.AddError("A size is written like 1280x720");
                return default;
            },
        };
}
