namespace Tessaly.Client.Guide;

/// <summary>One of the player's missions.</summary>
[Pending]
public sealed class User_mission
{
    public bool isReceive { get; set; }
}
