namespace Tessaly.Client.Data;

/// <summary>A chest that opens at a number of daily activity points.</summary>
[Table(TableName.base_mission_lively)]
public sealed class Base_mission_lively
{
    public int id { get; set; }
    public int sort { get; set; }
    public int lively { get; set; }
    public string award { get; set; } = "";
}
