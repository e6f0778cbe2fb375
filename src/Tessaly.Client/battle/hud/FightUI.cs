namespace Tessaly.Client.Battle;

/// <summary>The controls and bars of a battle.</summary>
[Pending]
public sealed class FightUI : Behaviour
{
    public Canvas? graRay { get; set; }

    public Canvas? graRayOption { get; set; }

    public SceneObject? bossInfoParent { get; set; }
    public void SetSkillButtonData(RoleBase role) { }
}
