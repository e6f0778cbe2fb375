namespace Tessaly.Client.Features.Shop;

/// <summary>The contents of the shop that trades items for items.</summary>
public sealed class ExchangeItemVo(JsonValue data)
{
    /// <summary>The items of which the title row shows the player's stock.</summary>
    public List<string> listItem { get; } = [.. data["own"].Select(item => item.ToString())];

    public List<ExchangeItemCellVo> items { get; } = data["items"].ToRecords<ExchangeItemCellVo>();
}

/// <summary>One trade of items for items.</summary>
public sealed class ExchangeItemCellVo : IJsonRecord
{
    public string exid { get; private set; } = "";

    /// <summary>The award received.</summary>
    public string Iid { get; private set; } = "";

    public string needIid { get; private set; } = "";
    public string needNum { get; private set; } = "";

    /// <summary>The trades made, of at most <see cref="n_m"/>.</summary>
    public string n_c { get; private set; } = "";

    public string n_m { get; private set; } = "";

    public void SetData(JsonValue data)
    {
        data.Fill(this);
        (Iid, needIid, needNum) = (data.Text("i_s"), data["cost"].Text("i"), data["cost"].Text("n"));
    }
}
