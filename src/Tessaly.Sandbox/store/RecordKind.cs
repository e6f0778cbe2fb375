using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessaly.Sandbox;

/// <summary>One type of record: how it is stored, and how the client is told of it.</summary>
sealed class RecordKind(Type type)
{
    static readonly JsonSerializerOptions ClientView = new(Json.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(HideServerOnly),
    };

    static readonly ConcurrentDictionary<string, RecordKind> Known = new(typeof(RecordKind).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(StoredRecord)) && !type.IsAbstract)
        .ToDictionary(type => type.Name, type => new RecordKind(type)));

    /// <summary>Every kind, by the name under which it is stored.</summary>
    public static IReadOnlyDictionary<string, RecordKind> All => Known;

    public string Name => type.Name;

    public bool IsSole => type.IsSubclassOf(typeof(SoleRecord));

    public ReplyKeyAttribute? Reply { get; } = type.GetCustomAttribute<ReplyKeyAttribute>();

    public static RecordKind Of<T>() where T : StoredRecord => Known.GetOrAdd(typeof(T).Name, _ => new RecordKind(typeof(T)));

    public static JsonNode? ForClient(object? value) => JsonSerializer.SerializeToNode(value, ClientView);

    public StoredRecord Read(string json) =>
        JsonSerializer.Deserialize(json, type, Json.Options) as StoredRecord
        ?? throw new JsonException($"A saved {Name} is empty.");

    public string Write(StoredRecord record) => JsonSerializer.Serialize(record, type, Json.Options);

    /// <summary>The members that differ from what the client was sent; all of them when it was sent nothing.</summary>
    public List<KeyValuePair<string, JsonNode?>> Differences(StoredRecord record, string? sent)
    {
        var known = sent is null ? null : ForClient(Read(sent));
        var members = ForClient(record)?.AsObject() ?? [];
        return [.. members.Where(member => known is null || !JsonNode.DeepEquals(member.Value, known[member.Key]))];
    }

    static void HideServerOnly(JsonTypeInfo info)
    {
        foreach (var property in info.Properties)
        {
            if (property.AttributeProvider?.IsDefined(typeof(ServerOnlyAttribute), inherit: true) is true)
            {
                property.ShouldSerialize = (_, _) => false;
            }
        }
    }
}
