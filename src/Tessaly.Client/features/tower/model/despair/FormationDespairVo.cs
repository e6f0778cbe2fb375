namespace Tessaly.Client.Features.Tower;

/// <summary>A member of a saved formation of the despair tower.</summary>
public sealed class FormationDespairVo
{
    /// <summary>The hero's owner: the player, or the guild mate who lent it.</summary>
    public string uid { get; set; } = "-1";

    public string pid { get; set; } = "-1";
    public bool leader { get; set; }

    /// <summary>From 1 to 3; 0 for nobody.</summary>
    public int pos { get; set; }
}
