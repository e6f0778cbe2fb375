namespace Tessaly.Sandbox;

/// <summary>A place for a chest on the beach of the treasure bay, and the chest that lies there.</summary>
[Cap(BayChests.Slots, Past = PastCap.Refused)]
public sealed record BayChest : ListRecord
{
    public int Slot { get; set; }
    public int Cid { get; set; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }
    public int FightId { get; set; }

    /// <summary>0 free, 1 somebody is opening it or fighting for it, 2 opened.</summary>
    public int Status { get; set; }

    /// <summary>Who holds it while its status is 1.</summary>
    public int Holder { get; set; }

    /// <summary>When a lock that has not led to an opening goes back, in the world's seconds.</summary>
    public long HeldUntil { get; set; }

    /// <summary>The fields of the town's chest record: slot, kind, place, fight and status.</summary>
    public object[] Fields() =>
        [Slot, Cid, CompactText.Number(X, "0.##"), CompactText.Number(Y, "0.##"), CompactText.Number(Z, "0.##"), FightId, Status];
}

/// <summary>The bay's round of chests, and the shower of big chests that somebody bought.</summary>
[Cap(1, Past = PastCap.Refused)]
public sealed record BayRound : ListRecord
{
    public long EndsAt { get; set; }
    public long BigEndsAt { get; set; }
}

/// <summary>Somebody who has opened chests in the bay, for the ranking.</summary>
[Cap(Limits.Players, Past = PastCap.Refused)]
public sealed record BayEntrant : ListRecord
{
    public int Player { get; set; }
}

/// <summary>The player's score in the bay today and yesterday, and the chests opened today.</summary>
[ReplyKey("user_chest", AtLogin = false)]
public sealed record ChestScore : SoleRecord
{
    public int Integral { get; set; }
    public int OldIntegral { get; set; }
    public int Num { get; set; }
}

/// <summary>Who is in the bay, as the town has last told of them, and the bay's bots.</summary>
sealed class BayCompany
{
    [Cap(Limits.Players)] public List<int> Visitors { get; } = [];
    [Cap(BayChests.BotCount)] public List<int> Bots { get; } = [];
}

/// <summary>
/// The treasure bay. A round of chests lasts ten minutes: the kinds' "appear" counts of base_chest wash up at free places of
/// the sixty, at random spots of the beach. Walking up locks a chest; a free chest then opens at once, a guarded one after its
/// fight is won (a lost fight sets it free again). Opening scores the kind's "integral" and counts against the day's 50.
/// Three bots share the bay with whoever is there, and each second one chest in eight seconds goes to one of them. A big chest
/// shower (VIP level of the first row with goldBoxOpen, 50 spar) adds 8 golden chests for five minutes' count. Scores turn to
/// yesterday's at midnight.
/// </summary>
public sealed class BayChests : Handler, IListener<CommandDone>, IListener<Tick>
{
    internal const int Slots = 60, BotCount = 3;
    // A lock leads at once to an opening, or to a chest fight, which with its loading both ways is over well within it.
    internal const int LockSeconds = 300;
    const int RoundSeconds = 600, ShowerSeconds = 300, ShowerChests = 8, GoldenKind = 3, FixedOpenings = 50;
    const int BotChance = 8, Ranked = 50, GulfRoom = TownCommands.GulfRoom;
    const string ChestRecords = "D", ChestsEnd = "E", RoundBegun = "R1", ChestsBought = "R2", BigChestsBought = "R3";
    // As many as BotCount, which the company of the bay keeps.
    static readonly string[] BotNames = ["Coralie", "Barnacle Bill", "Marina"];

    BayCompany Company => World.Memory<BayCompany>();

    /// <summary>The chests a player may open a day: the edition's rule, as the client's profile has it too.</summary>
    int MostOpenings => World.Edition.OpensChestsBySetting ? BaseInit.Values.Chestnum : FixedOpenings;

    BayRound Round => World.Shared.Find<BayRound>(_ => true) ?? World.Shared.Add(new BayRound());

    protected internal override void OnNewDay()
    {
        var score = Player.One<ChestScore>();
        (score.OldIntegral, score.Integral, score.Num) = (score.Integral, 0, 0);
    }

    /// <summary>A player who has just walked into the bay gets their score and every chest; one who has left is forgotten.</summary>
    public void On(CommandDone happening)
    {
        if (happening.Name == TownCommands.Departure)
            Company.Visitors.Remove(Player.Uid);

        if (happening.Name != TownCommands.Walk)
            return;

        var inBay = World.Memory<Streets>().Players.GetValueOrDefault(Player.Uid)?.Room == GulfRoom;
        if (!inBay)
        {
            Company.Visitors.Remove(Player.Uid);
            return;
        }

        if (Company.Visitors.Contains(Player.Uid))
            return;

        Company.Visitors.Add(Player.Uid);
        EnsureBots();
        if (Now >= Round.EndsAt)
            NewRound();

        Reply["user_chest"] = Player.One<ChestScore>();
        Tell(Player.Uid, Every().Part(ChestsEnd).Record(Round.EndsAt));
    }

    /// <summary>The round, its bots and the locks that lapse are the servers' own doing, which no player's pace holds.</summary>
    public void On(Tick happening) => World.OnItsOwn(PlayOn);

    void PlayOn()
    {
        Company.Visitors.RemoveAll(uid => World.Memory<Streets>().Players.GetValueOrDefault(uid)?.Room != GulfRoom);
        if (Company.Visitors.Count == 0)
            return;

        if (Now >= Round.EndsAt)
        {
            NewRound();
            TellAll(Every().Part(ChestsEnd).Record(Round.EndsAt).Part(RoundBegun));
            return;
        }

        LetLapsedLocksGo();

        if (Company.Bots.Count > 0 && World.Dice.Next(BotChance) == 0
            && Chests().Where(chest => chest.Status == 0 && chest.FightId == 0).ToList() is { Count: > 0 } free)
        {
            var chest = free[World.Dice.Next(free.Count)];
            var bot = World.Player(Company.Bots[World.Dice.Next(Company.Bots.Count)]);
            Open(bot, chest, Kind(chest.Cid).Saward);
        }
    }

    /// <summary>
    /// Locks a chest for the player to open, or to fight for, as the game does right before it opens one. A player holds
    /// one lock at a time, and another is refused as a chest being fought for is, until the one held is opened, lost in its
    /// fight or goes back to everybody, as a lock does that has led to no opening for a while.
    /// </summary>
    [Command("Chest.LockBox")]
    void LockBox(int id)
    {
        LetLapsedLocksGo();
        var chest = Chests().FirstOrDefault(chest => chest.Slot == id);
        Require(!IsSettling(), "The bay is settling its scores. Come back in a few minutes.");
        if (chest is not { Status: 0 } || Player.One<ChestScore>().Num >= MostOpenings
            || Chests().Any(held => held.Status == 1 && held.Holder == Player.Uid))
        {
            Reply["ok"] = 0;
            return;
        }

        (chest.Status, chest.Holder, chest.HeldUntil) = (1, Player.Uid, Now + LockSeconds);
        TellAll(Chest(chest));
        Reply["ok"] = 1;
    }

    /// <summary>
    /// Opens the chest that the player holds: a free one as asked, a guarded one only with the fight's win, which the fight's
    /// report gives as a result of 1. A report without a result is no win, and lets the chest go as a lost fight does.
    /// </summary>
    [Command("Chest.OpenBox")]
    void OpenBox(int id, int result = 0)
    {
        var chest = Chests().FirstOrDefault(chest => chest.Slot == id && chest.Holder == Player.Uid && chest.Status == 1)
            ?? throw new Refusal("That chest is not yours to open.");
        var kind = Kind(chest.Cid);
        if (chest.FightId != 0 && result != 1)
        {
            LetGo(chest);
            return;
        }

        var awards = chest.FightId != 0 ? kind.MonsterAward : kind.Saward;
        Open(Player, chest, awards);
        Reply["addWards"] = awards;
    }

    [Command("Chest.Rain")]
    void Rain()
    {
        var lowest = Tables.All<VipRow>().Where(row => row.GoldBoxOpen > 0).Min(row => row.Lv);
        Require(User.Vip >= lowest, $"Reach VIP {lowest} to buy big chests.");
        Require(Now >= Round.BigEndsAt, "A shower of big chests is falling already.");
        Player.Charge($"spar:{BaseInit.Values.RainCost}");
        Round.BigEndsAt = Now + ShowerSeconds;
        var fallen = Scatter(GoldenKind, ShowerChests);
        TellAll(new CompactText().Part(ChestRecords).Records(fallen.Select(chest => chest.Fields()))
            .Part(ChestsBought).Record(User.Name).Part(BigChestsBought).Record(User.Name, Round.BigEndsAt));
    }

    [Command("Chest.CheckNowLog")]
    void CheckNowLog() => Rank(score => score.Integral, "integral");

    [Command("Chest.CheckLastLog")]
    void CheckLastLog() => Rank(score => score.OldIntegral, "oldIntegral");

    /// <summary>The places of a period, each with that period's score alone, under its own key.</summary>
    void Rank(Func<ChestScore, int> scoreOf, string key)
    {
        var places = World.Shared.All<BayEntrant>().Select(entrant => World.Player(entrant.Player))
            .Select(player => (Player: player, Score: scoreOf(player.One<ChestScore>())))
            .Where(place => place.Score > 0)
            .OrderByDescending(place => place.Score).ThenBy(place => place.Player.Uid)
            .ToList();
        Reply["players"] = places.Take(Ranked).Select(place => new JsonObject
        {
            ["uid"] = place.Player.Uid,
            ["name"] = NameOf(place.Player),
            ["lv"] = place.Player.User.Lv,
            [key] = place.Score,
            ["fight"] = $"{place.Player.User.Fight}",
        }).ToArray();
        Reply["myRank"] = places.FindIndex(place => place.Player.Uid == Player.Uid) + 1;
    }

    void Open(Player opener, BayChest chest, string awards)
    {
        (chest.Status, chest.Holder) = (2, 0);
        var score = opener.One<ChestScore>();
        (score.Integral, score.Num) = (score.Integral + Kind(chest.Cid).Integral, score.Num + 1);
        opener.Grant(awards);
        if (World.Shared.Find<BayEntrant>(entrant => entrant.Player == opener.Uid) is null)
            World.Shared.Add(new BayEntrant { Player = opener.Uid });

        TellAll(Chest(chest));
    }

    void LetLapsedLocksGo()
    {
        foreach (var chest in Chests().Where(chest => chest.Status == 1 && chest.HeldUntil <= Now))
            LetGo(chest);
    }

    void LetGo(BayChest chest)
    {
        (chest.Status, chest.Holder) = (0, 0);
        TellAll(Chest(chest));
    }

    void NewRound()
    {
        foreach (var chest in Chests())
            (chest.Status, chest.Holder) = (2, 0);

        Round.EndsAt = Now + RoundSeconds;
        foreach (var kind in Tables.All<KindRow>())
            Scatter(kind.Id, kind.Appear);
    }

    /// <summary>Puts chests of a kind at free places, at random spots of the beach, whose ground rises with its depth.</summary>
    List<BayChest> Scatter(int kind, int count)
    {
        var free = Enumerable.Range(1, Slots).Where(slot => Chests().FirstOrDefault(chest => chest.Slot == slot) is not { Status: not 2 }).ToList();
        var placed = new List<BayChest>();
        foreach (var slot in free.OrderBy(_ => World.Dice.Next()).Take(count))
        {
            var chest = Chests().FirstOrDefault(chest => chest.Slot == slot) ?? World.Shared.Add(new BayChest { Slot = slot });
            var z = -15.5f + (8.5f * World.Dice.NextSingle());
            (chest.Cid, chest.X, chest.Z, chest.Y) = (kind, -10.5f + (21f * World.Dice.NextSingle()), z, (z + 17) / 5);
            (chest.FightId, chest.Status, chest.Holder) = (Kind(kind).Fight, 0, 0);
            placed.Add(chest);
        }

        return placed;
    }

    [NamesOurOwn]
    void EnsureBots()
    {
        if (Company.Bots.Count > 0)
            return;

        foreach (var name in BotNames)
        {
            var bot = World.NewPlayer();
            bot.Start(PlayerName.OurOwn(name), Player.User.RoleId);
            Company.Bots.Add(bot.Uid);
        }
    }

    bool IsSettling() => Tables.Find<BalanceRow>(row => row.Key == "GulfTreasure") is { } window
        && window.T.Split([',', '.']).Select(int.Parse).ToArray() is [var hour, var minute, var minutes]
        && (Now - World.DayZero - (hour * 3600) - (minute * 60)) is >= 0 and var since && since < minutes * 60;

    IReadOnlyList<BayChest> Chests() => World.Shared.All<BayChest>();

    KindRow Kind(int id) => Tables.Get<KindRow>(row => row.Id == id);

    CompactText Every() => new CompactText().Part(ChestRecords).Records(Chests().Select(chest => chest.Fields()));

    static CompactText Chest(BayChest chest) => new CompactText().Part(ChestRecords).Record(chest.Fields());

    void Tell(int uid, CompactText text) => World.PushTown(uid, text);

    void TellAll(CompactText text)
    {
        foreach (var uid in Company.Visitors)
            Tell(uid, text);
    }

    [Table("base_chest")]
    sealed record KindRow(int Id, int Appear, int Integral, string Saward, string MonsterAward, int Fight);

    [Table("base_vip")]
    sealed record VipRow(int Lv, int GoldBoxOpen);

    [Table("base_balance")]
    sealed record BalanceRow(int Id, string Key, string T);
}
