namespace Tessaly.Sandbox;

/// <summary>The player's month card and extreme card.</summary>
[ReplyKey("user_charge_card")]
public sealed record ChargeCards : SoleRecord
{
    public bool IsBuy { get; set; }
    public long BuyTime { get; set; }
    public bool IsGet { get; set; }
    public int DaysNum { get; set; }
    public bool IsBuyExtreme { get; set; }
    public bool IsGetExtreme { get; set; }
    public long BuyExtremeTime { get; set; }
    public long TodayLogin { get; set; }
}

/// <summary>Tells the client what can be bought for money.</summary>
public sealed class Recharge : Handler
{
    public const string FirstChargeAward = "pf_2007:30,i_1218:5,i_1002:10,gold:100000";

    protected internal override void StartNewcomer() =>
        User.Chargenum = [.. ChargeOffer.All.Where(offer => !offer.ShowPos).Select(_ => "0")];

    protected internal override void OnLogin()
    {
        Reply["base_charge"] = ChargeOffer.All;
        Reply["firstCharge"] = FirstChargeAward;
        Reply["firstChargeInfo"] = "Recharge any amount, and Marigold packs her bags to join you!";
    }
}
