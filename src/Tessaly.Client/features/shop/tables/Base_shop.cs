namespace Tessaly.Client.Data;

/// <summary>Goods of the exchange and of the buy dialogs.</summary>
[Table(TableName.base_shop)]
public sealed class Base_shop
{
    public Base_shop() { }

    public Base_shop(JsonValue data) => SetData(data);

    public int id { get; set; }

    /// <summary>The tab that lists them.</summary>
    public int type { get; set; }

    public string award { get; set; } = "";
    public int price { get; set; }
    public string payType { get; set; } = "";
    public int hot { get; set; }
    public int isShow { get; set; }

    public void SetData(JsonValue data) => data.FillAll(this, strict: true);
}
