namespace Tessaly.Client.Battle;

/// <summary>The unit is jolted out of whatever it does, again and again.</summary>
public sealed class ParalysisBuffBuff : BaseBuff<ParalysisBuffData>;

public sealed class ParalysisBuffData : TickingBuffData
{
    const float StunSeconds = 0.2f;

    protected override void Tick(RoleBase unit)
    {
        unit.BuffBreakeSkillAndAttack();
        unit.SetStutus(Role_Const.HURT);
        unit.stunTime2 += StunSeconds;
    }
}
