namespace Tessaly.Sandbox;

/// <summary>
/// Something saved for a player, or for the world. Its public properties are stored, and sent, under their camel-case names;
/// <see cref="JsonPropertyNameAttribute"/> gives any other spelling.
/// </summary>
public abstract record StoredRecord
{
    /// <summary>Unique among the records of its type. Left at 0, it is given when the record is added.</summary>
    public int Id { get; set; }

    /// <summary>The owner.</summary>
    public int Uid { get; set; }
}

/// <summary>A record of which each owner has exactly one, made on first use and sent as an object.</summary>
public abstract record SoleRecord : StoredRecord;

/// <summary>A record of which an owner has any number, sent as an array.</summary>
public abstract record ListRecord : StoredRecord
{
    /// <summary>Tells the client that this record is gone; the protocol has a different way for each kind.</summary>
    protected internal virtual void TellRemoval(Reply reply) { }
}

/// <summary>The reply key under which the client gets a type of record. A type without one stays on the server.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ReplyKeyAttribute(string key) : Attribute
{
    public string Key => key;

    public Sending Sends { get; set; }

    /// <summary>False leaves the records out of the login reply; they go out when they change or are asked for.</summary>
    public bool AtLogin { get; set; } = true;
}

/// <summary>What a reply carries after records of one type have changed.</summary>
public enum Sending
{
    ChangedRecords,

    /// <summary>Only the fields that differ, for a sole record that the client updates key by key.</summary>
    ChangedFields,

    /// <summary>Every record, for a list that the client replaces.</summary>
    WholeList,
}

/// <summary>
/// Marks a text of a record that the servers write in English, such as a bot's name or a line of a log: it is saved as it is
/// and sent in the language of the game that asks. What players write passes as they wrote it.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WordedAttribute : Attribute
{
    /// <summary>What <see cref="Whose"/> says of a name that names no character, such as a shop's offer or a server.</summary>
    public const string NoCharacter = "";

    /// <summary>The separators of a text made of parts, each part worded on its own; none for a text that is one whole.</summary>
    public string Separators { get; init; } = "";

    /// <summary>
    /// For the name of a character, the member of the record that holds the character's id: the name is worded only where
    /// that is one of the servers' own characters (<see cref="CharacterNames"/>). Every worded member named as a name says it.
    /// </summary>
    public string? Whose { get; init; }

    /// <summary>
    /// For a line about a character, the member that holds the character's id: a player's name that fills one of its blanks
    /// stays as it is (<see cref="CharacterNames.LineAbout"/>).
    /// </summary>
    public string? About { get; init; }
}

/// <summary>Marks a property of a record that is saved but never sent.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ServerOnlyAttribute : Attribute;
