namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>A place of the guild-fight ranking, and the guild on it; a place without one is empty.</summary>
public sealed class RankCellVo
{
    public RankCellVo(User_guild? data, int rank)
    {
        this.data = data;
        (this.rank, gid) = data is null ? (rank, -1) : (data.fightrank, data.id);
    }

    public User_guild? data { get; }
    public int rank { get; }

    /// <summary>-1 for an empty place.</summary>
    public int gid { get; }
}
