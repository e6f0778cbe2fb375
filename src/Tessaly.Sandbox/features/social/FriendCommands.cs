namespace Tessaly.Sandbox;

/// <summary>Somebody the player has blocked: their world messages are no longer shown.</summary>
public sealed record Blocked : ListRecord
{
    public int Fid { get; set; }
}

/// <summary>The black list, and what the friend screens ask about other players.</summary>
public sealed class FriendCommands : Handler
{
    [Command("Social.addBlack")]
    void AddBlack(int fid)
    {
        Require(new Neighbours(World).Speaker(fid) is not null && fid != Player.Uid, "There is nobody of that name.");
        if (Player.Find<Blocked>(entry => entry.Fid == fid) is null)
            Reply["blacks"] = Black(Player.Add(new Blocked { Fid = fid }));
    }

    [Command("Social.removeBlack")]
    void RemoveBlack(int fid) => Player.RemoveAll<Blocked>(entry => entry.Fid == fid);

    [Command("Social.IsFriend")]
    void IsFriend(int fid) => Reply["is"] = Player.One<SocialState>().Fids.Contains(fid) ? "true" : "false";

    internal List<object> Blacks() => [.. Player.All<Blocked>().Select(Black).OfType<object>()];

    object? Black(Blocked entry) => new Neighbours(World).Speaker(entry.Fid) is not { } who ? null : new
    {
        id = entry.Id,
        uid = Player.Uid,
        fid = entry.Fid,
        name = who.Name,
        lv = who.Lv,
        fight = who.Fight,
        status = who.IsBot || World.IsOnline(who.Uid) ? 1 : 0,
        roleId = who.Pid,
    };
}
