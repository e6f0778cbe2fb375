/*
 * Keeps one list of goods shared by the plans, replaced whole on each load, and the player's
 * purchase rows grouped by pid, which are merged in row by row.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>The goods of the limited shop, and what the player has bought in each plan.</summary>
public sealed class Port_PlanShop : IPort
{
    readonly Dictionary<int, Dictionary<int, User_planShop>> dicUserActShop = [];

    public List<Base_planShop> listData { get; private set; } = [];

    public void LoadShopBase(JsonValue value) => listData = EventGoods.ReadShelf(value, row => new Base_planShop(row));

    public void LoadActivityShop(JsonValue value)
    {
        foreach (var row in value.Rows)
            GetDictUserPlanShop(row["pid"].AsInt()).Upsert(row);
    }

    public Dictionary<int, User_planShop> GetDictUserPlanShop(int pid) => dicUserActShop.Ensure(pid);

    /// <summary>
    /// Matches on the goods' aid, not the dictionary's key, and gives null when the plan has no
    /// such row.
    /// </summary>
    public User_planShop? GetUserShop(int pid, int aid) => GetDictUserPlanShop(pid).Values.FirstOrDefault(row => row.aid == aid);

    public void Destroy()
    {
        listData.Clear();
        dicUserActShop.Clear();
    }
}
