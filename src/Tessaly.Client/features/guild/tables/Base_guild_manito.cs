namespace Tessaly.Client.Data;

/// <summary>A setting of the manito worship.</summary>
[Table(TableName.base_guild_manito, nameof(type))]
public sealed class Base_guild_manito
{
    public string type { get; set; } = "";
    public string value { get; set; } = "";
}
