/*
 * Gives all start records a common base whose texts begin empty, not null, and numbers at 0.
 */
namespace Tessaly.Client.Battle;

/// <summary>What any fight starts from.</summary>
[Pending]
public class FightStartTypeVo
{
    public string defalutBgm { get; set; } = "";

    public string name { get; set; } = "";

    public int ft { get; set; }

    public int myFight { get; set; }

    public int enemyFight { get; set; }
}
