namespace Tessaly.Sandbox;

/// <summary>
/// Friends' farms: the list of them, a visit, and watering a growing crop there. The neighbours who are bots keep farms of
/// their own, stored under their ids, which they sow again by themselves an hour after a crop has ripened.
/// </summary>
public sealed class FarmVisits : Handler
{
    internal const int LogLines = 20;
    const int BotPlots = 4, Hour = 3600;

    static readonly int[] BotSeeds = [Farms.Turnip, Farms.Sunflower, Farms.Pumpkin];

    Farms Rules => Use<Farms>();

    Neighbours Neighbours => new(World, Request.Language);

    [Command("Farm.GetAllVisitInfo")]
    void GetAllVisitInfo() => Reply["user_social_visit"] = Player.All<FarmVisit>()
        .GroupBy(visit => visit.Visitor)
        .Select(same => same.MaxBy(visit => visit.Visitime)!)
        .OrderByDescending(visit => visit.Visitime)
        .Take(LogLines)
        .Select(visit => new
        {
            id = visit.Id,
            uid = visit.Visitor,
            fid = Player.Uid,
            visitime = visit.Visitime,
            type = visit.Watered ? 1 : 0,
            name = Neighbours.Bot(visit.Visitor)?.Name ?? visit.Name,
        })
        .ToList();

    /// <summary>Lists the friends, and for each whether a crop there wants water and whether today's first visit is still to come.</summary>
    [Command("Farm.VisitFriendFarm")]
    void VisitFriendFarm() => Reply["friend"] = Player.One<SocialState>().Fids
        .Select(fid => (fid, who: Neighbours.Speaker(fid)))
        .Where(friend => friend.who is not null)
        .Select(friend => new
        {
            uid = friend.fid,
            name = friend.who!.Name,
            lv = friend.who.Lv,
            vip = friend.who.Vip,
            roleId = friend.who.Pid,
            isWater = Rules.WateringsLeft > 0 && FarmOf(friend.fid).Any(CanWater),
            isFirstVisit = IsFirstVisit(friend.fid),
        })
        .ToList();

    [Command("Farm.VisitOneFriend")]
    void VisitOneFriend(int fid)
    {
        var plots = FarmOf(Friend(fid));
        if (IsFirstVisit(fid))
        {
            Player.One<SocialState>().FirstVisitNum++;
            Player.Grant(Rules.FirstVisitPrize);
            Reply["addWards"] = Rules.FirstVisitPrize;
        }

        var visited = Player.One<FarmDay>().Visited;
        if (!visited.Contains(fid))
            visited.Add(fid);

        LeaveWord(fid, watered: false);
        Reply["friend_farm"] = plots;
    }

    /// <summary>Waters a friend's growing crop: it then ripens a fifth sooner than it would have, and the player earns a prize.</summary>
    [Command("Farm.Watering")]
    void Watering(int farmid, int fid)
    {
        var plot = FarmOf(Friend(fid)).FirstOrDefault(plot => plot.Farmid == farmid);
        Require(plot is not null && plot.IsGrowingAt(Now), "Nothing grows there that wants water.");
        Require(!plot.Waterids.Contains(Player.Uid), "You have watered that crop already.");
        Require(Rules.WateringsLeft > 0, "You have watered enough crops for today.");
        plot.Waterids.Add(Player.Uid);
        plot.MatureEt -= (plot.MatureEt - Now) / 5;
        Player.One<SocialState>().WaterNum++;
        Player.Grant(Rules.WateringPrize);
        LeaveWord(fid, watered: true);
        Reply["addWards"] = Rules.WateringPrize;
        Reply["friend_farm"] = plot;
    }

    int Friend(int fid)
    {
        Require(Player.One<SocialState>().Fids.Contains(fid) && Neighbours.Speaker(fid) is not null, "That is not one of your friends.");
        return fid;
    }

    bool CanWater(FarmPlot plot) => plot.IsGrowingAt(Now) && !plot.Waterids.Contains(Player.Uid);

    bool IsFirstVisit(int fid) => Rules.FirstVisitsLeft > 0 && !Player.One<FarmDay>().Visited.Contains(fid);

    /// <summary>A player friend's own plots; a bot's, sown and kept going on the spot.</summary>
    IReadOnlyList<FarmPlot> FarmOf(int fid)
    {
        var owner = World.Player(fid);
        if (Neighbours.Bot(fid) is null)
            return owner.All<FarmPlot>();

        if (owner.All<FarmPlot>().Count == 0)
            SowBotFarm(owner);

        foreach (var plot in owner.All<FarmPlot>().Where(plot => !plot.IsEmpty && plot.MatureEt < Now - Hour))
        {
            var seed = Rules.Seed(BotSeeds[plot.Farmid % BotSeeds.Length]);
            Farms.Sow(plot, seed, Now + seed.NeedTime);
        }

        return owner.All<FarmPlot>();
    }

    /// <summary>A bot's farm begins with a ripe crop, two half grown and a bare plot.</summary>
    void SowBotFarm(Player bot)
    {
        for (var farmid = 1; farmid <= BotPlots; farmid++)
            bot.Add(new FarmPlot { Farmid = farmid });

        var plots = bot.All<FarmPlot>();
        Farms.Sow(plots[0], Rules.Seed(Farms.Turnip), Now - 60);
        Farms.Sow(plots[1], Rules.Seed(Farms.Sunflower), Now + (Rules.Seed(Farms.Sunflower).NeedTime / 2));
        Farms.Sow(plots[2], Rules.Seed(Farms.Pumpkin), Now + (Rules.Seed(Farms.Pumpkin).NeedTime / 2));
    }

    /// <summary>A player friend finds the visit in the farm's log.</summary>
    void LeaveWord(int fid, bool watered)
    {
        if (Neighbours.Bot(fid) is null)
            World.Player(fid).Add(new FarmVisit { Visitor = Player.Uid, Name = User.Name, Visitime = Now, Watered = watered });
    }
}
