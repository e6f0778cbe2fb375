using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

// What the display nodes ask of the port: to hear of a path, and to put out a dot that the player has tapped.
public sealed partial class Port_RedMessage
{
    public const int Subscribe = 1;
    public const int Unsubscribe = -1;

    static readonly string[] ToldOnEntry =
    [
        GUILD_GAME_GUESS, MAID_OUT_RECORD, CHAT_SYS, CARD_EQUIP, ACTIVITY_NEW_POWER_GIFT, MENU_MAIL,
        ACTIVITY_NEW_LUCK_MONEY_BANK, CARD_HERO, CHAT_PRIVATE, MENU_SOCIAL_FLOWER_RECORD_PAGE_99, LADDER_RECORD,
    ];

    static readonly string[] SavedOnceSeen =
        [COPY_ACT, ACT_SEVEN, ACTIVITY_NEW_POWER_GIFT, GUIDE_STRENGTHEN, SHOP_SILVER, FIRST_CHARGE, SHOP_LADDER];

    public void HandlerNodeListener(string noteName, Action<bool, int> onNewUpdate, int operatortion)
    {
        if (RedConditions.EventOf(noteName) is { } dot)
            OperatorNode(dot, onNewUpdate, operatortion);
    }

    /// <summary>Whether the nodes of a path are showing their dot.</summary>
    public bool IsShown(string noteName) => RedConditions.EventOf(noteName) is { } dot && rma.IsOn(dot);

    /// <summary>Sets or clears the one-time mark of a path.</summary>
    public void SetPointerDownActive(string name, bool v)
    {
        if (ToldOnEntry.Contains(name))
            Announce(name, v);

        Mark(name, v);
    }

    /// <summary>Overrules the state of a path until it is next updated.</summary>
    public void SetPointerDownOneActive(string name, bool v)
    {
        if (SavedOnceSeen.Contains(name))
        {
            RedRecords.Save(name, RED_NON_HAS);
            Announce(name == FIRST_CHARGE ? ACTIVITY_NEW : name, v);
        }
        else if (name == MENU_TITLE_FLOWER)
        {
            Announce(name, v);
        }

        dicHasRed[name] = ValueOf(v);
    }

    /// <summary>Takes a reminder as seen, and updates the dots that showed it.</summary>
    public void OnRedNodeClick(string name, string data = "")
    {
        switch (name)
        {
            case COPY_ACT_WORLD_BOSS_APPLY_BATTLE or COPY_ACT_WORLD_BOSS_APPLY_RECORD:
                Update([name, .. RedOrder.AboveWorldBossHelp]);
                break;
            case GUILD_CHAT or GUILD_CHAT_GLINE or CHAT_GUILD:
                Mark(GUILD_CHAT_GLINE, false);
                Mark(CHAT_GUILD, false);
                Update(GUILD_CHAT_GLINE, CHAT, GUILD_CHAT, GUILD);
                break;
            case ACT_SEVEN or FIRST_CHARGE:
                RedRecords.SaveToday(name, RED_NON_HAS);
                Update(name);
                break;
            case MISSION_BUYBACK:
                RedRecords.SaveToday(name, RED_NON_HAS);
                Update(name, MISSION);
                break;
            case LIMIT_GIFT:
                Mark(name, false);
                Update(name);
                break;
        }
    }

    void OperatorNode(RedEvent dot, Action<bool, int> onNewUpdate, int operatorNode)
    {
        if (operatorNode == Subscribe)
            rma.Add(dot, onNewUpdate);
        else if (operatorNode == Unsubscribe)
            rma.Remove(dot, onNewUpdate);
    }

    void Announce(string path, bool red) => rma.Raise(RedConditions.Of(path).Dot.Event, red);
}
