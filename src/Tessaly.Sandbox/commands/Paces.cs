namespace Tessaly.Sandbox;

/// <summary>
/// Where each client stands against each pace. Nothing of it is saved: a restart forgives everybody. A client that has
/// kept its pace long enough stands as one never seen, and is let go.
/// </summary>
sealed class Paces : IHoldsItsCaps
{
    // For each pace and client, when its burst is whole again; a client is turned away while that lies more than the burst
    // less one interval ahead. Past the cap, the clients nearest to whole again are let go first.
    [Cap(Limits.PacedClients)] readonly Dictionary<(Pace Pace, string Who), DateTimeOffset> whole = [];
    int nextSweep = 64;

    /// <summary>Counts one more act of the client's, if its pace allows it; false, counting nothing, if not.</summary>
    public bool Allows(Pace pace, string who, DateTimeOffset now)
    {
        if (!Admits(pace, who, now))
            return false;

        Count(pace, who, now);
        return true;
    }

    /// <summary>Whether the pace allows one more act of the client's now, which this does not count.</summary>
    public bool Admits(Pace pace, string who, DateTimeOffset now) => WholeAgain(pace, who, now) - now <= pace.Each * (pace.Burst - 1);

    /// <summary>Counts one more act of the client's, whatever its pace.</summary>
    public void Count(Pace pace, string who, DateTimeOffset now)
    {
        whole[(pace, who)] = WholeAgain(pace, who, now) + pace.Each;
        if (whole.Count >= nextSweep)
            Sweep(now);
    }

    DateTimeOffset WholeAgain(Pace pace, string who, DateTimeOffset now) =>
        whole.TryGetValue((pace, who), out var at) && at > now ? at : now;

    void Sweep(DateTimeOffset now)
    {
        foreach (var (key, at) in whole)
        {
            if (at <= now)
                whole.Remove(key);
        }

        if (whole.Count > Limits.PacedClients / 2)
        {
            foreach (var (key, _) in whole.OrderBy(pair => pair.Value).Take(whole.Count - (Limits.PacedClients / 2)).ToList())
                whole.Remove(key);
        }

        nextSweep = Math.Max(64, Math.Min(2 * whole.Count, Limits.PacedClients));
    }
}
