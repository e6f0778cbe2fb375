namespace Tessaly.Client.Features.Activities;

/// <summary>How often the player has bought some goods of the activity shop.</summary>
public sealed class User_activityShop : StrictRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The goods.</summary>
    public int aid { get; set; }

    public int cur { get; set; }

    public Base_activityShop? baseData => DataPort.activity.baseActShop.Find(goods => goods.id == aid);
}
