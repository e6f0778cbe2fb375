namespace Tessaly.Client.Guide;

/// <summary>
/// Leads to the rise of a piece of the main role's gear that stands at level 10, past the materials that it lacks and where
/// they drop. Only while every worn piece is still of the lowest quality.
/// </summary>
public sealed class WeakTip_StMisRoleEquipAdvanced : RoleGearGuide
{
    const int RiseLevel = 10;

    public override bool isCanStep(Base_openFunc _data) =>
        !AnyWorn(equip => equip.BaseEquip.quality > 0) && AnyWorn(equip => equip.lv > 9 && DataPort.equip.IsCanRiseEquip(equip));

    protected override void addData() => ListStep.Add(
    [
        RoleButton(),
        GearTab(),
        StrengthenButton(),
        new WeakTip_Vo
        {
            name = "选装备",
            findContTrans = "e",
            findContFunc = PieceToRise,
            nextTypes = ["e"],
            delayShow = 0.1f,
            soundKey = "30007_04",
            nextFunc = OnPiece,
        },
        new WeakTip_Vo
        {
            name = "材料获取按钮",
            findContTrans = "EquipRiseStoneCell(Clone)/TransCommonCell",
            nextTypes = ["TipEquipMaterial"],
            delayShow = 0.2f,
            msg = Language.Get(49042),
            msgPos = new(12, -271),
        },
        new WeakTip_Vo
        {
            name = "关闭获取路径按钮",
            findContTrans = "btnClose",
            findContFunc = ItemTipsClose,
            nextTypes = ["CloseTipItem"],
            nextTypesFilter = ["TipItemPanel"],
            delayShow = 0.2f,
            soundKey = "30007_06",
        },
        new WeakTip_Vo
        {
            name = "进阶按钮",
            findContTrans = "Content/EquipRisePanel/btn",
            nextTypes = ["f"],
            msg = Language.Get(49043),
            msgPos = new(16, -395),
        },
    ]);

    /// <summary>The slot of the worn strip whose piece stands at level 10 and can rise.</summary>
    static void PieceToRise(Action<SceneObject?> found)
    {
        var slot = Scenes.Find("Main/EquipsDataList")?.Children.FirstOrDefault(slot =>
            slot.Subtree().Find(cell => cell.Name == "CommonCell(Clone)")?.Get<CommonCell>()?.Data?.originData
                is User_equip { lv: RiseLevel } piece && DataPort.equip.IsCanRiseEquip(piece));
        if (slot is not null)
            found(slot);
    }

    /// <summary>A piece chosen in the strip goes on when it can rise; another keeps the step.</summary>
    static GuideVerdict OnPiece(object chosen) => chosen is User_equip piece
        ? DataPort.equip.IsCanRiseEquip(piece) ? GuideVerdict.Accept : GuideVerdict.Ignore
        : GuideVerdict.End;

    /// <summary>The close of the item's tip, which says where the material drops.</summary>
    static void ItemTipsClose(Action<SceneObject?> found)
    {
        if (TipItem.instance?.Object.Subtree().Find(part => part.Name == "btnClose") is { } close)
            found(close);
    }
}
