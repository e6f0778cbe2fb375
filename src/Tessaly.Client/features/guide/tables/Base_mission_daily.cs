/*
 * Carries one row of the daily mission table as plain values without logic of its own; texts start
 * out empty rather than null, and numbers at 0.
 */
namespace Tessaly.Client.Data;

/// <summary>A mission that comes back every day.</summary>
[Table(TableName.base_mission_daily)]
public sealed class Base_mission_daily
{
    public int id { get; set; }
    public int sort { get; set; }
    public string name { get; set; } = "";
    public int c_id { get; set; }
    public int lv { get; set; }
    public int num { get; set; }
    public string jump { get; set; } = "";
    public string award { get; set; } = "";
    public int isShow { get; set; }
    public string info { get; set; } = "";
}
