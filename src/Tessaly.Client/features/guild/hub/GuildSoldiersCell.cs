namespace Tessaly.Client.Features.Guild;

/// <summary>A lent hero: its icon, whose it is, its power and how often it has been hired.</summary>
public sealed class GuildSoldiersCell : Behaviour
{
    const int MineText = 52023, PowerText = 106, HiredText = 52004;

    [Wired] SceneObject cellParent;
    [Wired] Text txtName, txtFight, txtNum;

    GuildSoldiersCell_VO? vo;
    bool isMy;
    CommonCell? cell;

    public void setData(GuildSoldiersCell_VO record, bool mine)
    {
        (vo, isMy) = (record, mine);
        updateUI();
    }

    protected override void OnRemoved() => cell?.Clear();

    void updateUI()
    {
        if (vo?.userGuildMer is not { } row)
            return;

        txtName.Value = isMy ? Language.Get(MineText) : row.name;
        txtFight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(row.fight);
        txtNum.Value = Language.Get(HiredText, Func.Obj2StringNumber(row.num));
        if (cell is null)
        {
            cell = CommonCell.Create(cellParent);
            // The icon is only a picture here: a tap opens no tip.
            cell.onPointerClick = _ => { };
        }

        if (DataPort.pet.SelectFirstBase(row.pid) is { } hero)
            cell.Data = new CommonCellData(hero) { grow = row.grow, lv = row.lv };
    }
}
