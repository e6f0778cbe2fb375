namespace Tessaly.Sandbox;

/// <summary>Snatching from another player's maid: the offer, the fight for it, and the log of who snatched from the player.</summary>
public sealed class SnatchCommands : Handler
{
    internal const int LogLines = 50;
    const int MaidOutings = 2;

    Outings Rules => Use<Outings>();

    [Command("Maid.BuyHeadOff")]
    void BuyHeadOff()
    {
        Require(User.BuyHeadoff < Rules.BuyHeadOffLimit, "Your VIP level allows no more snatches to be bought today.");
        var offer = Tables.Get<CostRow>(row => row.Type == MaidOutings && row.Num == User.BuyHeadoff + 1);
        Player.Charge($"spar:{offer.Cost}");
        User.BuyHeadoff++;
        User.HeadoffNum = Math.Max(0, User.HeadoffNum - offer.Get);
    }

    /// <summary>Shows who guards a maid that is out, and what beating them would take from her.</summary>
    [Command("Maid.SnatchMaid")]
    void SnatchMaid(int ouid)
    {
        var maid = Target(ouid);
        var who = Rules.Who(ouid)!;
        var (loot, extra, bonus) = Rules.SnatchLoot(maid);
        var offer = Player.One<SnatchOffer>();
        (offer.Ouid, offer.Award, offer.BonusGold, offer.IsFighting) = (ouid, loot, bonus, false);
        Reply["otherUser"] = new { name = who.Name, lv = who.Lv, fight = who.Fight };
        Reply["award"] = loot;
        Reply["otherPet"] = Rules.Guards(ouid);
        Reply["maidSubAward"] = extra;
    }

    [Command("Maid.MaidFightStart")]
    void MaidFightStart(int ouid)
    {
        Require(User.HeadoffNum < Rules.HeadoffLimit, "No snatch is left for today.");
        var offer = Player.One<SnatchOffer>();
        Require(offer.Ouid == ouid, "Look at that maid's guards first.");
        var maid = Target(ouid);
        Require(maid.Status == 0, "That maid cannot be snatched from now.");
        offer.IsFighting = true;
        var who = Rules.Who(ouid)!;
        Reply["outnum"] = Rules.LegsDone(maid);
        Reply["players"] = new[] { new { pid = $"{ouid}", name = who.Name, fight = who.Fight, pets = Rules.Guards(ouid) } };
    }

    /// <summary>Counts the snatch, and on a win hands over the loot and tells the other player.</summary>
    [Command("Maid.MaidFightEnd")]
    void MaidFightEnd(int ouid, int num, int result)
    {
        var offer = Player.One<SnatchOffer>();
        Require(offer.IsFighting && offer.Ouid == ouid, "No fight over that maid was started.");
        offer.IsFighting = false;
        User.HeadoffNum++;
        var maid = Rules.OutMaidOf(ouid);
        if (maid is not null)
            maid.StatusNum++;

        if (result != 1)
            return;

        // The tip promised the VIP bonus beside the loot, so the bonus comes with it; the maid's owner loses only the loot.
        var loot = offer.Award.Replace('|', ',') + (offer.BonusGold > 0 ? $",gold:{offer.BonusGold}" : "");
        Player.Grant(loot);
        Reply["addWards"] = loot;
        if (!Rules.IsBot(ouid))
            World.Player(ouid).Add(new MaidSnatch { Attacker = Player.Uid, Name = User.Name, Num = num, Award = offer.Award, Time = Now });
    }

    /// <summary>The snatches from the player's maids, newest first. A line names the snatcher both as its player and as its
    /// opponent, since the client checks the one and attacks the other.</summary>
    [Command("Maid.SnatchLog")]
    void SnatchLog() => Reply["user_maid_snatch_log"] = Player.All<MaidSnatch>()
        .OrderByDescending(line => line.Id)
        .Take(LogLines)
        .Select(line => new
        {
            id = line.Id,
            uid = line.Attacker,
            name = NameOf(line.Attacker, line.Name),
            ouid = line.Attacker,
            num = line.Num,
            award = line.Award,
            time = line.Time,
        })
        .ToList();

    Maid Target(int ouid)
    {
        Require(ouid != Player.Uid && Rules.Who(ouid) is not null, "There is nobody of that name.");
        if (Rules.IsBot(ouid))
            Rules.KeepOut(ouid);

        var maid = Rules.OutMaidOf(ouid);
        Require(maid is not null, "That maid is back home.");
        Require(maid.StatusNum < BaseInit.Values.StatusNum, "That maid has been snatched from often enough.");
        return maid;
    }

    [Table("base_cost_get")]
    sealed record CostRow(int Type, int Num, int Cost, int Get);
}
