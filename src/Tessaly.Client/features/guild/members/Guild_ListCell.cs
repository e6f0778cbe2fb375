/*
 * Fills one row of the guild list and sends the player's application from it. setData keeps the
 * guild and hands the button's state to Guild_List.SetApplyButton. OnClickApply later judges that
 * same guild afresh, because room, level, power and the wait decide which refusal the player
 * reads.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>One guild of the list: its emblem, name, members and claims, and the button to apply.</summary>
public sealed class Guild_ListCell : Behaviour
{
    const int MembersText = 23107, LevelClaimText = 23108, PowerClaimText = 23109, NoClaimText = 23110;
    const int FullText = 23111, TooLowText = 23112, TooWeakText = 23113, WaitText = 23114, JoinedText = 23115;

    [Wired] Text txt_name, txt_num, txt_info, txt_btn;
    [Wired] Control btn_Apply;
    [Wired] Guild_IconCell icoCell;

    User_guild? vo;
    User_guild_science? usScience;
    Base_guild? baseGuild;

    public void setData(User_guild? guild)
    {
        vo = guild;
        if (guild is null)
            return;

        usScience = guild.GetUserGuildScience(GuildScienceType.MEMBER);
        baseGuild = Db.First<Base_guild>($"lv={guild.lv}");
        txt_name.Value = guild.name;
        // The places are the level's maximum plus the science's count, the same sum as
        // Guild_List.MemberCap: 20 and 5 with 18 members show 18/25. A missing row counts as 0.
        txt_num.Value = Marks.Aside(Language.Get(MembersText), $"{Func.Obj2StringNumber(guild.num)}/{Func.Obj2StringNumber((baseGuild?.max ?? 0) + (usScience?.Count ?? 0))}");
        txt_info.Value = ClaimsLine(guild);
        icoCell.setData(guild.iconid);
        Guild_List.SetApplyButton(btn_Apply, txt_btn, guild);
    }

    /// <summary>The level and power that a guild asks, or that it asks nothing.</summary>
    public static string ClaimsLine(User_guild guild)
    {
        var line = "";
        if (guild.lvclaim >= 1)
            line += $"{Language.Get(LevelClaimText)}{Func.Bare(guild.lvclaim)}\n";

        if (guild.fightclaim > 0)
            line += Language.Get(PowerClaimText) + Func.Obj2StringNumber(guild.fightclaim);

        return line.Length == 0 ? Language.Get(NoClaimText) : line;
    }

    [Handler]
    public void OnClickApply()
    {
        if (vo is not { } guild)
            return;

        var user = DataPort.user.data;
        var wait = Guild_List.WaitLeft(DataPort.guild.GetMyMember());
        // The first match wins, so a full guild is reported as full even to a player of too low a
        // level. A wait of 0 passes, as does the -1 that WaitLeft gives without a member row.
        var refusal = guild switch
        {
            _ when Guild_List.IsFull(guild) => Language.Get(FullText),
            _ when user.lv < guild.lvclaim => Language.Get(TooLowText),
            _ when user.fight < guild.fightclaim => Language.Get(TooWeakText),
            _ when wait > 0 => Language.Get(WaitText, Func.dateFormat("h:m", wait)),
            _ => null,
        };
        if (refusal is not null)
        {
            DataPort.tip.ViewSys(refusal);
            return;
        }

        SocketController.api("Guild.applyGuild", new() { ["gid"] = guild.id }, _ =>
        {
            // The outcome is read from the member row, not from the reply. While the player has no
            // guild, the list is redrawn so that an application now on record greys its button.
            if (DataPort.guild.GetMyMember() is not { gid: not 0 })
            {
                Guild_List.instance?.Reload();
                return;
            }

            DataPort.tip.ViewSysText(JoinedText);
            MainController.CloseUI("GuildList");
        });
    }

    [Handler]
    public void OnClickThis() => MainController.OpenUI("GuildApplyInfo", MainController.ContainerTop, vo);
}
