namespace Tessaly.Client.Guide;

/// <summary>The offers to buy missed rewards back.</summary>
public sealed class BuyBackPort
{
    List<Base_buyback>? listBase;

    public event Action<User_buyback>? onValueChanged;

    /// <summary>Every offer of this login, also those taken or overdue.</summary>
    public List<User_buyback> UserBuyback { get; } = [];

    public List<Base_buyback> ListBase => listBase ??= Db.All<Base_buyback>();

    /// <summary>Each row is announced as soon as it is in, so that a listener never sees the rows after it.</summary>
    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
        {
            foreach (var offer in UserBuyback.Merge(row, offer => offer.id))
                onValueChanged?.Invoke(offer);
        }
    }

    public bool HasBuyBack() => UserBuyback.Exists(offer => !offer.isGet && !offer.overdue());

    public bool isBuyBackBtnShow() => UserBuyback.Count > 0;
}
