/*
 * Turns the shops' restocking times into dots that last until the player looks. The times come in
 * through LoadShopRefresh or OnPointShopTWChanged; timerCheck asks each of Checks whether its
 * moment has come, and SwitchDot saves the shop's status, then updates the shop branch, whose
 * nodes read it with GetShopRefreshData. MarkSeen takes the same path to put a dot out. Init and
 * Destroy run InitTimer and ReMoveTimer.
 */
using static Tessaly.Client.City.TypeShopRefresh;

namespace Tessaly.Client.City;

// When the shops restock, and which of them the player has not looked at since.
public sealed partial class Port_RedMessageV2
{
    const string ShopPath = "root/shop";

    static readonly List<long> ENPTY_REFRESH_TIME = [];

    /// <summary>
    /// ShopCallHero is absent because its times come with the point shop's data, in
    /// OnPointShopTWChanged.
    /// </summary>
    static readonly Dictionary<string, TypeShopRefresh> ShopsByName = new()
    {
        ["OrdRefresTime"] = ShopCommonNew,
        ["LadderRefreshTime"] = ShopFighter,
        ["GuildRefreshTime"] = ShopGuild,
        ["ExplorerRefreshTime"] = ShopExplorer,
        ["ChallengerRefreshTime"] = ShopChallenger,
        ["FSRefreshTime"] = ShopKingOfBattle,
    };

    static readonly RedTimerCheck[] Checks =
    [
        new TimerCheck_ShopCommonNew(), new TimerCheck_ShopGuild(), new TimerCheck_ShopFighter(), new TimerCheck_ShopChallenger(),
        new TimerCheck_ShopExplorer(), new TimerCheck_ShopKing(), new TimerCheck_ShopCallHero(),
    ];

    readonly Dictionary<TypeShopRefresh, List<long>> _dicRefreshTime = [];
    readonly Dictionary<TypeShopRefresh, int> dicShopTypeStatus = [];
    readonly TimerCheckManager timerCheck = new();

    public void LoadShopRefresh(JsonValue jd)
    {
        Log.Info($"ShopRefresh:{jd.ToJson()}");
        foreach (var entry in jd.IsArray ? jd.Rows : [])
        {
            // A name that is not in ShopsByName is skipped; a known shop whose data is no array
            // gets an empty list in place of its old times.
            if (ShopsByName.TryGetValue(entry.Text("type"), out var shop))
                LoadShopRefresh(shop, JsonArray2StrArr(entry.Get("data")));
        }
    }

    public void LoadShopRefresh(TypeShopRefresh type, IEnumerable<long> data) => _dicRefreshTime[type] = [.. data.Order()];

    /// <summary>
    /// A shop's moments of restocking, ascending: seconds of the day, or server times for the hero-call points shop.
    /// </summary>
    public IReadOnlyList<long> GetShopRefresh(TypeShopRefresh type) => _dicRefreshTime.GetValueOrDefault(type, ENPTY_REFRESH_TIME);

    public int GetShopRefreshData(TypeShopRefresh type) => dicShopTypeStatus.GetValueOrDefault(type);

    public void SetShopRefreshData(TypeShopRefresh type, int value) => dicShopTypeStatus[type] = value;

    /// <summary>Puts out the dot of a shop that the player has looked at.</summary>
    public void MarkSeen(TypeShopRefresh type)
    {
        if (type != None)
            SwitchDot(type, Port_RedMessage.RED_NON_HAS);
    }

    /// <summary>
    /// Renumbering the enum would lose or mix up saved dots: ShopGuild is 4, so its name here is
    /// shopRefresh_4.
    /// </summary>
    static string SavedName(TypeShopRefresh type) => $"shopRefresh_{(int)type}";

    static IEnumerable<long> JsonArray2StrArr(JsonValue? jd) =>
        jd is { IsArray: true } ? jd.Rows.Select(time => time.ToLong()) : [];

    /// <summary>
    /// Destroy empties the statuses in memory, so Init reads them back from the device. Anything
    /// but the text 1 counts as seen.
    /// </summary>
    void RestoreShops()
    {
        foreach (var shop in Checks.Select(check => check.Shop))
            Remember(shop, RedMessageDataManager.GetFromLocal(SavedName(shop)) == "1" ? 1 : 0);
    }

    void InitTimer()
    {
        Array.ForEach(Checks, timerCheck.AddTimerData);
        timerCheck.OnTimerOnce += OnTimerMangerTimerOnce;
        timerCheck.Start();
    }

    void ReMoveTimer() => timerCheck.Destroy();

    void OnTimerMangerTimerOnce(List<RedTimerCheck> checks) =>
        checks.ForEach(check => SwitchDot(check.Shop, Port_RedMessage.RED_HAS));

    void OnPointShopTWChanged(User_box_points_shop ubps) => LoadShopRefresh(ShopCallHero, [ubps.otime, ubps.rtime]);

    void SwitchDot(TypeShopRefresh type, int value)
    {
        // The status must be stored first, since the nodes read it while UpdateAllNode works them
        // out.
        Remember(type, value);
        UpdateAllNode(ShopPath);
    }

    void Remember(TypeShopRefresh type, int value)
    {
        RedMessageDataManager.Save2Local(SavedName(type), $"{value}");
        SetShopRefreshData(type, value);
    }
}
