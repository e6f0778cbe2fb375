namespace Tessaly.Client.Features.Activities;

/// <summary>The player's deposits at the bank.</summary>
public sealed class User_activityBank : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int onceDeposit { get; set; }
    public int onceAward { get; set; }

    /// <summary>The total of the seven-day deposit.</summary>
    public int deposit { get; set; }

    public int income { get; set; }

    /// <summary>What each day returns.</summary>
    public string[] awards { get; set; } = [];

    /// <summary>For each day: 0 not due, 1 claimable, 2 claimed.</summary>
    public string[] status { get; set; } = [];

    public long firstTime { get; set; }
    public bool isReturn { get; set; }

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        awards = Split(data, "awards") ?? awards;
        status = Split(data, "status") ?? status;
    }
}
