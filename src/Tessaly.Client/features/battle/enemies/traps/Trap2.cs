namespace Tessaly.Client.Battle;

/// <summary>A trap made of several: it lives and dies as one unit, and its parts do the striking.</summary>
public sealed class Trap2 : RoleBase
{
    [Wired] public TrapBase[] listtrap { get; set; } = [];

    public override void InitData(FightRoleVo roleVo)
    {
        base.InitData(roleVo);
        foreach (var trap in listtrap)
            trap.InitData(roleVo);
    }

    public override void HpZero(bool force)
    {
        if (IsDie || (Data.hp > 0 && !force))
            return;

        base.HpZero(force);
        foreach (var trap in listtrap)
            trap.DeathAction(true);
    }

    public override void remove()
    {
        foreach (var trap in listtrap)
            trap.remove();
        base.remove();
    }

    public override void ResetAI() { }

    public override void Walking() { }

    public override void Walking2() { }

    public override void Shake(float time) { }
}
