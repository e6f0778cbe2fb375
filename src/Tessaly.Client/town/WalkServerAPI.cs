namespace Tessaly.Client.Town;

/// <summary>The town's messages to and from the game server.</summary>
[Pending]
public static class WalkServerAPI
{
    public static void ClearRemotes() { }
}
