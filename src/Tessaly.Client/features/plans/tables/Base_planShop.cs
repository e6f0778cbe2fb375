namespace Tessaly.Client.Data;

/// <summary>Goods of a plan's shop, as the server sends them.</summary>
public sealed class Base_planShop : EventGoods
{
    public Base_planShop(JsonValue data) => SetData(data);

    public int spar { get; set; }

    public override void SetData(JsonValue data) => data.FillAll(this, strict: true, optional: nameof(spar));
}
