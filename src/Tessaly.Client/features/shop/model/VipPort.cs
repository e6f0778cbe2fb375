namespace Tessaly.Client.Features.Shop;

/// <summary>The port of VIP level record and table.</summary>
[Pending]
public sealed class VipPort
{
    public Base_vip? SelectFirstBase(int lv) => Db.First<Base_vip>($"lv={lv}");

    public void Load(JsonValue value) { }
}
