/*
 * Runs a player's ladder day around one saved LadderStanding, which holds the rank, the challenges
 * left, the purchases and the opponents on offer. LadderBoard picks opponents and swaps ranks,
 * while the commands here check, charge, pay and reply. A challenge takes two calls: ReadyFight
 * notes whom the player faces, and FightEnd accepts a result against that opponent alone. A sweep
 * skips the first call. Both endings spend a challenge, keep a record of the fight and lead to a
 * new offer.
 */
namespace Tessaly.Sandbox;

/// <summary>The ladder: its opponents, challenges, purchases, sweeps, fight records and the daily award by mail.</summary>
public sealed class LadderCommands : Handler
{
    const string SettlingKey = "Ladder";

    // Where a kept fight's fields hold the opponent's name: after whether it was won and the opponent's role.
    const int OpponentField = 2;

    LadderStanding Standing => Player.One<LadderStanding>();

    LadderBoard Board => Use<LadderBoard>();

    string Honour(int count) => $"{World.Edition.LadderBadge}:{count}";

    protected internal override void StartNewcomer()
    {
        Board.Join(Player);
        RenewPurchases();
    }

    /// <summary>The day's award for the rank held, then a fresh day of challenges.</summary>
    protected internal override void OnNewDay()
    {
        // Rank 0 means the player has not joined the ladder. A row whose two counts are both zero
        // sends no letter.
        if (Standing.Rank > 0 && Tables.Find<LadderAwardRow>(row => row.Covers(Standing.Rank)) is { } row
            && row.Count(0) + row.Count(1) > 0)
        {
            Player.Add(new Letter
            {
                Sender = "The Arena Steward",
                Title = "Your daily ladder award",
                Content = $"You held rank {Standing.Rank} on the ladder when the day ended. Well fought!",
                Prizes = $"spar:{row.Count(0)},{Honour((int)row.Count(1))}",
                Expires = Now + 30 * World.SecondsPerDay,
            });
        }

        (Standing.Count, Standing.Bought) = (LadderRules.DailyChallenges, 0);
        // Must follow the reset of Bought, since the allowance and the price are both worked out
        // from it.
        RenewPurchases();
    }

    [Command("Ladder.InitLadder")]
    void InitLadder()
    {
        // An offer already saved is kept, so opening the ladder again shows the same opponents.
        if (Standing.Offered.Count == 0)
            Standing.Offered = Board.Opponents(Player, null);

        // The VIP level may have changed since the last renewal, and with it the number of
        // purchases allowed.
        RenewPurchases();
        var ladder = RecordKind.ForClient(Standing)!.AsObject();
        // The standing keeps opponents as uids, so their full entries are put into its JSON here.
        ladder["players"] = RecordKind.ForClient(Standing.Offered.Select(Entry).ToArray());
        Reply["user_ladder"] = ladder;
        Reply["user_ladder_show"] = Season();
    }

    [Command("Ladder.RefreshPlayer")]
    void RefreshPlayer()
    {
        // Drawing other opponents spends no challenge, but one must be left.
        Require(Standing.Count > 0, "No challenges are left today.");
        Standing.Offered = Board.Opponents(Player, Dice);
        Reply["players"] = Standing.Offered.Select(Entry).ToArray();
    }

    [Command("Ladder.BuyCount")]
    void BuyCount()
    {
        // The first renewal brings the allowance and price up to date before they are checked and
        // charged; the second, after Bought has gone up, stores the next price for the reply.
        RenewPurchases();
        Require(Standing.AddCount > 0, "No more challenges can be bought today.");
        Player.Charge($"spar:{Standing.AddCountPrice}");
        Standing.Bought++;
        Standing.Count++;
        RenewPurchases();
        (Reply["rank"], Reply["count"], Reply["addCount"], Reply["addCountPrice"]) =
            (Standing.Rank, Standing.Count, Standing.AddCount, Standing.AddCountPrice);
    }

    /// <summary>Hands over the opponent's team; the fight itself is played by the client.</summary>
    [Command("Ladder.ReadyFight")]
    void ReadyFight(int puid)
    {
        Require(Standing.Count > 0, "No challenges are left today.");
        Require(Standing.Offered.Contains(puid), "That player is not among your opponents.");
        Require(!IsSettling(), "The ladder is settling its ranks. Please come back in a few minutes.");
        // The challenge is not spent yet: Fought does that when the result arrives. Readying
        // another opponent replaces this one.
        Standing.Facing = puid;
        var other = World.Player(puid);
        Reply["players"] = new[]
        {
            new { pid = $"{puid}", name = NameOf(other), fight = other.User.LadderFight, plv = other.User.Plv, pets = Team(other) },
        };
        Reply["halfAward"] = Honour(LadderRules.WinHonour);
    }

    /// <summary>Ends a fight that was started, or sweeps the weakest opponent on offer.</summary>
    [Command("Ladder.fightEnd")]
    void FightEnd(int puid, int isWin, int isRaids = 0)
    {
        Require(Standing.Count > 0, "No challenges are left today.");
        var other = World.Player(puid);
        if (isRaids == 1)
            Sweep(other);
        else
            Fought(other, isWin == 1);

        // Ranks may have just changed, so the offer is chosen anew, without dice. It comes last
        // because Sweep checks the old offer.
        Standing.Offered = Board.Opponents(Player, null);
    }

    [Command("Ladder.getRecord")]
    void GetRecord()
    {
        var fights = Player.All<LadderFight>().OrderByDescending(fight => fight.Time).ThenByDescending(fight => fight.Id).ToList();
        if (fights.Count == 0)
        {
            Reply["noRecord"] = 1;
            return;
        }

        Reply["record"] = fights.Select(fight => new
        {
            id = fight.Id,
            uid = fight.Opponent,
            time = fight.Time,
            content = Shown(fight),
        }).ToArray();
    }

    /// <summary>A fight's fields, with the opponent's name among them as the reader sees it, a bot's put into the language.</summary>
    string Shown(LadderFight fight)
    {
        var fields = fight.Content.Split(',');
        if (fields.Length > OpponentField)
            fields[OpponentField] = NameOf(fight.Opponent, fields[OpponentField]);

        return string.Join(',', fields);
    }

    [Command("Fight.UpdateLadderFight")]
    void UpdateLadderFight(int lf) => User.LadderFight = lf;

    void Sweep(Player other)
    {
        Require(User.Vip > 0, "Sweeping needs a VIP level.");
        // Opponents puts the lowest-ranked player last, so the last uid of a full offer is the one
        // to sweep.
        Require(Standing.Offered is [.., var weakest] && weakest == other.Uid && Standing.Offered.Count == LadderRules.Opponents,
            "Only the weakest opponent on offer can be swept.");
        Standing.Count--;
        var award = Honour(LadderRules.SweepHonour);
        Player.Grant(award);
        Keep(other, won: true, Standing.Rank, isSweep: true);
        Reply["data"] = $"1,{Standing.Rank},{award},{Standing.OldMaxRank}";
        Reply["addWards"] = award;
    }

    void Fought(Player other, bool won)
    {
        // Facing is cleared along with the spent challenge, so the same fight cannot be ended
        // twice.
        Require(Standing.Facing == other.Uid, "That fight was never started.");
        (Standing.Facing, Standing.Count) = (0, Standing.Count - 1);
        var before = Standing.Rank;
        // A smaller number is a better rank. Beating someone ranked below pays honour but moves
        // nobody.
        if (won && other.One<LadderStanding>().Rank < before)
            Board.Swap(Player, other);

        var awards = Honour(won ? LadderRules.WinHonour : LadderRules.LossHonour);
        // Spar is paid for places gained beyond the best rank so far. With a best of 41, a win
        // that leads to 38 pays for three places; falling back and regaining 38 later pays none.
        if (Standing.Rank < Standing.OldMaxRank)
        {
            awards += $",spar:{(Standing.OldMaxRank - Standing.Rank) * LadderRules.SparPerPlace}";
            Standing.OldMaxRank = Standing.Rank;
        }

        Player.Grant(awards);
        Keep(other, won, before, isSweep: false);
        Reply["data"] = $"{(won ? 1 : 0)},{Standing.Rank},{awards},{before},{Standing.OldMaxRank}";
        Reply["addWards"] = awards;
    }

    /// <summary>
    /// Shown relies on this field order to find the name. Standing.Rank is read after any swap, so
    /// a win that climbs from 41 to 38 stores 38 seventh and 41 last. An opponent with no hero in
    /// the formation is recorded under their role id.
    /// </summary>
    void Keep(Player other, bool won, int before, bool isSweep)
    {
        var role = Team(other).FirstOrDefault() ?? new Hero { Pid = other.User.RoleId };
        Player.Add(new LadderFight
        {
            Time = Now,
            Opponent = other.Uid,
            Content = string.Join(',', won ? 1 : 0, role.Pid, other.User.Name, other.User.Lv, other.User.LadderFight, role.Grow,
                Standing.Rank, isSweep ? 1 : 0, before),
        });
    }

    /// <summary>
    /// Bought is the source of both values, so call this after changing it. The allowance stops at
    /// 0 even if Bought exceeds what the VIP level permits.
    /// </summary>
    void RenewPurchases() =>
        (Standing.AddCount, Standing.AddCountPrice) =
        (Math.Max(0, LadderRules.Purchases(User.Vip) - Standing.Bought), LadderRules.Price(Standing.Bought));

    /// <summary>
    /// Level, rank and power are read when the reply is built, so an older offer still shows
    /// current figures.
    /// </summary>
    object Entry(int uid)
    {
        var other = World.Player(uid);
        return new
        {
            uid = $"{uid}",
            name = NameOf(other),
            lv = other.User.Lv,
            rank = other.One<LadderStanding>().Rank,
            fight = other.User.LadderFight,
            pets = Team(other),
        };
    }

    /// <summary>The heroes of the ladder formation, the main role first; the reserves stand beyond the third place.</summary>
    static List<Hero> Team(Player player) =>
        [.. player.All<Hero>().Where(hero => hero.PositionLadder > 0 && hero.Lv > 0).OrderBy(hero => hero.PositionLadder)];

    /// <summary>Seasons run a week from Monday; the end always lies ahead, since the client asks again once it has passed.</summary>
    object Season()
    {
        var days = World.DayZero / World.SecondsPerDay;
        // Day 0 of the Unix calendar was a Thursday, so adding 3 makes Monday the start of a
        // seven-day count: day 4, a Monday, gives (4 + 3) % 7 = 0, and the season starts that day.
        var st = World.DayZero - ((days + 3) % LadderRules.SeasonDays) * World.SecondsPerDay;
        return new { st, et = st + LadderRules.SeasonDays * World.SecondsPerDay };
    }

    /// <summary>
    /// The window is tested in minutes of the local day: 13:30 UTC in time zone 8 is 21:30, or
    /// minute 1290. With no row for the ladder, it is never settling.
    /// </summary>
    bool IsSettling() => Tables.Find<BalanceRow>(row => row.Key == SettlingKey) is { } window
        && window.Holds((int)((Now + World.Options.TimeZone * 3600) % World.SecondsPerDay / 60));
}
