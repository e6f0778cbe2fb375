/*
 * Holds the VIP shop's goods and how many of each the player may still buy. LoadBaseData has to
 * run before Load, because a purchase row is merged only when its gmid matches a good that suits
 * the player. Load tells listeners once, after the last row.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The goods of the VIP shop and the player's purchases there.</summary>
public sealed class Port_ShopGM : IPort
{
    List<Base_Shop_GM> listServerData = [];
    /// <summary>
    /// Null means not yet filtered: the next read of ListBaseShopGM fills it, and the result holds
    /// until LoadBaseData or Destroy clears it.
    /// </summary>
    List<Base_Shop_GM>? _listBaseShopGM;

    public event Action<List<User_shop_gm>>? OnValueChanged;

    public List<User_shop_gm> listUserShopGM { get; } = [];

    /// <summary>The goods that suit the player.</summary>
    public List<Base_Shop_GM> ListBaseShopGM =>
        _listBaseShopGM ??= listServerData.FindAll(row => ShopGoods.SuitsMainRole(row.award));

    public void LoadBaseData(JsonValue json) => (listServerData, _listBaseShopGM) = (json.ToRecords<Base_Shop_GM>(), null);

    public void Load(JsonValue json)
    {
        foreach (var row in json.Rows)
            LoadUserData(row);

        OnValueChanged?.Invoke(listUserShopGM);
    }

    public void LoadUserData(JsonValue obj)
    {
        if (ListBaseShopGM.Exists(row => row.id == obj["gmid"].ToInt()))
            listUserShopGM.Merge(obj, purchases => purchases.gmid, "gmid");
    }

    public void InitAPI(JsonValue? parameters, Action<JsonValue> callback) =>
        SocketController.api("GMShop.gmUserData", parameters ?? [], callback);

    /// <summary>Whether a good is not sold out.</summary>
    public bool IsItemHave(int id) => listUserShopGM.Find(purchases => purchases.gmid == id) is null or { surplus: > 0 };

    public void Destroy()
    {
        (listServerData, _listBaseShopGM) = ([], null);
        listUserShopGM.Clear();
    }
}
