namespace Tessaly.Client.Data;

/// <summary>A guild emblem, and the level that opens it.</summary>
[Table(TableName.base_guild_icon)]
public sealed class Base_guildIcon
{
    public int id { get; set; }
    public int quality { get; set; }
    public int type { get; set; }
    public int lv { get; set; }
    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";
}
