/*
 * Heals on each tick by the entry's percentage value times the health that GetPro returns for the
 * unit: a value of 0.05 on 2000 health gives 100.
 */
namespace Tessaly.Client.Battle;

/// <summary>The unit regains a share of its health at intervals.</summary>
public sealed class HPAddBuff : BaseBuff<HPAddBuffData>
{
    public override void CreateEffect(BaseBuffData data)
    {
        if (data.duration > 0)
            base.CreateEffect(data);
        else
            BuffEffects.PlayOn(Unit, data.effPath);
    }
}

public sealed class HPAddBuffData : TickingBuffData
{
    protected override void Tick(RoleBase unit) =>
        unit.AddHp(percentageValue * unit.m_buffController.GetPro(unit.Data.property, unit.career).hp);
}
