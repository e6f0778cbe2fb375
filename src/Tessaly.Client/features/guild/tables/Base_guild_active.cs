namespace Tessaly.Client.Data;

/// <summary>The activity points that a member earns for a deed.</summary>
[Table(TableName.base_guild_active)]
public sealed class Base_guild_active
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string type { get; set; } = "";
    public int sort { get; set; }
    public int num { get; set; }
}
