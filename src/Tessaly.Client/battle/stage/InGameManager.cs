/*
 * Holds state shared across the battle, such as the pause flag and the entrance, which is null
 * until set.
 */
namespace Tessaly.Client.Battle;

/// <summary>Runs a battle.</summary>
[Pending]
public sealed class InGameManager : BaseISingleton<InGameManager>
{
    public bool isGamePause { get; set; }

    public FightEntrance? fightEntrance { get; set; }

    public int atkTest { get; set; }

    public bool isHurt0 { get; set; }

    public void CameraShake(float time, float y) { }

    /// <summary>
    /// onCompleted runs before this call returns, so whatever it needs must be set up first.
    /// </summary>
    public void ShowAoYiSkillEffect(string name, Action onCompleted) => onCompleted();
}
