using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tessaly.Client.Features.Social;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

/// <summary>
/// Overhears what the servers send a game, and picks out the names in it that a Chinese reader would read in Latin letters:
/// the names of other players, bots and offers all come in the reader's language, and only the name that the player gave
/// to their own role stands as it was typed.
/// </summary>
sealed partial class ForeignNames
{
    /// <summary>The members that hold the name of somebody, wherever they stand in a message.</summary>
    static readonly HashSet<string> NameMembers =
    [
        "name", "userName", "uname", "fName", "sname", "nickname", "serverName", "fightname", "beatname", "giveName", "acceptName",
    ];

    /// <summary>The carnival's kind of tab whose lines are offers, and the field of such a line that names the offer.</summary>
    const int OfferTab = 9, OfferName = 3;

    /// <summary>How a town's push of walkers begins, and the field of a walker's record that holds the name on its tag.</summary>
    const string TownPush = "#B@";
    const int WalkerName = 8;

    readonly ConcurrentQueue<(Tongue Language, string Body)> heard = [];

    public ForeignNames(Game game) => game.Server.Overhear((language, body) => heard.Enqueue((language, body)));

    /// <summary>A town has told the game of the walkers in it.</summary>
    public bool HasHeardTown => heard.Any(message => message.Body.StartsWith(TownPush, StringComparison.Ordinal));

    /// <summary>Each name with a Latin letter that a Chinese reader heard, but the reader's own, with the member that held it.</summary>
    public List<string> Found(string ownName) =>
    [
        .. heard
            .Where(message => message.Language is Tongue.SimplifiedChinese or Tongue.TraditionalChinese)
            .SelectMany(message => message.Body.StartsWith('{') ? Names(JsonNode.Parse(message.Body), "message") : Walkers(message.Body))
            .Where(name => name.Value != ownName && Latin().IsMatch(name.Value))
            .Select(name => $"{name.Member}: {name.Value}")
            .Distinct(),
    ];

    static IEnumerable<(string Member, string Value)> Names(JsonNode? node, string member) => node switch
    {
        JsonArray items => items.SelectMany(item => Names(item, member)),
        JsonObject record when member == "base_activity_shop" => Text(record, "content", member),
        JsonObject record when member == "base_seven" && (int?)record["type"] == OfferTab =>
            (((string?)record["property"]) ?? "").Split('\n').Select(line => line.Split('#'))
                .Where(fields => fields.Length > OfferName).Select(fields => (member, fields[OfferName])),
        JsonObject record => record.SelectMany(inner => NameMembers.Contains(inner.Key)
            ? Text(record, inner.Key, member)
            : Names(inner.Value, inner.Key)),
        _ => [],
    };

    /// <summary>The name tags of the walkers in a town's compact push, "#B@" and records of fields apart by "|", one "^" apart.</summary>
    static IEnumerable<(string Member, string Value)> Walkers(string body) => body.StartsWith(TownPush, StringComparison.Ordinal)
        ? body[TownPush.Length..].Split('^').Select(record => record.Split('|')).Where(fields => fields.Length > WalkerName)
            .Select(fields => ("town/walker", fields[WalkerName]))
        : [];

    static IEnumerable<(string Member, string Value)> Text(JsonObject record, string key, string within) =>
        record[key] is System.Text.Json.Nodes.JsonValue value && value.TryGetValue<string>(out var text) ? [($"{within}/{key}", NameIn(text))] : [];

    // A chat message's "name" tells of its sender in fields, with the hero's code and the time: only its label, without the
    // colours, shows the sender's name.
    static string NameIn(string text) =>
        ChatSender.Parse(text) is { Hero.Length: > 0 } sender ? Markup().Replace(sender.Label, "") : text;

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();
}
