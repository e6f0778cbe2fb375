/*
 * Fills one award from its text form, and is called again through init when the row shows another
 * award.
 */
namespace Tessaly.Client.Guide;

/// <summary>One award of a mission: a currency's bare picture or an icon cell, over its count.</summary>
public sealed class MissionAwardCellViewPresenter : Behaviour
{
    const int Currency = 0;
    const int TenThousand = 10000;
    const int TenThousandText = 12;

    [Wired] Image picCont;
    [Wired] Text num;

    CommonCell? cell;

    public void init(string award, SceneObject parent)
    {
        Object.SetParent(parent);
        Object.SetActive(true);
        var data = new CommonCellData(award) { hideNum = true };
        if (data.originData is Base_item { type: Currency } currency)
        {
            picCont.Sprite = DataPort.func.MoneyIcon(currency.code);
            // An icon cell left from an earlier award sits inside picCont and would stay over the
            // currency's picture.
            DropCell();
        }
        else
        {
            picCont.Sprite = null;
            cell ??= CommonCell.Create(picCont.Object);
            (cell.Data, cell.onPointerClick) = (data, _ => { });
        }

        // The comma format writes the count in full. Otherwise 9999 becomes "x9999", while 20000
        // becomes "x2" followed by the language's text for ten thousand.
        num.Value = VersionInit.Profile.numType == VersionEnum.NumberFormat.Comma ? "X" + Func.NumAddUintComm(data.num)
            : data.num < TenThousand ? $"x{Func.Bare(data.num)}"
            : $"x{Func.Bare(data.num / TenThousand)}{Language.Get(TenThousandText)}";
    }

    protected override void OnRemoved() => DropCell();

    void DropCell()
    {
        cell.Alive()?.Clear();
        cell = null;
    }
}
