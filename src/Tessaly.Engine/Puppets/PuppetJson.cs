/*
 * Parses JSON text and reads fields from its elements, where an optional field of the wrong type
 * counts as absent and broken text or a lacking required field raises an error naming the file.
 */
using System.Text.Json;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Puppets;

/// <summary>Reads the puppet's JSON files, saying which file is broken.</summary>
static class PuppetJson
{
    public static JsonElement Parse(string json, string file)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            // The clone stays readable after the using disposes the document and its memory.
            return document.RootElement.Clone();
        }
        catch (JsonException error)
        {
            throw new Origin(file, (int)(error.LineNumber ?? 0) + 1).Error($"The JSON is broken: {error.Message}");
        }
    }

    public static IEnumerable<JsonElement> Array(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Array
            ? value.EnumerateArray()
            : [];

    /// <summary>
    /// The element must be an object; a quoted "0.5" gives the fallback.
    /// </summary>
    public static float Float(JsonElement element, string name, float fallback) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number ? value.GetSingle() : fallback;

    public static string Text(JsonElement element, string name, string fallback) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? fallback : fallback;

    /// <summary>
    /// An absent, empty or non-string value ends up as "" and is refused.
    /// </summary>
    public static string Required(JsonElement element, string name, string file) =>
        Text(element, name, "") is { Length: > 0 } text ? text : throw new Origin(file, 1).Error($"An entry lacks its \"{name}\".");
}
