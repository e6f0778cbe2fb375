namespace Tessaly.Client.Features.Guild;

/// <summary>The shared sciences of a guild that other features read, by their ids.</summary>
public enum GuildScienceType { MEMBER = 1, ATTEND, GUESS, PRICE, COURAGE }

/// <summary>How far a guild has raised one of its shared sciences.</summary>
public sealed class User_guild_science
{
    Base_guild_science? row;

    public int sid { get; set; }
    public int lv { get; set; }

    /// <summary>Gathered towards the next level.</summary>
    public int exp { get; set; }

    public Base_guild_science BaseGuildScience => row ??= Db.Require<Base_guild_science>(sid);

    /// <summary>What the science gives at its level: member places for <c>MEMBER</c>, a percentage for the others.</summary>
    public int Count => int.Parse(BaseGuildScience.ListCount.Take(lv + 1).LastOrDefault("0"));

    public bool IsLvTop => lv + 1 > BaseGuildScience.ListCount.Length;

    public User_guild_science Copy() => new() { sid = sid, lv = lv, exp = exp };

    public void Reset() => row = null;
}
