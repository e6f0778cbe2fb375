namespace Tessaly.Client.Features.Guild;

/// <summary>Who donated what to the guild's sciences.</summary>
public sealed class GuildScienceLogListController : DataListController<GuildScienceLogCellVo>
{
    [Handler]
    public void OnClickClose() => MainController.CloseUI("GuildScienceLogList");

    /// <summary>The lines of a reply: "content" holds the donor, the science and the amount after a first part.</summary>
    public static List<GuildScienceLogCellVo> Lines(JsonValue reply) =>
        reply.Get("sciencelogs") is { } logs
            ? [.. logs.Rows.Select(entry => entry.Text("content").Split(',') is var parts
                ? new GuildScienceLogCellVo
                {
                    playerName = PlayerFields.NameOf(parts.ElementAtOrDefault(1) ?? ""),
                    sname = parts.ElementAtOrDefault(2) ?? "",
                    num = int.TryParse(parts.ElementAtOrDefault(3), out var amount) ? amount : 0,
                    time = entry.Long("time"),
                }
                : new())]
            : [];

    protected override void OnAfterShow() =>
        SocketController.api("Guild.scienceLog", new() { ["gid"] = DataPort.guild.userGuild?.id ?? 0 }, reply =>
        {
            if (this.Alive() is not { } log)
                return;

            log.dataList = Lines(reply);
            log.Reload();
        });
}
