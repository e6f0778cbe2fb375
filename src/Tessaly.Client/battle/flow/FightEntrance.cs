namespace Tessaly.Client.Battle;

/// <summary>The way into a battle.</summary>
[Pending]
public sealed class FightEntrance : Behaviour
{
    public FightUI? fightUI { get; set; }

    public static RoleBase? MainPlayer { get; set; }

    public void JudgeDeath(RoleBase role) { }

    public void OnStarsEnd(RoleBase role) { }

    public void OnHurt(FightRoleVo vo) { }
}
