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

    // Every kind by its type, as the store is handed records: those of the servers, and any other that comes.
    static readonly ConcurrentDictionary<Type, RecordKind> ByType = new(typeof(RecordKind).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(StoredRecord)) && !type.IsAbstract)
        .ToDictionary(type => type, type => new RecordKind(type)));

    // The kinds by name, as they were when last worked out; worked out again when another kind has come.
    static Known known = new(0, FrozenDictionary<string, RecordKind>.Empty);

    // Where this thread writes out a record to compare it.
    [ThreadStatic]
    static MemoryStream? Written;

    /// <summary>Every kind, by the name under which it is stored.</summary>
    public static IReadOnlyDictionary<string, RecordKind> All
    {
        get
        {
            if (known.Count != ByType.Count)
            {
                known = new(ByType.Count, ByType.Values.GroupBy(kind => kind.Name)
                    .ToFrozenDictionary(same => same.Key, same => same.OrderBy(kind => kind.Shape.Assembly != typeof(RecordKind).Assembly).First()));
            }

            return known.ByName;
        }
    }

    public string Name => type.Name;

    Type Shape => type;

    public bool IsSole => type.IsSubclassOf(typeof(SoleRecord));

    public ReplyKeyAttribute? Reply { get; } = type.GetCustomAttribute<ReplyKeyAttribute>();

    /// <summary>How many rows of the kind one owner keeps; none for a sole record.</summary>
    public CapAttribute? Cap { get; } = type.GetCustomAttribute<CapAttribute>();

    /// <summary>
    /// The most characters that one text of a record keeps, far past any that a player writes: a text that grows past it,
    /// such as a collection kept as a text, or a line of a save from before the bounds, is cut there.
    /// </summary>
    public const int LongestText = 16_384;

    readonly Lazy<Saving> saving = new(() => new Saving(type));

    /// <summary>The lists and maps that a record of the kind is saved with, each with its cap.</summary>
    public IReadOnlyList<(JsonPropertyInfo Member, CapAttribute Cap)> CappedMembers => saving.Value.Capped;

    /// <summary>
    /// What keeps the store from holding the kind's records to caps, each a member that they are saved with: the store saves
    /// none of a kind with any.
    /// </summary>
    public IReadOnlyList<string> Unheld => saving.Value.Unheld;

    PropertyInfo? OnePer { get; } = type.GetCustomAttribute<CapAttribute>()?.OnePer is { } name ? type.GetProperty(name) : null;

    PropertyInfo? Per { get; } = type.GetCustomAttribute<CapAttribute>()?.Per is { } name ? type.GetProperty(name) : null;

    /// <summary>
    /// The kinds that name this kind's records, each with its member that names them and the member of this kind that it
    /// names them by (<see cref="NamesAttribute"/>).
    /// </summary>
    public IReadOnlyList<(RecordKind Naming, PropertyInfo Member, PropertyInfo By)> NamedBy
    {
        get
        {
            // Worked out again only when a kind has come to be known since, as one outside the servers' own may.
            var (count, naming) = namedBy;
            if (count == ByType.Count)
                return naming;

            naming = [.. ByType.Values
                .SelectMany(kind => kind.Shape.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .Select(member => (kind, member, names: member.GetCustomAttribute<NamesAttribute>())))
                .Where(named => named.names?.Named == type && !named.kind.IsSole)
                .Select(named => (named.kind, named.member, type.GetProperty(named.names!.By)
                    ?? throw new InvalidOperationException($"{type.Name} has no {named.names.By}.")))];
            namedBy = new(ByType.Count, naming);
            return naming;
        }
    }

    Naming namedBy = new(-1, []);

    sealed record Known(int Count, FrozenDictionary<string, RecordKind> ByName);

    sealed record Naming(int Count, List<(RecordKind, PropertyInfo, PropertyInfo)> Kinds);

    /// <summary>The member of the kind's records by that name, if they have one.</summary>
    public PropertyInfo? Member(string name) => type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance);

    public static RecordKind Of<T>() where T : StoredRecord => ByType.GetOrAdd(typeof(T), type => new RecordKind(type));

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

    /// <summary>Whether every row that the store gives is kept as read, whatever the others, as none past the cap goes.</summary>
    public bool KeepsAllRead => Cap is null or { Past: PastCap.Refused };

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

    /// <summary>
    /// Holds each list and map of the record to its cap, and each text to the longest that a text keeps, as every write does,
    /// whatever changed them; refuses to write a record whose caps it cannot hold.
    /// </summary>
    void HoldToCaps(StoredRecord record)
    {
        var (capped, unheld, texts) = saving.Value;
        if (unheld is [var first, ..])
            throw new InvalidOperationException($"No {Name} is saved, as the store cannot hold {first}.");

        foreach (var (member, cap) in capped)
            cap.Hold(member.Get?.Invoke(record));

        foreach (var text in texts)
        {
            // A cut never parts the two halves of a letter that takes two.
            if (text.Get?.Invoke(record) is string { Length: > LongestText } grown)
                text.Set?.Invoke(record, grown[..(char.IsHighSurrogate(grown[LongestText - 1]) ? LongestText - 1 : LongestText)]);
        }
    }

    /// <summary>The members that the kind's records are saved with, as their JSON contract has them, fields included.</summary>
    sealed record Saving(List<(JsonPropertyInfo Member, CapAttribute Cap)> Capped, List<string> Unheld, List<JsonPropertyInfo> Texts)
    {
        public Saving(Type type)
            : this([], [], [])
        {
            // Rows kept for each value of a member, such as each guild's log lines, are bounded only by what that member names.
            if (type.GetCustomAttribute<CapAttribute>()?.Per is { } per && type.GetProperty(per)?.GetCustomAttribute<NamesAttribute>() is null)
                Unheld.Add($"{type.Name}'s rows for each {per}, which names nothing that bounds them: declare what with [Names]");

            foreach (var member in Json.Options.GetTypeInfo(type).Properties)
            {
                var cap = member.AttributeProvider?.GetCustomAttributes(typeof(CapAttribute), inherit: true).OfType<CapAttribute>().FirstOrDefault();
                if (CapAttribute.Unheld(member.PropertyType, cap) is { } fault)
                    Unheld.Add($"{type.Name}.{member.Name}, which {fault}");
                else if (cap is not null && CapAttribute.IsCollection(member.PropertyType))
                    Capped.Add((member, cap));
                else if (member.PropertyType == typeof(string))
                    Texts.Add(member);
            }
        }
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
