namespace Tessaly.Sandbox;

/// <summary>Which VIP gifts the player has had. The lists begin with level 1.</summary>
[ReplyKey("user_vip")]
public sealed record VipRecord : SoleRecord
{
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> IsGet { get; set; } = [];
    public bool DailyGet { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Getgift { get; set; } = [];
}

/// <summary>Keeps the record of VIP gifts.</summary>
public sealed class VipGifts : Handler
{
    VipRecord Record => Player.One<VipRecord>();

    protected internal override void StartNewcomer()
    {
        var levels = Tables.All<LevelRow>().Count(row => row.Lv > 0);
        (Record.IsGet, Record.Getgift) = ([.. new int[levels]], [.. new int[levels]]);
    }

    /// <summary>The veteran has paid for their level, and its gift still waits.</summary>
    protected internal override void StartVeteran()
    {
        Record.IsGet = [.. Record.IsGet.Select((_, index) => index + 1 < User.Vip ? 1 : 0)];
        if (Tables.Find<LevelRow>(row => row.Lv == User.Vip) is { } level)
            (User.Spartotal, User.RMBTotal, User.TotalCharge) = (level.Needspar, level.NeedRMB, (int)level.NeedRMB);
    }

    protected internal override void OnNewDay() => Record.DailyGet = false;

    /// <summary>The gift of a level that the player has reached, once.</summary>
    [Command("Vip.GetVipPrize")]
    void GetVipPrize(int pIndex)
    {
        Require(pIndex >= 1 && pIndex <= User.Vip, "That VIP level is not reached yet.");
        Require(Record.IsGet.ElementAtOrDefault(pIndex - 1) == 0, "That gift has been taken.");
        Record.IsGet[pIndex - 1] = 1;
        Give(Power(pIndex).Award);
    }

    /// <summary>The discounted pack of a level that the player has reached, once, for spar.</summary>
    [Command("Vip.buyGift")]
    void BuyGift(int index)
    {
        Require(index >= 1 && index <= User.Vip, "That VIP level is not reached yet.");
        Require(Record.Getgift.ElementAtOrDefault(index - 1) == 0, "That pack has been bought.");
        var power = Power(index);
        Player.Charge($"spar:{power.Price}");
        Record.Getgift[index - 1] = 1;
        Give(power.Gift);
    }

    /// <summary>Today's gift of the player's level.</summary>
    [Command("Vip.GetTodayPrizse")]
    void GetTodayPrize()
    {
        Require(!Record.DailyGet, "Today's gift has been taken.");
        Record.DailyGet = true;
        Give(Power(User.Vip).Award2);
    }

    void Give(string awards)
    {
        Player.Grant(awards);
        Reply["addWards"] = awards;
    }

    PowerRow Power(int lv) => Tables.Get<PowerRow>(row => row.Lv == lv);

    [Table("base_vip")]
    sealed record LevelRow(int Lv, float NeedRMB, float Needspar);

    [Table("base_vip_power")]
    sealed record PowerRow(int Lv, string Award, string Award2, string Gift, int Price);
}
