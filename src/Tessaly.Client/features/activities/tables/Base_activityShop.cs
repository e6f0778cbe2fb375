namespace Tessaly.Client.Data;

/// <summary>Goods of the activity shop, as the server sends them.</summary>
public sealed class Base_activityShop : EventGoods
{
    public Base_activityShop(JsonValue data) => SetData(data);
}
