namespace Tessaly.Client.Features.Shop;

/// <summary>The player's month card and extreme card.</summary>
public sealed class User_charge_card : IJsonRecord
{
    const int ShownUntilOwned = -1;

    public int id { get; set; }
    public int uid { get; set; }
    public bool isBuy { get; set; }
    public long buyTime { get; set; }
    public bool isGet { get; set; }

    /// <summary>The days left on the month card.</summary>
    public int daysNum { get; set; }

    public bool isBuyExtreme { get; set; }
    public bool isGetExtreme { get; set; }
    public long buyExtremeTime { get; set; }
    public long todayLogin { get; set; }

    /// <summary>When the card is on offer: 0 never, 1 always, otherwise while it is not owned.</summary>
    public int viewMonth { get; set; } = ShownUntilOwned;

    /// <inheritdoc cref="viewMonth"/>
    public int viewExtreme { get; set; } = ShownUntilOwned;

    public void SetData(JsonValue data)
    {
        viewMonth = viewExtreme = ShownUntilOwned;
        data.Requiring("id", "uid", "isBuy", "buyTime", "isGet", "daysNum")
            .Requiring("isBuyExtreme", "isGetExtreme", "buyExtremeTime", "todayLogin").Fill(this);
    }
}
