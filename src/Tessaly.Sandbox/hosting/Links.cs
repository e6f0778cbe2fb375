using System.Collections;

namespace Tessaly.Sandbox;

/// <summary>
/// The links of both servers, each with the player whose session it last proved: the link that a player's pushes go out on,
/// and whether a player is connected at all, are found at once, however many links there are.
/// </summary>
sealed class Links : IReadOnlyCollection<Connection>
{
    // Each link with the order in which it came, which decides which of a player's links speaks for the player: the last.
    readonly Dictionary<Connection, long> opened = [];
    readonly Dictionary<int, List<Connection>> ofPlayers = [];
    long comeSoFar;

    public int Count => opened.Count;

    /// <summary>The players who are connected, each once, in the order in which their first links that hold them came.</summary>
    public IEnumerable<int> Online => ofPlayers.OrderBy(player => opened[player.Value[0]]).Select(player => player.Key);

    public void Add(Connection link)
    {
        opened[link] = ++comeSoFar;
        Index(link);
    }

    public void Remove(Connection link)
    {
        Unindex(link);
        opened.Remove(link);
    }

    /// <summary>Lets the link speak for the player, or for nobody as 0.</summary>
    public void Speak(Connection link, int uid)
    {
        if (link.Uid == uid)
            return;

        Unindex(link);
        link.Uid = uid;
        Index(link);
    }

    /// <summary>The player's link that came last, which speaks for the player; none while the player is not connected.</summary>
    public Connection? Of(int uid) => ofPlayers.TryGetValue(uid, out var links) ? links[^1] : null;

    public bool IsOnline(int uid) => ofPlayers.ContainsKey(uid);

    public IEnumerator<Connection> GetEnumerator() => opened.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Index(Connection link)
    {
        if (link.Uid == 0 || !opened.TryGetValue(link, out var came))
            return;

        if (!ofPlayers.TryGetValue(link.Uid, out var links))
            ofPlayers[link.Uid] = links = [];

        // A player holds a link or two, so the place is found by walking them.
        var place = links.Count;
        while (place > 0 && opened[links[place - 1]] > came)
            place--;
        links.Insert(place, link);
    }

    void Unindex(Connection link)
    {
        if (link.Uid != 0 && ofPlayers.TryGetValue(link.Uid, out var links) && links.Remove(link) && links.Count == 0)
            ofPlayers.Remove(link.Uid);
    }
}
