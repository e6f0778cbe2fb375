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
    [Cap(Limits.Players)] readonly Dictionary<string, Session> byAccount = [];

    public const int KeyLength = 32;

    public static string NewKey() => RandomNumberGenerator.GetHexString(KeyLength, lowercase: true);

    public Session Open(string openId, long now) => byAccount[openId] = new Session(openId, now);

    /// <summary>The login in force of an account, if any.</summary>
    public Session? Of(string openId) => byAccount.GetValueOrDefault(openId);

    public Session? Find(string openId, string key) =>
        byAccount.TryGetValue(openId, out var session) && session.Key == key ? session : null;
}
