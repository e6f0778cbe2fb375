namespace Tessaly.Client.Features.Guild;

/// <summary>A player's application to a guild.</summary>
public sealed class User_guild_apply : PlainRecord
{
    public int gid { get; set; }
    public int uid { get; set; }
    public long time { get; set; }
}
