namespace Tessaly.Client.Battle;

/// <summary>What a fight against the waves of a "base_fight" row starts from.</summary>
public class FightStartPve : FightStartTypeVo
{
    Base_fight _fightData = new();

    public FightStartPve() => pets = DataPort.pet.GetUserPetsForFight();

    public string name { get; set; } = "";

    /// <summary>Which battle of the row's chain is fought.</summary>
    public int fightId { get; set; }

    /// <summary>The player's record of the stage.</summary>
    public object? data { get; set; }

    public virtual Base_fight fightData
    {
        get => _fightData;
        set
        {
            _fightData = value;
            if (curFight.enemyFight != 0)
                enemyFight = curFight.enemyFight;
            MatchEnemyPower(curFight.enemyFightRatio);
        }
    }

    public FightData curFight => fightData.jData.listFights[fightId];
    public override int time => curFight.time;

    /// <summary>Takes the scene that the battle names, if it names one.</summary>
    public void UseSceneOfFight() => scene = curFight.scene == "" ? scene : curFight.scene;
}

/// <summary>What the fight for a treasure chest starts from.</summary>
public sealed class FightStartBay : FightStartPve
{
    public int chestID { get; set; }
}

/// <summary>What the fight in a cell of the mine starts from.</summary>
public sealed class FightStartMine : FightStartPve
{
    public int copyID { get; set; }
    public int index { get; set; }
}

/// <summary>What a monster-card stage starts from.</summary>
public sealed class FightStartMonster : FightStartPve
{
    const int TitleText = 44003;

    public FightStartMonster() => pauseTitle = Language.Get(TitleText);

    public int part { get; set; }
    public int cid { get; set; }

    /// <summary>Factors on the enemies' "hpR", "atkR", "defWR" and "defMR".</summary>
    public JsonValue? ratio { get; set; }
}
