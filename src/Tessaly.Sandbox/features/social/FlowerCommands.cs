namespace Tessaly.Sandbox;

/// <summary>A flower that the player was given.</summary>
[Cap(Limits.NewestDeeds)]
public sealed record FlowerGot : ListRecord
{
    public int From { get; set; }
    public int Flowerid { get; set; }
    public long Time { get; set; }
}

/// <summary>A flower that the player gave.</summary>
[Cap(Limits.NewestDeeds)]
public sealed record FlowerSent : ListRecord
{
    public int To { get; set; }
    public int Flowerid { get; set; }
    public long Time { get; set; }
}

/// <summary>
/// Flowers between players: one free daisy a day for each of three players, bought roses and bouquets whose first of the day
/// is free, what they bring the giver, and the weekly ranking of those who were given most.
/// </summary>
public sealed class FlowerCommands : Handler
{
    public const int Daisy = 1, Rose = 2, Bouquet = 3, Cartload = 4;
    const int Week = 7 * 86400, Refresh = 300, RankedPlaces = 50;

    Neighbours Neighbours => new(World, Request.Language);

    SocialState State => Player.One<SocialState>();

    /// <summary>The flowers that somebody has been given: a stroller has some of old, and keeps what the players give.</summary>
    internal int FlowersOf(int uid) => Neighbours.Bot(uid) is { } bot
        ? (bot.Lv * 7 % 230) + World.Memory<StrollerFlowers>().Got.GetValueOrDefault(uid)
        : World.Player(uid).User.Flower;

    /// <summary>A flower that came some time ago, counted among the player's flowers as a flower given now is.</summary>
    internal void Receive(int from, int flower)
    {
        Player.Add(new FlowerGot { From = from, Flowerid = flower, Time = Now - (Player.All<FlowerGot>().Count * 3600) - 600 });
        User.Flower += Brings(Tables.Get<FlowerRow>(row => row.Id == flower));
    }

    [Command("Chat.openFlower")]
    void Open(int fid)
    {
        var who = Neighbours.Speaker(fid);
        Require(who is not null && fid != Player.Uid, "There is nobody of that name.");
        Reply["friendinfo"] = Use<FriendCommands>().Info(who);
    }

    [Command("Social.getUserFlower")]
    void Records()
    {
        // The records name the player's place, which is to be the one that the ranking lists for the same flowers.
        KeepPlaces(Board());
        var friends = Use<FriendCommands>();
        var got = Player.All<FlowerGot>().ToList();
        var sent = Player.All<FlowerSent>().ToList();
        Reply["user_social_flower"] = new Dictionary<string, object>
        {
            ["noticeInfo"] = Players(got.Select(flower => flower.From), friends),
            ["flowerlist"] = got.Select(flower => new { id = flower.Id, uid = Player.Uid, fid = flower.From, flowerid = flower.Flowerid, time = flower.Time }).ToList(),
        };
        Reply["user_social_flower_log"] = new Dictionary<string, object>
        {
            ["noticeInfo"] = Players(sent.Select(flower => flower.To), friends),
            ["loglist"] = sent.Select(flower => new { id = flower.Id, uid = Player.Uid, fid = flower.To, flowerid = flower.Flowerid, time = flower.Time }).ToList(),
        };
    }

    [Command("Social.giveFlower")]
    void Give(int fid, int id)
    {
        var row = Tables.Get<FlowerRow>(flower => flower.Id == id);
        var who = Neighbours.Speaker(fid);
        Require(who is not null && fid != Player.Uid, "There is nobody of that name.");
        Require(User.Vip >= row.OpenVip, "Your VIP level is too low for this flower.");
        var state = State;
        switch (id)
        {
            case Daisy:
                Require(state.SendFlower > 0 && !state.SendFlowerFids.Contains(fid), "No daisy is left for them today.");
                state.SendFlower--;
                state.SendFlowerFids.Add(fid);
                break;
            case Bouquet when state.FlowerNum == 0:
                state.FlowerNum++;
                break;
            case Cartload when state.FlowerNum9 == 0:
                state.FlowerNum9++;
                break;
            default:
                Player.Charge($"spar:{row.Price}");
                state.FlowerNum += id == Bouquet ? 1 : 0;
                state.FlowerNum9 += id == Cartload ? 1 : 0;
                break;
        }

        var count = Brings(row);
        Player.Add(new FlowerSent { To = fid, Flowerid = id, Time = Now });
        // The gain's friendship is one of the player's currencies, so granting it counts it in.
        Player.Grant(row.Gain);
        var isStroller = Neighbours.Bot(fid) is not null;
        if (isStroller)
        {
            var got = World.Memory<StrollerFlowers>().Got;
            got[fid] = got.GetValueOrDefault(fid) + count;
        }
        else
        {
            var them = World.Player(fid);
            them.User.Flower += count;
            them.Add(new FlowerGot { From = Player.Uid, Flowerid = id, Time = Now });
            them.User.SetRed(id >= Bouquet ? RedFlag.Flower99 : RedFlag.Flower1, true);
        }

        KeepPlaces(Board());
        if (id == Cartload)
            ChatPushes.Bouquet(World, User.Name, language => new Neighbours(World, language).Speaker(fid)!.Name);

        Reply["num"] = FlowersOf(fid);
        Reply["addWards"] = row.Gain;
    }

    /// <summary>The bouquets and cartloads have been seen.</summary>
    [Command("Social.flowerRead")]
    void Read() => User.SetRed(RedFlag.Flower99, false);

    [Command("Social.Open")]
    void Ranking()
    {
        var board = Board();
        KeepPlaces(board);
        Reply["awardTime"] = WeekEnd();
        Reply["refreshTime"] = Now + Refresh;
        Reply["myRank"] = new Dictionary<string, object> { ["flowerRank"] = User.FlowerRank, ["flower"] = User.Flower, ["name"] = User.Name };
        Reply["flowerList"] = Listed(board);
    }

    [Command("Social.ResetAward")]
    void ResetAward() => Reply["awardTime"] = WeekEnd();

    [Command("Social.RefreshRank")]
    void RefreshRank()
    {
        Reply["flowerList"] = Listed(Board());
        Reply["refreshTime"] = Now + Refresh;
    }

    /// <summary>Last week's award: the award row that the ranking's id names, the one the client shows as the week's prize.</summary>
    [Command("Social.GetAward")]
    void GetAward()
    {
        var state = State;
        Require(state.Rankid > 0 && !state.IsGet, "There is no award to take.");
        var award = Tables.Find<RankAwardRow>(row => row.Id >= state.Rankid)?.Award
            ?? throw new Refusal("That place has no award.");
        Player.Grant(award);
        state.IsGet = true;
        Reply["boxaward"] = award;
    }

    /// <summary>
    /// Every player on the board learns their place as soon as a flower moves it, so the records show the place that the
    /// ranking lists; a player beyond the ranked places has none.
    /// </summary>
    void KeepPlaces(List<(int Uid, PlayerName Name, int Flowers)> board)
    {
        for (var place = 0; place < board.Count; place++)
        {
            if (Neighbours.Bot(board[place].Uid) is null)
                World.Player(board[place].Uid).User.FlowerRank = place < RankedPlaces ? place + 1 : 0;
        }
    }

    /// <summary>How many flowers one of this kind counts for.</summary>
    static int Brings(FlowerRow row) => int.Parse(row.Give.Split(':')[^1], System.Globalization.CultureInfo.InvariantCulture);

    static List<object> Listed(List<(int Uid, PlayerName Name, int Flowers)> board) =>
        [.. board.Take(RankedPlaces).Select((entry, place) => new { flowerRank = place + 1, flower = entry.Flowers, name = entry.Name })];

    List<object> Players(IEnumerable<int> uids, FriendCommands friends) =>
        [.. uids.Distinct().Select(Neighbours.Speaker).OfType<Speaker>().Select(friends.Info)];

    long WeekEnd() => World.DayZero + Week - ((World.DayZero / 86400 + 3) % 7 * 86400);

    List<(int Uid, PlayerName Name, int Flowers)> Board() =>
    [
        .. Neighbours.Bots.Select(bot => (bot.Uid, bot.Name, FlowersOf(bot.Uid)))
            .Concat(World.Online.Append(Player.Uid).Distinct().Select(uid => (uid, World.Player(uid).User.Name, World.Player(uid).User.Flower)))
            .OrderByDescending(entry => entry.Item3),
    ];

    [Table("base_flower")]
    sealed record FlowerRow(int Id, int OpenVip, int Price, string Give, string Gain);

    [Table("base_flower_ranking")]
    sealed record RankAwardRow(int Id, int Min, int Max, string Award);
}

/// <summary>The flowers that the strollers, who keep no records of their own, have been given in this world.</summary>
sealed class StrollerFlowers
{
    [Cap(Limits.NewestDeeds)] public OrderedDictionary<int, int> Got { get; } = [];
}
