/*
 * Draws one row from its TurnDiscListCell_VO: a title only sets its text, while an awards row fits
 * the cells in listChild to its group and then sets its own height.
 */
namespace Tessaly.Client.Features.Plans.TurnDisc;

/// <summary>A row of the award list: a title, or a line of award icons that grows and shrinks with its group.</summary>
public sealed class TurnDiscListCell : Behaviour
{
    [Wired] Text? txt_title;
    [Wired] SceneObject? cont;
    [Wired] TurnDiscListCellChild? templateCell;

    public List<TurnDiscListCellChild> listChild { get; } = [];

    protected override void OnCreate() => templateCell?.Object.SetActive(false);

    public void setData(TurnDiscListCell_VO vo)
    {
        if (vo.typeOf == TurnDiscListCell_VO.Title)
        {
            txt_title?.Value = vo.titleName;
            return;
        }

        if (templateCell is null || cont is null)
            return;

        // Cells left from an earlier group are refilled in place, and the template is copied only
        // for those still missing.
        for (var i = 0; i < vo.listBase.Count; i++)
        {
            if (i >= listChild.Count)
            {
                var child = templateCell.Object.Copy(cont).Require<TurnDiscListCellChild>();
                child.Object.SetActive(true);
                listChild.Add(child);
            }

            listChild[i].setData(vo.listBase[i]);
        }

        // Going from seven awards to three refills cells 0 to 2 and destroys the last four here.
        while (listChild.Count > vo.listBase.Count)
        {
            listChild[^1].Object.Destroy();
            listChild.RemoveAt(listChild.Count - 1);
        }

        Object.Box.Size = new(Object.Box.Width, vo.height);
    }
}
