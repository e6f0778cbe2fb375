namespace Tessaly.Client.Data;

/// <summary>Goods that the server offers in the shop of an activity or a plan.</summary>
public abstract class EventGoods
{
    public int id { get; set; }
    public string content { get; set; } = "";
    public int type { get; set; }
    public int step { get; set; }
    public int cur { get; set; }
    public int max { get; set; }
    public string awards { get; set; } = "";
    public int originalPrice { get; set; }
    public int curPrice { get; set; }

    /// <summary>The lowest VIP level that may buy.</summary>
    public int vip { get; set; }

    public virtual void SetData(JsonValue data) => data.FillAll(this, strict: true);
}
