namespace Tessaly.Client.Features.Plans;

/// <summary>The player's board on a secret turntable.</summary>
public sealed class User_plan_secret_turntable : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int zoneid { get; set; }
    public int pid { get; set; }

    /// <summary>For each slot, 1 once it has been drawn.</summary>
    public string pumppos { get; set; } = "";

    /// <summary>The draws in hand.</summary>
    public int pumpnum { get; set; }

    public int totalspar { get; set; }
}
