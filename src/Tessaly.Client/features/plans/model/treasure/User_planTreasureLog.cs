/*
 * Port_PlanTreasureLog keeps one such record for a plan and refills it through SetData with each
 * new row.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>Somebody's throw in a treasure plan.</summary>
public sealed class User_planTreasureLog : CompleteRecord
{
    public int id { get; set; }
    public int pid { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";
    public long time { get; set; }
    public string content { get; set; } = "";
}
