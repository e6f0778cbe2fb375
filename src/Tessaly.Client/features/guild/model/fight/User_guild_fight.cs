namespace Tessaly.Client.Features.Guild;

/// <summary>Which guild fight is on.</summary>
public sealed class User_guild_fight : PlainRecord
{
    public int id { get; set; }
    public int weeknum { get; set; }
    public int season { get; set; }

    /// <summary>Its number within the season.</summary>
    public int num { get; set; }
}
