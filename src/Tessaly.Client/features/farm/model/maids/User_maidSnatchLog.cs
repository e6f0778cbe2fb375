/*
 * Holds one snatch entry as plain values; the maid port merges entries by id and keeps the newest
 * 50.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>A line of the log of snatches.</summary>
public sealed class User_maidSnatchLog : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";
    public int ouid { get; set; }
    public int num { get; set; }
    public string award { get; set; } = "";
    public long time { get; set; }
}
