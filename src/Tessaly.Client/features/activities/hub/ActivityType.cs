namespace Tessaly.Client.Features.Activities;

/// <summary>The kinds of activity of the hub; each is the id of its activity row.</summary>
public enum ActivityType
{
    Recharge = 1,
    Pay = 2,
    Bank = 3,
    SignWeek = 4,
    SignDays = 5,
    RunDisc = 6,
    OneRMBGet = 7,
    Action = 8,
    Achieve = 9,
    Share = 10,
    BuyTimer = 11,
    VipBagDay = 12,
    MoneyBasin = 13,
    Picture = 18,
    RankList = 19,
}
