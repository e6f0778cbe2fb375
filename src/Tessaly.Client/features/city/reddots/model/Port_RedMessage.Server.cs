/*
 * Flags arrive as a list, as a dictionary or as named JSON fields, and all three end in
 * SetFirstActive, which stores a mark for some paths and then updates the dots that depend on the
 * flag. The list and the dictionary go through SetRed, which turns a number into a path by
 * FlagPaths; the JSON form uses NamedFlags. While init is still running, Update does nothing, so
 * the first list leaves only marks behind.
 */
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

// The dots that the server switches through the user's list of red flags.
public sealed partial class Port_RedMessage
{
    /// <summary>
    /// Keyed by the number of the RedType, which is also the place of the flag in the user's list.
    /// </summary>
    static readonly Dictionary<RedType, string> FlagPaths = new()
    {
        [RedType.Mail] = MENU_MAIL,
        [RedType.Ladder] = LADDER_RECORD,
        [RedType.MonthSign] = ACTIVITY_PLAN_SIGN,
        [RedType.Bank] = ACTIVITY_NEW_LUCK_MONEY_BANK,
        [RedType.MaidLog] = MAID_OUT_RECORD,
        [RedType.FriendApply] = MENU_SOCIAL_MAKE_FRIEND,
        [RedType.Flower1] = MENU_SOCIAL_FLOWER_RECORD_PAGE_1,
        [RedType.Flower99] = MENU_SOCIAL_FLOWER_RECORD_PAGE_99,
        [RedType.Charge] = ACTIVITY_NEW_ADD_CHARGE,
        [RedType.Consumption] = ACTIVITY_NEW_ADD_COST,
        [RedType.GuildJoine] = GUILD,
        [RedType.GuildSignBox] = GUILD_INFO,
        [RedType.GuildApply] = GUILD_MEMBER_APPLY,
        [RedType.GuildScience] = GUILD_SCIENCE,
        [RedType.GuildBoss] = GUILD_GAME_WORLD_BOSS,
        [RedType.GuildGuess] = GUILD_GAME_GUESS,
        [RedType.GuildWorship] = GUILD_GAME_MANITO,
        [RedType.Plan] = ACTIVITY_PLAN,
        [RedType.ActionGet] = ACTION_GET,
        [RedType.SevenAct] = ACT_SEVEN,
        [RedType.WorldBossInvite] = COPY_ACT_WORLD_BOSS_APPLY_BATTLE,
        [RedType.WorldBossAccept] = COPY_ACT_WORLD_BOSS_APPLY_RECORD,
        [RedType.GuildFight] = GUILD_GAME_BATTLE_BATING,
        [RedType.GuildFightTeam] = GUILD_GAME_BATTLE_EMPTY,
        [RedType.WorldBossNum] = COPY_ACT_WORLD_BOSS_TIMES,
        [RedType.BoxPump] = CARD_TIME,
    };

    /// <summary>
    /// The keys must match the incoming field names letter for letter, odd spellings included, or
    /// the flag is passed over.
    /// </summary>
    static readonly (string Key, string Path)[] NamedFlags =
    [
        ("mailSign", MENU_MAIL), ("socialSign", MENU_SOCIAL_MAKE_FRIEND), ("ladderSign", LADDER_RECORD),
        ("chargeSign", ACTIVITY_NEW_ADD_CHARGE), ("cunsumpActSign", ACTIVITY_NEW_ADD_COST),
        ("havaWeekSign", ACTIVITY_NEW_SERVER_SIGN), ("havaDaySign", ACTIVITY_PLAN_SIGN),
        ("bankSign", ACTIVITY_NEW_LUCK_MONEY_BANK), ("maidLogSign", MAID_OUT_RECORD),
        ("flowerSign99", MENU_SOCIAL_FLOWER_RECORD_PAGE_99), ("flowerSign1", MENU_SOCIAL_FLOWER_RECORD_PAGE_1),
    ];

    /// <summary>The paths whose flag is also kept as a one-time mark.</summary>
    static readonly string[] MarkedByServer =
    [
        ACTIVITY_NEW_ADD_CHARGE, ACTIVITY_NEW_ADD_COST, ACTIVITY_NEW_SERVER_SIGN, ACTIVITY_NEW_LUCK_MONEY_BANK, LADDER_RECORD,
        MENU_SOCIAL_FLOWER_RECORD_PAGE_1, MENU_SOCIAL_FLOWER_RECORD_PAGE_99, MAID_OUT_RECORD, GUILD, GUILD_INFO_SIGN,
        GUILD_MEMBER_APPLY,
    ];

    public void SetFirstRedActive(List<int> listRed)
    {
        // Only 1 counts as red: [0, 1, 2] switches flag 0 off, flag 1 on and flag 2 off.
        foreach (var (index, value) in listRed.Index())
            SetRed(index, value == RED_HAS);
    }

    /// <summary>Takes the flags by name instead of by place.</summary>
    public void SetFirstRedActive(JsonValue data)
    {
        foreach (var (key, path) in NamedFlags)
        {
            // An absent key leaves its path as it was, while a present false clears it.
            if (data.Get(key) is { } flag)
                SetFirstActive(path, flag.ToBool());
        }
    }

    /// <summary>
    /// Keys are RedType numbers, so only the flags named in the dictionary change.
    /// </summary>
    public void SetFirstRedActiveDic(Dictionary<int, int> obj)
    {
        foreach (var (index, value) in obj)
            SetRed(index, value == RED_HAS);
    }

    public void SetRed(int index, bool result)
    {
        // A number without an entry is skipped; the cast itself does not fail on undefined values.
        if (FlagPaths.TryGetValue((RedType)index, out var path))
            SetFirstActive(path, result);
    }

    public void SetFirstActive(string name, bool v)
    {
        // For other paths, such as MENU_MAIL, v is not stored; the update makes their conditions
        // look again.
        if (MarkedByServer.Contains(name))
            Mark(name, v);

        Update(RedOrder.AfterFlag(name));
    }
}
