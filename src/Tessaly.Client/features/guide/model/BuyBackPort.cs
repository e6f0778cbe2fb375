namespace Tessaly.Client.Guide;

/// <summary>The offers to buy missed rewards back.</summary>
public sealed class BuyBackPort
{
    List<Base_buyback>? listBase;

    public event Action<User_buyback>? onValueChanged;

    /// <summary>Every offer of this login, also those taken or overdue.</summary>
    public List<User_buyback> UserBuyback { get; } = [];

    public List<Base_buyback> ListBase => listBase ??= Db.All<Base_buyback>();

    public void Load(JsonValue value) =>
        UserBuyback.Merge(value, offer => offer.id).ForEach(offer => onValueChanged?.Invoke(offer));

    public bool HasBuyBack() => UserBuyback.Exists(offer => !offer.isGet && !offer.overdue());

    public bool isBuyBackBtnShow() => UserBuyback.Count > 0;
}
