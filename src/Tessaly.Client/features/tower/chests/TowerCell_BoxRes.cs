/*
 * Draws one chest from its TowerBoxResVo and plays its opening, on a tap or when the grid asks for
 * it. The progress is kept in the chest's flags and not in the cell, so a redraw shows the chest
 * as it stands. The end of the animation leads back to updataUI, which swaps the chest for its
 * reward.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>A chest that opens into its reward.</summary>
public sealed class TowerCell_BoxRes : Behaviour, IClickTarget
{
    [Wired] SceneObject cont;
    [Wired] MaidBoxEffAnim boxAnim;

    CommonCell? cell;
    TowerBoxResVo? vo;

    public void setData(TowerBoxResVo chest)
    {
        vo = chest;
        updataUI();
    }

    public void updataUI()
    {
        if (vo is not { } chest)
            return;

        var shown = new CommonCellData(chest.award, 0);
        if (cell is null)
            cell = CommonCell.Create(cont, shown);
        else
            cell.Data = shown;

        // BoxViewCell asks for this when it opens all chests. One already tapped open has
        // isPlayAnimed set, so it skips the animation and goes on to show its reward.
        if (chest is { isPlayAnim: true, isPlayAnimed: false })
        {
            playOpenAnim();
            (chest.isPlayAnim, chest.isPlayAnimed) = (false, true);
            return;
        }

        // A chest already open shows its reward, even one whose opening is still playing when the grid is drawn again.
        if (chest.isOpened)
        {
            boxAnim.Object.SetActive(false);
            cont.SetActive(true);
        }
        else if (!chest.isOpened)
        {
            boxAnim.Object.SetActive(true);
            boxAnim.playNormal();
            cont.SetActive(false);
        }
    }

    public void playOpenAnim()
    {
        if (vo is not { } chest)
            return;

        boxAnim.Object.SetActive(true);
        cont.SetActive(false);
        (chest.isOpened, chest.isPlayAnimed) = (true, true);
        // Both flags are set before the animation starts, so the callback finds the chest open and
        // already played, and shows the reward instead of playing again. They also make
        // onClickOpen ignore a second tap meanwhile.
        boxAnim.playOpen(updataUI);
    }

    [Handler]
    public void onClickOpen()
    {
        if (vo is { isOpened: false, isPlayAnimed: false })
            playOpenAnim();
    }

    public void OnPointerClick(PointerEvent pointer) => onClickOpen();

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}
