namespace Tessaly.Client.Features.Activities;

/// <summary>The player's progress towards the goals for recharging or for spending.</summary>
public sealed class User_activity : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>1 for recharging, 2 for spending.</summary>
    public int aid { get; set; }

    /// <summary>The goals that have been claimed.</summary>
    public string gets { get; set; } = "";

    public int sum { get; set; }

    public string[] getarrs => gets.ToArray();

    public bool isGet(int sumID) => getarrs.Contains($"{sumID}");
}
