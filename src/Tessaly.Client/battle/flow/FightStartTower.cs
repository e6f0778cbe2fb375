namespace Tessaly.Client.Battle;

/// <summary>What a tower fight starts from.</summary>
[Pending]
public sealed class FightStartTower : FightStartPve
{
    public FightStartTower(List<User_pet> pets, string savedFight, int rid) { }

    public int towerid { get; set; }
}
