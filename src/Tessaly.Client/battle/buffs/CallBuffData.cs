namespace Tessaly.Client.Battle;

/// <summary>What a summoning buff calls.</summary>
[Pending]
public sealed class CallBuffData
{
    public static List<string> GetResources(string data) => [];
}
