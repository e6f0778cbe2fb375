namespace Tessaly.Client.Features.Farm;

/// <summary>The farm's planting and wishing panels.</summary>
[Pending]
public sealed class Farm : Behaviour
{
    public static string curView { get; set; } = "";
}
