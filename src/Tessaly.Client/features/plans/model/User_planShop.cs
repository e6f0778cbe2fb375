namespace Tessaly.Client.Features.Plans;

/// <summary>How often the player has bought some goods of a plan's shop.</summary>
public sealed class User_planShop : CompleteRecord
{
    public int pid { get; set; }
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The goods.</summary>
    public int aid { get; set; }

    public int cur { get; set; }

    public Base_planShop? baseData => DataPort.activityYY.planShop.listData.Find(goods => goods.id == aid);
}
