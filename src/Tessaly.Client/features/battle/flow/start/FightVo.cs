namespace Tessaly.Client.Battle;

public enum FightType { NORMAL, LADDER, TowerDefense }

/// <summary>The two sides of a fight between players, as a screen gathers them before it starts.</summary>
public class FightVo
{
    public FightType fightType { get; set; }
    public List<User_pet> list_userPet_my { get; set; } = [];
    public int fight_my { get; set; }
    public int fight_enemy { get; set; }

    public virtual void remove() => list_userPet_my = [];
}

/// <summary>A ladder challenge, with both sides' reserves.</summary>
public sealed class FightVo_Ladder : FightVo
{
    public List<User_pet> list_userPet_enemy { get; set; } = [];
    public List<User_pet> myBackup { get; set; } = [];
    public List<User_pet> enemyBackup { get; set; } = [];
    public string name_enemy { get; set; } = "";
    public string name_my { get; set; } = "";
    public string[] awardsDrop { get; set; } = [];
    public int rid { get; set; }

    public override void remove()
    {
        base.remove();
        list_userPet_enemy = [];
    }
}
