namespace Tessaly.Client.Features.Guild;

/// <summary>The guild's log: a line for each event, in the order the server keeps them.</summary>
public sealed class GuildLog : DataListController<User_guild_log>
{
    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI("GuildLog");

    protected override void OnBeforeShow() =>
        SocketController.api("Guild.guildLog", new() { ["gid"] = DataPort.guild.userGuild?.id ?? 0 }, _ =>
        {
            if (this.Alive() is not { } log)
                return;

            log.dataList = DataPort.guild.GetUserGuildLog();
            log.Reload();
        });

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<GuildLogCell>().SetContent(dataList[i]);
}
