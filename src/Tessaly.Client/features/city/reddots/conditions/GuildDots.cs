/*
 * Answers for the guild's dots, mostly by passing on one flag each, while the paths that group
 * others ask whether anything below them is lit. Membership is checked separately where a mark or
 * a lower dot could outlast it. The battle paths hang on the guild battle function as their gate,
 * the rest on the guild function.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of the guild, nearly all of which the server decides.</summary>
static class GuildDots
{
    /// <summary>
    /// IsOutGuild gives a number, of which 0 is taken as being in a guild.
    /// </summary>
    static bool IsInGuild => DataPort.guild.IsOutGuild() == 0;

    /// <summary>The studies' path has no condition of its own: the server lights it, this does nothing, and nothing calls it.</summary>
    public static void UpdaetGuildScienceRedMessage() { }

    /// <summary>
    /// The join flag counts for a player outside a guild too; the paths below count only for a
    /// member.
    /// </summary>
    [Dot(GUILD, onGuildNew, g公会)]
    static bool? UpdateGuildRedMessage() => Flag(RedType.GuildJoine) || (IsInGuild && AnyBelow(GUILD));

    /// <summary>
    /// A mark lights this without a look at the guild; the paths below count only once userGuild is
    /// there.
    /// </summary>
    [Dot(GUILD_INFO, onGuildInfoNew, g公会)]
    static bool? UpdateGuildInfoRedMessage() =>
        IsMarked(GUILD_INFO) || (DataPort.guild.userGuild is not null && AnyBelow(GUILD_INFO));

    /// <summary>
    /// Flag gives a plain true or false, so while the gate is open the dot follows it both ways and
    /// is put out when the flag is down.
    /// </summary>
    [Dot(GUILD_INFO_SIGN, onGuildInfoSignNew, g公会)]
    static bool? UpdateGuildInfoSignRedMessage() => Flag(RedType.GuildSign);

    [Dot(GUILD_INFO_BOX, onGuildInfoBoxNew, g公会)]
    static bool? UpdateGuildInfoBoxRedMessage() => Flag(RedType.GuildSignBox);

    [Dot(GUILD_MEMBER, onGuildMemberNew, g公会)]
    static bool? UpdateGuildMemberRedMessage() => AnyBelow(GUILD_MEMBER);

    [Dot(GUILD_MEMBER_APPLY, onGuildMemberApplyNew, g公会)]
    static bool? UpdateGuildMemberApplyRedMessage() => Flag(RedType.GuildApply);

    [Dot(GUILD_CHAT, onGuildChatNew, g公会)]
    static bool? UpdateGuildChatRedMessage() => AnyBelow(GUILD_CHAT);

    /// <summary>
    /// The mark alone is not enough, so one that remains after the player has left the guild shows
    /// nothing.
    /// </summary>
    [Dot(GUILD_CHAT_GLINE, onGuildChatGLineNew, g公会, Alias = CHAT_GUILD)]
    static bool? UpdateGuildChatGLineRedMessage() => IsMarked(GUILD_CHAT_GLINE) && IsInGuild;

    [Dot(GUILD_GAME, onGuildGameNew, g公会, Stored = false)]
    static bool? UpdateGuildGameRedMessage() => AnyBelow(GUILD_GAME);

    [Dot(GUILD_GAME_GUESS, onGuildGameGuessNew, g公会)]
    static bool? UpdateGuildGameGuessRedMessage() => Flag(RedType.GuildGuess);

    [Dot(GUILD_GAME_MANITO, onGuildGameManitoNew, g公会)]
    static bool? UpdateGuildGameMonitoRedMessage() => Flag(RedType.GuildWorship);

    [Dot(GUILD_GAME_WORLD_BOSS, onGuildGameWorldBossNew, g公会)]
    static bool? UpdateGuildGameWorldBossRedMessage() => Flag(RedType.GuildBoss);

    /// <summary>
    /// With the battle function closed, the battle dots keep their last state even if the guild
    /// function is open.
    /// </summary>
    [Dot(GUILD_GAME_BATTLE, onGuildGameBattleNew, g公会战)]
    static bool? UpdateGuildGameBattleRedMessage() => AnyBelow(GUILD_GAME_BATTLE);

    [Dot(GUILD_GAME_BATTLE_BATING, onGuildGameBattleBatingNew, g公会战)]
    static bool? UpdateGuildGameBattleBatingRedMessage() => Flag(RedType.GuildFight);

    [Dot(GUILD_GAME_BATTLE_EMPTY, onGuildGameBattleEmptyNew, g公会战)]
    static bool? UpdateGuildGameBattleEmptyRedMessage() => Flag(RedType.GuildFightTeam);
}
