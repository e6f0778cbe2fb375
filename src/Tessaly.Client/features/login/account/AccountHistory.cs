namespace Tessaly.Client.Login;

/// <summary>The remembered accounts and their passwords, oldest first, and the one that the forms offer.</summary>
public static class AccountHistory
{
    const char EntryMark = '@';
    const char PartMark = '#';

    public static string GameAccount => Preferences.GetString(nameof(GamePrefs.GameAccount));

    public static string GamePassword => ProtectedStore.Get(nameof(GamePrefs.GamePassword));

    public static OrderedDictionary<string, string> Read()
    {
        var entries = new OrderedDictionary<string, string>();
        foreach (var entry in ProtectedStore.Get(nameof(GamePrefs.AccountHistory)).Split(EntryMark))
        {
            var parts = entry.Split(PartMark);
            if (parts is ["", var account, var password])
                entries[Uri.UnescapeDataString(account)] = Uri.UnescapeDataString(password);
            else if (parts.Length >= 2)
                entries[parts[0]] = parts[1];
        }

        return entries;
    }

    /// <summary>Makes this the newest entry, and the one on offer.</summary>
    public static void Add(string account, string password)
    {
        var entries = Read();
        entries.Remove(account);
        entries.Add(account, password);
        Write(entries);
        Offer(account, password);
    }

    public static void Remove(string account)
    {
        var entries = Read();
        entries.Remove(account);
        Write(entries);
        if (account == GameAccount)
            Offer("", "");
    }

    /// <summary>Replaces an account's password wherever it is remembered. An account that is not remembered stays so.</summary>
    public static void ChangePassword(string account, string password)
    {
        var entries = Read();
        if (entries.ContainsKey(account))
        {
            entries[account] = password;
            Write(entries);
        }

        if (account != "" && account == GameAccount)
            Offer(account, password);
    }

    public static void Offer(string account, string password)
    {
        Preferences.SetString(nameof(GamePrefs.GameAccount), account);
        ProtectedStore.Set(nameof(GamePrefs.GamePassword), password);
    }

    static void Write(OrderedDictionary<string, string> entries) => ProtectedStore.Set(
        nameof(GamePrefs.AccountHistory), string.Join(EntryMark, entries.Select(entry => Spell(entry.Key, entry.Value))));

    /// <summary>An entry that holds one of the marks is escaped, and says so by starting with a mark.</summary>
    static string Spell(string account, string password) => (account + password).AsSpan().ContainsAny(EntryMark, PartMark)
        ? string.Join(PartMark, "", Uri.EscapeDataString(account), Uri.EscapeDataString(password))
        : string.Join(PartMark, account, password);
}
