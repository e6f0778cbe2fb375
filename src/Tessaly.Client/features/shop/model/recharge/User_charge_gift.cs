namespace Tessaly.Client.Features.Shop;

/// <summary>A pack on offer for money, for a limited time.</summary>
public sealed class User_charge_gift : IJsonRecord
{
    JsonValue? style;

    public int uid { get; set; }
    public int gid { get; set; }

    /// <summary>The gift's group, which its page and its red dot go by.</summary>
    public int ggid { get; set; }

    public int type { get; set; }
    public int statue { get; set; }
    public int sort { get; set; }
    public string title { get; set; } = "";
    public string name { get; set; } = "";
    public string pic { get; set; } = "";
    public string awards { get; set; } = "";
    public int spar { get; set; }

    /// <summary>The server time at which it ends; 0 or -1 for never.</summary>
    public long timeEnd { get; set; }

    /// <summary>The price shown. The store's own replaces it once that is known.</summary>
    public float price { get; set; }

    /// <summary>The price as the server gave it, which is what a payment names.</summary>
    public float price2 { get; set; }

    /// <summary>The price before the discount.</summary>
    public float priceOrg { get; set; }

    public string symbol { get; set; } = "";
    public string fpid { get; set; } = "";
    public string property { get; set; } = "";
    public string giftProperty { get; set; } = "";

    /// <summary>Shown in place of the price before the discount, unless empty.</summary>
    public string info { get; set; } = "";

    /// <summary>Shown in place of the discount, unless empty.</summary>
    public string dctInfo { get; set; } = "";

    /// <summary>The text style, if the gift has one of its own.</summary>
    public JsonValue? GiftProperty => style ??= JsonValue.TryParse(giftProperty, out var parsed) ? parsed : null;

    public void SetData(JsonValue data)
    {
        UpdateData();
        data.Fill(this);
        price2 = price;
    }

    public void UpdateData() => (info, dctInfo, style) = ("", "", null);

    /// <summary>The share of the full price that is paid.</summary>
    public float GetCout() => priceOrg > 0 ? price / priceOrg : 1;

    /// <summary>The discount in tenths: those saved in English, those paid in the other languages.</summary>
    public string FormatCout(string format)
    {
        var share = VersionInit.Profile.languageType != VersionEnum.LanguageType.en ? GetCout()
            : priceOrg > 0 ? (priceOrg - price) / priceOrg : 0;
        return Func.Bare(share * 100 / 10, format);
    }
}
