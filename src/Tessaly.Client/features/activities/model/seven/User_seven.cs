namespace Tessaly.Client.Features.Activities;

/// <summary>The player's progress on one tab of a carnival day.</summary>
public sealed class User_seven : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int type { get; set; }

    /// <summary>The tab.</summary>
    public int sid { get; set; }

    /// <summary>For each task: 0 under way, 1 claimable, 2 claimed.</summary>
    public string[] gets { get; set; } = [];

    /// <summary>The progress of each task; a single entry serves them all.</summary>
    public string[] sum { get; set; } = [];

    public int status { get; set; }

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        gets = Split(data, "gets") ?? gets;
        sum = Split(data, "sum") ?? sum;
    }
}
