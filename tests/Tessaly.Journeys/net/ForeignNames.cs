using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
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
    static readonly HashSet<string> NameMembers = ["name", "userName", "uname", "fName", "sname", "nickname", "serverName", "fightname", "beatname"];

    /// <summary>The carnival's kind of tab whose lines are offers, and the field of such a line that names the offer.</summary>
    const int OfferTab = 9, OfferName = 3;

    readonly ConcurrentQueue<(Tongue Language, string Body)> heard = [];

    public ForeignNames(Game game) => game.Server.Overhear((language, body) => heard.Enqueue((language, body)));

    /// <summary>Each name with a Latin letter that a Chinese reader heard, but the reader's own, with the member that held it.</summary>
    public List<string> Found(string ownName) =>
    [
        .. heard
            .Where(message => message.Language is Tongue.SimplifiedChinese or Tongue.TraditionalChinese && message.Body.StartsWith('{'))
            .SelectMany(message => Names(JsonNode.Parse(message.Body), "message"))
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

    static IEnumerable<(string Member, string Value)> Text(JsonObject record, string key, string within) =>
        record[key] is System.Text.Json.Nodes.JsonValue value && value.TryGetValue<string>(out var text) ? [($"{within}/{key}", text)] : [];

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();
}
