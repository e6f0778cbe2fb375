using System.Runtime.CompilerServices;
using static Tessaly.Client.Data.DataPort;

namespace Tessaly.Client.Data;

/// <summary>One step of applying a reply: the key that sets it going, what it loads, and what it refreshes after.</summary>
/// <param name="Key">The reply's member, or a note in parentheses for a step that does not wait for one.</param>
/// <param name="Load">The load as the code writes it.</param>
/// <param name="Then">What is refreshed after the load, in words.</param>
sealed record ReplyRoute(string Key, string Load, string Then, Action<JsonValue> Apply);

/// <summary>Hands each key of a reply to the port that owns it, and refreshes what that data can affect.</summary>
public static class ReplyRoutes
{
    // The order matters: a load may rely on those above it, and heroes are recomputed once, after all that gives them bonuses.
    // Lambdas, not method groups: a method group would stay bound to the port of the first login.
    static readonly ReplyRoute[] Routes =
    [
        Key("baseInit", LoadBaseInit),
        Key("tip", v => tip.ViewSysError(v)),
        Key("dialog", v => tip.ViewSysErr(v.ToString(), null)),
        Key("base_openbtn", v => OpenBtn.Load(v)),
        Key("user", v => user.Load(v)),
        Key("updateEquips", v => equip.Load(v), Keyword("equip")),
        Key("updateUser", v => user.Load(v)),
        Key("shopRefreshTime", v => redV2.LoadShopRefresh(v)),
        Key("cGift_ggid", v => limitGift.LoadOpen(v)),
        Key("cGift_timeEnd", v => limitGift.LoadTime(v)),
        Key("cGift_sdkKey", v => limitGift.LoadCGiftSdkKey(v), AskForPrices),
        Key("user_charge_gift", v => limitGift.LoadUserData(v), Mark("limitGift").AlsoAfter("cGift_ggid", "cGift_timeEnd")),
        Key("teachID", v => user.Load(v)),
        Key("user_gem", v => gem.Load(v), Mark("hero")),
        Key("user_equip", v => equip.Load(v), Keyword("equip")),
        Key("user_title", v => title.Load(v), Keyword("title")),
        Key("user_dress", v => dress.Load(v), Keyword("dress")),
        Key("user_illusion", v => ride.Load(v), Keyword("ride")),
        Key("user_ride", v => ride.Load(v), Keyword("ride")),
        Key("user_item", v => item.Load(v), Mark("role/bag/tool", "role/bag/material", "role/bag/card", "role/bag", "role")),
        Key("user_fetters", v => fetter.Load(v), Keyword("fetters")),
        Key("user_maid_travelDel", v => maid.deleteTravel(v)),
        Key("omaid", v => maid.AddUserDataFriend(v)),
        Key("user_maid", v => maid.Load(v),
            Mark("maid/forGift", "maid/freeHighGift", "maid/freeSuperGift", "maid/new", "menu/maid", "role/maid")),
        Key("user_maid_travel", v => maid.LoadTravel(v)),
        Key("user_maid_snatch_log", v => maid.LoadLog(v)),
        Key("user_monster", v => monsterC.LoadMonster(v)),
        Key("user_monster_info", v => monsterC.LoadUserInfo(v)),
        Key("user_monster_copy", v => monsterC.LoadUserCopy(v), Keyword("monster")),
        Key("user_artifact_wish", v => artifact.LoadUserArtifactWish(v)),
        Key("user_artifact_wish_log", v => artifact.LoadUserArtifactWishLog(v)),
        Key("user_artifact", v => artifact.Load(v), Keyword("artifact")),
        Key("remove_eids", v => equippet.DeleteEquipPet(v), Keyword("equippet")),
        Key("user_equippet", v => equippet.Load(v), Keyword("equippet")),
        Key("user_pet", v => pet.Load(v)),
        Always(_ => RefreshHeroes()),
        Key("user_copyactivity_show", v => copyAct.LoadShowTime(v)),
        Key("user_copy", v => copy.Load(v)),
        Key("user_copyActivity", v => copyAct.Load(v)),
        Key("user_copyActNum", v => copyAct.LoadNum(v)),
        Key("user_options", v => option.Load(v)),
        Key("mailInfo", v => mail.GetMails_cb(v, null), Mark("menu/mail", "menu")),
        Key("user_mission", v => mission.Load(v), Mark("mission/normal", "mission")),
        Key("updateMission", v => mission.Load(v), Mark("mission/normal", "mission")),
        Key("user_mission_daily", v => missionDaily.Load(v), Mark("mission/today", "mission")),
        Key("user_action_get", v => actionGet.LoadActionGet(v), Mark("actionGet")),
        Key("updateMissionDaily", v => missionDaily.Load(v), Mark("mission/today", "mission")),
        Key("user_mission_box", v => missionDaily.LoadBox(v)),
        Key("activeCodeInfo", v => note.AddNote(v)),
        Key("user_raids", v => raids.Load(v)),
        Key("delectMissions", v => mission.RemoveUserMission(v.AsInt()), Mark("mission/today", "mission/normal", "mission")),
        Key("user_achieve", v => achieve.Load(v), MarkActivity("activity/new/limitTimeActivity")),
        Key("user_sign", v => sign.Load(v), Mark("activity/plan/daySign") + MarkActivity("activity/new/serverSign")),
        Key("banktime", v => activity.bankTime = v.ToLong()),
        Key("user_activity", v => activity.Load(v), MarkActivity("activity/new/limitTimeActivity")),
        Key("user_activity_snatch", v => activitySnatch.Load(v)),
        Key("base_newranking", v => activity.LoadNewServerRank(v)),
        Key("user_activity_snatch_log", v => activitySnatchLog.Load(v)),
        Key("my_activity_snatch_log", v => activitySnatchLog.LoadMy(v)),
        Key("user_activity_treasure", v => activityTreasure.Load(v)),
        Key("user_activity_treasure_log", v => activityTreasureLog.Load(v)),
        Key("activity_treasure_log", v => activityTreasureLog.Load(v)),
        Key("base_activity_shop", v => activity.LoadShopBase(v)),
        Key("user_activity_shop", v => activity.LoadActivityShop(v)),
        Key("user_plan", v => activity.LoadUserPlan(v)),
        Key("user_ads", v => ads.Load(v)),
        Key("user_activity_bank", v => activity.LoadUserBank(v), MarkActivity("activity/new/luckMoney")),
        Key("user_activity_action", v => activity.LoadUserActivityAction(v), MarkActivity("activity/new/powerGift")),
        Key("newActivityDays", v => activity.setNewActivDays(v.ToInt())),
        Key("base_activity", v => activity.LoadBaseList(v)),
        Key("user_plan_betting", v => planBetting.Load(v)),
        Key("user_plan_secret_turntable", v => planBetting.LoadNew(v)),
        Key("user_star_box", v => starBox.Load(v)),
        Key("user_gift", v => gift.Load(v)),
        Key("notice", v => notice.Load(v)),
        Key("user_vip", v => vip.Load(v), Mark("vip")),
        Key("user_charge_card", v => chargeCard.Load(v)),
        Key("user_gold_pointing", v => goldPointting.Load(v)),
        Key("user_box", v => box.Load(v)),
        Key("inBoxLimitShop", v => box.LoadInBoxLimitShop(v)),
        Key("user_box_pump", v => box.LoadTW(v)),
        Key("user_box_show", v => box.LoadBoxShowTW(v), takesNull: true),
        Key("user_box_points", v => box.LoadPointsTW(v), takesNull: true),
        Key("user_box_points_shop", v => box.LoadPointsShopTW(v), takesNull: true),
        WholeReply("getWays", reply => getWay.Load(reply)),
        Key("user_farm", v => farm.Load(v), Mark("farm")),
        Key("friend_farm", v => farm.LoadFriendFarm(v)),
        Key("user_wish", v => farm.LoadWish(v)),
        Key("friend", v => farm.LoadFriend(v)),
        Key("openServerTime", v => openServerTime = v.ToInt()),
        Key("user_social_visit", v => farm.LoadSocialVisit(v)),
        Key("user_social", v => social.LoadUserSocial(v)),
        Key("user_ladder_show", v => ladder.LoadLadderTime(v)),
        Key("user_ladder", v => ladder.Load(v)),
        Key("firstCharge", v => (firstCharge ??= new PortFirstChargeAward()).SetFirstRecharge(v.ToString())),
        Key("firstChargeInfo", v => (firstCharge ??= new PortFirstChargeAward()).SetFirstRechargeInfo(v.ToString())),
        Key("user_note", v => note.Load(v)),
        Key("user_copyactivity_despair", v => towerDespair.Load(v)),
        Key("user_tower_fight", v => tower.LoadUserTowerFight(v)),
        Key("user_copyActivity_tower", v => tower.Load(v)),
        Key("user_tower", v => tower.LoadTower(v)),
        Key("user_puzzle", v => puzzle.Load(v)),
        Key("user_buyback", v => bugBack.Load(v)),
        Key("user_guild", v => guild.LoadUserGuild(v), takesNull: true),
        Key("user_copyActivityDig", v => copyDig.Load(v)),
        Key("user_guild_member", v => guild.LoadUserMember(v)),
        Key("guildlist", v => guild.LoadGuildList(v)),
        Key("user_guild_apply", v => guild.LoadUserApply(v)),
        Key("user_guild_log", v => guild.LoadUserGuildLog(v)),
        Key("user_guild_manito", v => manito.LoadManitoUser(v)),
        Key("manitoList", v => manito.LoadManitoList(v)),
        Key("user_guild_mercenary", v => guild.LoadMercenary(v), takesNull: true),
        Key("user_noticeAct", v => noticeAct.LoadNoticeActUser(v)),
        Key("NoticeActList", v => noticeAct.LoadNoticeActList(v)),
        Key("user_rune", v => rune.Load(v), Mark("hero")),
        Key("user_chest_show", v => chest.LoadUserChestShow(v)),
        Key("user_chest", v => chest.LoadUserChest(v)),
        Key("uboss", v => guild.LoadUserGuildBoss(v)),
        Key("guildbosslist", v => guild.LoadUserGuildBossList(v)),
        Key("user_craps", v => guessGame.Load(v)),
        Key("user_mission_addup", v => artifact.LoadAddup(v)),
        Key("user_snatch", v => activityYY.planSnatch.LoadUserSnatch(v), takesNull: true),
        Key("user_plan_snatch", v => activityYY.planSnatch.Load(v)),
        Key("user_plan_snatch_log", v => activityYY.planSnatchLog.Load(v)),
        Key("my_plan_snatch_log", v => activityYY.planSnatchLog.LoadMy(v)),
        Key("base_plan_shop", v => activityYY.planShop.LoadShopBase(v)),
        Key("user_plan_shop", v => activityYY.planShop.LoadActivityShop(v)),
        Key("inSignActivity", _ => activity.inSignActivity = true),
        Key("base_charge", v => charge.Load(v), AskForPrices),
        Key("base_seven", v => seven.LoadBaseSeven(v)),
        Key("user_seven", v => seven.Load(v)),
        Key("user_seven_games_shop", v => seven.LoadShop(v)),
        Key("sevenActEndTime", v => seven.sevenActEndTime = v.ToLong()),
        Key("sevenActAwardTime", v => seven.sevenActAwardTime = v.ToLong()),
        Key("user_newRank", v => newRank.Load(v)),
        Key("user_plan_treasure", v => activityYY.planTreasure.Load(v)),
        Key("user_plan_treasure_log", v => activityYY.planTreasureLog.Load(v)),
        Key("EggFreshTime", v => activityYY.gameEgg.LoadRefreshTime(v)),
        Key("base_plan_egg", v => activityYY.gameEgg.LoadBaseData(v)),
        Key("user_plan_egg_item", v => activityYY.gameEgg.LoadUserEggItem(v)),
        Key("user_plan_egg", v => activityYY.gameEgg.LoadUserData(v)),
        Key("user_chat_guild", v => chat.LoadGuildChatData(v)),
        Key("user_worldboss", v => worldBoss.LoadLog(v), takesNull: true),
        Key("user_worldboss_ranking", v => worldBoss.LoadUser(v), takesNull: true),
        Key("user_worldboss_ranking_list", v => worldBoss.Load(v), takesNull: true),
        Key("user_worldboss_invite", v => worldBoss.LoadInviteLog(v), takesNull: true),
        Scalar("user_worldboss_boss", v => worldBoss.LoadBossToday(v.ToInt())),
        Key("base_shop_gm", v => exchange.shopGM.LoadBaseData(v)),
        Key("user_shop_gm", v => exchange.shopGM.Load(v)),
        Key("user7thData", v => activityCrazy.Load7th(v)),
        Key("PAData", v => activityCrazy.LoadPAData(v)),
        Key("tipModule", v => tipModule.Load(v)),
        Key("user_composite", v => compositeP.Load(v)),
        Key("shopExcharge", v => exchange.LoadExchangeItemVo(v)),
        Key("shopExchargeOpen", v => exchange.LoadShopExchargeOpen(v.ToInt())),
        Key("z_user_tower", v => tower.LoadzUserTower(v)),
        Key("z_user_pet", v => tower.LoadzUserPet(v)),
        Key("verify", v => GlobalData.I.VerifyJD = v.Into<VerifyData>(null)),
        Key("packetInit", v => GlobalData.I.PacketInit = v.Into<PacketInitData>(null)),
        Always(reply => kingOfBattle.Load(reply), reportedAs: "tournament"),
        Always(_ => pet.KeyWordClear()),
    ];

    // The keys of player records, which hold one record or a list of them.
    const string RecordPrefix = "user_";

    // The keys of the player's own record, which is always one.
    const string OwnRecord = "user", OwnRecordUpdate = "updateUser";

    /// <summary>
    /// Applies a reply. A key whose value lacks a member or has the wrong type is logged and reported, and the keys after it
    /// are still loaded, so that the request's callback can run on what is there.
    /// </summary>
    public static void Apply(JsonValue reply)
    {
        foreach (var route in Routes)
            route.Apply(reply);
    }

    /// <summary>The steps in the order in which they run.</summary>
    internal static IReadOnlyList<ReplyRoute> All => Routes;

    /// <param name="takesNull">The port gives a null a meaning of its own, such as "keep what there is".</param>
    static ReplyRoute Key(
        string key, Action<JsonValue> load, Then? then = null, bool takesNull = false,
        [CallerArgumentExpression(nameof(load))] string loads = "")
    {
        return new(key, loads, then?.Says ?? "", reply =>
        {
            if (reply.Has(key))
                Guarded(key, reply, LoadAndRefresh);
            else if (then is { AlsoFor: { } others } && others.Any(reply.Has))
                then.Value.Run();
        });

        void LoadAndRefresh(JsonValue reply) => LoadChecked(key, reply[key], load, takesNull, then);
    }

    static void LoadChecked(string key, JsonValue value, Action<JsonValue> load, bool takesNull, Then? then)
    {
        var isOwnRecord = key is OwnRecord or OwnRecordUpdate;
        var isRecords = value.IsObject || (value.IsArray && !isOwnRecord) || (takesNull && value.IsNull);
        if ((isOwnRecord || key.StartsWith(RecordPrefix, StringComparison.Ordinal)) && !isRecords)
            throw new FormatException($"{key} holds {value.ToJson()}, not records.");

        load(value);
        then?.Run();
    }

    /// <summary>A key that holds a single number or text, even where its name would promise records.</summary>
    static ReplyRoute Scalar(
        string key, Action<JsonValue> load, [CallerArgumentExpression(nameof(load))] string loads = "") =>
        new(key, loads, "", Present(key, reply => load(reply[key])));

    /// <summary>A key whose port reads the whole reply, not only the key's value.</summary>
    static ReplyRoute WholeReply(
        string key, Action<JsonValue> load, [CallerArgumentExpression(nameof(load))] string loads = "") =>
        new(key, loads, "", Present(key, load));

    /// <param name="reportedAs">Set for a load that may fail: it is then logged and reported under this name.</param>
    static ReplyRoute Always(
        Action<JsonValue> run, string? reportedAs = null, [CallerArgumentExpression(nameof(run))] string runs = "") =>
        new("(always)", runs, "", reportedAs is null ? run : reply => Guarded(reportedAs, reply, run));

    static Action<JsonValue> Present(string key, Action<JsonValue> load) => reply =>
    {
        if (reply.Has(key))
            Guarded(key, reply, load);
    };

    /// <summary>A load that fails is logged and reported, and does not keep the rest of the reply from loading.</summary>
    /// <param name="ifPresent">Loads only a reply that has the member named <paramref name="what"/>.</param>
    internal static void Guarded(string what, JsonValue reply, Action<JsonValue> load, bool ifPresent = false)
    {
        if (ifPresent && !reply.Has(what))
            return;

        try
        {
            load(reply);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            SocketServer.ReportErr($"[{what}]{error.Message}");
        }
    }

    /// <summary>Names a kind of bonus that every hero must recompute.</summary>
    static Then Keyword(string keyword) => new($"keyword {keyword}", () => pet.AddKeyWord(keyword, 1));

    /// <summary>Has the red dots of these paths worked out again.</summary>
    static Then Mark(params string[] paths) => new(
        $"mark {string.Join(", ", paths)}", () => Array.ForEach(paths, path => redMessage.UpdateMessageByName(path, null)));

    static Then MarkActivity(string path) => Mark(path, "activity/new", "activity");

    /// <summary>Asks the store for the prices of what is on sale.</summary>
    static Then AskForPrices => new("ask for prices", () => BrisvaneSDK.Instance.getSku(null));

    static void LoadBaseInit(JsonValue value)
    {
        if (!HasBaseInit)
            BaseInit = new Base_init(value);
    }

    static void RefreshHeroes()
    {
        if (pet.UpdateKeyWord.Count == 0)
            return;

        pet.UpdateRolePet(pet.UpdateKeyWord);
        redMessage.UpdateMessageByName("hero", null);
    }

    /// <summary>What a route refreshes after its load, and how it is said.</summary>
    /// <param name="AlsoFor">Keys after which it runs all the same when the route's own key is missing.</param>
    readonly record struct Then(string Says, Action Run, string[]? AlsoFor = null)
    {
        public static Then operator +(Then first, Then second) => new($"{first.Says}; {second.Says}", first.Run + second.Run);

        public Then AlsoAfter(params string[] keys) =>
            this with { Says = $"{Says}, also without it after {string.Join(" or ", keys)}", AlsoFor = keys };
    }
}
