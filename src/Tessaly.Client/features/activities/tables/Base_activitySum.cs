namespace Tessaly.Client.Data;

/// <summary>An award for a sum recharged or spent.</summary>
[Table(TableName.base_activity_sum)]
public sealed class Base_activitySum
{
    public int id { get; set; }

    /// <summary>1 for recharging, 2 for spending.</summary>
    public int aid { get; set; }

    public int sum { get; set; }
    public string awards { get; set; } = "";
}
