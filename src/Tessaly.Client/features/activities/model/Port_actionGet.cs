namespace Tessaly.Client.Features.Activities;

/// <summary>The port of timed free stamina.</summary>
[Pending]
public sealed class Port_actionGet
{
    public User_actionGet? userActivityAction { get; set; }

    public void LoadActionGet(JsonValue value) { }

    public void Destroy() { }
}
