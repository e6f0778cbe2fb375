namespace Tessaly.Client.Features.Shop;

/// <summary>The offers of spar for money.</summary>
public sealed class Port_Charge
{
    List<Base_charge> listBaseCharge = [];

    public void Load(JsonValue json) => listBaseCharge = json.ToRecords<Base_charge>();

    public List<Base_charge> GetListBaseCharge() => listBaseCharge;
}
