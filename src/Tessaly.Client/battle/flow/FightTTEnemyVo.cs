/*
 * Places an enemy by part and partWave, with its health, for FightStartTower.enemys.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class FightTTEnemyVo
{
    public int part { get; set; }
    public int partWave { get; set; }
    public float hp { get; set; }
}
