namespace Tessaly.Client.Features.Tower;

/// <summary>Chooses the team for the tower.</summary>
[Pending]
public sealed class TowerFormation : Behaviour
{
    public static void ShowTowerFormat(SceneObject? parent) { }
}
