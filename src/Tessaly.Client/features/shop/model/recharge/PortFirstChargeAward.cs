namespace Tessaly.Client.Features.Shop;

/// <summary>What the first recharge is rewarded with.</summary>
public sealed class PortFirstChargeAward(string award = "")
{
    public string award { get; private set; } = award;
    public string title_info { get; private set; } = "";

    public void SetFirstRecharge(string text) => award = text;

    public void SetFirstRechargeInfo(string text) => title_info = text;

    /// <summary>Whether any entry of the award holds the text, such as an item's name with or without its count.</summary>
    public bool IsHaveItem(string item) => award.ToArray().Any(entry => entry.Contains(item, StringComparison.Ordinal));

    public void getAwardToSever(Action<JsonValue> callback) =>
        SocketController.api("Recharge.GetFirstChargeAwards", [], callback);
}
