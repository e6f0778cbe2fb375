namespace Tessaly.Client.Features.Plans;

/// <summary>The player's score in the treasure gulf.</summary>
public sealed class User_chest : CompleteRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int integral { get; set; }

    /// <summary>The score of the period before.</summary>
    public int oldIntegral { get; set; }

    /// <summary>The chests opened.</summary>
    public int num { get; set; }
}
