namespace Tessaly.Client.Features.Activities;

/// <summary>Which of the day's free stamina the player has taken.</summary>
[Pending]
public sealed class User_actionGet
{
    public string[] status { get; set; } = [];
}
