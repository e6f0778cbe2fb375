namespace Tessaly.Engine.Platform;

/// <summary>
/// Counts the work that is under way beyond the main thread (requests, downloads, awaited replies), so that a virtual clock can
/// stand still until the results are in. Safe on any thread.
/// </summary>
public static class OutsideWork
{
    static readonly List<Ticket> open = [];

    public static bool IsPending
    {
        get
        {
            lock (open)
                return open.Count > 0;
        }
    }

    /// <summary>What is under way, for a message that says why a wait did not end.</summary>
    public static string Describe()
    {
        lock (open)
            return string.Join(", ", open.Select(ticket => ticket.What));
    }

    /// <summary>Dispose the ticket once the result lies ready for the next frame. Disposing it again does nothing.</summary>
    public static IDisposable Begin(string what)
    {
        var ticket = new Ticket(what);
        lock (open)
            open.Add(ticket);

        return ticket;
    }

    /// <summary>
    /// Blocks until nothing is under way; false if a whole <paramref name="patience"/> of real time passes first.
    /// </summary>
    public static bool WaitUntilIdle(TimeSpan patience)
    {
        lock (open)
            return open.Count == 0 || Monitor.Wait(open, patience);
    }

    sealed class Ticket(string what) : IDisposable
    {
        public string What => what;

        public void Dispose()
        {
            lock (open)
            {
                if (open.Remove(this) && open.Count == 0)
                    Monitor.PulseAll(open);
            }
        }
    }
}
