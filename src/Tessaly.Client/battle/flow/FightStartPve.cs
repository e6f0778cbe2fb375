namespace Tessaly.Client.Battle;

/// <summary>What a stage fight starts from.</summary>
[Pending]
public class FightStartPve : FightStartTypeVo
{
    public Base_fight fightData { get; set; } = new();

    public FightData curFight { get; } = new([]);
}
