using System.Text.Json;

namespace Tessaly.Sandbox;

/// <summary>
/// A name that a player gave a role or a guild. Only the name rule makes one of what a player wrote, so that a member of
/// this type never holds a name that nothing judged: the compiler holds every place that writes one. The servers' own lists
/// give theirs through <see cref="OurOwn"/>, in a method marked <see cref="NamesOurOwnAttribute"/>, and a saved record's is
/// read back as it was written. It reads as the text it holds wherever a text is wanted.
/// </summary>
[JsonConverter(typeof(AsText))]
public readonly record struct PlayerName
{
    readonly string? text;

    PlayerName(string text) => this.text = text;

    /// <summary>No name at all, as a role has before it is made.</summary>
    public static PlayerName None => default;

    public string Text => text ?? "";

    /// <summary>The name that a player wrote, as the rule judges it within the widths given; refused in the game's words if it fails.</summary>
    public static PlayerName Chosen(string written, int shortest, int longest, Tables tables)
    {
        NameRules.Require(written, shortest, longest, tables);
        return new(written);
    }

    /// <summary>Why the name that a player wrote will not do, or none, and then the name.</summary>
    public static NameFault? Choose(string written, int shortest, int longest, Tables tables, out PlayerName chosen)
    {
        var fault = NameRules.Judge(written, shortest, longest, tables);
        chosen = fault is null ? new(written) : None;
        return fault;
    }

    /// <summary>A name of the servers' own lists, which no player wrote; only a method marked as giving such names calls it.</summary>
    public static PlayerName OurOwn(string name) => new(name);

    public static implicit operator string(PlayerName name) => name.Text;

    public bool Equals(PlayerName other) => Text == other.Text;

    public override int GetHashCode() => Text.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Text;

    /// <summary>Saved and sent as the text that it holds.</summary>
    internal sealed class AsText : JsonConverter<PlayerName>
    {
        public override PlayerName Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, PlayerName value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Text);
    }
}
