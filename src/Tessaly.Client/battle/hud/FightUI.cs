namespace Tessaly.Client.Battle;

/// <summary>The controls and bars of a battle.</summary>
[Pending]
public sealed class FightUI : BaseISingleton<FightUI>
{
    public SceneObject? coinPos { get; set; }

    public void OnClickAY() { }

    public Canvas? graRay { get; set; }

    public Canvas? graRayOption { get; set; }

    public SceneObject? bossInfoParent { get; set; }
    public void SetSkillButtonData(RoleBase role) { }
}
