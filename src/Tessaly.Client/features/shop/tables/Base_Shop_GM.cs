namespace Tessaly.Client.Data;

/// <summary>Goods of the VIP shop, as the server sends them.</summary>
public sealed class Base_Shop_GM : IJsonRecord
{
    public Base_Shop_GM() { }

    public Base_Shop_GM(JsonValue data) => SetData(data);

    public int id { get; set; }
    public int type { get; set; }
    public string award { get; set; } = "";
    public int price { get; set; }

    /// <summary>The most that one player may buy; 0 for no limit.</summary>
    public int max { get; set; }

    public string payType { get; set; } = "";
    public string info { get; set; } = "";

    /// <summary>The tab that lists them.</summary>
    public int group_gm { get; set; }

    public int isShow { get; set; }
    public int vip { get; set; }
    public int showLv { get; set; }

    public void SetData(JsonValue data) => data.Fill(this, strict: true);
}
