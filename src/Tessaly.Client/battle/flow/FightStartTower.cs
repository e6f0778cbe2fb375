/*
 * Adds the tower, wave and part to a stage's start. They begin at 0, with isNew true and no
 * enemies, until set.
 */
namespace Tessaly.Client.Battle;

/// <summary>What a tower fight starts from.</summary>
[Pending]
public sealed class FightStartTower : FightStartPve
{
    public FightStartTower(List<User_pet> pets, string savedFight, int rid) { }

    public int towerid { get; set; }
    public int wave { get; set; }
    public int part { get; set; }
    public bool isNew { get; set; } = true;
    public List<FightTTEnemyVo> enemys { get; set; } = [];
}
