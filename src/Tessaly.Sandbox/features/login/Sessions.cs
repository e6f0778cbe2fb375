using System.Security.Cryptography;

namespace Tessaly.Sandbox;

/// <summary>One login to the world server. It outlives its connections, so that a client can reconnect.</summary>
public sealed class Session(string openId, long opened)
{
    public string OpenId => openId;

    /// <summary>When the login was made, in the world's seconds.</summary>
    public long Opened => opened;

    public string Key { get; } = Sessions.NewKey();

    /// <summary>The player on the zone entered; 0 before one is.</summary>
    public int Uid { get; set; }
}

/// <summary>The logins in force: one an account, so a new login ends the one before.</summary>
public sealed class Sessions
{
    [Cap(Limits.Players)] readonly OrderedDictionary<string, Session> byAccount = [];

    // The same logins by their keys. One that its account no longer holds, as a newer login or the cap took its place, is
    // no login in force, whether it is still here or not.
    [Cap(Limits.Players)] readonly OrderedDictionary<string, Session> byKey = [];

    public const int KeyLength = 32;

    public static string NewKey() => RandomNumberGenerator.GetHexString(KeyLength, lowercase: true);

    public Session Open(string openId, long now)
    {
        if (byAccount.GetValueOrDefault(openId) is { } ended)
            byKey.Remove(ended.Key);

        var session = byAccount[openId] = new Session(openId, now);
        return byKey[session.Key] = session;
    }

    /// <summary>The login in force of an account, if any.</summary>
    public Session? Of(string openId) => byAccount.GetValueOrDefault(openId);

    public Session? Find(string openId, string key) =>
        byAccount.TryGetValue(openId, out var session) && session.Key == key ? session : null;

    /// <summary>The login in force that holds the key, whatever its account.</summary>
    public Session? WithKey(string key) =>
        byKey.TryGetValue(key, out var session) && byAccount.GetValueOrDefault(session.OpenId) == session ? session : null;
}
