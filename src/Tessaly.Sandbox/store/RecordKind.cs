using System.Buffers;
using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessaly.Sandbox;

/// <summary>One type of record: how it is stored, and how the client is told of it.</summary>
sealed class RecordKind(Type type)
{
    static readonly FrozenDictionary<Tongue, JsonSerializerOptions> ClientViews = Enum.GetValues<Tongue>().ToFrozenDictionary(
        language => language,
        language => new JsonSerializerOptions(Json.Options)
        {
            TypeInfoResolver = Json.Shapes.WithAddedModifier(HideServerOnly)
                .WithAddedModifier(info => Word(info, language)),
        });

    static readonly ConcurrentDictionary<string, RecordKind> Known = new(typeof(RecordKind).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(StoredRecord)) && !type.IsAbstract)
        .ToDictionary(type => type.Name, type => new RecordKind(type)));

    // Where this thread writes out a record to compare it.
    [ThreadStatic]
    static MemoryStream? Written;

    /// <summary>Every kind, by the name under which it is stored.</summary>
    public static IReadOnlyDictionary<string, RecordKind> All => Known;

    public string Name => type.Name;

    public bool IsSole => type.IsSubclassOf(typeof(SoleRecord));

    public ReplyKeyAttribute? Reply { get; } = type.GetCustomAttribute<ReplyKeyAttribute>();

    /// <summary>How many rows of the kind one owner keeps; none for a sole record.</summary>
    public CapAttribute? Cap { get; } = type.GetCustomAttribute<CapAttribute>();

    /// <summary>The lists and maps that a record of the kind holds, each with its cap.</summary>
    public IReadOnlyList<(PropertyInfo Member, CapAttribute Cap)> CappedMembers { get; } = [.. type
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Select(member => (member, member.GetCustomAttribute<CapAttribute>()))
        .Where(capped => capped.Item2 is not null)
        .Select(capped => (capped.member, capped.Item2!))];

    PropertyInfo? OnePer { get; } = type.GetCustomAttribute<CapAttribute>()?.OnePer is { } name ? type.GetProperty(name) : null;

    PropertyInfo? Per { get; } = type.GetCustomAttribute<CapAttribute>()?.Per is { } name ? type.GetProperty(name) : null;

    /// <summary>The member of the kind's records by that name, if they have one.</summary>
    public PropertyInfo? Member(string name) => type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance);

    public static RecordKind Of<T>() where T : StoredRecord => Known.GetOrAdd(typeof(T).Name, _ => new RecordKind(typeof(T)));

    public static JsonNode? ForClient(object? value, Tongue language = Tongue.English) =>
        JsonSerializer.SerializeToNode(value, ClientViews[language]);

    public StoredRecord Read(string json) =>
        JsonSerializer.Deserialize(json, type, Json.Options) as StoredRecord
        ?? throw new JsonException($"A saved {Name} is empty.");

    public string Write(StoredRecord record)
    {
        HoldToCaps(record);
        return JsonSerializer.Serialize(record, type, Json.Options);
    }

    /// <summary>Makes room among an owner's rows, as the kind's cap says, for the row about to be added.</summary>
    public void MakeRoom(List<StoredRecord> rows, StoredRecord added) => Cap?.MakeRoom(rows, added, OnePer, Per);

    /// <summary>
    /// Where among an owner's rows is the one that a row added would take the place of, for a kind that keeps one row for each
    /// value of a member; -1 for none.
    /// </summary>
    public int PlaceOf(List<StoredRecord> rows, StoredRecord added) =>
        OnePer is { } member && member.GetValue(added) is { } key ? rows.FindIndex(row => key.Equals(member.GetValue(row))) : -1;

    /// <summary>Holds an owner's rows, as the store has just given them, to the kind's cap.</summary>
    public void HoldRead(List<StoredRecord> rows) => Cap?.HoldRead(rows, OnePer, Per);

    /// <summary>
    /// The record's text when it differs from <paramref name="before"/> or there is none before; otherwise none. An unchanged
    /// record is compared as it is written out, so that the many a command leaves alone make no garbage.
    /// </summary>
    public string? WriteIfChanged(StoredRecord record, string? before)
    {
        HoldToCaps(record);
        var written = Written ??= new MemoryStream();
        written.SetLength(0);
        JsonSerializer.Serialize(written, record, type, Json.Options);
        var bytes = written.GetBuffer().AsSpan(0, (int)written.Length);
        return before is not null && IsText(bytes, before) ? null : Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Holds each list and map of the record to its cap, as every write does, whatever changed them.</summary>
    void HoldToCaps(StoredRecord record)
    {
        foreach (var (member, cap) in CappedMembers)
            cap.Hold(member.GetValue(record));
    }

    static bool IsText(ReadOnlySpan<byte> utf8, string text)
    {
        if (Encoding.UTF8.GetByteCount(text) != utf8.Length)
        {
            return false;
        }

        var encoded = ArrayPool<byte>.Shared.Rent(utf8.Length);
        try
        {
            return utf8.SequenceEqual(encoded.AsSpan(0, Encoding.UTF8.GetBytes(text, encoded)));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(encoded);
        }
    }

    /// <summary>The members that differ from what the client was sent; all of them when it was sent nothing.</summary>
    public List<KeyValuePair<string, JsonNode?>> Differences(StoredRecord record, string? sent, Tongue language = Tongue.English)
    {
        var known = sent is null ? null : ForClient(Read(sent), language);
        var members = ForClient(record, language)?.AsObject() ?? [];
        return [.. members.Where(member => known is null || !JsonNode.DeepEquals(member.Value, known[member.Key]))];
    }

    static void Word(JsonTypeInfo info, Tongue language)
    {
        foreach (var property in info.Properties)
        {
            var worded = property.AttributeProvider?.GetCustomAttributes(typeof(WordedAttribute), inherit: true)
                .OfType<WordedAttribute>().FirstOrDefault();
            if (worded is null || property.Get is not { } get)
                continue;

            if ((worded.Whose is { Length: > 0 } ? worded.Whose : worded.About) is { Length: > 0 } whose)
            {
                var (uid, isLine) = (info.Type.GetProperty(whose) ?? throw new InvalidOperationException($"{info.Type.Name} has no {whose}."), worded.About is not null);
                // Each as its own type: a name would otherwise be taken for the text that it reads as.
                property.Get = record => get(record) switch
                {
                    string text => CharacterNames.OfRecord(text, (int)uid.GetValue(record)!, isLine, language),
                    PlayerName name => (object)InLanguage(name, (int)uid.GetValue(record)!, isLine, language),
                    _ => null,
                };
            }
            else
            {
                property.Get = record => get(record) is string english ? Words.InParts(english, worded.Separators, language) : get(record);
            }
        }
    }

    /// <summary>A name that a record keeps, as its reader reads it: only a name of the servers' own is put into the language.</summary>
    [NamesOurOwn]
    static PlayerName InLanguage(PlayerName name, int whose, bool isLine, Tongue language) =>
        PlayerName.OurOwn(CharacterNames.OfRecord(name, whose, isLine, language));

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
