/*
 * Lists the heroes lent within the guild, with the player's own in a cell apart. OnCreate shows
 * the empty state, then requests the list; the reply's callback does nothing, and rows reach the
 * panel through onChangedMercenary, which runs setData. That rebuilds dataList and lets updateUI
 * switch the hints and redraw the cells.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>The guild's mercenaries: the heroes that its members lend, the player's own among them.</summary>
public sealed class GuildPanelSoldiers : DataListController<GuildSoldiersCell_VO>
{
    /// <summary>Opens the hero collection as the picker of a mercenary.</summary>
    public const string TypeSoldiers = "DespairSoldiers";

    [Wired] SceneObject noOther, noTipMy;
    [Wired] GuildSoldiersCell cellMy;

    /// <summary>Rebuilds the list from the port, leaving out rows that lend no hero.</summary>
    public void setData()
    {
        // A pid of 0 means no hero is lent: rows with pids 12, 0 and 7 give two cells.
        dataList = [.. DataPort.guild.GetMercenaryAll(true).Where(row => row.pid != 0).Select(row => new GuildSoldiersCell_VO(row))];
        updateUI();
    }

    [Handler]
    public void onClickChange() => MainController.OpenUI("HeroPet", MainController.ContainerFrontTop, TypeSoldiers, isAdd: true);

    protected override void OnCreate()
    {
        DataPort.guild.onChangedMercenary += setData;
        noTipMy.visableScale(true);
        cellMy.Object.visableScale(false);
        noOther.visableScale(true);
        prefabCell.SetActive(false);
        base.OnCreate();
        SocketController.api("GuildMercenary.getMercList", [], _ => { });
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        // OnCreate switches the prefab off, so a cell may arrive inactive.
        if (!cell.IsActive)
            cell.SetActive(true);

        cell.Require<GuildSoldiersCell>().setData(dataList[i], false);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        DataPort.guild.onChangedMercenary -= setData;
    }

    void updateUI()
    {
        if (dataList.Count == 0)
        {
            noTipMy.visableScale(true);
            cellMy.Object.visableScale(false);
            noOther.visableScale(true);
            return;
        }

        noOther.visableScale(false);
        var mine = DataPort.guild.GetMercenaryMy();
        // A missing row and a row with pid 0 both count as lending nothing, which shows the hint
        // in place of the cell.
        var lends = mine is { pid: not 0 };
        noTipMy.visableScale(!lends);
        cellMy.Object.visableScale(lends);
        if (lends)
            cellMy.setData(new GuildSoldiersCell_VO(mine!), true);

        Reload();
    }
}
