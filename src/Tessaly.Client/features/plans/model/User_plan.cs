namespace Tessaly.Client.Features.Plans;

/// <summary>The player's progress in one plan.</summary>
public sealed class User_plan : PlainRecord
{
    public User_plan() { }

    public User_plan(JsonValue json) => SetData(json);

    public int id { get; set; }
    public int uid { get; set; }
    public int pid { get; set; }

    /// <summary>For each award line or puzzle piece: 0 not reached, 1 claimable, 2 claimed.</summary>
    public string[] gets { get; set; } = [];

    /// <summary>Whatever the plan counts.</summary>
    public int sum { get; set; }

    public long ET { get; set; }
    public string typeName { get; set; } = "";

    /// <summary>The sum, worded by the server.</summary>
    public string sumNote { get; set; } = "";

    public string property { get; set; } = "";
    public string info { get; set; } = "";

    /// <summary>How often each line of a single-recharge plan has been used.</summary>
    public string[] onceRecharge { get; set; } = [];

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        gets = Split(data, "gets") ?? gets;
        onceRecharge = Split(data, "onceRecharge") ?? onceRecharge;
    }
}
