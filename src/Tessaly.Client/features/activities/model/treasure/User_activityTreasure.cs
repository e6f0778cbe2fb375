namespace Tessaly.Client.Features.Activities;

/// <summary>The player's throws into the treasure bowl.</summary>
public sealed class User_activityTreasure : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int num { get; set; }

    /// <summary>The server time at which the activity ends.</summary>
    public long ET { get; set; }

    /// <summary>The seconds left, kept current by the port.</summary>
    public long ETNow { get; internal set; }

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        ETNow = ET - Singleton.Instance.curServerTime;
    }
}
