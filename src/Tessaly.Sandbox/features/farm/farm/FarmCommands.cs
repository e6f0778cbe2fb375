namespace Tessaly.Sandbox;

/// <summary>Work on the player's own farm: opening waste land, sowing and harvesting.</summary>
public sealed class FarmCommands : Handler
{
    Farms Rules => Use<Farms>();

    /// <summary>Opens the next plot, at its level and for its price.</summary>
    [Command("Farm.UnlockField")]
    void UnlockField(int farmid)
    {
        var next = Player.All<FarmPlot>().Count + 1;
        Require(farmid == next, "Open the plots in their order.");
        var row = Rules.PlotRows.FirstOrDefault(plot => plot.Id == farmid);
        Require(row is not null, "There is no more land to open.");
        Require(User.Lv >= row.OpenLv, "Your level is too low for that plot.");
        Player.Charge(row.Money);
        Player.Add(new FarmPlot { Farmid = farmid });
    }

    [Command("Farm.Crop")]
    void Crop(int farmid, int seedid)
    {
        var plot = Own(farmid);
        Require(plot.IsEmpty, "Something grows there already.");
        var seed = Rules.Seed(seedid);
        Player.Charge($"i_{seed.Id}:1");
        Farms.Sow(plot, seed, Now + seed.NeedTime);
    }

    [Command("Farm.Gather")]
    void Gather(int farmid) => Reply["addWards"] = Harvest(Own(farmid));

    /// <summary>Harvests every ripe plot at once, telling which plot gave what.</summary>
    [Command("Farm.TotalGather")]
    void TotalGather()
    {
        var ripe = Player.All<FarmPlot>().Where(plot => plot.IsRipeAt(Now)).ToList();
        Require(ripe.Count > 0, "Nothing is ripe yet.");
        var status = ripe.Select(plot => new { farmid = plot.Farmid, award = Harvest(plot) }).ToList();
        Reply["status"] = status;
        Reply["addWards"] = string.Join(",", Award.ParseList(string.Join(",", status.Select(line => line.award))));
    }

    /// <summary>Comes back from a friend's farm; nothing there needs undoing.</summary>
    [Command("Farm.BackHome")]
    void BackHome() => Reply["ok"] = 1;

    FarmPlot Own(int farmid) => Player.Get<FarmPlot>(plot => plot.Farmid == farmid);

    string Harvest(FarmPlot plot)
    {
        Require(plot.IsRipeAt(Now), plot.IsEmpty ? "Nothing grows there." : "That crop is not ripe yet.");
        var crop = Rules.Seed(plot.Seedid).Gain;
        Player.Grant(crop);
        (plot.Seedid, plot.MatureEt, plot.Waterids) = (0, 0, []);
        return crop;
    }
}
