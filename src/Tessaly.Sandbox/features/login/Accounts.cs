using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tessaly.Sandbox;

/// <summary>How far a ready-made account has come.</summary>
public enum PlayerStart { NoRole, Newcomer, Veteran }

/// <summary>What a client needs to log in by saved key, and the player it finds on the first zone.</summary>
public sealed record Credentials(string OpenId, string SessionKey, int Uid);

/// <summary>Somebody who can log in.</summary>
[Cap(Limits.Players, Past = PastCap.Refused)]
public sealed record Account : ListRecord
{
    public string OpenId => $"{Id}";

    public string Name { get; set; } = "";

    /// <summary>It began as a visitor's, and has not been given a name since.</summary>
    public bool HasMadeUpName { get; set; }

    public string PasswordHash { get; set; } = "";

    public string Email { get; set; } = "";

    public string Mobile { get; set; } = "";

    /// <summary>The publisher's user who is bound to the account.</summary>
    public string ChannelUser { get; set; } = "";

    /// <summary>The channel and user of the publisher for whom the account was made, as "channel:user".</summary>
    public string PublisherUser { get; set; } = "";

    public string SessionKeyHash { get; set; } = "";

    /// <summary>The mark of the web client that made the account, where it kept one.</summary>
    public string MadeBy { get; set; } = "";

    /// <summary>Empty until a zone has been entered.</summary>
    public string LastZone { get; set; } = "";

    /// <summary>The account's player on each zone that it has entered.</summary>
    [Cap(Limits.RowsOfATable, Past = PastCap.Refused)] public Dictionary<int, int> Players { get; set; } = [];
}

/// <summary>
/// Whom the pace by sender counts for each player lately heard: an account's maker and its players never change. Past its cap
/// the oldest is forgotten, and found again when asked for.
/// </summary>
[Cap(MostKept)]
sealed class PacedSenders : OrderedDictionary<int, string>
{
    public const int MostKept = 10_000;
}

/// <summary>Makes accounts, and issues and checks their session keys.</summary>
public sealed class Accounts : Handler
{
    const string NoAccount = "player ";

    /// <summary>The account of a login's id, read alone.</summary>
    public Account? Find(string openId) =>
        int.TryParse(openId, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && World.Shared.WithId<Account>(id) is { } account
        && account.OpenId == openId ? account : null;

    /// <summary>A new key, which replaces the last. Only its hash is kept.</summary>
    public static string IssueKey(Account account)
    {
        var key = Sessions.NewKey();
        account.SessionKeyHash = Hash(key);
        return key;
    }

    /// <summary>Whether the pace of new accounts lets one more be made now; before the dear work of a password.</summary>
    public void RequireRoomForAnother()
    {
        var (paces, now) = (World.Memory<Paces>(), World.Options.Clock.GetUtcNow());
        if (!paces.Admits(Limits.NewAccounts, "", now))
            throw new Refusal(Limits.NewAccounts.Refusal) { Code = (int)AccountFailure.TooSoon };
    }

    /// <summary>
    /// Makes an account that a client asked for, of any kind, at the pace of new accounts for everybody, and notes the client
    /// that made it, whose accounts then share one pace by sender.
    /// </summary>
    public Account Register(Account account)
    {
        RequireRoomForAnother();
        World.Memory<Paces>().Count(Limits.NewAccounts, "", World.Options.Clock.GetUtcNow());
        account.MadeBy = Request.Client;
        return World.Shared.Add(account);
    }

    /// <summary>
    /// Whom the pace by sender counts for a player: the client that made its account, as one client may make many, or else the
    /// account, or for a bot the player.
    /// </summary>
    public string PacedAs(int uid)
    {
        var known = World.Memory<PacedSenders>();
        if (known.TryGetValue(uid, out var who))
            return who;

        return known[uid] = World.Memory<AccountIndex>().WithPlayer(World, uid) switch
        {
            { MadeBy: not "" } account => $"client {account.MadeBy}",
            { } account => $"account {account.Id}",
            null => $"{NoAccount}{uid}",
        };
    }

    /// <summary>Whether an account holds the player, as every person's player is held; the servers' own characters have none.</summary>
    public bool HoldsPlayer(int uid) => !PacedAs(uid).StartsWith(NoAccount, StringComparison.Ordinal);

    public Account? Verify(string openId, string sessionKey) =>
        Find(openId) is { } account && account.SessionKeyHash == Hash(sessionKey) ? account : null;

    /// <summary>The account's player on that zone, made on the first visit.</summary>
    public Player Enter(Account account, int zoneId, PlayerStart? start = null)
    {
        account.LastZone = $"{zoneId}";
        if (!account.Players.ContainsKey(zoneId))
        {
            var player = World.NewPlayer();
            account.Players[zoneId] = player.Uid;
            Ready(player, start ?? (World.Options.GivesVeterans ? PlayerStart.Veteran : PlayerStart.NoRole));
        }

        return World.Player(account.Players[zoneId]);
    }

    /// <summary>
    /// Makes an account that is ready to play, past every pace, for a test or the developer: only the host may, never a
    /// client's request.
    /// </summary>
    public Credentials CreateReady(PlayerStart start)
    {
        if (!World.IsHostWork)
            throw new InvalidOperationException("Only the host makes ready-made accounts, which no pace holds.");

        var account = World.Shared.Add(new Account());
        var player = Enter(account, WorldCommands.FirstZone, start);
        return new Credentials(account.OpenId, IssueKey(account), player.Uid);
    }

    [NamesOurOwn]
    static void Ready(Player player, PlayerStart start)
    {
        if (start is not PlayerStart.NoRole)
        {
            var isVeteran = start is PlayerStart.Veteran;
            player.Start(PlayerName.OurOwn(isVeteran ? "Aldric" : "Wren"), User.MainRoles[0], isVeteran);
        }
    }

    public static string Hash(string key) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
}
