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

    /// <summary>Reads an array of goods into the order in which shops list them; anything else is an empty shelf.</summary>
    public static List<T> ReadShelf<T>(JsonValue value, Func<JsonValue, T> read) where T : EventGoods =>
        value.IsArray ? [.. value.Rows.Select(read).OrderBy(goods => goods.type).ThenBy(goods => goods.id)] : [];

    public virtual void SetData(JsonValue data) => data.FillAll(this, strict: true);
}
