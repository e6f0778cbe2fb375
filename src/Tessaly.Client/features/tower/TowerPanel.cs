namespace Tessaly.Client.Features.Tower;

/// <summary>The tower's screen.</summary>
[Pending]
public sealed class TowerPanel : Behaviour
{
    public static bool isNextAuto { get; set; } = true;

    public static TowerPanel? instance { get => field.Alive(); set; }

    public void OnClickClose() { }
}
