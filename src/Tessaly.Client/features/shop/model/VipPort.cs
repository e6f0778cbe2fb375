namespace Tessaly.Client.Features.Shop;

/// <summary>The player's VIP record and the table of VIP levels.</summary>
public sealed class VipPort
{
    List<Base_vip>? listBase;
    int vipLvMax = -1;

    public event Action<User_vip>? onValueChange;

    public User_vip? userVipPower { get; private set; }
    public List<Base_vip> ListBase => listBase ??= Db.All<Base_vip>();
    /// <summary>The highest VIP level, counted once from the table.</summary>
    public int VipLvMax => vipLvMax < 0 ? vipLvMax = ListBase.Count - 1 : vipLvMax;

    public void Load(JsonValue json) => userVipPower = json.Update(userVipPower, onValueChange);

    /// <summary>The player's level, held to the highest in the table.</summary>
    public int VipLv() => Math.Min(DataPort.user.data.vip, ListBase.MaxBy(row => row.lv)?.lv ?? 0);

    public Base_vip? SelectFirstBase(int lv) => ListBase.Find(row => row.lv == lv);

    public Base_vip? SelectFirstBaseSoulSP(int soulSP) => ListBase.Find(row => row.soulSP > soulSP);

    public int ConvertVIP2GM(int vip) => SelectFirstBase(vip)?.gm_lv ?? 0;

    public bool IsUserVipAchieveByGMLv(int gmLv) => DataPort.user.data.vip >= ListBase.Find(row => row.gm_lv == gmLv)?.lv;

    /// <summary>Whether the gift of a level that the player has reached is waiting.</summary>
    public bool CanReceiveAwards() =>
        userVipPower is { isGet: var taken } && taken.Length >= VipLv() && taken.Take(VipLv()).Contains("0");

    /// <summary>The level whose gift holds an award such as "i_1001"; 0 for none.</summary>
    public int AwardInVipLv(string award) => Db.All<Base_vip_power>(orderBy: "lv")
        .Find(row => row.award.ToArray().Any(entry => entry.Split(':')[0] == award))?.lv ?? 0;
}
