namespace Tessaly.Client.Battle;

/// <summary>What a fight between two teams of a guild fight starts from.</summary>
[Pending]
public sealed class FightStartGuild : FightStartTypeVo
{
    public int id { get; set; }
    public int enemyid { get; set; }
    public int rid { get; set; }
    public string mName { get; set; } = "";
    public string eName { get; set; } = "";
    public List<User_pet> left { get; set; } = [];
    public List<User_pet> right { get; set; } = [];
}
