namespace Tessaly.Client.Features.Farm;

/// <summary>A line of the log of visits to the player's farm.</summary>
public sealed class User_social_visit : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int fid { get; set; }
    public long visitime { get; set; }

    /// <summary>0 for a visit, anything else for a watering.</summary>
    public int type { get; set; }

    public string name { get; set; } = "";
}
