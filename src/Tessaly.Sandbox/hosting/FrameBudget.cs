namespace Tessaly.Sandbox;

/// <summary>
/// The bytes that the unfinished frames of all links of the world and game servers hold together. A frame's buffer grows
/// with the bytes that come, and a link may hold one of the largest frame all but its last byte for as long as the read
/// deadline lets it, so many such links would hold far more than the places are budgeted for. Past the budget, the link
/// that holds most gives way, of two that hold as much the one that has held it longer, until the rest fit: a game's
/// requests are small, so it is a link that stalls in a large frame that goes.
/// </summary>
sealed class FrameBudget(long most)
{
    readonly Lock gate = new();
    readonly Dictionary<Connection, Holding> held = [];
    long total;

    /// <summary>What the unfinished frames hold now.</summary>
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
    /// Lets the link's unfinished frame hold so many bytes from now on, making room by cutting the links that give way.
    /// False when the link itself gave way.
    /// </summary>
    public bool Hold(Connection link, int bytes)
    {
        List<Connection> givingWay = [];
        lock (gate)
        {
            var since = held.TryGetValue(link, out var before) ? before.Since : Environment.TickCount64;
            total += bytes - before.Bytes;
            held[link] = new(bytes, since);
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
        return !givingWay.Contains(link);
    }

    /// <summary>The link's frame is whole, or it has gone: what it held is free.</summary>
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

    readonly record struct Holding(int Bytes, long Since);
}
