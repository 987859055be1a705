using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hallowmark.Playtesting;

/// <summary>The line to print for a seed, and whether it counts against the exit code.</summary>
internal sealed record SeedResult(JsonNode Line, bool Passed)
{
    /// <summary>The line is any object; its properties are printed in camel case.</summary>
    public static SeedResult Of(object line, bool passed) =>
        new(JsonSerializer.SerializeToNode(line, JsonSerializerOptions.Web)!, passed);

    public static SeedResult Failure(int seed, string outcome, string cause) =>
        Of(
            new
            {
                seed,
                outcome,
                cause,
            },
            passed: false
        );
}
