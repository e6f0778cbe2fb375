namespace Tessaly.Client.Features.Plans;

/// <summary>A share that somebody bought in a plan, and how its draw went.</summary>
public sealed class User_planSnatchLog : User_activitySnatchLog
{
    public int zoneid { get; set; }
    public int pid { get; set; }
}
