namespace Tessaly.Sandbox;

/// <summary>
/// The accounts by the names, numbers and emails that a login gives, and by their players, as the file holds them once a
/// command has gone through, so that finding one reads no other account. It is built from the file when first asked, and
/// built afresh when another copy of the servers has written to the file. A command's own changes reach it once they are
/// committed: until then the command looks among the accounts that it holds as well (<see cref="Find"/>), so what it finds is
/// what a look through all of them would find.
/// </summary>
sealed class AccountIndex : IHoldsItsCaps
{
    // Each account's keys as last committed, so that a change takes its old ones out. Accounts are capped, so these are too.
    [Cap(Limits.Players)] readonly Dictionary<int, Keys> ofAccount = [];

    // A name or a number that logs in, as a login compares them, with the accounts that answer to it, lowest first.
    [Cap(Limits.Players * 2)] readonly Dictionary<string, List<int>> byLogin = new(StringComparer.OrdinalIgnoreCase);

    [Cap(Limits.Players)] readonly Dictionary<string, List<int>> byEmail = new(StringComparer.OrdinalIgnoreCase);

    [Cap(Limits.Players * Limits.RowsOfATable)] readonly Dictionary<int, int> byPlayer = [];

    bool isBuilt;
    long version;

    /// <summary>Forgets everything when somebody else has written to the file since the last look.</summary>
    public void Follow(long storeVersion)
    {
        if (storeVersion == version)
            return;

        version = storeVersion;
        Clear();
    }

    /// <summary>The account with the name or number, the first made where two answer to it.</summary>
    public Account? WithLogin(World world, string login, Func<Account, bool> match) =>
        Find(world, Built(world).byLogin.GetValueOrDefault(login), match);

    public Account? WithEmail(World world, string email, Func<Account, bool> match) =>
        Find(world, Built(world).byEmail.GetValueOrDefault(email), match);

    public Account? WithPlayer(World world, int uid) =>
        Find(world, Built(world).byPlayer.TryGetValue(uid, out var id) ? [id] : null, account => account.Players.ContainsValue(uid));

    /// <summary>Takes in what a command that has just committed wrote of the accounts.</summary>
    public void Committed(Records shared)
    {
        if (!isBuilt)
            return;

        foreach (var (id, account) in shared.Changed<Account>())
        {
            Unindex(id);
            if (account is Account { } kept)
                Index(id, kept);
        }
    }

    /// <summary>
    /// The first account by id that matches, among those that the index names and those that the command holds, as the
    /// command may have changed or made an account that the index does not show yet.
    /// </summary>
    static Account? Find(World world, List<int>? named, Func<Account, bool> match)
    {
        Account? first = null;
        foreach (var account in world.Shared.InHand<Account>())
        {
            if ((first is null || account.Id < first.Id) && match(account))
                first = account;
        }

        foreach (var id in named ?? [])
        {
            if ((first is null || id < first.Id) && world.Shared.WithId<Account>(id) is { } account && match(account))
                first = account;
        }

        return first;
    }

    AccountIndex Built(World world)
    {
        if (isBuilt)
            return this;

        // What this command has written is not committed yet: it comes in with the command, or not at all.
        var kind = RecordKind.Of<Account>();
        var unsettled = world.Shared.Changed<Account>();
        foreach (var (id, json) in world.Store.Texts(Records.SharedOwner, kind.Name))
        {
            if (!unsettled.ContainsKey(id) && Read(kind, json) is { } account)
                Index(id, account);
        }

        isBuilt = true;
        return this;
    }

    // An account whose text cannot be read is left out, as the records leave it out.
    static Account? Read(RecordKind kind, string json)
    {
        try
        {
            return kind.Read(json) as Account;
        }
        catch (Exception damage) when (damage is System.Text.Json.JsonException or FormatException or OverflowException)
        {
            return null;
        }
    }

    void Clear()
    {
        isBuilt = false;
        ofAccount.Clear();
        byLogin.Clear();
        byEmail.Clear();
        byPlayer.Clear();
    }

    void Index(int id, Account account)
    {
        var keys = new Keys(account.Name, account.Mobile, account.Email, [.. account.Players.Values]);
        ofAccount[id] = keys;
        Add(byLogin, keys.Name, id);
        Add(byLogin, keys.Mobile, id);
        Add(byEmail, keys.Email, id);
        foreach (var uid in keys.Players)
            byPlayer[uid] = id;
    }

    void Unindex(int id)
    {
        if (!ofAccount.Remove(id, out var keys))
            return;

        Take(byLogin, keys.Name, id);
        Take(byLogin, keys.Mobile, id);
        Take(byEmail, keys.Email, id);
        foreach (var uid in keys.Players)
        {
            if (byPlayer.GetValueOrDefault(uid) == id)
                byPlayer.Remove(uid);
        }
    }

    // An empty text names nobody, as a login never matches one.
    static void Add(Dictionary<string, List<int>> index, string key, int id)
    {
        if (key == "")
            return;

        if (!index.TryGetValue(key, out var ids))
            index[key] = ids = [];

        var place = ids.BinarySearch(id);
        if (place < 0)
            ids.Insert(~place, id);
    }

    static void Take(Dictionary<string, List<int>> index, string key, int id)
    {
        if (key != "" && index.TryGetValue(key, out var ids) && ids.Remove(id) && ids.Count == 0)
            index.Remove(key);
    }

    sealed record Keys(string Name, string Mobile, string Email, int[] Players);
}
