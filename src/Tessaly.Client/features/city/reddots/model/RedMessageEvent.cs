/*
 * These strings are the keys of dicHasRed and dicOneHasRed, the names by which nodes subscribe
 * and, for some paths, the names of saved records, so changing the text of such a path loses what
 * was saved under it. Slashes lead from parent to child, and IsDicValue relies on them to find red
 * paths by a piece of their text. Nothing climbs the slashes by itself: callers list the paths to
 * update, lowest first, and some dots also feed branches outside their own.
 */
namespace Tessaly.Client.City;

/// <summary>The paths of the red dots.</summary>
public static class RedMessageEvent
{
    /// <summary>
    /// A daily reminder: init saves it as red when today has no record, and a click saves it as
    /// seen for the day.
    /// </summary>
    public const string ACT_SEVEN = "actSeven";
    public const string ACTION_GET = "actionGet";

    public const string ACTIVITY = "activity";
    public const string ACTIVITY_NEW = "activity/new";
    /// <summary>
    /// IsActivityNewRed reaches this path by id 1 and others below "activity/new" by the ids in
    /// ActivityPaths; an id not listed there, such as 5, counts as not red.
    /// </summary>
    public const string ACTIVITY_NEW_ADD_CHARGE = "activity/new/addCharge";
    public const string ACTIVITY_NEW_ADD_COST = "activity/new/addCost";
    public const string ACTIVITY_NEW_LIMIT_BUY = "activity/new/limitBuy";
    public const string ACTIVITY_NEW_LIMIT_TIME_ACTIVITY = "activity/new/limitTimeActivity";
    /// <summary>
    /// Looked at again on every tick of the countdown, followed by its two parents.
    /// </summary>
    public const string ACTIVITY_NEW_LUCK_MONEY_BANK = "activity/new/luckMoney";
    public const string ACTIVITY_NEW_MONEY_BOWL = "activity/new/moneyBowl";
    public const string ACTIVITY_NEW_ONE_PIECE_BUY = "activity/new/onePieceBuy";
    public const string ACTIVITY_NEW_POWER_GIFT = "activity/new/powerGift";
    public const string ACTIVITY_NEW_PUZZLE = "activity/new/puzzle";
    public const string ACTIVITY_NEW_RANKLIST = "activity/new/rankList";
    public const string ACTIVITY_NEW_SERVER_SIGN = "activity/new/serverSign";
    public const string ACTIVITY_PLAN = "activity/plan";
    public const string ACTIVITY_PLAN_SIGN = "activity/plan/daySign";
    public const string ACTIVITY_PLAN_EGG = "activity/plan/egg";

    /// <summary>
    /// Not a dot but a command: UpdateMessageByName answers it with UpdateAll, and
    /// RedNodeEventManager.RemoveEventAll drops all its buttons. No real path may have this text.
    /// </summary>
    public const string ALL = "all";

    public const string ARTIFACT = "artifact";
    public const string ARTIFACT_ACTIVE = "artifact/active";
    public const string ARTIFACT_INPUT = "artifact/input";
    public const string ARTIFACT_INPUT_BUY = "artifact/input/buy";
    public const string ARTIFACT_INPUT_MAX = "artifact/input/max";
    public const string ARTIFACT_UPGRADE = "artifact/upgrade";
    public const string ARTIFACT_WISH = "artifact/wish";

    public const string CARD = "card";
    public const string CARD_DRAW = "card/draw";
    public const string CARD_EQUIP = "card/equip";
    public const string CARD_EQUIPPET = "card/equippet";
    public const string CARD_HERO = "card/hero";
    public const string CARD_TIME = "card/time";

    public const string CHAT = "chat";
    public const string CHAT_GUILD = "chat/guild";
    public const string CHAT_GUILD_BOSS = "chat/guildBoss";
    public const string CHAT_NOTICE = "chat/notice";
    public const string CHAT_PRIVATE = "chat/private";
    public const string CHAT_SYS = "chat/sys";

    /// <summary>
    /// Its mark outlasts a login through a saved record, which init reads only if the function
    /// behind it is open. The countdown recomputes this path even while the port is closed.
    /// </summary>
    public const string COPY_ACT = "copyAct";
    public const string COPY_ACT_BOAR = "copyAct/boar";
    public const string COPY_ACT_CHEST = "copyAct/chest";
    public const string COPY_ACT_GOBLIN = "copyAct/goblin";
    public const string COPY_ACT_LADDER = "copyAct/ladder";
    public const string COPY_ACT_MAGIC = "copyAct/magic";
    public const string COPY_ACT_MOSTER = "copyAct/moster";
    public const string COPY_ACT_THEREST = "copyAct/therest";
    public const string COPY_ACT_TOWER = "copyAct/tower";
    public const string COPY_ACT_TOWER_GET_WEEK = "copyAct/tower/getWeek";
    /// <summary>
    /// Four levels deep, so a change here needs this path updated first, then getWeek, tower and
    /// copyAct.
    /// </summary>
    public const string COPY_ACT_TOWER_GET_WEEK_AWARDS = "copyAct/tower/getWeek/awards";
    public const string COPY_ACT_TOWER_SWEEP = "copyAct/tower/sweep";
    public const string COPY_ACT_WORLD_BOSS = "copyAct/worldBoss";
    public const string COPY_ACT_WORLD_BOSS_APPLY = "copyAct/worldBoss/apply";
    /// <summary>
    /// A click on this path or on its record sibling clears no mark; it updates the path and then
    /// those in RedOrder.AboveWorldBossHelp.
    /// </summary>
    public const string COPY_ACT_WORLD_BOSS_APPLY_BATTLE = "copyAct/worldBoss/apply/battle";
    public const string COPY_ACT_WORLD_BOSS_APPLY_RECORD = "copyAct/worldBoss/apply/record";
    public const string COPY_ACT_WORLD_BOSS_TIMES = "copyAct/worldBoss/times";

    public const string MENU_FARM = "farm";
    /// <summary>
    /// Seeded daily like ACT_SEVEN, but only when its function is open. SetPointerDownOneActive
    /// announces ACTIVITY_NEW in its place.
    /// </summary>
    public const string FIRST_CHARGE = "firstCharge";
    public const string GUIDE_STRENGTHEN = "guideStrengthen";

    public const string GUILD = "guild";
    public const string GUILD_CHAT = "guild/chat";
    /// <summary>
    /// A new guild message marks this path and updates both GUILD and CHAT. As the text holds
    /// "chat/", IsDicValue with "chat" and "/" finds it as well as "chat/private".
    /// </summary>
    public const string GUILD_CHAT_GLINE = "guild/chat/gline";
    public const string GUILD_GAME = "guild/game";
    public const string GUILD_GAME_BATTLE = "guild/game/battle";
    public const string GUILD_GAME_BATTLE_BATING = "guild/game/battle/bating";
    public const string GUILD_GAME_BATTLE_EMPTY = "guild/game/battle/empty";
    public const string GUILD_GAME_GUESS = "guild/game/guess";
    /// <summary>
    /// The text reads "mantio", unlike the constant, and it is the text that serves as key.
    /// </summary>
    public const string GUILD_GAME_MANITO = "guild/game/mantio";
    public const string GUILD_GAME_WORLD_BOSS = "guild/game/worldBoss";
    public const string GUILD_INFO = "guild/info";
    public const string GUILD_INFO_BOX = "guild/info/box";
    public const string GUILD_INFO_SIGN = "guild/info/sign";
    public const string GUILD_MEMBER = "guild/member";
    public const string GUILD_MEMBER_APPLY = "guild/member/apply";
    public const string GUILD_SCIENCE = "guild/science";

    public const string HERO = "hero";
    public const string HERO_ADD_FIGHT_POWER = "hero/addFightPower";
    public const string HERO_CALL = "hero/call";
    public const string HERO_GOD = "hero/god";
    public const string HERO_RUNE = "hero/rune";
    public const string HERO_SKILL = "hero/skill";

    public const string LADDER_RECORD = "ladder/record";

    /// <summary>
    /// Marked at init when the gift port has login reminders, or later when a new gift arrives; a
    /// click clears it.
    /// </summary>
    public const string LIMIT_GIFT = "limitGift";

    public const string MAID = "maid";
    public const string MAID_FREE_FOR_GIFT = "maid/forGift";
    public const string MAID_FREE_HIGH_GIFT = "maid/freeHighGift";
    public const string MAID_FREE_SUPER_GIFT = "maid/freeSuperGift";
    public const string MAID_NEW = "maid/new";
    public const string MAID_OUT = "maid/out";
    public const string MAID_OUT_GET_AWARD = "maid/out/getAward";
    public const string MAID_OUT_ONEKEY = "maid/out/onekey";
    public const string MAID_OUT_RECORD = "maid/out/record";

    public const string MENU = "menu";
    /// <summary>
    /// Has no "maid/" in its text, yet the countdown updates it after MAID_OUT, so news from the
    /// maid branch must list it explicitly.
    /// </summary>
    public const string MENU_MAID = "menu/maid";
    public const string MENU_MAIL = "menu/mail";
    public const string MENU_MONSTER = "menu/monster";
    public const string MENU_RIDE = "menu/ride";
    public const string MENU_RIDE_HATCH = "menu/ride/hatch";
    public const string MENU_RIDE_RISE = "menu/ride/rise";
    public const string MENU_SOCIAL = "menu/social";
    public const string MENU_SOCIAL_FLOWER_RECORD = "menu/social/flowerRecord";
    public const string MENU_SOCIAL_FLOWER_RECORD_PAGE_1 = "menu/social/flowerRecord/page1";
    public const string MENU_SOCIAL_FLOWER_RECORD_PAGE_99 = "menu/social/flowerRecord/page99";
    public const string MENU_SOCIAL_FLOWER_RECORD_WEEK_AWARD = "menu/social/flowerRecord/weekAward";
    public const string MENU_SOCIAL_FLOWER_RECORD_WEEK_AWARD_GET = "menu/social/flowerRecord/weekAward/get";
    public const string MENU_SOCIAL_MAKE_FRIEND = "menu/social/makeFriend";
    public const string MENU_SOCIAL_NOTICE = "menu/social/notice";
    public const string MENU_SOICAL_NUM = "menu/social/num";
    public const string MENU_SOCIAL_ONEKEY_SEND = "menu/social/oneKeySend";
    public const string MENU_SOCIAL_REQUEST = "menu/social/request";
    public const string MENU_TITLE = "menu/title";
    /// <summary>
    /// RestoreTitles lights this path at init if its saved record is 1, and saves 0 if there was no
    /// record.
    /// </summary>
    public const string MENU_TITLE_FLOWER = "menu/title/flower";

    public const string MISSION = "mission";
    /// <summary>
    /// Seeded every day whether or not the first charge function is open; a click saves it as seen
    /// and then updates MISSION.
    /// </summary>
    public const string MISSION_BUYBACK = "mission/buyBack";
    public const string MISSION_NORMAL = "mission/normal";
    public const string MISSION_TODAY = "mission/today";

    public const string ROLE = "role";
    public const string ROLE_BAG = "role/bag";
    public const string ROLE_BAG_CARD = "role/bag/card";
    /// <summary>
    /// Contains "card/", so a search by IsDicValue for "card" and "/" finds this path besides those
    /// of the card branch.
    /// </summary>
    public const string ROLE_BAG_CARD_CALL = "role/bag/card/call";
    public const string ROLE_BAG_MATERIAL = "role/bag/material";
    public const string ROLE_BAG_TOOL = "role/bag/tool";
    public const string ROLE_EQUIP = "role/equip";
    public const string ROLE_EQUIP_REFINE = "role/equip/refine";
    public const string ROLE_EQUIP_STONE = "role/equip/stone";
    public const string ROLE_EQUIP_STRENGTHEN = "role/equip/strengthen";
    public const string ROLE_MAID = "role/maid";
    public const string ROLE_ONE_EQUIP = "role/oneEquip";
    /// <summary>
    /// Lies directly below "role", not below "role/oneEquip", so a search for "role/oneEquip/" does
    /// not find it.
    /// </summary>
    public const string ROLE_ONE_EQUIP_STRENGTHEN = "role/oneStrengthen";
    public const string ROLE_PROPERTY = "role/property";
    public const string ROLE_PROPERTY_GROW = "role/property/grow";
    public const string ROLE_PROPERTY_TITLE = "role/property/title";
    public const string ROLE_RECOMMON_EQUIP = "role/recommonEquip";
    public const string ROLE_RIDE = "role/ride";
    public const string ROLE_UPGRADE_SKILL = "role/upgradeSkill";
    public const string ROLE_UPGRADE_SKILL_STUDY = "role/upgradeSkill/study";
    public const string ROLE_UPGRADE_SKILL_TIME = "role/upgradeSkill/time";

    public const string SHOP = "shop";
    /// <summary>
    /// This mark and that of SHOP_SILVER are restored from saved records at init, and
    /// TimerUpdateShop recomputes both before SHOP.
    /// </summary>
    public const string SHOP_LADDER = "shop/ladder";
    public const string SHOP_SILVER = "shop/silver";

    public const string VIP = "vip";
}
