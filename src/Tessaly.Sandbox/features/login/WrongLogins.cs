namespace Tessaly.Sandbox;

/// <summary>
/// The wrong passwords given for each account since its last right one. Past a few, the account hears its password again
/// only a minute after the last wrong one, so that guessing it takes ages: a try that comes sooner is turned away at once,
/// unchecked, and no answer waits. A client that has logged in to the account before keeps a count of its own, so that
/// the owner is not kept out by what others try; every other client shares one.
/// </summary>
public sealed class WrongLogins
{
    const int FreeTries = 3;

    /// <summary>The minute that the game tells a player who is turned away to wait, in every language.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(60);

    /// <summary>The clients remembered for each account, the latest kept: enough for a player's own devices.</summary>
    const int KnownClientsEach = 8;

    /// <summary>Where the clients that an account does not know keep their count.</summary>
    const string Strangers = "";

    [Cap(Limits.Players * (KnownClientsEach + 1))] readonly OrderedDictionary<(int Account, string Client), (int Count, DateTimeOffset Last)> wrong = [];
    [Cap(Limits.Players, Each = KnownClientsEach)] readonly OrderedDictionary<int, List<string>> knownClients = [];

    /// <summary>How long the next try waits after so many wrong passwords: nothing for the first few, then a minute.</summary>
    public static TimeSpan WaitAfter(int wrongCount) => wrongCount <= FreeTries ? TimeSpan.Zero : Pause;

    /// <summary>How much longer the client has to wait before the account hears a password from it; zero when it may try.</summary>
    public TimeSpan WaitLeft(int account, string client, DateTimeOffset now)
    {
        var (count, last) = wrong.GetValueOrDefault((account, CounterOf(account, client)));
        var left = last + WaitAfter(count) - now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>Counts one more wrong password from the client.</summary>
    public void Note(int account, string client, DateTimeOffset now)
    {
        var counter = (account, CounterOf(account, client));
        wrong[counter] = (wrong.GetValueOrDefault(counter).Count + 1, now);
    }

    /// <summary>A right password: the client's count starts again, and the account knows the client from now on.</summary>
    public void Admit(int account, string client)
    {
        wrong.Remove((account, CounterOf(account, client)));
        if (client == Strangers)
            return;

        var known = knownClients.TryGetValue(account, out var list) ? list : knownClients[account] = [];
        known.Remove(client);
        known.Add(client);
        if (known.Count > KnownClientsEach)
        {
            wrong.Remove((account, known[0]));
            known.RemoveAt(0);
        }
    }

    /// <summary>Whether the client has logged in to the account lately, as its owner's own devices do.</summary>
    public bool Knows(int account, string client) =>
        client != Strangers && knownClients.GetValueOrDefault(account)?.Contains(client) == true;

    string CounterOf(int account, string client) => Knows(account, client) ? client : Strangers;
}
