namespace Tessaly.Client.Data;

/// <summary>A tip of the loading screen, shown from a player level on.</summary>
[Table(TableName.base_loadInfo)]
public sealed class Base_loadInfo
{
    public int id { get; set; }
    public string info { get; set; } = "";
    public int openLv { get; set; }
}
