namespace Tessaly.Client.Features.Guild;

/// <summary>The pages of the science view.</summary>
public enum GuildScienceOpenType
{
    Guild = 0,
    Personal = 1,
}

/// <summary>A guild science as its page lists it.</summary>
public sealed class GuildScienceCellVo
{
    public int sid { get; set; }

    /// <summary>The experience gathered toward the next level.</summary>
    public int progress { get; set; }

    public int lv { get; set; }
}

/// <summary>A line of the log of donations.</summary>
public sealed class GuildScienceLogCellVo
{
    public string playerName { get; set; } = "";
    public string sname { get; set; } = "";
    public int num { get; set; }
    public long time { get; set; }
    public int sid { get; set; }
}

/// <summary>A personal science as its page lists it, with the player's level of it.</summary>
public sealed class GuildSciencePersonalCellVo
{
    /// <summary>The science's place in the list of levels, which is also its number to the server.</summary>
    public int sort { get; set; }

    public int career { get; set; }
    public int type { get; set; }
    public int lv { get; set; }
}
