/*
 * Shows one award through a CommonCell that is created by the first setData and given new data by
 * later ones.
 */
namespace Tessaly.Client.Features.Plans.TurnDisc;

/// <summary>One award of the list: its icon, without a count, and its name.</summary>
public sealed class TurnDiscListCellChild : Behaviour
{
    const string FragmentType = "pf";
    const int FragmentText = 22016;

    [Wired] Text txt_name;
    [Wired] SceneObject contCell;

    CommonCell? cell;

    public CommonCellData? award { get; private set; }

    public void setData(CommonCellData award)
    {
        this.award = award;
        updataUI();
    }

    public void updataUI()
    {
        if (award is null)
            return;

        cell ??= CommonCell.Create(contCell);
        // This changes the award object itself, which the list's rows also hold, and comes before
        // the cell receives it.
        award.hideNum = true;
        cell.Data = award;
        txt_name.Value = award.strType == FragmentType ? award.name + Language.Get(FragmentText) : award.name;
    }

    /// <summary>
    /// The cell may be null here, if setData was never called.
    /// </summary>
    protected override void OnRemoved() => cell.Alive()?.Clear();
}
