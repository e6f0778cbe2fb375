namespace Tessaly.Client.Guide;

/// <summary>
/// Asks the main role to wear gear in all six slots, or to better a piece of the lowest quality once all six are full. It
/// shows the way into the strengthening window, where the choice of a piece says the rest.
/// </summary>
public sealed class WeakTip_StMisRolePutEquip6 : RoleGearGuide
{
    const int Slots = 6;

    public override bool isCanStep(Base_openFunc _data)
    {
        var worn = DataPort.equip.GetAllUserEquip().FindAll(equip => equip.position >= 1);
        return worn.Count < Slots || (worn.Count == Slots && worn.Exists(equip => equip.BaseEquip.quality == 0));
    }

    protected override void addData() => ListStep.Add(
    [
        RoleButton(),
        GearTab(),
        StrengthenButton(),
        new WeakTip_Vo { name = "空", nextTypes = ["equipSelect"], isFinger = false, isCricle = false },
        new WeakTip_Vo
        {
            name = "强化按钮",
            nextTypes = ["f"],
            delayShow = 0.2f,
            isFinger = false,
            isCricle = false,
            clickNext = 1,
            soundKey = "30008_05",
            msg = Language.Get(49045),
            msgPos = new(66, -167),
        },
    ]);
}
