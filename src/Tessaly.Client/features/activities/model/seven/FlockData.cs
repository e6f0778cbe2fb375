namespace Tessaly.Client.Features.Activities;

/// <summary>The chests that carnival points open, read from a text such as "100-gold:500|300-spar:50".</summary>
public sealed class FlockData(string ladder)
{
    /// <summary>The points that each chest needs.</summary>
    public string[] flockNum { get; } = Column(ladder, 0);

    public string[] awards { get; } = Column(ladder, 1);

    static string[] Column(string ladder, int index) => [.. ladder.ToArray('|').Select(chest => chest.ToArray('-')[index])];
}
