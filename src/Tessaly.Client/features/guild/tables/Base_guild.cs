namespace Tessaly.Client.Data;

/// <summary>A guild level and its limits.</summary>
[Table(TableName.base_guild, nameof(lv))]
public sealed class Base_guild
{
    public int lv { get; set; }
    public int exp { get; set; }

    /// <summary>The most members.</summary>
    public int max { get; set; }

    public int elders { get; set; }
    public int open { get; set; }
    public int todayExp { get; set; }
}
