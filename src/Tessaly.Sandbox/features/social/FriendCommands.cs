/*
 * Answers the client's social commands by changing the player's SocialState and the request, gift,
 * ask and block records, and writing the outcome into Reply. What one player does to another goes
 * straight into the other's records through World.Player, behind a check that the other is not a
 * bot. Friendship between two players stands in both their lists, so agreeing and unfriending
 * change both. Giving and accepting stamina spend daily counters that Friendships.OnNewDay renews.
 * The private builders make the lists that Get nests under separate keys and the narrower commands
 * send alone.
 */
namespace Tessaly.Sandbox;

/// <summary>Somebody the player has blocked: their world messages are no longer shown.</summary>
[Cap(Limits.Friends, Past = PastCap.Refused)]
public sealed record Blocked : ListRecord
{
    /// <summary>
    /// The uid of the blocked one, which adding and removing go by; the record's own Id is only
    /// passed on to the client.
    /// </summary>
    public int Fid { get; set; }
}

/// <summary>
/// Friends: the list, strangers to befriend, requests both ways, stamina between friends and the black list. The townsfolk
/// accept a request at once; another player finds it among the notices.
/// </summary>
public sealed class FriendCommands : Handler
{
    /// <summary>
    /// Stamina per gift: the giver gets 1 back, the receiver 3 on accepting. With 20 gifts a day
    /// each way that makes at most 20 and 60. Day is in seconds, like Now.
    /// </summary>
    const int StaminaReturned = 1, StaminaAccepted = 3, Day = 86400, FriendsWithoutVip = 30, Strangers = 6;

    Neighbours Neighbours => new(World, Request.Language);

    SocialState State => Player.One<SocialState>();

    [Command("Social.Get")]
    void Get()
    {
        Reply["friends"] = FriendList();
        Reply["askForList"] = Requests();
        Reply["actionNotice"] = Gifts();
        Reply["randUsers"] = new Dictionary<string, object> { ["socialRandUsers"] = RandomStrangers() };
        Reply["actionApply"] = Asks();
        Reply["blacks"] = Blacks();
        Reply["ACCEPT_ACTION_MAX"] = SocialState.GiftsADay;
    }

    [Command("Social.getFriends")]
    void GetFriends() => Merge(FriendList());

    [Command("Social.getMakeFriendNotice")]
    void GetRequests() => Merge(Requests());

    [Command("Social.getRandUsers")]
    void GetRandUsers() => Reply["socialRandUsers"] = RandomStrangers();

    [Command("Social.getActionNotice")]
    void GetGifts() => Merge(Gifts());

    /// <summary>A name, part of one, or an id.</summary>
    [Command("Social.Search")]
    void Search(string keys)
    {
        // Everybody holds the bots and those online, so guildmates add only members who are
        // offline; DistinctBy drops the ones found twice. An id must match whole while a name may
        // match in part: 12 finds uid 12, but not uid 123.
        var found = Everybody().Concat(Guildmates()).DistinctBy(who => who.Uid).Where(who => who.Uid != Player.Uid
            && (who.Name.Text.Contains(keys, StringComparison.OrdinalIgnoreCase) || $"{who.Uid}" == keys.Trim()));
        Reply["socialRandUsers"] = found.Select(Info).ToList();
    }

    /// <summary>
    /// A bot becomes a friend at once. For a player a request is left in their records, and the
    /// friendship waits until they agree.
    /// </summary>
    [Command("Social.makeFriendAskFor")]
    void Ask(int fid)
    {
        var other = Neighbours.Speaker(fid);
        Require(other is not null && fid != Player.Uid, "There is nobody of that name.");
        Require(!State.Fids.Contains(fid), "You are friends already.");
        if (other.IsBot)
        {
            Befriend(Player, fid);
            return;
        }

        var them = World.Player(fid);
        // A second request from the same player is not added while the first is still in the list,
        // but the red mark below is set again.
        if (them.Find<FriendRequest>(request => request.From == Player.Uid) is null)
            them.Add(new FriendRequest { From = Player.Uid, Passtime = Now + Day });
        them.User.SetRed(RedFlag.FriendApply, true);
    }

    [Command("Social.AskForPass")]
    void Agree(int id)
    {
        var request = Player.Get<FriendRequest>(id);
        // Checked before the request is removed, so a player whose list is full keeps the request
        // and can agree once there is room. The client is told through frimax instead of a
        // refusal.
        if (State.Fids.Count >= FriendLimit(Player))
        {
            Reply["frimax"] = 1;
            return;
        }

        Player.Remove(request);
        Befriend(Player, request.From);
        // The asker's list must get the friendship too, or only one of the two would see it.
        if (Neighbours.Bot(request.From) is null)
            Befriend(World.Player(request.From), Player.Uid);
        Reply["addid"] = $"{request.From}";
    }

    [Command("Social.AskForCancel")]
    void Refuse(int id)
    {
        Player.Remove(Player.Get<FriendRequest>(id));
        Reply["delids"] = $"{id}";
    }

    [Command("Social.DelFriend")]
    void Unfriend(int fid)
    {
        // Remove both tests and deletes: it returns false when fid is not in the list, and the
        // command is then refused with nothing changed.
        Require(State.Fids.Remove(fid), "That is nobody's friend.");
        if (Neighbours.Bot(fid) is null)
            World.Player(fid).One<SocialState>().Fids.Remove(Player.Uid);
        Reply["delid"] = $"{fid}";
    }

    [Command("Social.IsFriend")]
    void IsFriend(int fid) => Reply["is"] = State.Fids.Contains(fid) ? "true" : "false";

    /// <summary>Gives stamina to each friend named who has had none today, as far as today's gifts go.</summary>
    [Command("Social.giveAction")]
    void Give(string fids)
    {
        var state = State;
        var given = 0;
        // The filter runs lazily, as the loop advances, so an id named twice is skipped the second
        // time: by then the first pass has put it into Sendids.
        foreach (var fid in Ids(fids).Where(fid => state.Fids.Contains(fid) && !state.Sendids.Contains(fid)))
        {
            // With 2 gifts left and three friends named, the first two get theirs and the third is
            // passed over without an error.
            if (state.SendAction < 1)
                break;

            state.SendAction--;
            state.Sendids.Add(fid);
            given++;
            // Giving answers the friend's open asks, which lets that friend ask again later.
            foreach (var ask in Player.All<StaminaAsk>().Where(ask => ask.From == fid))
                ask.IsGive = true;
            if (Neighbours.Bot(fid) is null)
                World.Player(fid).Add(new StaminaGift { From = Player.Uid, Passtime = Now + Day });
        }

        // Every change in the loop comes with given++, so a refusal here leaves nothing half done.
        Require(given > 0, "Nobody is left to give stamina to today.");
        Player.Grant($"action:{given * StaminaReturned}");
        Reply["addWards"] = $"action:{given * StaminaReturned}";
    }

    /// <summary>
    /// Asks every friend who is a player for stamina. An ask that the friend has neither answered nor let lapse stands as it
    /// is: asking again changes nothing for that friend.
    /// </summary>
    [Command("Social.AskForAction")]
    void AskForStamina()
    {
        foreach (var friend in State.Fids.Where(fid => Neighbours.Bot(fid) is null).Select(World.Player))
        {
            // An ask blocks a new one only while it is both unanswered and unlapsed; once either
            // ends, a fresh ask with a full day is added.
            if (friend.Find<StaminaAsk>(ask => ask.From == Player.Uid && !ask.IsGive && ask.Until > Now) is null)
                friend.Add(new StaminaAsk { From = Player.Uid, Until = Now + Day });
        }
    }

    /// <summary>Accepts gifts of stamina, as many as today allows.</summary>
    [Command("Social.getActionGift")]
    void Accept(string ids)
    {
        var state = State;
        var accepted = new List<int>();
        foreach (var gift in Player.All<StaminaGift>().Where(gift => Ids(ids).Contains(gift.Id)))
        {
            // Gifts beyond today's allowance stay in the list. Two accepted gifts grant 2 * 3 = 6
            // stamina.
            if (state.AcceptAction < 1)
                break;

            state.AcceptAction--;
            Player.Remove(gift);
            accepted.Add(gift.Id);
        }

        Require(accepted.Count > 0, "There is no stamina to accept.");
        Player.Grant($"action:{accepted.Count * StaminaAccepted}");
        Reply["addWards"] = $"action:{accepted.Count * StaminaAccepted}";
        Reply["delId"] = string.Join(',', accepted);
    }

    [Command("Social.addBlack")]
    void AddBlack(int fid)
    {
        Require(Neighbours.Speaker(fid) is not null && fid != Player.Uid, "There is nobody of that name.");
        // Blocking somebody twice adds no second record, and the reply then carries no blacks
        // entry.
        if (Player.Find<Blocked>(entry => entry.Fid == fid) is null)
            Reply["blacks"] = Black(Player.Add(new Blocked { Fid = fid }));
    }

    [Command("Social.removeBlack")]
    void RemoveBlack(int fid) => Player.RemoveAll<Blocked>(entry => entry.Fid == fid);

    /// <summary>
    /// Black gives null for somebody who can't be found; OfType leaves that entry out of the list,
    /// though the block itself stays.
    /// </summary>
    internal List<object> Blacks() => [.. Player.All<Blocked>().Select(Black).OfType<object>()];

    /// <summary>Another player as the friend screens show one.</summary>
    internal object Info(Speaker who) => new Dictionary<string, object>
    {
        ["uid"] = who.Uid,
        ["name"] = who.Name,
        ["lv"] = who.Lv,
        ["vip"] = who.Vip,
        ["fight"] = who.Fight,
        ["roleId"] = who.Pid,
        ["status"] = who.IsBot || World.IsOnline(who.Uid) ? 1 : 0,
        ["flower"] = Use<FlowerCommands>().FlowersOf(who.Uid),
        ["timeLogin"] = who.IsBot ? Now : World.Player(who.Uid).User.TimeLogin,
    };

    /// <summary>
    /// A VIP level without a row in the table gets the default of 30 friends.
    /// </summary>
    int FriendLimit(Player player) => Tables.Find<VipRow>(row => row.Lv == player.User.Vip)?.FriendLimit ?? FriendsWithoutVip;

    /// <summary>
    /// Splits a comma list such as "3, 8,,x" into 3, 8 and 0: blanks are dropped, and text that is
    /// no number becomes 0 instead of failing the command.
    /// </summary>
    static List<int> Ids(string ids) => [.. ids.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(id => int.TryParse(id, out var number) ? number : 0)];

    /// <summary>
    /// Adds one direction only and does nothing if it is there already, so callers call it once for
    /// each side.
    /// </summary>
    static void Befriend(Player player, int fid)
    {
        var state = player.One<SocialState>();
        if (!state.Fids.Contains(fid))
            state.Fids.Add(fid);
    }

    IEnumerable<Speaker> Everybody() =>
        Neighbours.Bots.Concat(World.Online.Select(Neighbours.Speaker).OfType<Speaker>());

    IEnumerable<Speaker> Guildmates() => Use<Guilds>().Own()?.Members.Select(Neighbours.Speaker).OfType<Speaker>() ?? [];

    /// <summary>
    /// Shuffles by a random key and takes up to six, fewer if fewer remain. Info comes last, so it
    /// is built only for those picked.
    /// </summary>
    List<object> RandomStrangers() =>
    [
        .. Everybody().Where(who => who.Uid != Player.Uid && !State.Fids.Contains(who.Uid))
            .OrderBy(_ => Dice.Next()).Take(Strangers).Select(Info),
    ];

    /// <summary>
    /// A friend who can't be found is missing from this list but remains in Fids, and so still
    /// counts towards the limit.
    /// </summary>
    Dictionary<string, object> FriendList() => new()
    {
        ["socialFriends"] = State.Fids.Select(Neighbours.Speaker).OfType<Speaker>().Select(Info).ToList(),
        ["SEND_ACTION_MAX"] = SocialState.GiftsADay,
        ["ACCEPT_ACTION_MAX"] = SocialState.GiftsADay,
        ["DEFAULT_NUMBEROF_FRIENDS"] = FriendsWithoutVip,
    };

    Dictionary<string, object> Requests()
    {
        // Lapsed requests are only hidden here, not removed.
        var requests = Player.All<FriendRequest>().Where(request => request.Passtime > Now).ToList();
        return new()
        {
            ["noticeInfo"] = Infos(requests.Select(request => request.From)),
            ["uApplyforNotice"] = requests.Select(request =>
                new { id = request.Id, apply_id = request.From, obj_id = Player.Uid, passtime = request.Passtime }).ToList(),
        };
    }

    Dictionary<string, object> Gifts()
    {
        var gifts = Player.All<StaminaGift>().ToList();
        // A gift whose giver can't be found is still listed, with fewer fields, so its id can be
        // accepted. The cast to object gives the two anonymous types a common type.
        return new()
        {
            ["noticeInfo"] = Infos(gifts.Select(gift => gift.From)),
            ["uActionNotice"] = gifts.Select(gift => Neighbours.Speaker(gift.From) is { } who
                ? (object)new { id = gift.Id, fid = who.Uid, fName = who.Name, lv = who.Lv, formation = $"{who.Pid},0,0", passtime = gift.Passtime }
                : new { id = gift.Id, fid = gift.From, passtime = gift.Passtime }).ToList(),
        };
    }

    Dictionary<string, object> Asks()
    {
        var asks = Player.All<StaminaAsk>().ToList();
        return new()
        {
            ["noticeInfo"] = Infos(asks.Select(ask => ask.From)),
            ["uActionApply"] = asks.Select(ask => Neighbours.Speaker(ask.From) is { } who
                ? (object)new { id = ask.Id, fid = who.Uid, fName = who.Name, lv = who.Lv, formation = $"{who.Pid},0,0", time = ask.Until, isGive = ask.IsGive }
                : new { id = ask.Id, fid = ask.From, time = ask.Until, isGive = ask.IsGive }).ToList(),
        };
    }

    /// <summary>
    /// One entry for each person, however many records name them.
    /// </summary>
    List<object> Infos(IEnumerable<int> uids) => [.. uids.Distinct().Select(Neighbours.Speaker).OfType<Speaker>().Select(Info)];

    /// <summary>
    /// Copies the entries to the top level of the reply, replacing equal keys. Requests, Gifts and
    /// Asks all use noticeInfo, so merging two of them into one reply would lose the first; Get
    /// nests them for that reason.
    /// </summary>
    void Merge(Dictionary<string, object> part)
    {
        foreach (var (key, value) in part)
            Reply[key] = value;
    }

    object? Black(Blocked entry) => Neighbours.Speaker(entry.Fid) is not { } who ? null : new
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

    /// <summary>What a VIP level allows the friend list.</summary>
    [Table("base_vip")]
    sealed record VipRow(int Lv, int FriendLimit);
}
