namespace Tessaly.Client.Data;

/// <summary>The one row of settings for guild fights.</summary>
[Table(TableName.base_guild_fight)]
public sealed class Base_guild_fight
{
    public int id { get; set; }
    public string team { get; set; } = "";
    public string award1 { get; set; } = "";
    public string award2 { get; set; } = "";

    /// <summary>The player level that opens a team, counted from 1.</summary>
    public int lv(int tid) => team.ToInts()[tid - 1];
}
