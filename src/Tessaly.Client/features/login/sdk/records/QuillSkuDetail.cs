/*
 * Takes four texts from a store entry in one setData call, which returns the object for chaining,
 * and offers the price as a number.
 */
namespace Tessaly.Client.Login;

/// <summary>What the store asks for a product.</summary>
public sealed class QuillSkuDetail
{
    public string fpid { get; private set; } = "";

    /// <summary>The price with its currency sign.</summary>
    public string price_info { get; private set; } = "";

    public string price { get; private set; } = "";
    public string currency { get; private set; } = "";

    public QuillSkuDetail setData(JsonValue data)
    {
        (fpid, price_info, price, currency) = (data.Text("fpid"), data.Text("price_info"), data.Text("price"), data.Text("currency"));
        return this;
    }

    /// <summary>
    /// A price that does not parse, such as the initial empty text, gives the fallback.
    /// </summary>
    public float PriceOr(float otherwise) => float.TryParse(price, out var amount) ? amount : otherwise;
}
