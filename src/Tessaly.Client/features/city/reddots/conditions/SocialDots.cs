/*
 * Reports news from other players and from the chat. Most single dots read a status by RedType
 * through Flag, or a one-time mark through IsMarked, and group dots ask AnyBelow about the paths
 * under them. A group therefore shows what the port holds at that moment and does not run the
 * conditions below it.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of mail, friends, flowers and chat.</summary>
static class SocialDots
{
    /// <summary>The notices' path has no condition of its own: this asks only whether friends are open, and nothing calls it.</summary>
    public static void UpdateMenuSocialNotice() => _ = OpenFunc.IsOpen(h好友);

    [Dot(MENU_MAIL, onMailNew, y邮件)]
    static bool? UpdateMenuMailReadMessage() => Flag(RedType.Mail);

    /// <summary>
    /// The path can carry a mark of its own, so it may be lit with nothing below it.
    /// </summary>
    [Dot(MENU_SOCIAL, onMenuSocialNew, h好友)]
    static bool? UpdateMenuSocialReadMessage() => IsMarked(MENU_SOCIAL) || AnyBelow(MENU_SOCIAL);

    [Dot(MENU_SOCIAL_MAKE_FRIEND, onMenuSocialMakeFriendNew, h好友)]
    static bool? UpdateMenuSocialMakeFriendReadMessage() => Flag(RedType.FriendApply);

    [Dot(MENU_SOCIAL_REQUEST, onMenuSocialRequestNew, h好友)]
    static bool? UpdateMenuSocialRequestRedMessage() => Flag(RedType.FriendAction);

    /// <summary>
    /// The attribute names no function here, unlike the friend dots around it; the number of
    /// notices alone decides.
    /// </summary>
    [Dot(MENU_SOICAL_NUM, onMenumSocialNumNew)]
    static bool? UPdateMenuSocialNoticeNumReadMessage() => DataPort.social.GetSocialNoticeNum() > 0;

    /// <summary>
    /// Gathers the states under the flower record, while the two page dots each read their own
    /// flag.
    /// </summary>
    [Dot(MENU_SOCIAL_FLOWER_RECORD, onMenuSoicalFlowerRecordNew, h好友)]
    static bool? UpdateMenuSocialFlowerRecord() => AnyBelow(MENU_SOCIAL_FLOWER_RECORD);

    [Dot(MENU_SOCIAL_FLOWER_RECORD_PAGE_1, onMenuSoicalFlowerRecordPage1New, h好友)]
    static bool? UpdateMenuSocialFlowerRecordPage1RedMessage() => Flag(RedType.Flower1);

    [Dot(MENU_SOCIAL_FLOWER_RECORD_PAGE_99, onMenuSoicalFlowerRecordPage99New, h好友)]
    static bool? UpdateMenuSocialFlowerRecordPage99RedMessage() => Flag(RedType.Flower99);

    [Dot(MENU_SOCIAL_FLOWER_RECORD_WEEK_AWARD, onMenuSoicalFlowerRecordWeekAwardNew, h好友)]
    static bool? UpdateMenuSocialFlowerRecordWeekAwardRedMessage() => AnyBelow(MENU_SOCIAL_FLOWER_RECORD_WEEK_AWARD);

    /// <summary>
    /// Needs a rank above 0 and an award not yet taken. While uSocial is null the pattern fails and
    /// the dot stays off.
    /// </summary>
    [Dot(MENU_SOCIAL_FLOWER_RECORD_WEEK_AWARD_GET, onMenuSoicalFlowerRecordWeekAwardGetNew, h好友)]
    static bool? UpdateMenuSocialFlowerRecordWeekAwardGetRedMessage() => DataPort.social.uSocial is { rankid: > 0, isGet: false };

    [Dot(CHAT, onChatNew, l聊天, Stored = false)]
    static bool? UpdateChatReadMessage() => AnyBelow(CHAT);

    /// <summary>
    /// Constantly false, so this condition never lights the dot for system chat.
    /// </summary>
    [Dot(CHAT_SYS, onChatSysNew, l聊天)]
    static bool? UpdateChatSysRedMessage() => false;

    /// <summary>
    /// Rests on the one-time mark alone, so it goes out when that mark is cleared.
    /// </summary>
    [Dot(CHAT_PRIVATE, onChatPrivateNew, l聊天)]
    static bool? UpdateChatPrivateRedMessage() => IsMarked(CHAT_PRIVATE);

    [Dot(CHAT_NOTICE, onChatNoticeNew)]
    static bool? UpdateChatNoticeReadMessage() => DataPort.chat.isShowRed();

    /// <summary>
    /// Exactly 1 lights the dot; other values, larger ones included, do not.
    /// </summary>
    [Dot(CHAT_GUILD_BOSS, onChatGuildBossNew, g公会)]
    static bool? UpdateChatGuildBossReadMessage() => Player.hitBoss == 1;
}
