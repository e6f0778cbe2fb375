namespace Tessaly.Client.Features.Guild;

/// <summary>
/// The grid of emblems. While a guild is being founded the choice goes back to the founding dialog; for the player's own
/// guild it goes to the server.
/// </summary>
public sealed class Guild_ChangeIcon : GridDataListController<Base_guildIcon>
{
    int selectID, oldID;

    public void SelectCell(int iconId)
    {
        selectID = iconId;
        Reload();
    }

    [Handler]
    public void OnClickYes()
    {
        if (selectID == oldID)
        {
            OnClickClose();
            return;
        }

        if (Guild_List.instance is not null)
        {
            DataPort.guild.changeIcon(selectID);
            OnClickClose();
            return;
        }

        var chosen = selectID;
        var gid = DataPort.guild.userGuild?.id ?? 0;
        SocketController.api("Guild.changeIcon", new() { ["iconid"] = chosen, ["gid"] = gid }, reply =>
        {
            if (!reply.Has("user_guild"))
                return;

            DataPort.guild.changeIcon(chosen);
            MainController.CloseUI("GuildChangeIcon");
        });
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI("GuildChangeIcon");

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is not int iconId)
            return;

        (selectID, oldID) = (iconId, iconId);
        dataList = Db.All<Base_guildIcon>("1");
    }

    protected override void OnFirstFrame() => ReloadToTop();

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<Guild_ChangeIconCell>().setData(dataList[i], selectID, SelectCell);
}
