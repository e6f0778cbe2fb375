namespace Tessaly.Client.Features.Stages;

/// <summary>The base of the sweep screens.</summary>
[Pending]
public class RaidsBase : Behaviour
{
    /// <summary>The award that the player is sweeping for.</summary>
    public static string awardNeed { get; set; } = "";
}
