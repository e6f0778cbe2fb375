/*
 * Links the battle's controls to the code that answers them, through callbacks and scene
 * references that are null until assigned.
 */
namespace Tessaly.Client.Battle;

/// <summary>The controls and bars of a battle.</summary>
[Pending]
public sealed class FightUI : BaseISingleton<FightUI>
{
    public Action<string>? onClickSkill { get; set; }

    public Action? LadderOut { get; set; }

    public UIAoyiButton? uiAoyi { get; set; }

    public void InitUI() { }

    public void CleanUI() { }

    public void ViewTip(bool view) { }

    public void SetRideButtonData() { }

    /// <summary>
    /// onEnd runs before this call returns, whatever the time given, so a caller must have its
    /// state ready beforehand.
    /// </summary>
    public void AppearEndBg(bool appear, float time, Action? onEnd) => onEnd?.Invoke();

    public SceneObject? coinPos { get; set; }

    public void OnClickAY() { }

    public Canvas? graRay { get; set; }

    public Canvas? graRayOption { get; set; }

    public SceneObject? bossInfoParent { get; set; }
    public void SetSkillButtonData(RoleBase role) { }
}
