/*
 * A plain record of one throw, which Port_ActivityTreasureLog.Load refills in place, so a held
 * reference shows the newest entry.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>Somebody's throw into the treasure bowl.</summary>
public sealed class User_activityTreasureLog : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";
    public long time { get; set; }
    public string content { get; set; } = "";
}
