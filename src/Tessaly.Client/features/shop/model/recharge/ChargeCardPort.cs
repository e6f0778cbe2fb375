namespace Tessaly.Client.Features.Shop;

/// <summary>Holds the player's recharge cards.</summary>
public sealed class ChargeCardPort : IPort
{
    public event Action<User_charge_card>? onValueChange;

    public User_charge_card? userChargeCard { get; private set; }

    public void Load(JsonValue json) => userChargeCard = json.Update(userChargeCard, onValueChange);

    /// <summary>Whether the month card's prize is waiting.</summary>
    public bool CheckCardPrize() => userChargeCard is { isBuy: true, isGet: false };

    public void Destroy() => onValueChange = null;
}
