namespace Tessaly.Client.Data;

/// <summary>A setting of the guild's dice game.</summary>
[Table(TableName.base_guild_craps, nameof(type))]
public sealed class Base_guild_craps
{
    public string type { get; set; } = "";
    public string value { get; set; } = "";
    public string info { get; set; } = "";
}
