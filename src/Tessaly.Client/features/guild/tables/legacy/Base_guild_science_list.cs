namespace Tessaly.Client.Data;

/// <summary>The short form of a guild science.</summary>
public sealed class Base_guild_science_list
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int type { get; set; }
    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";
}
