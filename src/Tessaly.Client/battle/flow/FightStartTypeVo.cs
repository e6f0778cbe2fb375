namespace Tessaly.Client.Battle;

/// <summary>What any fight starts from.</summary>
[Pending]
public class FightStartTypeVo
{
    public string defalutBgm { get; set; } = "";
}
