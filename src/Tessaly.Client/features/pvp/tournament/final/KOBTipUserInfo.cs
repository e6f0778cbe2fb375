/*
 * Takes the card held in the battle data port, fills the heading from its player and hands its
 * teams to the base list, which asks for each row through OnUpdateCell. The portrait's cell is
 * kept in a field between fills and released on removal.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>A tournament player's card: portrait, name and realm, and each team with its power, or what unlocks it.</summary>
public sealed class KOBTipUserInfo : DataListController<FSTeamVo>
{
    [Wired] SceneObject icon;
    [Wired] Text txtName, txtServer;

    CommonCell? commonCell;

    public KOBFSUserInfo? kobFSUserInfo { get; private set; }

    [Handler]
    public void OnBeforeShowC() => SetContent();

    public void SetContent()
    {
        // With no card in the port, the view keeps what it showed before.
        if (DataPort.kingOfBattle.KOBFSUserInfo is not { } card)
            return;

        kobFSUserInfo = card;
        TournamentCells.Portrait(ref commonCell, icon, card.userVo.rid);
        txtName.Value = card.userVo.userName;
        txtServer.Value = card.userVo.serverName;
        dataList = card.listTeam;
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Get<KOBTipUserInfoCell>()?.SetContent(dataList[i], i);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        TournamentCells.Release(ref commonCell);
    }
}
