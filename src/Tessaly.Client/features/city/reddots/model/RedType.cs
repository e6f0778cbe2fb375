namespace Tessaly.Client.City;

/// <summary>The places in the server's list of red flags, <see cref="User.ListReds"/>.</summary>
public enum RedType
{
    Mail, Ladder, WeekSign, MonthSign, Bank, MaidLog, FriendApply, FriendAction, FriendActionApply, Flower1,
    Flower99, Charge, Consumption, GuildJoine, GuildSign, GuildSignBox, GuildApply, GuildScience, GuildBoss, GuildGuess,
    GuildWorship, ActionGift, Plan, ActionGet, SevenAct, WorldBossInvite, WorldBossAccept, GuildFight, GuildFightTeam,
    WorldBossNum, BoxPump,
}
