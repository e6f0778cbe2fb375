namespace Tessaly.Client.Features.Shop;

/// <summary>Which VIP gifts the player has had. In both lists, level 1 comes first and "1" means done.</summary>
public sealed class User_vip : IJsonRecord
{
    public long id { get; set; }
    public int uid { get; set; }

    /// <summary>The level gifts taken.</summary>
    public string[] isGet { get; set; } = [];

    public bool dailyGet { get; set; }

    /// <summary>The discounted packs bought.</summary>
    public string[] getgift { get; set; } = [];

    public void SetData(JsonValue data)
    {
        data.Requiring("id", "uid", "isGet", "dailyGet").Fill(this);
        isGet = data.Text("isGet").ToArray();
        getgift = data.Get("getgift")?.ToString().ToArray() ?? getgift;
    }
}
