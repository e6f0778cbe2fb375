namespace Tessaly.Client.Features.Guild;

/// <summary>A line of the guild's log.</summary>
public sealed class User_guild_log : StrictRecord
{
    public int id { get; set; }
    public int zoneid { get; set; }
    public int gid { get; set; }
    public string info { get; set; } = "";
    public long time { get; set; }

    /// <summary>Chooses the colour.</summary>
    public int type { get; set; }
}
