/*
 * Gives a battle's units one object to report deaths, hurts and skills to, and holds the figures
 * for placing them.
 */
namespace Tessaly.Client.Battle;

/// <summary>The way into a battle.</summary>
[Pending]
public sealed class FightEntrance : Behaviour
{
    [Wired] public FightUI fightUI { get; set; }

    /// <summary>
    /// Static, so it outlives the scene object; null until set.
    /// </summary>
    public static RoleBase? MainPlayer { get; set; }

    public void JudgeDeath(RoleBase role) { }

    public void OnStarsEnd(RoleBase role) { }

    public void OnHurt(FightRoleVo vo) { }
    /// <summary>
    /// Looked up again at each read, so keep the result when using it repeatedly.
    /// </summary>
    public CameraManager cameraManager => Object.Require<CameraManager>();
    public float PositionX { get; set; }
    public float bottonY { get; set; } = 1;
    public float[] enemyYArray { get; set; } = [-2, -1, 0];
    public int enemyYindex { get; set; }
    public void OnSkill(string skillName, FightRoleVo roleVo) { }
    public void AoBtnEff() { }
}
