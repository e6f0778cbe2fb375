namespace Tessaly.Sandbox;

/// <summary>
/// The bytes that all links of the world and game servers hold together of one thing: the frames that are coming in and not
/// yet whole, or the messages that wait to go out. One link may hold much of either for a while, as a frame's buffer grows
/// with the bytes that come and an outbox with what its other end does not read, so many such links would hold far more
/// than the places are budgeted for. Past the budget, the link that holds most gives way, of two that hold as much the one
/// that has held it longer, until the rest fit: a game's requests and answers are small beside it, so it is a link that
/// stalls in a large frame, or reads nothing of what it asked for, that goes.
/// </summary>
/// <param name="most">What all links may hold together.</param>
/// <param name="mostOfOne">What one link may hold: past it that link gives way, whatever the others hold.</param>
sealed class LinkBudget(long most, long mostOfOne = long.MaxValue)
{
    readonly Lock gate = new();
    readonly Dictionary<Connection, Holding> held = [];
    long total;

    /// <summary>What the links hold now.</summary>
    public long Held
    {
        get
        {
            lock (gate)
            {
                return total;
            }
        }
    }

    /// <summary>
    /// Lets the link hold so many bytes from now on, making room by cutting the links that give way. False when the link
    /// itself gave way.
    /// </summary>
    public bool Hold(Connection link, long bytes) => Change(link, held => bytes);

    /// <summary>Lets the link hold so many bytes more, or fewer where they are less than none; false when it gave way.</summary>
    public bool Add(Connection link, long bytes) => Change(link, held => held + bytes);

    /// <summary>The link's frame is whole, its outbox empty, or the link has gone: what it held is free.</summary>
    public void Release(Connection link)
    {
        lock (gate)
        {
            if (held.Remove(link, out var holding))
            {
                total -= holding.Bytes;
            }
        }
    }

    bool Change(Connection link, Func<long, long> bytesFrom)
    {
        List<Connection> givingWay = [];
        lock (gate)
        {
            var isHeld = held.TryGetValue(link, out var before);

            // A link that has been cut holds nothing from then on, whatever its last reads and writes say.
            var bytes = link.IsCut ? 0 : Math.Max(0, bytesFrom(before.Bytes));
            if (bytes > mostOfOne)
            {
                givingWay.Add(link);
                bytes = 0;
            }

            total += bytes - before.Bytes;
            if (bytes == 0)
                held.Remove(link);
            else
                held[link] = new(bytes, isHeld ? before.Since : Environment.TickCount64);

            while (total > most)
            {
                var (largest, holding) = held.MaxBy(pair => (pair.Value.Bytes, -pair.Value.Since));
                held.Remove(largest);
                total -= holding.Bytes;
                givingWay.Add(largest);
            }
        }

        // Outside the gate: a cut may run the link's teardown at once.
        givingWay.ForEach(link => link.Cut());
        return !givingWay.Contains(link) && !link.IsCut;
    }

    readonly record struct Holding(long Bytes, long Since);
}
