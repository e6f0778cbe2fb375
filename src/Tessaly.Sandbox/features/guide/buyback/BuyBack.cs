namespace Tessaly.Sandbox;

/// <summary>A reward that the player let pass on a day, offered again for a few days at a price.</summary>
[ReplyKey("user_buyback")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record BuyBackOffer : ListRecord
{
    /// <summary>The row of "base_buyback".</summary>
    public int Bid { get; set; }

    /// <summary>1 once every helping has been bought.</summary>
    public int IsGet { get; set; }

    public long Stime { get; set; }
    public long Etime { get; set; }

    /// <summary>The helpings still to buy, of <see cref="Max"/>.</summary>
    public int Num { get; set; }

    public int Max { get; set; }

    /// <summary>For stamina, the day's allowance of purchases, by which the price of each helping rises.</summary>
    public string Param { get; set; } = "";
}

/// <summary>
/// When a day turns, the liveness chests that stayed shut and the stamina that was not bought become offers; each helping is
/// bought at the price of its row, stamina at the rising price of the day's purchases.
/// </summary>
public sealed class BuyBack : Handler
{
    public const int ChestType = 101;
    public const int StaminaType = 104;
    const int DailyMissions = 2003;
    const int OfferDays = 3;

    /// <summary>Before the daily missions and the stamina count start the new day, the last one is still to be read.</summary>
    protected override int Order => -1;

    protected internal override void OnNewDay()
    {
        // The client keeps what it was told until its next login, and leaves out the offers that have run out.
        Player.RemoveAll<BuyBackOffer>(offer => offer.Etime <= Now);
        if (Tables.Find<FunctionGate>(gate => gate.TypeID == DailyMissions) is { } gate && User.Lv < gate.Lv)
            return;

        var rows = Tables.All<OfferRow>();
        var chests = Player.One<LivenessChests>().Status;
        foreach (var (chest, row) in rows.Where(row => row.Type == ChestType).Index().Where(pair => pair.Index < chests.Count))
        {
            if (chests[chest] == 0)
                Offer(row, helpings: 1);
        }

        var allowance = Tables.Get<StaminaAllowance>(vip => vip.Lv == User.Vip).BuyPhyT;
        if (rows.FirstOrDefault(row => row.Type == StaminaType) is { } stamina && allowance > User.NumAddAction)
            Offer(stamina, helpings: allowance - User.NumAddAction, allowance: $"{allowance}");
    }

    [Command("BuyBack.update_buyback")]
    void Buy(int id)
    {
        var offer = Player.Get<BuyBackOffer>(id);
        Require(offer.IsGet == 0 && offer.Num > 0, "That has been bought back already.");
        Require(offer.Etime > Now, "That offer has run out.");
        var row = Tables.Get<OfferRow>(row => row.Id == offer.Bid);
        Player.Charge(PriceOf(offer, row));
        Player.Grant(row.Award);
        offer.Num--;
        offer.IsGet = offer.Num == 0 ? 1 : 0;
        Reply["addWards"] = row.Award;
    }

    /// <summary>Stamina costs what the purchase of the day that it stands for would have; all else what its row says.</summary>
    string PriceOf(BuyBackOffer offer, OfferRow row)
    {
        if (row.Type != StaminaType)
            return row.Cost;

        var allowance = int.TryParse(offer.Param, out var given) ? given : offer.Max;
        var step = Tables.Find<PriceStep>(step => step.Type == (int)Purchase.Stamina && step.Num == allowance - offer.Num + 1);
        return step is null ? row.Cost : $"{row.Cost.Split(':')[0]}:{step.Cost}";
    }

    void Offer(OfferRow row, int helpings, string allowance = "") => Player.Add(new BuyBackOffer
    {
        Bid = row.Id,
        Stime = World.DayZero,
        Etime = World.DayZero + (OfferDays * World.SecondsPerDay),
        Num = helpings,
        Max = helpings,
        Param = allowance,
    });

    /// <summary>The chests' rows come in the order of the chests.</summary>
    [Table("base_buyback")]
    sealed record OfferRow(int Id, int Type, string Award, string Cost);

    [Table("base_openfunc")]
    sealed record FunctionGate(int TypeID, int Lv);

    [Table("base_vip")]
    sealed record StaminaAllowance(int Lv, int BuyPhyT);
}
