namespace Tessaly.Client.Features.Plans;

/// <summary>The player's free breaks in an egg plan.</summary>
public sealed class User_plan_egg : StrictRecord
{
    public int id { get; set; }
    public int zoneid { get; set; }
    public int pid { get; set; }
    public int days { get; set; }
    public int uid { get; set; }

    /// <summary>The server time of the next timed one.</summary>
    public long ET { get; set; }

    /// <summary>The counted ones that have been used.</summary>
    public int num { get; set; }
}
