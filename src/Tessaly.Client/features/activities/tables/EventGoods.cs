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

    /// <summary>
    /// The price in tenths of the old one, worked in single precision: "8" for 80 of 100, "8.5" for 85 and "8.0" for 199 of 250,
    /// whose tenths round to a whole number without being one. Empty for goods without an old price.
    /// </summary>
    public string DiscountTenths()
    {
        if (originalPrice == 0)
            return "";

        var tenths = curPrice * 10f / originalPrice;
        var rounded = Func.Bare(tenths, "0.0");
        var plain = Func.Bare(tenths);
        return rounded == plain + ".0" ? plain : rounded;
    }
}
