/*
 * Paints one drawn entry into an item cell. An entry given before the first frame is only stored,
 * and that frame paints it; later ones paint at once.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>One entry of the summary of a pump-box draw.</summary>
public sealed class CardTenAwardCell_TW : Behaviour
{
    [Wired] SceneObject cont;
    [Wired] Text txtName;

    CommonCell? cell;
    bool isAwake = true;

    public CardPlayVO_TW? vo { get; private set; }

    public void setData(CardPlayVO_TW _vo)
    {
        vo = _vo;
        if (!isAwake)
            updataUI();
    }

    public void updataUI()
    {
        if (vo is null)
            return;

        // Made on the first paint and kept, so a later entry only replaces its contents.
        if (cell is null)
        {
            cell = CommonCell.Create(cont);
            cell.onPointerDown = _ => { };
        }

        cell.setStar(false);
        // Must precede the hand-over below, so the cell receives a hero's data with these flags
        // already set.
        if (vo.isPet)
            (vo.cellData.hideNum, vo.cellData.isHideStar) = (true, true);

        cell.Data = vo.cellData;
        txtName.Value = CardOneHero2D_TW.Coloured(vo.cellData);
    }

    protected override void OnFirstFrame()
    {
        isAwake = false;
        updataUI();
    }

    protected override void OnRemoved() => cell?.Clear();
}
