namespace Tessaly.Sandbox;

/// <summary>What the server can draw a player's eye to, in the order of <see cref="User.Reds"/>.</summary>
public enum RedFlag
{
    Mail, Ladder, WeekSign, MonthSign, Bank, MaidLog, FriendApply, FriendAction, FriendActionApply, Flower1,
    Flower99, Charge, Consumption, GuildJoine, GuildSign, GuildSignBox, GuildApply, GuildScience, GuildBoss, GuildGuess,
    GuildWorship, ActionGift, Plan, ActionGet, SevenAct, WorldBossInvite, WorldBossAccept, GuildFight, GuildFightTeam,
    WorldBossNum, BoxPump,
}
