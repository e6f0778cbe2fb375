/*
 * Fills the two records that the publisher gets about a player. WithBuyer completes an order just
 * before payment opens, and Of builds the report that BrisvaneSDK.submitLogin sends. Both read the
 * user passed in together with shared static state such as UserVO and DataPort, so that data has
 * to be loaded before the call.
 */
namespace Tessaly.Client.Login;

/// <summary>Describes the player to the publisher.</summary>
static class RoleReport
{
    const int NoneText = 77;
    const int SparText = 78;
    const int FriendText = 79;
    const int BlockedText = 80;

    /// <summary>
    /// Works on a copy: the product and order number already in spi stay, and only the buyer's
    /// fields listed here are replaced.
    /// </summary>
    public static QuillPayInfo WithBuyer(QuillPayInfo spi, User user) => spi with
    {
        openid = SDKConnector.openid,
        userId = $"{user.uid}",
        userLv = $"{user.lv}",
        userName = user.name,
        userServerId = UserVO.zoneid,
        userServerName = UserVO.zoneName,
        userSpar = $"{user.spar}",
        userVipLv = $"{user.vip}",
        userPartyName = LanguageCoverData.GetCover(NoneText),
        sparName = LanguageCoverData.GetCover(SparText),
        isTestServer = GameConfig.testServer,
    };

    public static QuillExtendDataInfo Of(User user, string type, string purchase_price)
    {
        // These fields need only the user, so they are filled even when the role below is not
        // there.
        var report = new QuillExtendDataInfo
        {
            type = type,
            openid = UserVO.openid,
            userId = $"{user.uid}",
            userLv = $"{user.lv}",
            userName = user.name,
            userServerId = UserVO.zoneid,
            userServerName = UserVO.zoneName,
            userVipLv = $"{user.vip}",
            userSpar = $"{user.spar}",
            userCreateT = $"{user.createtime}",
            purchase_price = purchase_price,
            sparName = LanguageCoverData.GetCover(SparText),
            isTestServer = GameConfig.testServer,
        };
        // Without a role the report goes out as it is, and the career, power, friends and guild
        // fields keep the defaults of QuillExtendDataInfo.
        if (DataPort.user.Role is not { } role)
            return report;

        (report.professionid, report.profession) = (role.BasePet.career, LanguageCoverData.CAREER[role.BasePet.career]);
        (report.gender, report.power, report.friendlist) = (LanguageCoverData.GetCover(NoneText), user.fight, Acquaintances());
        // A missing member or a gid of 0 means no guild, and the party fields keep their defaults.
        // If the member is known but the guild's data is not, only the name does.
        if (DataPort.guild.GetMyMember() is { gid: not 0 } member)
        {
            (report.userPartyId, report.userPartyName) = (member.gid, DataPort.guild.userGuild?.name ?? report.userPartyName);
            (report.partyroleid, report.partyrolename) = (member.duty, LanguageCoverData.GUILD_DUTY[member.duty]);
        }

        return report;
    }

    static string Acquaintances()
    {
        // Friends are identified by uid but blocked players by fid; both end up as roleid, told
        // apart by nexusname.
        var all = JsonValue.NewArray(
        [
            .. DataPort.social.Friends.Select(friend => Acquaintance(friend.uid, FriendText)),
            .. DataPort.social.BlackFriends.Select(blocked => Acquaintance(blocked.fid, BlockedText)),
        ]);
        // An empty list is sent as the "none" text instead of "[]".
        return all.Count == 0 ? LanguageCoverData.GetCover(NoneText) : all.ToJson();
    }

    static JsonValue Acquaintance(int uid, int kindText) =>
        new() { ["roleid"] = uid, ["intimacy"] = 0, ["nexusid"] = 0, ["nexusname"] = LanguageCoverData.GetCover(kindText) };
}
