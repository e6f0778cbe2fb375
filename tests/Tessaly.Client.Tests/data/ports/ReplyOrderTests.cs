/*
 * Compares the client's table of reply routes with a written-out copy, text against text, without
 * applying a reply or loading a port. Each entry of ReplyRoutes.All becomes one line of key, load
 * operation and refresh, after two regular expressions have shortened the operation, and the
 * resulting sequence must equal the rows of the constant one for one. The test keeps no state and
 * sets up no tables, server or login. A change to a route therefore takes a matching change to its
 * row, at the same place in the list.
 */
using System.Text.RegularExpressions;

namespace Tessaly.Client.Tests;

/// <summary>
/// The order in which a reply reaches the ports. A load may rely on the rows above it, and the heroes are recomputed once,
/// after everything that gives them bonuses, so a route that is added in the wrong place or moved must fail here.
/// </summary>
public partial class ReplyOrderTests
{
    // The key, what its value is loaded with (a call on the value alone is shown without it), and what is refreshed after.
    const string Order = """
        baseInit | LoadBaseInit |
        tip | tip.ViewSysError |
        dialog | tip.ViewSysErr(v.ToString(), null) |
        base_openbtn | OpenBtn.Load |
        user | user.Load |
        updateEquips | equip.Load | keyword equip
        updateUser | user.Load |
        shopRefreshTime | redV2.LoadShopRefresh |
        cGift_ggid | limitGift.LoadOpen |
        cGift_timeEnd | limitGift.LoadTime |
        cGift_sdkKey | limitGift.LoadCGiftSdkKey | ask for prices
        user_charge_gift | limitGift.LoadUserData | mark limitGift, also without it after cGift_ggid or cGift_timeEnd
        teachID | user.Load |
        user_gem | gem.Load | mark hero
        user_equip | equip.Load | keyword equip
        user_title | title.Load | keyword title
        user_dress | dress.Load | keyword dress
        user_illusion | ride.Load | keyword ride
        user_ride | ride.Load | keyword ride
        user_item | item.Load | mark role/bag/tool, role/bag/material, role/bag/card, role/bag, role
        user_fetters | fetter.Load | keyword fetters
        user_maid_travelDel | maid.deleteTravel |
        omaid | maid.AddUserDataFriend |
        user_maid | maid.Load | mark maid/forGift, maid/freeHighGift, maid/freeSuperGift, maid/new, menu/maid, role/maid
        user_maid_travel | maid.LoadTravel |
        user_maid_snatch_log | maid.LoadLog |
        user_monster | monsterC.LoadMonster |
        user_monster_info | monsterC.LoadUserInfo |
        user_monster_copy | monsterC.LoadUserCopy | keyword monster
        user_artifact_wish | artifact.LoadUserArtifactWish |
        user_artifact_wish_log | artifact.LoadUserArtifactWishLog |
        user_artifact | artifact.Load | keyword artifact
        remove_eids | equippet.DeleteEquipPet | keyword equippet
        user_equippet | equippet.Load | keyword equippet
        user_pet | pet.Load |
        (always) | RefreshHeroes() |
        user_copyactivity_show | copyAct.LoadShowTime |
        user_copy | copy.Load |
        user_copyActivity | copyAct.Load |
        user_copyActNum | copyAct.LoadNum |
        user_options | option.Load |
        mailInfo | mail.GetMails_cb(v, null) | mark menu/mail, menu
        user_mission | mission.Load | mark mission/normal, mission
        updateMission | mission.Load | mark mission/normal, mission
        user_mission_daily | missionDaily.Load | mark mission/today, mission
        user_action_get | actionGet.LoadActionGet | mark actionGet
        updateMissionDaily | missionDaily.Load | mark mission/today, mission
        user_mission_box | missionDaily.LoadBox |
        activeCodeInfo | note.AddNote |
        user_raids | raids.Load |
        delectMissions | mission.RemoveUserMission(v.AsInt()) | mark mission/today, mission/normal, mission
        user_achieve | achieve.Load | mark activity/new/limitTimeActivity, activity/new, activity
        user_sign | sign.Load | mark activity/plan/daySign; mark activity/new/serverSign, activity/new, activity
        banktime | activity.bankTime = v.ToLong() |
        user_activity | activity.Load | mark activity/new/limitTimeActivity, activity/new, activity
        user_activity_snatch | activitySnatch.Load |
        base_newranking | activity.LoadNewServerRank |
        user_activity_snatch_log | activitySnatchLog.Load |
        my_activity_snatch_log | activitySnatchLog.LoadMy |
        user_activity_treasure | activityTreasure.Load |
        user_activity_treasure_log | activityTreasureLog.Load |
        activity_treasure_log | activityTreasureLog.Load |
        base_activity_shop | activity.LoadShopBase |
        user_activity_shop | activity.LoadActivityShop |
        user_plan | activity.LoadUserPlan |
        user_ads | ads.Load |
        user_activity_bank | activity.LoadUserBank | mark activity/new/luckMoney, activity/new, activity
        user_activity_action | activity.LoadUserActivityAction | mark activity/new/powerGift, activity/new, activity
        newActivityDays | activity.setNewActivDays(v.ToInt()) |
        base_activity | activity.LoadBaseList |
        user_plan_betting | planBetting.Load |
        user_plan_secret_turntable | planBetting.LoadNew |
        user_star_box | starBox.Load |
        user_gift | gift.Load |
        notice | notice.Load |
        user_vip | vip.Load | mark vip
        user_charge_card | chargeCard.Load |
        user_gold_pointing | goldPointting.Load |
        user_box | box.Load |
        inBoxLimitShop | box.LoadInBoxLimitShop |
        user_box_pump | box.LoadTW |
        user_box_show | box.LoadBoxShowTW |
        user_box_points | box.LoadPointsTW |
        user_box_points_shop | box.LoadPointsShopTW |
        getWays | getWay.Load(reply) |
        user_farm | farm.Load | mark farm
        friend_farm | farm.LoadFriendFarm |
        user_wish | farm.LoadWish |
        friend | farm.LoadFriend |
        openServerTime | openServerTime = v.ToInt() |
        user_social_visit | farm.LoadSocialVisit |
        user_social | social.LoadUserSocial |
        user_ladder_show | ladder.LoadLadderTime |
        user_ladder | ladder.Load |
        firstCharge | (firstCharge ??= new PortFirstChargeAward()).SetFirstRecharge(v.ToString()) |
        firstChargeInfo | (firstCharge ??= new PortFirstChargeAward()).SetFirstRechargeInfo(v.ToString()) |
        user_note | note.Load |
        user_copyactivity_despair | towerDespair.Load |
        user_tower_fight | tower.LoadUserTowerFight |
        user_copyActivity_tower | tower.Load |
        user_tower | tower.LoadTower |
        user_puzzle | puzzle.Load |
        user_buyback | bugBack.Load |
        user_guild | guild.LoadUserGuild |
        user_copyActivityDig | copyDig.Load |
        user_guild_member | guild.LoadUserMember |
        guildlist | guild.LoadGuildList |
        user_guild_apply | guild.LoadUserApply |
        user_guild_log | guild.LoadUserGuildLog |
        user_guild_manito | manito.LoadManitoUser |
        manitoList | manito.LoadManitoList |
        user_guild_mercenary | guild.LoadMercenary |
        user_noticeAct | noticeAct.LoadNoticeActUser |
        NoticeActList | noticeAct.LoadNoticeActList |
        user_rune | rune.Load | mark hero
        user_chest_show | chest.LoadUserChestShow |
        user_chest | chest.LoadUserChest |
        uboss | guild.LoadUserGuildBoss |
        guildbosslist | guild.LoadUserGuildBossList |
        user_craps | guessGame.Load |
        user_mission_addup | artifact.LoadAddup |
        user_snatch | activityYY.planSnatch.LoadUserSnatch |
        user_plan_snatch | activityYY.planSnatch.Load |
        user_plan_snatch_log | activityYY.planSnatchLog.Load |
        my_plan_snatch_log | activityYY.planSnatchLog.LoadMy |
        base_plan_shop | activityYY.planShop.LoadShopBase |
        user_plan_shop | activityYY.planShop.LoadActivityShop |
        inSignActivity | activity.inSignActivity = true |
        base_charge | charge.Load | ask for prices
        base_seven | seven.LoadBaseSeven |
        user_seven | seven.Load |
        user_seven_games_shop | seven.LoadShop |
        sevenActEndTime | seven.sevenActEndTime = v.ToLong() |
        sevenActAwardTime | seven.sevenActAwardTime = v.ToLong() |
        user_newRank | newRank.Load |
        user_plan_treasure | activityYY.planTreasure.Load |
        user_plan_treasure_log | activityYY.planTreasureLog.Load |
        EggFreshTime | activityYY.gameEgg.LoadRefreshTime |
        base_plan_egg | activityYY.gameEgg.LoadBaseData |
        user_plan_egg_item | activityYY.gameEgg.LoadUserEggItem |
        user_plan_egg | activityYY.gameEgg.LoadUserData |
        user_chat_guild | chat.LoadGuildChatData |
        user_worldboss | worldBoss.LoadLog |
        user_worldboss_ranking | worldBoss.LoadUser |
        user_worldboss_ranking_list | worldBoss.Load |
        user_worldboss_invite | worldBoss.LoadInviteLog |
        user_worldboss_boss | worldBoss.LoadBossToday(v.ToInt()) |
        base_shop_gm | exchange.shopGM.LoadBaseData |
        user_shop_gm | exchange.shopGM.Load |
        user7thData | activityCrazy.Load7th |
        PAData | activityCrazy.LoadPAData |
        tipModule | tipModule.Load |
        user_composite | compositeP.Load |
        shopExcharge | exchange.LoadExchangeItemVo |
        shopExchargeOpen | exchange.LoadShopExchargeOpen(v.ToInt()) |
        z_user_tower | tower.LoadzUserTower |
        z_user_pet | tower.LoadzUserPet |
        verify | GlobalData.I.VerifyJD = v.Into<VerifyData>(null) |
        packetInit | GlobalData.I.PacketInit = v.Into<PacketInitData>(null) |
        (always) | kingOfBattle.Load(reply) |
        (always) | pet.KeyWordClear() |
        """;

    /// <summary>
    /// What is compared is the wording of a route, not its effect. Renaming a port or a load method
    /// fails here even if replies still load the same way, and so does a changed conversion:
    /// banktime is pinned to v.ToLong(), so reading it with v.ToInt() would show up as a different
    /// row. The same holds for the third column, where the order of the marks counts too, as in
    /// "mark mission/normal, mission". Rows keyed (always) are compared like the others, so their
    /// places among the keyed rows are fixed as well.
    /// </summary>
    [Fact]
    public void Every_key_reaches_its_port_in_this_order_with_the_conversion_and_the_refresh_of_its_row()
    {
        // A raw string leaves out the indentation of its closing quotes and the line break before
        // them, so the first row starts at its key and there is no empty row at the end. Its inner
        // line breaks are those of the source file, so splitting on '\n' relies on this file being
        // saved with LF endings; with CRLF a '\r' would stay on the rows and they would no longer
        // match.
        var expected = Order.Split('\n');
        // A route with the key user_gem, the load "v => gem.Load(v)" and the refresh "mark hero"
        // comes out as "user_gem | gem.Load | mark hero". A route without a refresh would end in
        // "| " with a trailing space, so TrimEnd cuts it back to the bare "|" that closes such
        // rows in the constant. Rows there must not carry trailing spaces themselves, because only
        // this side is trimmed.
        var routes = ReplyRoutes.All.Select(route => $"{route.Key} | {Operation(route.Load)} | {route.Then}".TrimEnd());
        // Both sides are sequences of strings, so xUnit compares them element by element, in order
        // and in length. A route without a row, a row without a route and two swapped neighbours
        // each fail, and the message points to the first position that differs. The query over the
        // routes runs only now, during the comparison.
        Assert.Equal(expected, routes);
    }

    /// <summary>
    /// The inner replacement takes the lambda's parameter off the front, then the outer one takes a
    /// closing "(v)" off the end: "v =&gt; user.Load(v)" becomes "user.Load(v)" and then
    /// "user.Load". Code that matches neither pattern passes through unchanged, so a load given as
    /// a bare method name yields the same text as the lambda that only calls it.
    /// </summary>
    static string Operation(string code) => CallOnValue().Replace(Parameter().Replace(code, ""), "");

    /// <summary>
    /// The anchor limits the match to the very start, so a "=&gt;" further inside the load's code
    /// stays visible. The parameter may have any name made of word characters, but CallOnValue
    /// knows only v. The attribute has the body generated at build time, which is why the method
    /// and its class must be partial.
    /// </summary>
    [GeneratedRegex(@"^\w+ => ")]
    private static partial Regex Parameter();

    /// <summary>
    /// Only a call whose whole argument is v, at the very end, is shortened.
    /// "mission.RemoveUserMission(v.AsInt())" keeps its argument because the conversion is part of
    /// what the row pins down, "getWay.Load(reply)" because it reads the whole reply instead of the
    /// value, and "mail.GetMails_cb(v, null)" because of its second argument.
    /// </summary>
    [GeneratedRegex(@"\(v\)$")]
    private static partial Regex CallOnValue();
}
