namespace Tessaly.Client.Data;

/// <summary>An offer of spar for money, as the server sends it.</summary>
public sealed class Base_charge : ChargeOffer, IJsonRecord
{
    public Base_charge() { }

    public Base_charge(JsonValue json) => SetData(json);

    /// <summary>The price shown. The store's own replaces it once that is known.</summary>
    public float price { get; set; }

    /// <summary>The price as the server gave it, which is what a payment names.</summary>
    public float price2 { get; set; }

    public string currency { get; set; } = "";

    /// <summary>The store's price with its currency sign.</summary>
    public string symbol { get; set; } = "";

    public string property { get; set; } = "";

    public void SetData(JsonValue json)
    {
        json.Fill(this);
        price2 = price;
    }
}
