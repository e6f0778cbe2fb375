namespace Tessaly.Sandbox;

/// <summary>
/// The content of an answer. Changed records join it by themselves, except under a key that the handler has set.
/// </summary>
public sealed class Reply(Tongue language = Tongue.English)
{
    /// <summary>The language of the game that asked, which the texts that the servers wrote are put into.</summary>
    public Tongue Language => language;

    internal JsonObject Content { get; } = [];

    /// <summary>Sets a key to a number, a text, a list, a record or an anonymous object, as it is at this moment.</summary>
    public object? this[string key]
    {
        set => Content[key] = Shown(value);
    }

    public bool Has(string key) => Content.ContainsKey(key);

    /// <summary>Appends a row to the array under a key.</summary>
    public void AddRow(string key, object row) => (Content[key] ??= new JsonArray()).AsArray().Add(Shown(row));

    /// <summary>Appends to the comma-separated text under a key.</summary>
    public void AddToList(string key, object entry) => Content[key] = Content[key] is { } list ? $"{list},{entry}" : $"{entry}";

    JsonNode? Shown(object? value) => RecordKind.ForClient(value, language);
}
