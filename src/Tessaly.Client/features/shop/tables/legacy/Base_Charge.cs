namespace Tessaly.Client.Data;

/// <summary>The older form of <see cref="Base_charge"/>, priced in whole numbers.</summary>
public sealed class Base_Charge : ChargeOffer
{
    public int price { get; set; }

    public void SetData(JsonValue json) => json.Fill(this);
}
