/*
 * Parses the award text into a cell's data, keeps its count as needNum, puts the owned count in
 * its place, and then fills slot and text from the result.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>One material of a cost, given as an award text: its icon over "owned/needed".</summary>
public sealed class MaterialExpend : UIDataController<string>
{
    [Wired] Text txtNum;
    [Wired] CommonCellContainer slot;

    public CommonCell cCell => slot.commonCell;
    public int needNum { get; private set; }
    public bool isNumEnough => cCell.Data.num >= needNum;

    protected override void UpdateUI()
    {
        var material = new CommonCellData(Data) { hideNum = true };
        // Must be read before num is overwritten: for "i_1005:3" with 7 held, needNum is 3 and num
        // becomes 7.
        needNum = material.num;
        material.num = material.originData switch
        {
            Base_item item => DataPort.item.CountOf(item.id),
            Base_pet hero => DataPort.pet.GetUserPetPID(hero.id)?.card ?? 0,
            _ => needNum,
        };
        cCell.onPointerClick = material.strType == "pf" ? onClickPF : null;
        slot.SetContent(material);
        // Comes after SetContent, as the text reads the count back from the cell.
        UpdateUITextNum();
    }

    static void onClickPF(CommonCell cell) => DataPort.tip.ShowTipAll($"pf_{cell.Data.baseId}:{cell.Data.num}");

    void UpdateUITextNum() => txtNum.Value = Func.FormatItemNum(cCell.Data.num, needNum, int.MaxValue);
}
