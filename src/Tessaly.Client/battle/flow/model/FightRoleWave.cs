namespace Tessaly.Client.Battle;

/// <summary>One part of a wave.</summary>
[Pending]
public sealed class FightRoleWave
{
    public string? bgm { get; set; }
    public List<FightRoleVo> fightRoleVo { get; set; } = [];
}
