/*
 * News from chat, mail, equipment and other ports becomes lists of paths, lowest first, since a
 * parent reads only what its children have stored. Update ignores its list until init has finished
 * and while the port is closed, whereas Recompute evaluates regardless. Handlers that bring a
 * one-time reminder set its mark before the evaluation. The constructor attaches the first
 * handlers through initAction, init adds those of ListenInCity, and Destroy removes both sets
 * through StopListening.
 */
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

// The news from other ports, and the passing of time, that make dots worth another look.
public sealed partial class Port_RedMessage
{
    /// <summary>
    /// Saves the record without lighting a dot; RestoreTitles reads the records of the two title
    /// paths at the next init.
    /// </summary>
    public static void onUpdateTitleRec(string type, int value) => RedRecords.Save(type, value);

    public void OnSkillUpdate() => Update(ROLE_UPGRADE_SKILL_STUDY, ROLE_UPGRADE_SKILL, ROLE);

    public void TimerUpdateShop() => Recompute(SHOP_LADDER, SHOP_SILVER, SHOP);

    /// <summary>
    /// Runs from the constructor, so these handlers can fire before init; marks and records are
    /// then kept, but calls to Update have no effect.
    /// </summary>
    void initAction()
    {
        DataPort.chat.MyReceived += onRecieveChatNotice;
        DataPort.chat.onReceivedFlower += onUpdateReceiveFlower;
        DataPort.chat.OnReceivedData += OnReceivedData;
        DataPort.title.OnReceiveTitle += onUpdateTitleRec;
        DataPort.mail.actionGetMailPrize += OnRecieveMail;
        DataPort.mail.OnMailCheckNew += OnRecieveMail;
        DataPort.equip.OnValueChange += onUpdateEquip;
        DataPort.pet.onValueChanged += OnUpdateRole;
        DataPort.pet.onUpdateUserFightPower += onUpdateUserFightPower;
        DataPort.user.onValueChanged += onUpdateChatGuild;
        DataPort.newRank.OnValueChange += OnUpdateNewRank;
    }

    /// <summary>
    /// Called by init alone, whose isInit check keeps these handlers from being attached twice and
    /// then running twice per event.
    /// </summary>
    void ListenInCity()
    {
        DataPort.user.data.OnRedDataNew += SetFirstRedActiveDic;
        DataPort.user.data.OnMissionDailyNew += OnUpdateMissionDaily;
        DataPort.user.data.OnRMBNew += OnUserRMBNew;
        DataPort.chat.onReceivedGuild += onReceiveGuild;
        DataPort.limitGift.OnNewChargeCallBack += OnLimitGiftNew;
    }

    /// <summary>
    /// Must mirror both initAction and ListenInCity: a handler left out would keep this port alive
    /// and go on changing its marks after Destroy.
    /// </summary>
    void StopListening()
    {
        DataPort.chat.MyReceived -= onRecieveChatNotice;
        DataPort.chat.onReceivedFlower -= onUpdateReceiveFlower;
        DataPort.chat.OnReceivedData -= OnReceivedData;
        DataPort.chat.onReceivedGuild -= onReceiveGuild;
        DataPort.title.OnReceiveTitle -= onUpdateTitleRec;
        DataPort.mail.actionGetMailPrize -= OnRecieveMail;
        DataPort.mail.OnMailCheckNew -= OnRecieveMail;
        DataPort.equip.OnValueChange -= onUpdateEquip;
        DataPort.pet.onValueChanged -= OnUpdateRole;
        DataPort.pet.onUpdateUserFightPower -= onUpdateUserFightPower;
        DataPort.user.onValueChanged -= onUpdateChatGuild;
        DataPort.user.data.OnRedDataNew -= SetFirstRedActiveDic;
        DataPort.user.data.OnMissionDailyNew -= OnUpdateMissionDaily;
        DataPort.user.data.OnRMBNew -= OnUserRMBNew;
        DataPort.newRank.OnValueChange -= OnUpdateNewRank;
        DataPort.limitGift.OnNewChargeCallBack -= OnLimitGiftNew;
    }

    void onRecieveChatNotice(string type)
    {
        if (type == "sysChat")
        {
            // The mark goes first, because the condition run next may weigh it.
            SetPointerDownActive(CHAT_SYS, false);
            Recompute(CHAT_SYS);
        }

        Recompute(CHAT);
    }

    void OnReceivedData(JsonValue message)
    {
        Log.Info($"OnRecievePrivate:{message.ToJson()}");
        // A message without "Chat" or "jump" gives null here, which differs from "0", so it is
        // ignored too.
        if (message.Get("Chat")?.Get("jump")?.ToString() != "0")
            return;

        SetPointerDownActive(CHAT_PRIVATE, true);
        Recompute(CHAT_PRIVATE);
    }

    void onUpdateReceiveFlower(string value)
    {
        if (value is not ("1" or "99"))
            return;

        Mark(value == "1" ? MENU_SOCIAL_FLOWER_RECORD_PAGE_1 : MENU_SOCIAL_FLOWER_RECORD_PAGE_99, true);
        Update(MENU_SOCIAL_FLOWER_RECORD, MENU_SOCIAL, MENU);
    }

    void onReceiveGuild(string name, string message, int jump)
    {
        // The mark stays until OnRedNodeClick clears it for the guild chat paths.
        Mark(GUILD_CHAT_GLINE, true);
        Update(GUILD_CHAT_GLINE, GUILD_CHAT, CHAT, GUILD);
    }

    void OnLimitGiftNew()
    {
        Mark(LIMIT_GIFT, true);
        Update(LIMIT_GIFT);
    }

    void OnUpdateRole(User_pet hero)
    {
        if (!hero.IsRole())
            return;

        // ROLE_PROPERTY and ROLE are missing here because onUpdateEquip ends with them, after
        // these children are stored.
        Update(ROLE_PROPERTY_TITLE, ROLE_UPGRADE_SKILL_STUDY, ROLE_UPGRADE_SKILL, ROLE_PROPERTY_GROW);
        onUpdateEquip();
    }

    void onUpdateEquip() => Update(ROLE_EQUIP_STRENGTHEN, ROLE_EQUIP_STONE, ROLE_EQUIP_REFINE, ROLE_EQUIP, ROLE_PROPERTY, ROLE);

    void OnRecieveMail() => Update(MENU_MAIL, MENU);

    void onUpdateUserFightPower() => Update(GUIDE_STRENGTHEN);

    void onUpdateChatGuild(User user) => Update(CHAT_GUILD_BOSS, CHAT);

    void OnUpdateNewRank(User_newRank record) => Update(ACTIVITY_NEW_RANKLIST, ACTIVITY_NEW, ACTIVITY);

    void OnUpdateMissionDaily() => Update(MISSION_TODAY, MISSION);

    void OnUserRMBNew() => Update(FIRST_CHARGE);

    /// <summary>Runs every second, so only cheap conditions belong here.</summary>
    void TimerUpdateAll()
    {
        // The first tick comes from inside init, before isInit is set, so then only the Recompute
        // calls for COPY_ACT and the maid paths take effect.
        TimerUpdateRide();
        TimerUpdateCopy();
        TimerUpdateActivity();
        TimerUpdateMaid();
        TimeerUpdateGuideStrengthen();
    }

    void TimerUpdateRide() => Update(MENU_RIDE_HATCH, MENU_RIDE, MENU);

    void TimerUpdateCopy() => Recompute(COPY_ACT);

    void TimeerUpdateGuideStrengthen() => Update(GUIDE_STRENGTHEN);

    void TimerUpdateActivity() => Update(ACTIVITY_NEW_LUCK_MONEY_BANK, ACTIVITY_NEW, ACTIVITY);

    void TimerUpdateMaid() => Recompute(MAID_OUT_GET_AWARD, MAID_OUT_ONEKEY, MAID_OUT, MENU_MAID, ROLE, MENU);
}
