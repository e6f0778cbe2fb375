using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessaly.Sandbox;

/// <summary>How the sandbox writes and reads JSON: camel-case names, and numbers that may come as text.</summary>
static class Json
{
    const int MessageKind = 8;

    public static JsonSerializerOptions Options { get; } = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNameCaseInsensitive = false,
        TypeInfoResolver = Shapes,
    };

    /// <summary>The shapes worked out ahead, and the rest looked over as they come.</summary>
    public static IJsonTypeInfoResolver Shapes =>
        JsonTypeInfoResolver.Combine(RecordShapes.Default, new DefaultJsonTypeInfoResolver()).WithAddedModifier(CommaTextAttribute.Apply);

    public static JsonNode? ToNode(object? value) => JsonSerializer.SerializeToNode(value, Options);

    /// <summary>The body of a reply or a push.</summary>
    public static string Message(string signature, object content) =>
        new JsonObject { ["0"] = MessageKind, ["1"] = ToNode(content), ["SIG"] = signature }.ToJsonString(Options);
}
