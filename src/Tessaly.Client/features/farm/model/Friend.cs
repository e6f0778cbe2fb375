namespace Tessaly.Client.Features.Farm;

/// <summary>A friend whose farm can be visited.</summary>
public sealed class Friend : PlainRecord
{
    public int uid { get; set; }
    public string name { get; set; } = "";
    public int lv { get; set; }
    public int vip { get; set; }
    public int roleId { get; set; }

    /// <summary>A plot there waits for water.</summary>
    public bool isWater { get; set; }

    /// <summary>The first visit, which can bring a reward, is still to be made.</summary>
    public bool isFirstVisit { get; set; }
}
