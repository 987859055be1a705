/*
 * Turns the narrative JSON into a QuillaneProject. LoadQuillaneProject fetches the text from
 * QuillaneConfig and passes it to Parse, which reads it with one shared set of options; these wrap
 * the setters of each record through ReadNullAsAbsent.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillane;

public static partial class QuillaneJsonParser
{
    public const string ApiVersion = "1.6";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = Records.Default.WithAddedModifier(ReadNullAsAbsent),
    };

    /// <summary>Parses anew on every call; <see cref="QuillaneManager"/> keeps the game's copy.</summary>
    public static QuillaneProject LoadQuillaneProject() => Parse(QuillaneConfig.Document);

    public static QuillaneProject Parse(string json)
    {
        // Only a document that is the bare literal null reaches the exception here; malformed JSON
        // already throws inside Deserialize.
        var project =
            JsonSerializer.Deserialize<QuillaneProject>(json, Options)
            ?? throw new JsonException("The narrative project is empty.");
        // A mismatch is only logged, and the project is still returned.
        if (project._apiVersion != ApiVersion)
        {
            Log.Error(
                $"THE GAME PROJECT'S API VERSION IS {ApiVersion} AND DOES NOT MATCH JSON SERVICE VERSION {project._apiVersion}"
            );
            Log.Error("Update the runtime classes from the Quillane support site.");
        }
        return project;
    }

    /// <summary>A null in the document leaves a member at its default, so that no list is ever null.</summary>
    private static void ReadNullAsAbsent(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            // Value types keep their own setter, so a nullable one can still be set to null.
            if (member.PropertyType.IsValueType || member.Set is not { } set)
                continue;
            // A flow with a null _nodes keeps its empty array. Nulls inside an array are not
            // filtered, since this guards only the member itself.
            member.Set = (owner, value) =>
            {
                if (value is not null)
                    set(owner, value);
            };
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(QuillaneProject))]
    private sealed partial class Records : JsonSerializerContext;
}
